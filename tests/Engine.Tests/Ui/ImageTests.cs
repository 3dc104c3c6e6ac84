/*
 * Checks the geometry an Image reports for its fill, its aspect setting and its sprite, without
 * drawing anything. Make supplies a filled image on a fresh canvas; each test changes a few
 * properties and reads the computed result straight away, with no world tick between.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class ImageTests
{
    /// <summary>
    /// Sets the type to Filled so that the fill settings apply; a test that needs another type has
    /// to set it afterwards.
    /// </summary>
    static Image Make(World world, float width = 200, float height = 100)
    {
        var image = Ui.Image("image", Ui.Canvas(world), width: width, height: height);
        image.Type = ImageType.Filled;
        return image;
    }

    /// <summary>
    /// FilledRect is in fractions of the image, not units. Origin 0 starts at the left or bottom
    /// edge and origin 1 at the opposite one, so a quarter filled from there begins at 1 - 0.25 =
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0f, 0f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, 1, 0f, 0.75f, 1f, 0.25f)]
    public void StraightFillsShowAPartOfTheRectFromTheOrigin(FillMethod method, int origin, float x, float y, float width, float height)
    {
        var image = Make(Ui.NewWorld());
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0.25f;
        Assert.Equal(new UiRect(x, y, width, height), image.FilledRect);
    }

    /// <summary>
    /// NaN has its own row because comparisons with it are false, so a plain range check would let
    /// it through.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void FillAmountStaysInRange(float set, float expected)
    {
        var image = Make(Ui.NewWorld());
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void RadialFillIsAFanFromTheCentreThroughTheCornersItPasses()
    {
        var image = Make(Ui.NewWorld(), 100, 100);
        image.FillMethod = FillMethod.Radial360;
        // Origin 2 is the middle of the top edge. A quarter turn clockwise ends at the middle of
        // the right edge and passes the corner (1, 1), hence four points with the centre.
        image.FillOrigin = 2;
        image.FillAmount = 0.25f;
        var fan = new List<Vector2>();
        image.GetRadialFill(fan);
        Assert.Equal(4, fan.Count);
        Ui.AssertNear(new Vector2(0.5f, 0.5f), fan[0], 1e-4f);
        Ui.AssertNear(new Vector2(0.5f, 1f), fan[1], 1e-4f);
        Ui.AssertNear(new Vector2(1f, 1f), fan[2], 1e-4f);
        Ui.AssertNear(new Vector2(1f, 0.5f), fan[3], 1e-4f);

        image.FillClockwise = false;
        image.FillOrigin = 0;
        image.FillAmount = 0.5f;
        image.GetRadialFill(fan);
        // From the bottom, half a turn the other way passes both right-hand corners. The points
        // are rounded so that small float errors do not fail the exact comparison.
        Assert.Equal(new[] { new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0f), new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(0.5f, 1f) },
            fan.Select(p => new Vector2(MathF.Round(p.X, 4), MathF.Round(p.Y, 4))));

        image.FillAmount = 1;
        image.GetRadialFill(fan);
        // A full turn gives the centre, the start, four corners and the end point: seven. The same
        // list is reused, so each call has to replace its contents.
        Assert.Equal(7, fan.Count);
        image.FillAmount = 0;
        image.GetRadialFill(fan);
        Assert.Empty(fan);
    }

    [Fact]
    public void PreserveAspectShrinksTheDrawRectAboutThePivot()
    {
        var image = Make(Ui.NewWorld(), 200, 100);
        image.Type = ImageType.Simple;
        image.Sprite = new Sprite("icon", new Texture2D("icon", 50, 50));
        Assert.Equal(new UiRect(-100, -50, 200, 100), image.DrawRect);
        // A square sprite in a 200 by 100 rect shrinks to 100 by 100. The spare 100 units of width
        // are shared out by the pivot: half on each side at 0.5, all on the right at 0.
        image.PreserveAspect = true;
        Assert.Equal(new UiRect(-50, -50, 100, 100), image.DrawRect);
        image.RectTransform.Pivot = new Vector2(0, 0.5f);
        Assert.Equal(new UiRect(0, -50, 100, 100), image.DrawRect);
    }

    [Fact]
    public void NativeSizeAndPreferredSizeComeFromTheSprite()
    {
        var image = Make(Ui.NewWorld());
        image.Sprite = new Sprite("panel", new Texture2D("panel", 64, 32));
        // The preferred width is the sprite's 64 even while the rect is still 200 wide; only
        // SetNativeSize changes the rect.
        Assert.Equal(64f, image.GetPreferredSize(RectAxis.Horizontal));
        image.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), image.RectTransform.Size);
    }
}
