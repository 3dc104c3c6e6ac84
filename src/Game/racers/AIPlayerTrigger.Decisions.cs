using BallGame.Engine;

namespace BallGame.racers;

/// <summary>The AI racer's lane decisions: on free road a sprint now and then and a random lane change; with
/// something sensed ahead, a dodge chosen by the lanes of the racer and of the last one or two things sensed.</summary>
public sealed partial class AIPlayerTrigger
{
    /// <summary>Seconds of free road before a sprint may start, and the chance in a hundred, each frame, of a random
    /// lane change to either side.</summary>
    public const float SprintAfter = 3f;
    public const int RandomLaneChance = 2;

    /// <summary>A lane read from a world x: left up to −3.8, middle up to 0.2, right beyond.</summary>
    public enum Lane
    {
        Left,
        Middle,
        Right,
    }

    public static Lane LaneOf(float x) => x <= -3.8f ? Lane.Left : x <= 0.2f ? Lane.Middle : Lane.Right;

    /// <summary>The dodge for one sensed thing at <paramref name="e"/>: −1 slide left, 1 slide right, 0 nothing.
    /// <paramref name="coin"/> is drawn (0 left, 1 right) only where both sides are open.</summary>
    public static int Choose(float x, float e, Func<int> coin) => (LaneOf(x), LaneOf(e)) switch
    {
        (Lane.Left, Lane.Left) => 1,
        (Lane.Middle, Lane.Middle) => Either(coin),
        (Lane.Right, Lane.Right) => -1,
        _ => 0,
    };

    /// <summary>The dodge for two or more sensed things, from the last one <paramref name="a"/> and the one before
    /// it <paramref name="b"/>; in the right lane only things from x 3.8 on count as in its way.</summary>
    public static int Choose(float x, float a, float b, Func<int> coin) => LaneOf(x) switch
    {
        Lane.Left => LaneOf(a) == Lane.Left || LaneOf(b) == Lane.Left ? 1 : 0,
        Lane.Right => a >= 3.8f || b >= 3.8f ? -1 : 0,
        _ => (LaneOf(a), LaneOf(b)) switch
        {
            (Lane.Left, Lane.Middle) => 1,
            (Lane.Middle, Lane.Left) => 1,
            (Lane.Middle, Lane.Middle) => Either(coin),
            (Lane.Middle, Lane.Right) => -1,
            (Lane.Right, Lane.Middle) => -1,
            _ => 0,
        },
    };

    static int Either(Func<int> coin) => coin() == 0 ? -1 : 1;

    static int Coin() => Rand.Range(0, 2);

    /// <summary>The decision step, each frame the ball is on the road.</summary>
    public void Slide()
    {
        if (racer is not { } root || root.racerRoot.isGetQipao)
        {
            return;
        }
        var sensed = root.TriggerList;
        if (sensed.Count == 0)
        {
            FreeRoad(root);
            return;
        }
        var x = Transform.Position.X;
        var side = sensed.Count == 1
            ? Choose(x, sensed[0].Position.X, Coin)
            : Choose(x, sensed[^1].Position.X, sensed[^2].Position.X, Coin);
        if (side == 0 || racerBall.slideLeft || racerBall.slideRight)
        {
            return;
        }
        StartSlide(side, !racerBall.isTiaobanJump && !racerBall.isTiaobanDown);
    }

    void FreeRoad(AIPlayer root)
    {
        if (racerBall.isOff)
        {
            return;
        }
        addTimer += Time.DeltaTime;
        if (addTimer >= SprintAfter)
        {
            num = Rand.Range(0, 2);
            if (num == 0)
            {
                addTimer = 0f;
                root.racerRoot.isClickOnce = true;
            }
        }
        if (racerBall.isTiaobanJump || racerBall.isTiaobanDown)
        {
            return;
        }
        num = Rand.Range(0, 100);
        var side = num < RandomLaneChance ? -1 : num < 2 * RandomLaneChance ? 1 : 0;
        if (side != 0 && !racerBall.slideLeft && !racerBall.slideRight && !racerBall.isEndPos)
        {
            StartSlide(side, true);
        }
    }

    /// <summary>Starts a slide, with a hop when the ball is on the ground and <paramref name="hop"/> allows it.</summary>
    void StartSlide(int side, bool hop)
    {
        if (side < 0)
        {
            racerBall.slideLeft = true;
        }
        else
        {
            racerBall.slideRight = true;
        }
        if (hop && !racerBall.down && !racerBall.jump)
        {
            racerBall.jump = true;
        }
    }
}
