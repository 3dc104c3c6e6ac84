using System.Numerics;
using BallGame.Engine;

namespace BallGame.racers;

/// <summary>What the trigger node of every lane racer keeps, the lane ball's (<see cref="PlayerTrigger"/>) and the
/// AI racers' (<see cref="AIPlayerTrigger"/>) alike: the zones it is in, its batteries and eggs, its effects, and the
/// slides, hops, springboard arcs and falls it makes. Each trigger holds one and names its fields as its own.</summary>
public sealed class RacerBall
{
    public bool isOff;
    public bool isInTiaoban;
    public bool isInEndpos;
    public bool isFnish;
    public int dianchiNum;
    public GameObject? _qipao;
    public int EggNum;
    public float tiaobanSpeed = 0.375f;
    public float shezhiTiaobanSpeed = 0.375f;
    public bool isTiaobanJump;
    public bool isTiaobanDown;
    public float tiaobanStep = PlayerTrigger.BoardDecay;
    public bool jump;
    public bool down;
    public bool isEndPos;
    public Vector3 startV3;
    public float ShezhiJumpSpeed = 0.75f;
    public float jumpSpeed = 0.75f;
    public float jumpStep = 0.05f;
    public bool aliveDown;
    public float aliveDownSpeed;
    public bool deathDown;
    public float deathDownSpeed;
    public GameObject? ballBoom;
    public GameObject? tailObj;
    public GameObject? jiasuEffect;
    public float ShezhiSlideSpeed = PlayerTrigger.FirstSlideStep;
    public float slideSpeed = PlayerTrigger.FirstSlideStep;
    public float slideStep = PlayerTrigger.SlideDecay;
    public bool slideLeft;
    public bool slideRight;
    public Transform? _slideControlObj;
    public Transform? _rotateControlBall;
    public Transform? tiaodianTransf;

    /// <summary>A hop lands once the node is this low; a springboard arc lands at 0.</summary>
    public const float HopGround = 0.1f;

    /// <summary>A drop to a lower floor ends this far below the root's level.</summary>
    public const float LowerFloor = 10f;

    /// <summary>A fall under way stops every other move of the ball.</summary>
    public bool Falling => aliveDown || deathDown;

    /// <summary>Whether the racer is busy with something a prop, an egg or the saucer must wait for.</summary>
    public bool Busy(RacerRoot root) => root.des || Airborne || root.Stepping || root.isUse;

    /// <summary>A hop or a springboard arc is under way.</summary>
    public bool Airborne => jump || down || isTiaobanJump || isTiaobanDown;

    /// <summary>One frame of the fall under way: the drop to the lower floor, or the fall off the track; returns true
    /// on the frame a fall off the track reaches its bottom, where the racer dies.</summary>
    public bool Fall(Transform node, RacerRoot root)
    {
        if (aliveDown)
        {
            var floor = root.jumpV3.Y - LowerFloor;
            if (LaneMoves.Fall(node, ref aliveDownSpeed, 0.05f, floor))
            {
                node.LocalPosition = node.LocalPosition with { Y = floor };
                aliveDown = false;
                aliveDownSpeed = 0f;
            }
            return false;
        }
        if (!LaneMoves.Fall(node, ref deathDownSpeed, 0.1f, PlayerTrigger.FallDepth))
        {
            return false;
        }
        deathDown = false;
        deathDownSpeed = 0f;
        return true;
    }

    /// <summary>One frame of each arc under way, in this order: the hop rising and falling, the springboard arc rising
    /// and falling. Both land on <see cref="startV3"/>; a racer that is down moves nothing.</summary>
    public void Arcs(Transform node, RacerRoot? root)
    {
        if (jump)
        {
            Jump(node, root);
        }
        if (down)
        {
            Down(node, root);
        }
        if (isTiaobanJump)
        {
            TiaobanJump(node, root);
        }
        if (isTiaobanDown)
        {
            TiaobanDown(node, root);
        }
    }

    public void Jump(Transform node, RacerRoot? root)
    {
        if (root is { des: false } && LaneMoves.Rise(node, ref jumpSpeed, jumpStep))
        {
            jump = false;
            down = true;
        }
    }

    public void Down(Transform node, RacerRoot? root)
    {
        if (root is { des: false } && LaneMoves.Sink(node, ref jumpSpeed, jumpStep, HopGround))
        {
            node.LocalPosition = startV3;
            jump = down = false;
            jumpSpeed = ShezhiJumpSpeed;
        }
    }

    public void TiaobanJump(Transform node, RacerRoot? root)
    {
        if (root is { des: false } && LaneMoves.Rise(node, ref tiaobanSpeed, tiaobanStep))
        {
            isTiaobanJump = false;
            isTiaobanDown = true;
        }
    }

    /// <summary>The springboard arc's landing also ends the root's glide.</summary>
    public void TiaobanDown(Transform node, RacerRoot? root)
    {
        if (root is { des: false } && LaneMoves.Sink(node, ref tiaobanSpeed, tiaobanStep, 0f))
        {
            node.LocalPosition = startV3;
            root.tTimer = 0f;
            isTiaobanJump = isTiaobanDown = false;
            tiaobanSpeed = shezhiTiaobanSpeed;
        }
    }

    /// <summary>The set-up before the first frame: the sprint markers forgotten, every speed at its set value, and the
    /// node's place, where hops and arcs land.</summary>
    public void SetUp(Transform node)
    {
        isOff = false;
        tiaobanSpeed = shezhiTiaobanSpeed;
        slideSpeed = ShezhiSlideSpeed;
        jumpSpeed = ShezhiJumpSpeed;
        startV3 = node.LocalPosition;
    }

    /// <summary>Every slide, hop, arc and fall stops, with the speeds back at their set values; the springboard zone,
    /// the end approach and the final jump are forgotten.</summary>
    public void ClearMoves()
    {
        aliveDownSpeed = deathDownSpeed = 0f;
        aliveDown = deathDown = jump = down = isEndPos = false;
        isTiaobanJump = isTiaobanDown = isInTiaoban = isInEndpos = false;
        slideLeft = slideRight = false;
        tiaobanSpeed = shezhiTiaobanSpeed;
        jumpSpeed = ShezhiJumpSpeed;
        slideSpeed = ShezhiSlideSpeed;
    }

    /// <summary>What a relive or respawn clears at once: the mud splash, the bubble, the saucer and the sprint effect
    /// hide, the ball stands on the slide node, every move stops and the finish is forgotten.</summary>
    public void ClearForRelive(Transform node, GameObject? splash, GameObject? saucer)
    {
        foreach (var effect in new[] { splash, _qipao, saucer, jiasuEffect })
        {
            effect?.SetActive(false);
        }
        node.LocalPosition = Vector3.Zero;
        ClearMoves();
        isFnish = false;
    }

    /// <summary>A race or run starts over: all a relive clears, and the explosion hides, the batteries, the eggs and
    /// the sprint markers are forgotten, and the ball shows with its trail, in lane <paramref name="laneX"/>.</summary>
    public void ResetForRace(Transform node, float laneX, GameObject? splash, GameObject? saucer)
    {
        ClearForRelive(node, splash, saucer);
        ballBoom?.SetActive(false);
        node.GameObject.SetActive(true);
        EggNum = dianchiNum = 0;
        isOff = false;
        if (_slideControlObj != null)
        {
            _slideControlObj.LocalPosition = new Vector3(laneX, 0f, 0f);
        }
        tailObj?.SetActive(true);
        _rotateControlBall?.GameObject.SetActive(true);
    }
}
