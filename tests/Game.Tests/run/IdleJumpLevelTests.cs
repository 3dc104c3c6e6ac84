using BallGame.ui.hub;

namespace BallGame.Game.Tests.run;

/// <summary>The jump levels left alone after their start: see <see cref="IdleRun"/>.</summary>
public sealed class IdleJumpLevelTests
{
    public static TheoryData<GameMode, int> Levels => IdleRun.Levels(GameMode.JumpGame);

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_left_alone_after_its_start_is_not_passed(GameMode mode, int level) => IdleRun.LeftAloneIsNotPassed(mode, level);
}
