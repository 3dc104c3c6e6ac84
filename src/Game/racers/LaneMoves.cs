using System.Numerics;
using BallGame.Engine;

namespace BallGame.racers;

/// <summary>The per-frame moves every lane racer makes the same way, the lane ball and the AI racers alike: arcs
/// that rise and sink by a speed that changes a frame (hops, springboards, big steps), the snap into a lane, the
/// falls, the springboard glide, the bounce back off a ball and the saucer's climb and sink.</summary>
public static class LaneMoves
{
    /// <summary>The lanes' x on the slide node.</summary>
    public const float LaneX = 4f;

    /// <summary>A slide ending inside this window of the centre snaps to the centre.</summary>
    public const float SnapWindow = 0.5f;

    /// <summary>How far a springboard glide carries the root past the board, and its step a frame.</summary>
    public const float GlideBeyond = 24f;
    public const float GlideStep = 0.71f;

    /// <summary>The saucer's climb and sink a frame, and the height it climbs above its take-off.</summary>
    public const float FlightClimb = 1f;
    public const float FlightSink = 0.5f;
    public const float FlightHeight = 10f;

    /// <summary>How long a racer bounces back off a ball it hit.</summary>
    public const float BounceSeconds = 0.1f;

    /// <summary>One rising frame: the speed drops by <paramref name="change"/> and the node moves up by it (and on by
    /// <paramref name="forward"/>); returns true on the frame the speed runs out, the top of the arc.</summary>
    public static bool Rise(Transform node, ref float speed, float change, float forward = 0f)
    {
        speed -= change;
        var top = speed <= 0f;
        if (top)
        {
            speed = 0f;
        }
        node.Translate(0f, speed, forward);
        return top;
    }

    /// <summary>One sinking frame: the speed grows by <paramref name="change"/> and the node moves down by it (and on
    /// by <paramref name="forward"/>); returns true once it is at or below <paramref name="ground"/>.</summary>
    public static bool Sink(Transform node, ref float speed, float change, float ground, float forward = 0f)
    {
        speed += change;
        node.Translate(0f, -speed, forward);
        return node.LocalPosition.Y <= ground;
    }

    /// <summary>One frame of an arc: while <paramref name="rising"/> it rises and at the top turns to
    /// <paramref name="sinking"/>, which sinks toward <paramref name="ground"/> in the same frame; returns true on the
    /// frame it comes down, with both cleared, for the caller to set the node at rest.</summary>
    public static bool Arc(Transform node, ref bool rising, ref bool sinking, ref float speed, float change, float ground,
        float forward = 0f)
    {
        if (rising && Rise(node, ref speed, change, forward))
        {
            rising = false;
            sinking = true;
        }
        if (sinking && Sink(node, ref speed, change, ground, forward))
        {
            rising = sinking = false;
            return true;
        }
        return false;
    }

    /// <summary>One frame of the bounce back off a ball: the root steps back by <paramref name="step"/> until its
    /// clock has run a tenth of a second.</summary>
    public static void BounceBack(Transform root, ref bool bouncing, ref float clock, float dt, float step)
    {
        if (!bouncing)
        {
            return;
        }
        if (clock >= BounceSeconds)
        {
            bouncing = false;
            clock = 0f;
        }
        else
        {
            clock += dt;
        }
        root.Translate(0f, 0f, -step);
    }

    /// <summary>After a slide step toward the side of the sign: a slide node at or past the outer lane, or inside
    /// the centre's window, is set into that lane; returns whether it was.</summary>
    public static bool SnapToLane(Transform slide, float side)
    {
        var x = slide.LocalPosition.X;
        if (x * side >= LaneX)
        {
            slide.LocalPosition = new Vector3(side * LaneX, 0f, 0f);
            return true;
        }
        if (x >= -SnapWindow && x <= SnapWindow)
        {
            slide.LocalPosition = Vector3.Zero;
            return true;
        }
        return false;
    }

    /// <summary>One frame of a drop down and forward, quicker each frame; returns true once the node is at or below
    /// <paramref name="floor"/>.</summary>
    public static bool Fall(Transform node, ref float speed, float accel, float floor)
    {
        speed += accel;
        node.Translate(new Vector3(0f, -1f, 1f) * speed);
        return node.LocalPosition.Y <= floor;
    }

    /// <summary>One frame of the root's glide toward the point past the springboard it took off from; the glide's
    /// clock runs at five thirds of game time.</summary>
    public static void Glide(Transform root, Transform? board, ref float clock, float dt)
    {
        clock += dt * 5f / 3f;
        if (board == null)
        {
            return;
        }
        var local = root.LocalPosition;
        var target = board.Position.Z + GlideBeyond;
        var z = local.Z < target ? MathF.Min(local.Z + GlideStep, target) : MathF.Max(local.Z - GlideStep, target);
        root.LocalPosition = local with { Z = z };
    }

    /// <summary>One frame of the saucer's climb to its height above <paramref name="takeOff"/>.</summary>
    public static void Climb(Transform root, float takeOff)
    {
        var local = root.LocalPosition;
        var top = takeOff + FlightHeight;
        root.LocalPosition = local with { Y = local.Y >= top ? top : local.Y + FlightClimb };
    }

    /// <summary>One frame of the saucer's sink to <paramref name="takeOff"/>; returns true when it has landed there.</summary>
    public static bool Land(Transform root, float takeOff)
    {
        var local = root.LocalPosition;
        if (takeOff >= local.Y)
        {
            root.LocalPosition = local with { Y = takeOff };
            return true;
        }
        root.LocalPosition = local with { Y = local.Y - FlightSink };
        return false;
    }

    /// <summary>The world position of the last revive point, in track order, at or behind the ball; the one known
    /// so far when there is none.</summary>
    public static Vector3 LastPassed(Transform ball, List<Transform> points, Vector3 known)
    {
        var z = ball.Position.Z;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i].Position;
            if (z >= point.Z)
            {
                known = point;
            }
        }
        return known;
    }
}
