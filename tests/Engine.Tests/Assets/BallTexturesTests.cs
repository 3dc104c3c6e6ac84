/*
 * Checks the painted ball skins: their size, name, opacity and colours, and that no two balls look
 * alike. Textures are asked for by index, and an index outside the range must wrap round.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests.Assets;

public class BallTexturesTests
{
    [Fact]
    public void EveryBallHasItsOwnSkin()
    {
        var skins = new HashSet<string>();
        for (var i = 0; i < BallTextures.Count; i++)
        {
            var texture = BallTextures.BallTexture(i);
            Assert.Equal((BallTextures.Width, BallTextures.Height), (texture.Width, texture.Height));
            Assert.Equal($"ball_{i}", texture.Name);
            // Arrays compare by reference in a set, so the pixels go in as Base64 text, which
            // compares by content.
            Assert.True(skins.Add(Convert.ToBase64String(texture.Pixels)), $"ball {i} repeats an earlier skin");
        }
    }

    [Fact]
    public void SkinsAreOpaqueAndMixTheirTwoColours()
    {
        var texture = BallTextures.BallTexture(1);
        var colors = new HashSet<Color>();
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var c = texture.GetPixel(x, y);
                Assert.Equal(1f, c.A);
                colors.Add(c);
            }
        }

        Assert.Contains(BallTextures.BaseColor(1), colors);
        Assert.Contains(BallTextures.AccentColor(1), colors);
    }

    [Fact]
    public void IndexesWrapAround()
    {
        Assert.Equal(BallTextures.BallTexture(3).Pixels, BallTextures.BallTexture(3 + BallTextures.Count).Pixels);
        // Index -1 must give the last ball. The % operator alone would leave it at -1.
        Assert.Equal(BallTextures.BaseColor(BallTextures.Count - 1), BallTextures.BaseColor(-1));
    }
}
