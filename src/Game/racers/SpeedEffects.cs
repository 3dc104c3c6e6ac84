namespace BallGame.racers;

/// <summary>The speed effects every lane racer takes the same way, the lane ball and the AI racers alike: a bubble
/// holds the racer for two seconds, mud halves the speed for a second, a slingshot throws the racer back at twice
/// its base speed for half a second.</summary>
public static class SpeedEffects
{
    public const float BubbleSeconds = 2f;
    public const float MudSeconds = 1f;
    public const float SlingshotSeconds = 0.5f;

    /// <summary>One frame held in a bubble; returns true on the frame it bursts, with the speed back at
    /// <paramref name="baseSpeed"/>.</summary>
    public static bool Bubble(ref bool held, ref float clock, ref float speed, float baseSpeed, float dt)
    {
        if (!held)
        {
            return false;
        }
        speed = 0f;
        clock += dt;
        if (clock < BubbleSeconds)
        {
            return false;
        }
        held = false;
        clock = 0f;
        speed = baseSpeed;
        return true;
    }

    /// <summary>One frame in the mud: its first frame halves the speed; returns true on the frame it wears off, with
    /// the speed back at <paramref name="baseSpeed"/>.</summary>
    public static bool Mud(ref bool inMud, ref bool halved, ref float clock, ref float speed, float baseSpeed, float dt)
    {
        if (!inMud)
        {
            return false;
        }
        if (!halved)
        {
            halved = true;
            speed /= 2f;
        }
        clock += dt;
        if (clock < MudSeconds)
        {
            return false;
        }
        inMud = halved = false;
        clock = 0f;
        speed = baseSpeed;
        return true;
    }

    /// <summary>One frame of a slingshot's throw back.</summary>
    public static void Slingshot(ref bool thrown, ref float clock, ref float speed, float baseSpeed, float dt)
    {
        if (!thrown)
        {
            return;
        }
        speed = -2f * baseSpeed;
        clock += dt;
        if (clock >= SlingshotSeconds)
        {
            thrown = false;
            clock = 0f;
            speed = baseSpeed;
        }
    }
}
