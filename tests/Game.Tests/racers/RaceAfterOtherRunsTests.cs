using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.racers;

/// <summary>A ranked race that follows other runs in the same process: what those runs and the ways out of them
/// leave behind must not reach the race.</summary>
public sealed class RaceAfterOtherRunsTests : IDisposable
{
    readonly RaceRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Rivals_started_by_a_level_run_while_hidden_still_race_at_their_set_speed()
    {
        // The end of a level run's countdown starts every lane racer, the hidden rivals too, before their first frame.
        RaceRig.Hub.gameMode = GameMode.Checkpoint;
        RaceRig.Hub.StartGame();
        RaceRig.Hub.isGame = false;

        rig.Start();
        rig.Tick(300);

        foreach (var racer in RaceRig.Hub.AIPlayers)
        {
            Assert.Equal(racer.shezhiSpeed, racer.startSpeed);
            Assert.True(racer.Transform.LocalPosition.Z > 50f, $"a rival stands at z {racer.Transform.LocalPosition.Z}");
        }
    }
}
