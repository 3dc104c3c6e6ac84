/*
 * Checks the camera's conversions between world, viewport and screen space, its matrices, its
 * layer mask, and how the main camera and the drawing order are chosen. Most tests create a world,
 * place a camera with MakeCamera and compare results with values worked out by hand. Viewport
 * points run from 0 to 1 across the camera's rect, screen points are in pixels, and both carry the
 * distance along the viewing axis in Z. The expected pixel values rely on a screen of 1080 by
 * 1920.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// A World must exist before this is called, since the new object is given none and the cameras
    /// made here turn up in the latest world's list. A null rect means the full viewport.
    /// </summary>
    static Camera MakeCamera(Vector3 position, Vector3 euler, bool orthographic = false, ViewportRect? rect = null)
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = euler;
        camera.Orthographic = orthographic;
        camera.Rect = rect ?? ViewportRect.Full;
        return camera;
    }

    public static TheoryData<Vector3, Vector3, bool> Poses => new()
    {
        { Vector3.Zero, Vector3.Zero, false },
        { new Vector3(3, 8, -12), new Vector3(25, 0, 0), false },
        { new Vector3(-4, 2, 7), new Vector3(10, 135, 5), false },
        { new Vector3(1, 2, 3), new Vector3(0, -60, 0), true },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void PointsOnTheAxisSitInTheViewportCentreAtTheirDistance(Vector3 position, Vector3 euler, bool orthographic)
    {
        _ = new World();
        var camera = MakeCamera(position, euler, orthographic);
        // The result must be the centre for each pose, with or without perspective, and Z must be
        // the 17 units walked along Forward.
        var point = position + camera.Transform.Forward * 17f;

        var viewport = camera.WorldToViewportPoint(point);

        Assert.Equal(0.5f, viewport.X, 4);
        Assert.Equal(0.5f, viewport.Y, 4);
        Assert.Equal(17f, viewport.Z, 3);
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void WorldToScreenAndBackReturnsThePointAtTheSameDepth(Vector3 position, Vector3 euler, bool orthographic)
    {
        _ = new World();
        var camera = MakeCamera(position, euler, orthographic, new ViewportRect(0.1f, 0.2f, 0.6f, 0.5f));
        // The offsets are in camera space, so their Z is the depth expected in screen.Z. That
        // depth has to survive the trip, because a pixel alone would only give a line of possible
        // points.
        foreach (var offset in new[] { new Vector3(2, -1, 9), new Vector3(-5, 4, 30), new Vector3(0.5f, 0.25f, 1.5f) })
        {
            var world = camera.Transform.TransformPoint(offset);

            var screen = camera.WorldToScreenPoint(world);
            var back = camera.ScreenToWorldPoint(screen);

            Assert.Equal(offset.Z, screen.Z, 3);
            Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back}");
        }
    }

    [Fact]
    public void AnInsetCameraMapsItsViewportIntoItsRectOfTheScreen()
    {
        _ = new World();
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, rect: new ViewportRect(0.5f, 0.5f, 0.5f, 0.25f));

        var centre = camera.WorldToScreenPoint(new Vector3(0, 0, 10));
        var corner = camera.ViewportToScreenPoint(new Vector3(1, 1, 0));

        // The rect starts at pixel (540, 960) and is 540 by 480 in size. Its centre is therefore
        // 540 + 270 = 810 and 960 + 240 = 1200, and its far corner is (1080, 1440).
        Assert.Equal(new Vector3(810, 1200, 10), centre);
        Assert.Equal(new Vector3(1080, 1440, 0), corner);
        Assert.Equal(540f / 480f, camera.Aspect, 5);
        Assert.Equal(new Vector3(0.5f, 0.5f, 10), camera.ScreenToViewportPoint(centre));
    }

    [Fact]
    public void ACameraWithATargetTextureWorksInTheTexturesPixels()
    {
        _ = new World();
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.TargetTexture = new RenderTexture("preview", 400, 300);

        // The centre is half of 400 by 300, so neither the pixels nor the aspect come from the
        // screen any more.
        Assert.Equal(new Vector3(200, 150, 5), camera.WorldToScreenPoint(new Vector3(0, 0, 5)));
        Assert.Equal(400f / 300f, camera.Aspect, 5);
    }

    [Fact]
    public void TheEdgeOfTheFieldOfViewIsTheTopOfTheViewport()
    {
        _ = new World();
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.FieldOfView = 90f;

        // Half of 90 degrees is 45, where height equals distance, so (0, 10, 10) lies exactly on
        // the upper edge. This fixes FieldOfView as the vertical angle.
        var top = camera.WorldToViewportPoint(new Vector3(0, 10, 10));
        var behind = camera.WorldToViewportPoint(new Vector3(0, 5, -10));

        Assert.Equal(1f, top.Y, 4);
        // A point behind the camera still gets a viewport position; the negative Z is how a caller
        // can tell.
        Assert.True(behind.Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMatricesProjectLikeTheConversionsAlsoMirroredForGl(bool orthographic)
    {
        _ = new World();
        var camera = MakeCamera(new Vector3(2, 5, -8), new Vector3(20, 30, 0), orthographic);
        camera.FarClipPlane = 200f;
        var world = camera.Transform.TransformPoint(new Vector3(1.5f, -2f, 12f));

        // System.Numerics treats the vector as a row, so the view matrix comes first in the
        // product. Swapping the two would give wrong clip coordinates.
        var clip = Vector4.Transform(new Vector4(world, 1), camera.WorldToCameraMatrix * camera.ProjectionMatrix);
        var glClip = Vector4.Transform(new Vector4(RightHanded.Mirror(world), 1),
            camera.RightHandedViewMatrix * camera.RightHandedProjectionMatrix);
        var viewport = camera.WorldToViewportPoint(world);

        // Clip coordinates divided by W run from -1 to 1, and half of that plus 0.5 gives the
        // viewport's 0 to 1.
        Assert.Equal(viewport.X, clip.X / clip.W * 0.5f + 0.5f, 4);
        Assert.Equal(viewport.Y, clip.Y / clip.W * 0.5f + 0.5f, 4);
        Assert.InRange(clip.Z / clip.W, -1f, 1f);
        // The mirrored point through the right-handed matrices must give the same clip position,
        // so that both routes draw the same picture.
        Assert.True(Vector4.Distance(clip, glClip) < 1e-3f, $"{clip} against {glClip}");
    }

    [Fact]
    public void TheDepthRangeMapsTheClipPlanesToMinusOneAndOne()
    {
        _ = new World();
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.NearClipPlane = 0.5f;
        camera.FarClipPlane = 100f;
        float Depth(float z)
        {
            // The camera sits unrotated at the origin, so z already is the camera-space depth and
            // no view matrix is needed. The range of -1 to 1 differs from the 0 to 1 of the
            // System.Numerics perspective helpers.
            var clip = Vector4.Transform(new Vector4(0, 0, z, 1), camera.ProjectionMatrix);
            return clip.Z / clip.W;
        }

        Assert.Equal(-1f, Depth(0.5f), 4);
        Assert.Equal(1f, Depth(100f), 4);
    }

    [Fact]
    public void AScreenRayStartsOnTheNearPlaneAndPassesThroughThePoint()
    {
        _ = new World();
        var camera = MakeCamera(new Vector3(0, 3, -10), new Vector3(15, 0, 0));
        var world = camera.Transform.TransformPoint(new Vector3(-2, 1, 20));

        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(world));
        var toPoint = Vector3.Normalize(world - ray.Origin);

        Assert.Equal(camera.NearClipPlane, camera.WorldToViewportPoint(ray.Origin).Z, 4);
        // The direction is measured from the ray's own origin on the near plane, not from the
        // camera. A dot product above 0.99999 allows an error of about a quarter of a degree.
        Assert.True(Vector3.Dot(toPoint, ray.Direction) > 0.99999f);
    }

    /// <summary>
    /// -1 has all 32 bits set, including the sign bit used by layer 31. 1 &lt;&lt; 5 shows layer 5
    /// alone, and ~(1 &lt;&lt; 12) shows everything but layer 12.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(-1, 31, true)]
    [InlineData(1 << 5, 5, true)]
    [InlineData(1 << 5, 4, false)]
    [InlineData(~(1 << 12), 12, false)]
    [InlineData(~(1 << 12), 13, true)]
    [InlineData(0, 0, false)]
    public void TheCullingMaskHoldsOneBitPerLayer(int mask, int layer, bool seen)
    {
        _ = new World();
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.CullingMask = mask;
        var obj = new GameObject("thing") { Layer = layer };

        Assert.Equal(seen, camera.SeesLayer(layer));
        Assert.Equal(seen, camera.Sees(obj));
    }

    [Fact]
    public void TheMainCameraIsTheTaggedOneAmongTheEnabledElseTheFirst()
    {
        var world = new World();
        var first = MakeCamera(Vector3.Zero, Vector3.Zero);
        var tagged = MakeCamera(Vector3.Zero, Vector3.Zero);
        // The tag goes to the camera made second, so picking it cannot be a result of creation
        // order.
        tagged.Tag = Camera.MainCameraTag;

        Assert.Same(tagged, Camera.Main);
        tagged.Enabled = false;
        Assert.Same(first, Camera.Main);
        Assert.Equal(new[] { first }, Camera.AllCameras);
        // Hiding the object removes the camera just as disabling the component does, which leaves
        // no candidate and makes Main null.
        first.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
        Assert.Empty(world.Effects.Cameras);
    }

    [Fact]
    public void CamerasDrawInRisingDepthThenInTheOrderTheyWereShown()
    {
        var world = new World();
        var a = MakeCamera(Vector3.Zero, Vector3.Zero);
        var b = MakeCamera(Vector3.Zero, Vector3.Zero);
        var c = MakeCamera(Vector3.Zero, Vector3.Zero);
        a.Depth = 2;
        b.Depth = -1;
        c.Depth = 2;
        var order = new List<Camera>();

        world.Effects.GetCamerasInDrawOrder(order);

        // The depths are 2, -1 and 2: b comes first, and the tie between a and c is settled by
        // which was there earlier.
        Assert.Equal(new[] { b, a, c }, order);
    }
}
