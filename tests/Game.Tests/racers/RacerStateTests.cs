using BallGame.Engine;
using BallGame.racers;

namespace BallGame.Game.Tests.racers;

/// <summary>The state a racer's root and ball keep in their shared records goes with the racer: a clone of a racer
/// holds records of its own, which point at the clone's nodes.</summary>
public sealed class RacerStateTests : IDisposable
{
    readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_cloned_racer_keeps_its_own_root_and_ball_state_on_its_own_nodes()
    {
        var racer = AIRig.Build(0);
        racer.racerRoot.moveSpeed = 30f;
        racer.AIplayer!.racerBall.EggNum = 2;

        var clone = EngineObject.Instantiate(racer);
        clone.racerRoot.moveSpeed = 10f;
        clone.AIplayer!.racerBall.EggNum = 0;

        Assert.NotSame(racer.racerRoot, clone.racerRoot);
        Assert.NotSame(racer.AIplayer.racerBall, clone.AIplayer.racerBall);
        Assert.Equal(30f, racer.racerRoot.moveSpeed);
        Assert.Equal(2, racer.AIplayer.racerBall.EggNum);
        Assert.Same(clone._slideControlObj, clone.AIplayer.racerBall._slideControlObj);
        Assert.Same(clone.AIplayer.Transform, clone.AIplayer.racerBall._rotateControlBall!.Parent);
        Assert.Same(clone.AIplayer.Transform, clone.racerRoot.zhaozi!.Transform.Parent);
    }
}
