using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world;

namespace BallGame.racers;

/// <summary>The ranked race's props and eggs against the AI racers, and the flying saucer a full battery gauge
/// launches in both lane modes.</summary>
public sealed partial class PlayerTrigger
{
    /// <summary>The ranked race's screen, which shows the held prop, the eggs and the notices.</summary>
    static RunDlg? Screen => UIControl._instance?.gameMode == GameMode.WarMode ? RunDlg._instance : null;

    /// <summary>Whether the ball is busy with something a prop, an egg or the saucer must wait for.</summary>
    bool Busy(Player ball) => racerBall.Busy(ball.racerRoot) || racerBall.isEndPos;

    /// <summary>Uses the held prop; one that drops an obstacle waits while the ball is busy or sliding.</summary>
    public void UseProp()
    {
        var ball = Ball;
        var hub = UIControl._instance;
        if (ball == null || hub == null || !hub.isGame || ball.racerRoot.des)
        {
            return;
        }
        var places = Places(ball, hub);
        switch (_prop)
        {
            case PropType.Moshui:
                Play("xiadan");
                if (places.Leader is { } leader)
                {
                    leader.racerRoot.isGetMoshui = true;
                }
                else
                {
                    RunDlg.Notice(Screen?.NopersonBefore);
                }
                Screen?.PlayOverlay(Screen.useMoshui, "useMoshuiProp");
                break;
            case PropType.Huzhao:
                ball.racerRoot._timer = 0f;
                Play("xiadan");
                break;
            case PropType.Qipao or PropType.Dangong or PropType.Niba when Busy(ball) || Sliding:
                return;
            case PropType.Qipao:
                Play("xiadan");
                var bubble = Drop(ObstacleType.qipao);
                var z = places.Leader is { } ahead ? ahead.Transform.Position.Z + 20f : Transform.Position.Z + 220f;
                bubble?.Transform.SetPositionAndRotation(new Vector3(0f, 0f, z), Quaternion.Identity);
                if (places.Leader == null)
                {
                    RunDlg.Notice(Screen?.NopersonBefore);
                }
                Screen?.PlayOverlay(Screen.useQipao, "useQipaoProp");
                break;
            case PropType.Dangong:
                Play("xiadan");
                Lower(Drop(ObstacleType.dangong), 4f);
                break;
            case PropType.Niba:
                Play("xiadan");
                var mud = Drop(ObstacleType.niba);
                if (places.Behind is { } chaser && mud != null)
                {
                    var lane = chaser._slideControlObj?.LocalPosition.X ?? 0f;
                    var x = lane < 0f ? -LaneX : lane > 0f ? LaneX : 0f;
                    var local = mud.Transform.LocalPosition;
                    mud.Transform.LocalPosition = new Vector3(x, local.Y - 0.8f, chaser.Transform.LocalPosition.Z + 5f);
                    StartRoutine(JudgeNiba(chaser));
                }
                else
                {
                    RunDlg.Notice(Screen?.NopersonAfter);
                    Lower(mud, 2f);
                }
                break;
        }
        _prop = PropType.NO;
        Screen?.ShowProp(PropType.NO);
    }

    /// <summary>Two seconds after mud was laid for a chaser: the attack missed unless its hit view shows.</summary>
    public IEnumerator JudgeNiba(AIPlayer racer)
    {
        yield return new WaitForSeconds(2f);
        Log.Info(racer.AICamera is { ActiveSelf: true } ? "mud hit" : "mud missed");
        Screen?.Missattack?.SetActive(racer.AICamera is not { ActiveSelf: true });
    }

    /// <summary>Lays an own-colour egg 2 behind the ball.</summary>
    public void LayEggs()
    {
        var ball = Ball;
        if (ball == null || UIControl._instance is not { isGame: true } || Busy(ball))
        {
            return;
        }
        if (racerBall.EggNum <= 0)
        {
            Screen?.ShowEggs(0);
            return;
        }
        racerBall.EggNum -= 1;
        Screen?.ShowEggs(racerBall.EggNum);
        Play("xiadan");
        Lower(Drop(ObstacleType.yellowBall), 2f);
    }

    /// <summary>A full battery gauge launches the saucer as soon as the ball is free.</summary>
    public void UseFeidie()
    {
        var ball = Ball;
        var hub = UIControl._instance;
        if (ball == null || hub == null || ball.racerRoot.des || !hub.isGame || Busy(ball) || racerBall.isInEndpos)
        {
            return;
        }
        RefreshGauge(hub);
        if (racerBall.dianchiNum < FullGauge)
        {
            return;
        }
        SDKTool._instan?.TrackStatistics("event_11");
        ball.racerRoot.TakeOff(ball.Transform, racerBall, Feidie?.GameObject);
        RefreshGauge(hub);
        Play("feidie");
        if (hub.feidieBgAnima is { } banner && UserData._instance is { } user)
        {
            banner.GameObject.SetActive(true);
            banner.Play("feidieBgAnima");
            StartRoutine(user.AnimListener(banner, "feidieBgAnima", () => banner.GameObject.SetActive(false)));
        }
        hub.starsAnima?.GameObject.SetActive(true);
        ball.FeidieJiasu_Xian?.SetActive(true);
    }

    Obstem? Drop(ObstacleType kind) => DropAt(Transform, kind, _propType.My);

    /// <summary>A racer's own obstacle, made at its ball, left on the track and listed for the next run start to
    /// give back.</summary>
    internal static Obstem? DropAt(Transform ball, ObstacleType kind, _propType owner)
    {
        if (ObstacleControl._instance is not { } factory)
        {
            return null;
        }
        var made = factory.CreateObs(ball, kind, 0f, 0f, 0f, 0f);
        made._prop = owner;
        made.Transform.SetParent(null, true);
        UserData._instance?.obsList.Add(made);
        return made;
    }

    /// <summary>Puts a dropped obstacle on the road, behind the ball.</summary>
    internal static void Lower(Obstem? dropped, float behind)
    {
        if (dropped == null)
        {
            return;
        }
        var local = dropped.Transform.LocalPosition;
        dropped.Transform.LocalPosition = new Vector3(local.X, local.Y - 0.8f, local.Z - behind);
    }

    /// <summary>The leader and the racer right behind the player, by root z with strict comparisons; ties make AI 1
    /// the leader and leave nobody behind. The leader is null when the player leads.</summary>
    static (AIPlayer? Leader, AIPlayer? Behind) Places(Player ball, UIControl hub)
    {
        if (hub.AIPlayers.Count < 2)
        {
            return (null, null);
        }
        var (first, second) = (hub.AIPlayers[0], hub.AIPlayers[1]);
        var b = ball.Transform.LocalPosition.Z;
        var c = first.Transform.LocalPosition.Z;
        var d = second.Transform.LocalPosition.Z;
        var playerLeads = (b > c && c > d) || (b > d && d > c);
        var firstLeads = (c > b && b > d) || (c > d && d > b);
        var leader = playerLeads ? null : firstLeads ? first : second;
        var behind = (b > c && c > d) || (d > b && b > c) ? first : (b > d && d > c) || (c > b && b > d) ? second : null;
        return (leader, behind);
    }
}
