using System.Numerics;
using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>The real window on the test scene, looked at after 120 ticks: the advert overlay dims everything
/// but its own panel, so the scene's colours are checked dimmed.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests(ShotFixture shot) : IClassFixture<ShotFixture>
{
    const float Tolerance = 6f / 255f;
    static readonly float Undimmed = 1f - AdvertOverlay.DimAlpha / 255f;

    Texture2D Picture => shot.Picture ?? throw new InvalidOperationException("no screenshot was taken");

    [DisplayFact]
    public void TheScreenshotIsTakenAfterTheTicksAskedFor()
    {
        Assert.Equal(ShotFixture.Ticks, shot.TicksRun);
        Assert.Equal((BallGame.Desktop.Picture.Width, BallGame.Desktop.Picture.Height), (Picture.Width, Picture.Height));
        Assert.True(File.Exists(shot.PngPath));
    }

    [DisplayFact]
    public void TheAdvertOverlayShowsItsPanelProgressAndCloseButton()
    {
        Assert.True(shot.Sdk!.VideoShowing);
        AssertColor(FromRaylib(AdvertOverlay.Panel), 120, 660);
        AssertColor(FromRaylib(AdvertOverlay.Accent), 150, 728);
        var close = AdvertOverlay.CloseButtonCentre;
        AssertColor(FromRaylib(AdvertOverlay.CloseColor), (int)close.X, (int)close.Y + 24);
    }

    [DisplayFact]
    public void TheUiPanelImagesAndPreviewShowBeneathTheDimming()
    {
        AssertColor(Dimmed(TestScene.PanelColor), 70, 220);
        AssertColor(Dimmed(Color.White), 108, 238);
        AssertColor(Dimmed(TestScene.PreviewBackground), 390, 240);
        var ball = Pixel(TestScene.PreviewBox);
        Assert.True(ball.B > ball.R + 0.1f && ball.B > ball.G + 0.05f, $"the preview's ball is not blue: {ball}");
        // The radial fill starts at the top and runs clockwise for three quarters: the upper left stays empty.
        AssertColor(Dimmed(TestScene.FillColor), (int)TestScene.FillBox.X + 30, (int)TestScene.FillBox.Y + 30);
        AssertColor(Dimmed(TestScene.PanelColor), (int)TestScene.FillBox.X - 30, (int)TestScene.FillBox.Y - 30);
    }

    [DisplayFact]
    public void TheSceneShowsSkyPrimitivesAndFog()
    {
        var sky = Pixel(new Vector2(20, 390));
        Assert.True(sky.B > sky.R + 0.08f, $"no sky at the top: {sky}");
        var cube = Pixel(new Vector2(250, 1060));
        Assert.True(cube.R > 2 * cube.G && cube.R > 2 * cube.B, $"the cube is not red: {cube}");
        var nearGround = Pixel(new Vector2(360, 1250));
        Assert.True(nearGround.G > nearGround.R + 0.05f && nearGround.G > nearGround.B + 0.05f, $"the ground is not green: {nearGround}");
        var farGround = Pixel(new Vector2(700, 875));
        var fog = Dimmed(TestScene.FogColor);
        Assert.True(Distance(farGround, fog) < Distance(nearGround, fog), $"no fog: near {nearGround}, far {farGround}");
    }

    [DisplayFact]
    public void ChineseTextDrawsGlyphsNotBoxes()
    {
        Assert.True(shot.HasFont, "no font for Chinese was found");
        var first = Ink(TestScene.FirstGlyphBox);
        var second = Ink(TestScene.SecondGlyphBox);
        var area = TestScene.BoxSize * TestScene.BoxSize;
        Assert.InRange(first.Count(static b => b) / area, 0.05f, 0.6f);
        Assert.InRange(second.Count(static b => b) / area, 0.05f, 0.6f);
        // A missing glyph would draw the same box for both characters.
        var differing = first.Zip(second).Count(static p => p.First != p.Second);
        var either = first.Zip(second).Count(static p => p.First || p.Second);
        Assert.True(differing > either * 0.3f, $"the two characters look alike: {differing} of {either} pixels differ");
    }

    [DisplayFact]
    public void LatinAndChineseLinesAreDrawn()
    {
        Assert.True(Ink(new Vector2(360, 100), 200, 40).Count(static b => b) > 300, "the Latin line is missing");
        Assert.True(Ink(new Vector2(360, 170), 260, 40).Count(static b => b) > 600, "the Chinese line is missing");
    }

    /// <summary>Which pixels of a box around a centre are much darker than the box's corner.</summary>
    bool[] Ink(Vector2 centre, float width = TestScene.BoxSize, float height = TestScene.BoxSize)
    {
        var left = (int)(centre.X - width / 2);
        var top = (int)(centre.Y - height / 2);
        var background = Luma(Picture.GetPixel(left + 2, top + 2));
        var ink = new bool[(int)width * (int)height];
        for (var y = 0; y < (int)height; y++)
        {
            for (var x = 0; x < (int)width; x++)
            {
                ink[y * (int)width + x] = background - Luma(Picture.GetPixel(left + x, top + y)) > 0.12f;
            }
        }
        return ink;
    }

    void AssertColor(Color expected, int x, int y)
    {
        var actual = Picture.GetPixel(x, y);
        Assert.True(Math.Abs(actual.R - expected.R) <= Tolerance && Math.Abs(actual.G - expected.G) <= Tolerance
            && Math.Abs(actual.B - expected.B) <= Tolerance, $"at ({x}, {y}) expected {expected}, found {actual}");
    }

    Color Pixel(Vector2 at) => Picture.GetPixel((int)at.X, (int)at.Y);

    static Color Dimmed(Color color) => new(color.R * Undimmed, color.G * Undimmed, color.B * Undimmed);

    static Color FromRaylib(Raylib_cs.Color color) => Color.FromBytes(color.R, color.G, color.B);

    static float Luma(Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;

    static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
}
