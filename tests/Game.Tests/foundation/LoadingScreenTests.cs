/*
 * Starts the game's scenes, ticks once so that the loading screen is there, and compares the
 * colour of its percent text with the image named BG through the luminance helpers in Contrast.
 */
using BallGame.Engine;
using BallGame.foundation.loading;
using BallGame.scenes;

namespace BallGame.Game.Tests.foundation;

public sealed class LoadingScreenTests
{
    /// <summary>The contrast ratio of two opaque colours by their relative luminance (sRGB).</summary>
    static double Contrast(Color a, Color b)
    {
        static double Channel(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        static double Luminance(Color c) => 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        // The 0.05 keeps a black background from dividing by zero: white on black gives 1.05 /
        // 0.05 = 21, the upper bound the test allows.
        return (light + 0.05) / (dark + 0.05);
    }

    [Fact]
    public void The_loading_text_reads_at_four_and_a_half_to_one_on_its_background()
    {
        using var game = new GameWorld();
        GameScenes.Start(game.World);
        game.World.Tick();
        var loading = game.World.Roots.Select(r => r.GetComponent<Loading>()).First(l => l != null)!;
        var background = loading.GameObject.GetComponentsInChildren<Image>().First(i => i.Name == "BG").Color;
        Assert.InRange(Contrast(loading.percent!.Color, background), 4.5, 21);
    }
}
