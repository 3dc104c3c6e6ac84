using BallGame.racers;

namespace BallGame.world.movers;

/// <summary>Where the free-steer ball is along the road; 0 while there is none.</summary>
public static class FreeBall
{
    public static float Z => PlayerControl._instance?.Ball?.Transform.Position.Z ?? 0f;

    public static bool Exists => PlayerControl._instance?.Ball != null;
}
