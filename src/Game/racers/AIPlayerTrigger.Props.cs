using System.Numerics;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.racers;

/// <summary>The AI racer's props, eggs and saucer. Every prop aims at the lane ball, never at the other AI racer;
/// one that drops an obstacle, an egg and the saucer wait while the ball is busy.</summary>
public sealed partial class AIPlayerTrigger
{
    /// <summary>Eggs the racer keeps; each one more is laid at the first frame that allows it.</summary>
    public const int EggsKept = 2;

    bool Busy(AIPlayer root) => racerBall.Busy(root.racerRoot) || racerBall.isOff;

    /// <summary>Uses the held prop when it is due.</summary>
    public void UseProp()
    {
        if (racer is not { racerRoot.des: false } root || UIControl._instance is not { isGame: true } || Player._instance is not { } ball)
        {
            return;
        }
        var mine = root.Transform.LocalPosition.Z;
        var theirs = ball.Transform.LocalPosition.Z;
        switch (_AIprop)
        {
            case PropType.Huzhao:
                root.racerRoot._timer = 0f;
                break;
            case PropType.Moshui:
                if (mine < theirs)
                {
                    ball.racerRoot.isGetMoshui = true;
                }
                break;
            case PropType.Niba or PropType.Qipao or PropType.Dangong when Busy(root) || racerBall.slideLeft || racerBall.slideRight:
                return;
            case PropType.Niba:
                var mud = Drop(ObstacleType.niba);
                if (mud != null && mine > theirs)
                {
                    var lane = ball.player?.racerBall._slideControlObj?.LocalPosition.X ?? 0f;
                    var x = lane < 0f ? -LaneMoves.LaneX : lane > 0f ? LaneMoves.LaneX : 0f;
                    var local = mud.Transform.LocalPosition;
                    mud.Transform.LocalPosition = new Vector3(x, local.Y - 0.8f, theirs + 5f);
                }
                else
                {
                    Lower(mud, 2f);
                }
                break;
            case PropType.Qipao:
                var z = mine < theirs ? ball.Transform.Position.Z + 20f : Transform.Position.Z + 220f;
                Drop(ObstacleType.qipao)?.Transform.SetPositionAndRotation(new Vector3(0f, 0f, z), Quaternion.Identity);
                break;
            case PropType.Dangong:
                Lower(Drop(ObstacleType.dangong), 4f);
                break;
        }
        _AIprop = PropType.NO;
    }

    /// <summary>Lays an egg of the racer's own colour 2 behind it.</summary>
    public void LayEggs()
    {
        if (racer is not { } root || Busy(root) || racerBall.EggNum <= 0)
        {
            return;
        }
        racerBall.EggNum -= 1;
        Lower(Drop(EggOf(root.ballType)), 2f);
    }

    /// <summary>The egg obstacle of a racer's colour layer.</summary>
    public static ObstacleType EggOf(int ballType) => ballType switch
    {
        Layer.redBall => ObstacleType.redBall,
        Layer.yellowBall => ObstacleType.yellowBall,
        _ => ObstacleType.greenBall,
    };

    /// <summary>A full battery gauge starts the saucer once the ball is free and short of the end zone.</summary>
    public void UseFeidie()
    {
        if (racer is not { } root || Busy(root) || racerBall.isInEndpos || racerBall.dianchiNum < PlayerTrigger.FullGauge)
        {
            return;
        }
        root.racerRoot.TakeOff(root.Transform, racerBall, AIFeidie?.GameObject);
    }

    Obstem? Drop(ObstacleType kind) => PlayerTrigger.DropAt(Transform, kind, _propType.AI);

    static void Lower(Obstem? dropped, float behind) => PlayerTrigger.Lower(dropped, behind);
}
