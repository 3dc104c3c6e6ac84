namespace BallGame.Game.Tests.scenes;

/// <summary>A session from the tutorial first: see <see cref="WholeSession"/>.</summary>
public sealed class WholeSessionTutorialFirstTests : WholeSession
{
    [Fact]
    public void Mode_after_mode_every_return_to_the_mode_menu_finds_the_game_as_the_menu_left_it()
        => PlaySession("tutorial level endless jump sameball words race | words race jump tutorial sameball endless level");
}
