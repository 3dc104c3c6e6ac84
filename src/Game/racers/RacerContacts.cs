using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.effects;
using BallGame.world;

namespace BallGame.racers;

/// <summary>The contact rows every lane racer takes the same way, the lane ball and the AI racers alike, each called
/// from the racer's own trigger with its root's and its trigger's state. What only one of them does on a row
/// (sounds, screens, coins, the camera inset) stays with that racer.</summary>
public static class RacerContacts
{
    /// <summary>What a coloured ball did to the racer.</summary>
    public enum BallHit
    {
        /// <summary>One of its own colour, taken as an egg.</summary>
        Own,

        /// <summary>Another colour, stopped by the shield, which is spent; the ball stays on the track.</summary>
        Shielded,

        /// <summary>Another colour: the racer crashes and the ball goes back to its pool.</summary>
        Crash,
    }

    /// <summary>The springboard zone and the end approach end a saucer flight that cannot carry the racer across:
    /// entering the zone restarts a flight below 4 s and ends a later one.</summary>
    public static void SpringboardZone(RacerRoot root, RacerBall ball, string tag)
    {
        switch (tag)
        {
            case "inTiaoban":
                ball.isInTiaoban = true;
                if (root.isUse)
                {
                    root.bigTimer = root.bigTimer < 4f ? 0f : Player.FlightSeconds;
                }
                break;
            case "outTiaoban":
                if (root.isUse && ball.isInTiaoban)
                {
                    root.bigTimer = Player.FlightSeconds;
                }
                ball.isInTiaoban = false;
                break;
            case "endPos":
                ball.isInEndpos = true;
                if (root.isUse)
                {
                    root.bigTimer = Player.FlightSeconds;
                }
                break;
        }
    }

    /// <summary>A bubble traps the racer; the shield does not protect.</summary>
    public static void Bubble(RacerRoot root, RacerBall ball, GameObject bubble)
    {
        ball._qipao?.SetActive(true);
        root.isGetQipao = true;
        PlayerTrigger.GiveBack(bubble);
    }

    public static void Battery(RacerBall ball) => ball.dianchiNum = Math.Min(ball.dianchiNum + 1, PlayerTrigger.FullGauge);

    /// <summary>Track markers that turn the sprint off and on again.</summary>
    public static void OffOrOpen(RacerBall ball, string tag) => ball.isOff = tag == "off";

    /// <summary>Mud halves the speed for a second and ends a sprint; the shield does not protect.</summary>
    public static void Mud(RacerRoot root, GameObject? splash, GameObject mud)
    {
        splash?.SetActive(true);
        root.isSpeedDown = true;
        root.isClickOnce = root.isSpeedUp = false;
        root._timer1 = 0f;
        PlayerTrigger.GiveBack(mud);
    }

    /// <summary>An accelerator belt starts a sprint and washes the mud off.</summary>
    public static void Belt(RacerRoot root)
    {
        root.isClickOnce = true;
        root.isSpeedDown = root.isSpeedDownOver = false;
        root._timer2 = 0f;
    }

    /// <summary>A slingshot's band throws the racer back, unless the shield takes it; returns whether it threw.</summary>
    public static bool ThrowBack(RacerRoot root)
    {
        if (root.ShieldTakes())
        {
            return false;
        }
        root.isDangong = true;
        root.isClickOnce = root.isSpeedUp = root.isSpeedDown = root.isSpeedDownOver = false;
        return true;
    }

    /// <summary>The final jump: three times the base speed and no more lane changes.</summary>
    public static void EndJump(RacerRoot root, RacerBall ball)
    {
        ball.isEndPos = true;
        root.moveSpeed = 3f * root.startSpeed;
        ball.jiasuEffect?.SetActive(true);
    }

    /// <summary>A springboard lifts the ball into its arc, and the root glides on to the point past the board.</summary>
    public static void Springboard(RacerRoot root, RacerBall ball, Transform node, Transform board)
    {
        node.LocalPosition = node.LocalPosition with { Y = 0f };
        ball.isTiaobanJump = true;
        ball.isTiaobanDown = false;
        ball.tiaodianTransf = board;
        root.tTimer = 0.1f;
        EffectControl._instance?.CreateOne(board, 0);
        board.GetComponent<Animator>()?.SetTrigger("tiaoban");
    }

    /// <summary>A coloured ball or egg: one of the racer's own colour is taken, up to <paramref name="maxEggs"/>; one
    /// of another colour is a hit that the shield takes.</summary>
    public static BallHit ColouredBall(RacerRoot root, RacerBall ball, Transform node, GameObject target, int ballType,
        int maxEggs)
    {
        if (target.Layer == ballType)
        {
            ball.EggNum = Math.Min(ball.EggNum + 1, maxEggs);
            EffectControl._instance?.CreateOne(node, 1);
            PlayerTrigger.GiveBack(target);
            return BallHit.Own;
        }
        return root.ShieldTakes() ? BallHit.Shielded : BallHit.Crash;
    }

    /// <summary>A drop to a lower floor or a hole in the track starts the fall.</summary>
    public static void Drop(RacerBall ball, int layer)
    {
        if (layer == Layer.alivedown)
        {
            ball.aliveDown = true;
        }
        else
        {
            ball.deathDown = true;
        }
    }

    /// <summary>A big step up or down; the scenery changes colour with it.</summary>
    public static void BigStep(RacerRoot root, bool up)
    {
        MaterialControl._instance?.RandomColor();
        if (up)
        {
            root.isDaJumpUp = true;
        }
        else
        {
            root.isDaJumpDown = true;
        }
    }

    /// <summary>A basketball or football bounces the racer back; returns whether the racer was above its base speed,
    /// which plays the ball's long flight.</summary>
    public static bool SportsBall(RacerRoot root, GameObject ball, string kind)
    {
        root.isCollidBall = true;
        var fast = root.moveSpeed > root.startSpeed;
        PlayerTrigger.AnimatorAbove(ball.Transform)?.SetTrigger(fast ? kind : kind + "Short");
        return fast;
    }

    /// <summary>Track objects whose animator plays when any racer touches them.</summary>
    public static void Animate(GameObject target, string trigger) => target.GetComponent<Animator>()?.SetTrigger(trigger);
}
