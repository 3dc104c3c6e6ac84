namespace BallGame.Game.Tests.scenes;

/// <summary>A session from a race first: see <see cref="WholeSession"/>.</summary>
public sealed class WholeSessionRaceFirstTests : WholeSession
{
    [Fact]
    public void Mode_after_mode_every_return_to_the_mode_menu_finds_the_game_as_the_menu_left_it()
        => PlaySession("race endless words level jump sameball tutorial | sameball tutorial race level words jump endless");
}
