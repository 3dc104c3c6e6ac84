using BallGame.Engine;
using BallGame.foundation.effects;
using BallGame.Game.Tests.hub;
using BallGame.world.templates;

namespace BallGame.Game.Tests.run;

/// <summary>Texts drawn straight over the 3D world read at 4.5:1 or better against whatever lies behind them: each
/// mode's fog, sky and ground colours, and white for a bright sky or snow. A text on a backing is judged against
/// the backing laid over each of those colours.</summary>
public sealed class OverlayContrastTests
{
    const double Least = 4.5;

    /// <summary>What lies behind the run screens of each mode.</summary>
    public static TheoryData<string, string[]> Backdrops()
    {
        var look = LaneLook.Colours;
        return new TheoryData<string, string[]>
        {
            { "lane track", [look.sceneDefaultColor, look.defaultColor, .. look.colorList, .. look.sceneColorList, "#FFFFFF"] },
            { "endless, same ball and words", [look.endlessFog, "#9AD66B", "#FFD166", "#FFFFFF"] },
            { "jump", [.. look.fogColorList, .. look.jumpColor1, "#FFFFFF"] },
        };
    }

    /// <summary>The hints of the run screens, the race's distance left, the level's progress and the frame counter.</summary>
    static readonly string[] OverlayTexts = ["TapText", "HowText", "toEndDistance", "pointSliderT", "FPS"];

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void Texts_over_the_world_read_against_every_backdrop_of_the_mode(string mode, string[] backdrops)
    {
        using var rig = HubRig.ReturningPlayer();
        ShowFPS.Build(rig.World);
        foreach (var name in OverlayTexts)
        {
            var label = FindLabel(rig.World, name);
            foreach (var hex in backdrops)
            {
                var behind = Behind(label, Color.FromHex(hex));
                var ratio = Contrast(label.Color, behind);
                Assert.True(ratio >= Least, $"{name} over {hex} in {mode}: {ratio:f2}:1");
            }
        }
    }

    [Theory]
    [InlineData("#FFFFFF", "#000000", 21.0)]
    [InlineData("#FFFFFF", "#FFFFFF", 1.0)]
    [InlineData("#777777", "#FFFFFF", 4.48)]
    public void Contrast_is_the_ratio_of_relative_luminances(string text, string backdrop, double expected)
        => Assert.Equal(expected, Contrast(Color.FromHex(text), Color.FromHex(backdrop)), 2);

    static Label FindLabel(World world, string name)
    {
        foreach (var root in world.Roots)
        {
            if (HubRig.FindOrNull(root.Transform, name)?.GameObject.GetComponent<Label>() is { } label)
            {
                return label;
            }
        }
        throw new InvalidOperationException("no label " + name);
    }

    /// <summary>The colour right behind the text: the backing on its own node or the nearest node above it, laid
    /// over the backdrop; the backdrop itself when there is none.</summary>
    static Color Behind(Label label, Color backdrop)
    {
        for (var node = label.Transform; node != null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<Image>() is { Enabled: true, Color.A: > 0f } backing)
            {
                var a = backing.Color.A;
                return new Color(
                    backing.Color.R * a + backdrop.R * (1f - a),
                    backing.Color.G * a + backdrop.G * (1f - a),
                    backing.Color.B * a + backdrop.B * (1f - a));
            }
        }
        return backdrop;
    }

    static double Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    static double Linear(float channel)
        => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
