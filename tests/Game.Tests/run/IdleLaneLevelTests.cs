/*
 * Leaves each lane level, and one ranked race, without any input after the start and checks that
 * it is not won. The levels go through IdleRun, while the race has its own rig and is judged by
 * average speed.
 */
using BallGame.Game.Tests.racers;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.run;

/// <summary>The lane levels, and the ranked race, left alone after their start: see <see cref="IdleRun"/>.</summary>
public sealed class IdleLaneLevelTests
{
    public static TheoryData<GameMode, int> Levels => IdleRun.Levels(GameMode.Checkpoint);

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_left_alone_after_its_start_is_not_passed(GameMode mode, int level) => IdleRun.LeftAloneIsNotPassed(mode, level);

    [Fact]
    public void A_ranked_race_left_alone_after_its_start_is_not_won()
    {
        using var rig = new RaceRig();
        rig.Start();
        rig.RunToEnd();

        Assert.False(RaceRig.Hub.isGame);
        // The race has no failed result to read here, so the place is worked out from the three
        // speeds. Only first place counts as won.
        var place = RacePlacing.Place(Player._instance!.MySpeed, RaceRig.Racer(0).AISpeed, RaceRig.Racer(1).AISpeed);
        Assert.NotEqual(1, place);
    }
}
