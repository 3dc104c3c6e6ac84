/*
 * Checks painted sprites, gradients, arrows and icons by probing single pixels chosen to lie
 * clearly inside, outside or on the edge of a shape. Panels are also checked for the slice border
 * that goes with the sprite. The last tests go beneath the painters, to the signed distance of
 * polygons and to erasing on a canvas.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Assets;

public class SpritePainterTests
{
    [Fact]
    public void ACircleIsOpaqueFillInTheMiddleAndClearInTheCorners()
    {
        var texture = SpritePainter.Circle("disc", 64, Color.Red).Texture;

        Assert.Equal(Color.Red, texture.GetPixel(32, 32));
        Assert.Equal(0f, texture.GetPixel(0, 0).A);
        Assert.Equal(0f, texture.GetPixel(63, 63).A);
        // The centre of this pixel lies 22.5 * 1.414 = 31.8 pixels from the middle, just within a
        // radius of 32, so the soft edge covers it only in part.
        Assert.InRange(texture.GetPixel(9, 9).A, 0.1f, 0.9f);
    }

    [Fact]
    public void AGlowFadesFromItsColourToClearAndIsClampedAtItsEdges()
    {
        var texture = SpritePainter.Glow("spark", 32, Color.Yellow).Texture;

        Assert.True(texture.GetPixel(16, 16).A > 0.9f);
        Assert.True(texture.GetPixel(16, 1).A < 0.1f);
        Assert.Equal(TextureWrapMode.Clamp, texture.WrapMode);
        // Ball skins differ from painted sprites here: they repeat at their edges.
        Assert.Equal(TextureWrapMode.Repeat, BallTextures.BallTexture(0).WrapMode);
    }

    [Fact]
    public void ARingIsHollow()
    {
        var texture = SpritePainter.Ring("ring", 64, 8f, Color.Green).Texture;

        Assert.Equal(0f, texture.GetPixel(32, 32).A);
        // With an outer radius of 32 and a thickness of 8 the band runs from 24 to 32 pixels out.
        // This pixel's centre is 27.5 out, in the middle of it.
        Assert.Equal(Color.Green, texture.GetPixel(32, 4));
        Assert.Equal(0f, texture.GetPixel(1, 1).A);
    }

    [Fact]
    public void APanelIsSlicedAtItsCornerRadiusAndShowsItsBorder()
    {
        var border = Color.Blue;
        var sprite = SpritePainter.RoundedPanel("panel", 80, 60, 12f, Color.White, border, 3f);
        var texture = sprite.Texture;

        // All four sides equal the corner radius, so stretching the middle leaves the rounded
        // corners as they are.
        Assert.Equal(new Vector4(12), sprite.Border);
        Assert.Equal((80, 60), (sprite.Width, sprite.Height));
        Assert.Equal(0f, texture.GetPixel(0, 0).A);
        Assert.Equal(border, texture.GetPixel(40, 1));
        Assert.Equal(border, texture.GetPixel(1, 30));
        Assert.Equal(Color.White, texture.GetPixel(40, 30));
        // The border takes the first 3 rows, so row 4 must already be pure fill.
        Assert.Equal(Color.White, texture.GetPixel(40, 4));
    }

    [Fact]
    public void ABorderWiderThanTheRadiusWidensTheSlices()
    {
        var sprite = SpritePainter.RoundedPanel("frame", 40, 40, 2f, Color.White, Color.Black, 6f);

        // The larger of radius 2 and border 6 wins. Slices of 2 would leave part of the border in
        // the stretched area.
        Assert.Equal(new Vector4(6), sprite.Border);
    }

    [Fact]
    public void AGradientRunsFromItsFirstColourToItsSecond()
    {
        var vertical = SpritePainter.Gradient("sky", 4, 32, Color.White, Color.Black).Texture;
        var horizontal = SpritePainter.Gradient("bar", 32, 4, Color.Red, Color.Blue, vertical: false).Texture;

        // The first and last rows must hit the two colours exactly. Sampling at row centres would
        // start at 0.5 / 32 and give a slightly mixed colour.
        Assert.Equal(Color.White, vertical.GetPixel(2, 0));
        Assert.Equal(Color.Black, vertical.GetPixel(2, 31));
        Assert.Equal(Color.Red, horizontal.GetPixel(0, 2));
        Assert.Equal(Color.Blue, horizontal.GetPixel(31, 2));
    }

    /// <summary>
    /// Takes the names from the painter itself, so a new icon is tested without a change here.
    /// </summary>
    public static TheoryData<string> IconNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in IconPainter.Names)
        {
            data.Add(name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(IconNames))]
    public void EveryIconCoversPartOfItsSquareWithClearCorners(string name)
    {
        var texture = IconPainter.PaintTexture(name, 48);

        var covered = 0;
        for (var y = 0; y < 48; y++)
        {
            for (var x = 0; x < 48; x++)
            {
                if (texture.GetPixel(x, y).A > 0.5f)
                {
                    covered++;
                }
            }
        }

        // Of 2304 pixels, 230 to 2073 must be more than half opaque, which catches an icon that is
        // nearly empty or fills its square.
        Assert.InRange(covered, 48 * 48 / 10, 48 * 48 * 9 / 10);
        Assert.Equal(0f, texture.GetPixel(0, 0).A);
        Assert.Equal(name, texture.Name);
    }

    [Fact]
    public void GlyphIconsTakeTheTintAndColourfulOnesKeepTheirColours()
    {
        var play = IconPainter.PaintTexture("play", 32, Color.Red);
        var coin = IconPainter.PaintTexture("coin", 32, Color.Blue);

        Assert.Equal(Color.Red, play.GetPixel(14, 16));
        // This pixel is near the top rim. Blue was passed as the tint, so high red with low blue
        // shows that the coin ignored it.
        var gold = coin.GetPixel(16, 4);
        Assert.True(gold.R > 0.8f && gold.B < 0.5f, $"coin rim was {gold}");
    }

    [Fact]
    public void ArrowsPointTheirWay()
    {
        var right = SpritePainter.Arrow("next", 32, ArrowDirection.Right, Color.White).Texture;
        var up = SpritePainter.Arrow("up", 32, ArrowDirection.Up, Color.White).Texture;

        Assert.True(right.GetPixel(27, 16).A > 0.5f);
        // Alpha is not negative, so the sum is zero only if both pixels are clear: one behind the
        // tail, one above the tip.
        Assert.Equal(0f, right.GetPixel(1, 16).A + right.GetPixel(27, 6).A);
        Assert.True(up.GetPixel(16, 4).A > 0.5f);
        Assert.Equal("next", right.Name);
    }

    [Fact]
    public void AnUnknownIconNameIsRefused()
    {
        Assert.False(IconPainter.Has("nope"));
        // The name is refused by the call itself, before any pixel is read.
        Assert.Throws<ArgumentException>(() => IconPainter.PaintTexture("nope", 16));
    }

    [Fact]
    public void PaintingIsDeterministic()
    {
        Assert.Equal(IconPainter.PaintTexture("settings", 40).Pixels, IconPainter.PaintTexture("settings", 40).Pixels);
        Assert.Equal(BallTextures.BallTexture(13).Pixels, BallTextures.BallTexture(13).Pixels);
    }

    [Fact]
    public void PolygonsAreInsideWhicheverWayTheyWind()
    {
        // The same unit square, with its corners listed in opposite orders. The probe at x = 0.25
        // is 0.25 from the left side, negative because it is inside; x = 2 is 1 beyond the right
        // side. The winding must not flip the sign.
        var clockwise = Shape.Polygon(new(0, 0), new(1, 0), new(1, 1), new(0, 1));
        var counter = Shape.Polygon(new(0, 0), new(0, 1), new(1, 1), new(1, 0));

        Assert.Equal(-0.25f, clockwise.Distance(new Vector2(0.25f, 0.5f)), 5);
        Assert.Equal(-0.25f, counter.Distance(new Vector2(0.25f, 0.5f)), 5);
        Assert.Equal(1f, counter.Distance(new Vector2(2f, 0.5f)), 5);
    }

    [Fact]
    public void ErasingCutsAHole()
    {
        var canvas = new PaintCanvas(20, 20);
        // Without a third argument the canvas is measured in pixels, so this box covers all of it.
        canvas.Fill(Shape.Box(new Vector2(10, 10), new Vector2(20, 20)), Color.White);

        canvas.Erase(Shape.Circle(new Vector2(10, 10), 4));

        Assert.Equal(0f, canvas.GetPixel(10, 10).A);
        // About 10.6 pixels from the centre, well beyond the hole's radius of 4.
        Assert.Equal(1f, canvas.GetPixel(2, 2).A);
    }
}
