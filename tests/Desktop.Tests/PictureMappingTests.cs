using System.Numerics;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

public sealed class PictureMappingTests
{
    [Theory]
    [InlineData(450, 800, 0, 0, 0, 0)]
    [InlineData(450, 800, 450, 800, 720, 1280)]
    [InlineData(450, 800, 225, 400, 360, 640)]
    // A wide window: bars left and right, the picture 450 wide in the middle.
    [InlineData(1250, 800, 400, 0, 0, 0)]
    [InlineData(1250, 800, 850, 800, 720, 1280)]
    // A tall window: bars above and below.
    [InlineData(450, 1000, 225, 100, 360, 0)]
    public void WindowPixelsLandOnThePictureThroughTheLetterbox(float width, float height, float x, float y, float px, float py)
    {
        var point = Picture.ToPicture(new ScreenMapping(width, height), new Vector2(x, y));
        Assert.Equal(px, point.X, 2);
        Assert.Equal(py, point.Y, 2);
    }

    /// <summary>A shake moves which part of the picture shows, never the picture itself: the part shown lies inside
    /// the picture on every tick and is as large on each, so the window never shows a bar at an edge.</summary>
    [Fact]
    public void AShakenPictureShowsAPartOfItselfThatStaysInsideIt()
    {
        var still = Picture.Source(false, 0);
        Assert.Equal((0f, 0f, Picture.Width, -Picture.Height), (still.X, still.Y, still.Width, still.Height));
        var sizes = new HashSet<(float, float)>();
        var lefts = new HashSet<float>();
        for (var tick = 0; tick < 30; tick++)
        {
            var part = Picture.Source(true, tick);
            Assert.InRange(part.X, 0f, Picture.Width - part.Width);
            Assert.InRange(part.Y, 0f, Picture.Height + part.Height);
            sizes.Add((part.Width, part.Height));
            lefts.Add(part.X);
        }
        Assert.Single(sizes);
        Assert.True(lefts.Count > 1, "the shake never moved");
    }
}
