using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.effects;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.racers;

/// <summary>What the AI racer's ball does when it meets something on the track, told apart by the other object's
/// layer and, on the prop layer, its tag. Like the lane ball, without sounds, coins or screens; a hit by something
/// the lane ball dropped shows the racer's camera inset.</summary>
public sealed partial class AIPlayerTrigger
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (racer is not { des: false } root || UIControl._instance is not { } hub)
        {
            return;
        }
        var target = other.GameObject;
        switch (target.Layer)
        {
            case Layer.prop:
                PropContact(root, hub, target);
                break;
            case Layer.niba:
                if (ByPlayer(target))
                {
                    root.isGetProp = true;
                }
                AINiba_qiu?.SetActive(true);
                root.isSpeedDown = true;
                root.isClickOnce = root.isSpeedUp = false;
                root._timer1 = 0f;
                PlayerTrigger.GiveBack(target);
                break;
            case Layer.jiasudai when !isOff:
                root.isClickOnce = true;
                root.isSpeedDown = root.isSpeedDownOver = false;
                root._timer2 = 0f;
                break;
            case Layer.endJump:
                isEndPos = true;
                root.moveSpeed = 3f * root.startSpeed;
                jiasuEffect?.SetActive(true);
                break;
            case Layer.autojump:
                Springboard(root, other.Transform);
                break;
            case Layer.diamond:
                target.GetComponent<Animator>()?.SetTrigger("move");
                break;
            case Layer.coin:
                EffectControl._instance?.CreateOne(Transform, 1);
                PlayerTrigger.GiveBack(target);
                break;
            case Layer.yellowBall or Layer.redBall or Layer.greenBall:
                ColouredBall(root, target);
                break;
            case Layer.end:
                Finish(root, hub);
                break;
            case Layer.obstacle when !root.ShieldUp:
                Crash(root);
                AIFeidie?.GameObject.SetActive(false);
                break;
            case Layer.alivedown:
                aliveDown = true;
                break;
            case Layer.deathdown:
                deathDown = true;
                break;
            case Layer.basketball:
                SportsBall(root, target, "basketball");
                break;
            case Layer.football:
                SportsBall(root, target, "football");
                break;
            case Layer.jiguangdeng:
                target.GetComponent<Animator>()?.SetTrigger("jiguang");
                break;
            case Layer.dajumpUp:
                MaterialControl._instance?.RandomColor();
                root.isDaJumpUp = true;
                break;
            case Layer.dajumpDown:
                MaterialControl._instance?.RandomColor();
                root.isDaJumpDown = true;
                break;
            case Layer.speedUp:
                root.isClickOnce = true;
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        var target = other.GameObject;
        if (racer is not { } root || target.Layer != Layer.prop)
        {
            return;
        }
        if (target.CompareTag("playAnima"))
        {
            PlayerTrigger.PlayAttack(this, other.Transform, "attack1", null);
        }
        else if (target.CompareTag("dangong"))
        {
            Slingshot(root, other.Transform);
        }
    }

    /// <summary>Leaving an obstacle spends the shield that carried the racer through it; a dead racer leaving the
    /// obstacle that killed it keeps the fresh shield of its relive.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (racer is { des: false } root && other.GameObject.Layer == Layer.obstacle && root.ShieldUp)
        {
            root._timer = Player.ShieldSpent;
        }
    }

    void PropContact(AIPlayer root, UIControl hub, GameObject target)
    {
        var race = hub.gameMode == GameMode.WarMode;
        switch (target.Tag)
        {
            case "inTiaoban" when race:
                isInTiaoban = true;
                if (root.isUse)
                {
                    root.bigTimer = root.bigTimer < 4f ? 0f : Player.FlightSeconds;
                }
                break;
            case "outTiaoban" when race:
                if (root.isUse && isInTiaoban)
                {
                    root.bigTimer = Player.FlightSeconds;
                }
                isInTiaoban = false;
                break;
            case "endPos" when race:
                isInEndpos = true;
                if (root.isUse)
                {
                    root.bigTimer = Player.FlightSeconds;
                }
                break;
            case "qipao":
                _qipao?.SetActive(true);
                root.isGetQipao = true;
                PlayerTrigger.GiveBack(target);
                break;
            case "dianchi":
                dianchiNum = Math.Min(dianchiNum + 1, PlayerTrigger.FullGauge);
                break;
            case "off":
                isOff = true;
                break;
            case "open":
                isOff = false;
                break;
            case "playAnima":
                PlayerTrigger.PlayAttack(this, target.Transform, "attack1", null);
                break;
            case "dangong":
                Slingshot(root, target.Transform);
                break;
            case "prop":
                root.randomNum = Rand.Range(0, 2);
                _AIprop = PropFor(Rand.Range(0, 100));
                break;
        }
    }

    /// <summary>The prop a box gives for a draw of 0 to 99: bubble 21 %, ink, mud and shield 20 % each, slingshot 19 %.</summary>
    public static PropType PropFor(int draw)
        => draw <= 20 ? PropType.Qipao : draw <= 40 ? PropType.Moshui : draw <= 60 ? PropType.Niba : draw <= 80 ? PropType.Huzhao : PropType.Dangong;

    /// <summary>A slingshot's band plays its hit; it throws the racer back unless the shield takes it.</summary>
    void Slingshot(AIPlayer root, Transform band)
    {
        if (ByPlayer(band.GameObject))
        {
            root.isGetProp = true;
        }
        PlayerTrigger.PlayAttack(this, band, "attack2", null);
        if (root.ShieldUp)
        {
            root._timer = Player.ShieldSpent;
            return;
        }
        root.isDangong = true;
        root.isClickOnce = root.isSpeedUp = root.isSpeedDown = root.isSpeedDownOver = false;
    }

    void Springboard(AIPlayer root, Transform board)
    {
        Transform.LocalPosition = Transform.LocalPosition with { Y = 0f };
        isTiaobanJump = true;
        isTiaobanDown = false;
        tiaodianTransf = board;
        root.tTimer = 0.1f;
        EffectControl._instance?.CreateOne(board, 0);
        board.GetComponent<Animator>()?.SetTrigger("tiaoban");
    }

    void ColouredBall(AIPlayer root, GameObject target)
    {
        if (target.Layer == root.ballType)
        {
            EggNum += 1;
            EffectControl._instance?.CreateOne(Transform, 1);
            PlayerTrigger.GiveBack(target);
            return;
        }
        if (ByPlayer(target))
        {
            root.isGetProp = true;
        }
        if (root.ShieldUp)
        {
            root._timer = Player.ShieldSpent;
            return;
        }
        Crash(root);
        PlayerTrigger.GiveBack(target);
    }

    /// <summary>The racer explodes and relives by itself about four seconds later.</summary>
    void Crash(AIPlayer root)
    {
        tailObj?.SetActive(false);
        jiasuEffect?.SetActive(false);
        ballBoom?.SetActive(true);
        Die(root);
    }

    /// <summary>The first racer of the three over the line starts the race's end countdown.</summary>
    void Finish(AIPlayer root, UIControl hub)
    {
        isFnish = true;
        root.des = root.isAIEnd = true;
        root.zhaozi?.SetActive(false);
        jiasuEffect?.SetActive(false);
        Player._instance?.player?.StartEndCountdown(hub);
    }

    static void SportsBall(AIPlayer root, GameObject target, string kind)
    {
        root.isCollidBall = true;
        PlayerTrigger.AnimatorAbove(target.Transform)?.SetTrigger(root.startSpeed < root.moveSpeed ? kind : kind + "Short");
    }

    /// <summary>Whether the contact belongs to something the lane ball dropped.</summary>
    static bool ByPlayer(GameObject contact)
    {
        for (var node = contact.Transform; node != null; node = node.Parent)
        {
            if (node.GetComponent<Obstem>() is { } obstem)
            {
                return obstem._prop == _propType.My;
            }
        }
        return false;
    }
}
