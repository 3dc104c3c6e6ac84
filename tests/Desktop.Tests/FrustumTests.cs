using System.Numerics;
using BallGame.Desktop.Scene;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

public sealed class FrustumTests
{
    [Theory]
    [InlineData(0, 0, 10, 1, true)]
    [InlineData(0, 0, -10, 1, false)]
    [InlineData(30, 0, 10, 1, false)]
    // The view is portrait: at 10 ahead it is about 3.2 to each side and 5.8 up and down.
    [InlineData(4, 0, 10, 1, false)]
    [InlineData(0, 5, 10, 1, true)]
    [InlineData(0, -30, 10, 1, false)]
    [InlineData(0, 0, 150, 1, false)]
    [InlineData(0, 0, 0.1, 1, true)]
    // A box that reaches in from the side is kept.
    [InlineData(7, 0, 10, 10, true)]
    public void BoxesWhollyOutsideTheViewAreSkipped(float x, float y, float z, float size, bool seen)
    {
        _ = new World();
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.FarClipPlane = 100;
        var frustum = Frustum.Of(camera);
        Assert.Equal(seen, frustum.Intersects(new Bounds(new Vector3(x, y, z), new Vector3(size))));
    }
}
