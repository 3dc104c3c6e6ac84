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
}
