/*
 * Checks ScreenMapping, which fits a 1080 by 1920 virtual screen into a window of another size,
 * centred, with bars on the sides left over. Window points have Y down and virtual points Y up, so
 * the conversion flips as well as scales. The last test covers the separate canvas units, which
 * only scale.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class ScreenMappingTests
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920. For 1600 by 900 that is 0.46875,
    /// the picture is 506.25 wide, and each side bar is (1600 - 506.25) / 2 = 546.875.
    /// </summary>
    [Theory]
    [InlineData(450, 800, 450f / 1080, 0, 0)]
    [InlineData(1080, 1920, 1, 0, 0)]
    [InlineData(1600, 900, 900f / 1920, 546.875f, 0)]
    [InlineData(1080, 2400, 1, 0, 240)]
    public void PictureIsCentredAndMovementIsInPhonePixels(int width, int height, float scale, float x, float y)
    {
        var mapping = new ScreenMapping(width, height);
        Assert.Equal(scale, mapping.Scale, 5);
        Assert.Equal((x, y), (mapping.PictureX, mapping.PictureY));
        // The picture's top left corner in the window is the top left of the virtual screen, which
        // is at full height because Y runs upwards there.
        AssertClose(new Vector2(0, Screen.Height), mapping.WindowToVirtual(new Vector2(x, y)));
        AssertClose(new Vector2(Screen.Width, 0), mapping.WindowToVirtual(new Vector2(width - x, height - y)));

        // A window drag of a tenth of the picture's width is a tenth of the phone's, whatever the window.
        var from = new Vector2(x + mapping.PictureWidth / 2, y + mapping.PictureHeight / 2);
        var moved = mapping.WindowToVirtual(from + new Vector2(mapping.PictureWidth / 10, mapping.PictureWidth / 10)) - mapping.WindowToVirtual(from);
        // A tenth of 1080 is 108; moving down in the window lowers the virtual Y.
        AssertClose(new Vector2(108, -108), moved);

        var point = new Vector2(270, 1500);
        AssertClose(point, mapping.WindowToVirtual(mapping.VirtualToWindow(point)));
    }

    [Fact]
    public void BarsAreOutsideThePicture()
    {
        // The picture spans X from 546.875 to 1053.125, so 100 and 1500 lie in the bars.
        var wide = new ScreenMapping(1600, 900);
        Assert.False(wide.Contains(new Vector2(100, 450)));
        Assert.True(wide.Contains(new Vector2(800, 450)));
        Assert.False(wide.Contains(new Vector2(1500, 450)));
    }

    [Fact]
    public void MinimisedWindowStaysFinite()
    {
        // A plain fit would give scale 0 here, and mapping the origin back would divide 0 by 0
        // into NaN.
        var mapping = new ScreenMapping(0, 0);
        var mapped = mapping.WindowToVirtual(Vector2.Zero);
        Assert.True(float.IsFinite(mapped.X) && float.IsFinite(mapped.Y));
    }

    [Fact]
    public void CanvasUnitsAreTwoThirdsOfPhonePixels()
    {
        Assert.Equal(new Vector2(Screen.Width, Screen.Height), ScreenMapping.CanvasToScreen(new Vector2(720, 1280)));
        // Both axes are multiplied by 1.5 with no flip, unlike picture pixels, whose Y runs down.
        Assert.Equal(new Vector2(150, 300), ScreenMapping.CanvasToScreen(new Vector2(100, 200)));
        Assert.Equal(new Vector2(100, 200), ScreenMapping.ScreenToCanvas(new Vector2(150, 300)));
    }

    static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
