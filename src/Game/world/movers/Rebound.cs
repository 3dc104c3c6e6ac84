using BallGame.Engine;

namespace BallGame.world.movers;

/// <summary>An obstacle ball that slides off when the free-steer ball knocks it.</summary>
public sealed class Rebound : Behaviour
{
    public bool reboundBool2;

    public void change() => reboundBool2 = true;
}
