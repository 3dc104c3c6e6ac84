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
        if (racer is not { racerRoot.des: false } root || UIControl._instance is not { } hub)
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
                HitByPlayer(root, target);
                RacerContacts.Mud(root.racerRoot, AINiba_qiu, target);
                break;
            case Layer.jiasudai when !racerBall.isOff:
                RacerContacts.Belt(root.racerRoot);
                break;
            case Layer.endJump:
                RacerContacts.EndJump(root.racerRoot, racerBall);
                break;
            case Layer.autojump:
                RacerContacts.Springboard(root.racerRoot, racerBall, Transform, other.Transform);
                break;
            case Layer.diamond:
                RacerContacts.Animate(target, "move");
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
            case Layer.alivedown or Layer.deathdown:
                RacerContacts.Drop(racerBall, target.Layer);
                break;
            case Layer.basketball:
                RacerContacts.SportsBall(root.racerRoot, target, "basketball");
                break;
            case Layer.football:
                RacerContacts.SportsBall(root.racerRoot, target, "football");
                break;
            case Layer.jiguangdeng:
                RacerContacts.Animate(target, "jiguang");
                break;
            case Layer.dajumpUp or Layer.dajumpDown:
                RacerContacts.BigStep(root.racerRoot, target.Layer == Layer.dajumpUp);
                break;
            case Layer.speedUp:
                root.racerRoot.isClickOnce = true;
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
        if (racer is { racerRoot.des: false } root && other.GameObject.Layer == Layer.obstacle)
        {
            root.racerRoot.ShieldTakes();
        }
    }

    void PropContact(AIPlayer root, UIControl hub, GameObject target)
    {
        var race = hub.gameMode == GameMode.WarMode;
        switch (target.Tag)
        {
            case "inTiaoban" or "outTiaoban" or "endPos" when race:
                RacerContacts.SpringboardZone(root.racerRoot, racerBall, target.Tag);
                break;
            case "qipao":
                RacerContacts.Bubble(root.racerRoot, racerBall, target);
                break;
            case "dianchi":
                RacerContacts.Battery(racerBall);
                break;
            case "off" or "open":
                RacerContacts.OffOrOpen(racerBall, target.Tag);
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
        HitByPlayer(root, band.GameObject);
        PlayerTrigger.PlayAttack(this, band, "attack2", null);
        RacerContacts.ThrowBack(root.racerRoot);
    }

    /// <summary>Eggs have no upper bound here: the root lays each one past the second at the first frame it can.</summary>
    void ColouredBall(AIPlayer root, GameObject target)
    {
        if (target.Layer != root.ballType)
        {
            HitByPlayer(root, target);
        }
        if (RacerContacts.ColouredBall(root.racerRoot, racerBall, Transform, target, root.ballType, int.MaxValue)
            == RacerContacts.BallHit.Crash)
        {
            Crash(root);
            PlayerTrigger.GiveBack(target);
        }
    }

    /// <summary>The racer explodes and relives by itself about four seconds later.</summary>
    void Crash(AIPlayer root)
    {
        racerBall.tailObj?.SetActive(false);
        racerBall.jiasuEffect?.SetActive(false);
        racerBall.ballBoom?.SetActive(true);
        Die(root);
    }

    /// <summary>The first racer of the three over the line starts the race's end countdown.</summary>
    public void Finish(AIPlayer root, UIControl hub)
    {
        racerBall.isFnish = true;
        root.racerRoot.des = root.isAIEnd = true;
        root.racerRoot.zhaozi?.SetActive(false);
        racerBall.jiasuEffect?.SetActive(false);
        Player._instance?.player?.StartEndCountdown(hub);
    }

    /// <summary>A hit by something the lane ball dropped shows the racer's camera inset.</summary>
    static void HitByPlayer(AIPlayer root, GameObject contact)
    {
        for (var node = contact.Transform; node != null; node = node.Parent)
        {
            if (node.GetComponent<Obstem>() is { } obstem)
            {
                root.isGetProp |= obstem._prop == _propType.My;
                return;
            }
        }
    }
}
