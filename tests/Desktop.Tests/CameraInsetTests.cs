using System.Numerics;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>A second camera with a viewport rect draws its own picture into its corner of the screen, over the
/// main camera's: the AI racers' camera insets in the ranked race are such cameras.</summary>
[Collection(WindowCollection.Name)]
public sealed class CameraInsetTests
{
    static readonly Color Background = new(0.2f, 0.25f, 0.3f);
    static readonly Color InsetBackground = new(1f, 0.9f, 0.2f);
    static readonly Color CubeColor = new(0.9f, 0.1f, 0.1f);

    /// <summary>The inset's rect, from the bottom left: x 72 to 360, y 640 to 960 from the top in picture pixels.</summary>
    static readonly ViewportRect InsetRect = new(0.1f, 0.25f, 0.4f, 0.25f);

    [DisplayFact]
    public void AnInsetCameraDrawsItsSceneIntoItsRectAndNothingElse()
    {
        using var folder = new TemporaryFolder();
        var world = new World(new WorldOptions { DataFolder = folder.Path });
        using var host = new WindowHost(new HostOptions { DataFolder = folder.Path }, world, null);
        var main = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        main.Transform.Position = new Vector3(0f, 0f, -4f);
        main.ClearFlags = CameraClearFlags.SolidColor;
        main.BackgroundColor = Background;
        main.CullingMask = ~(1 << 6);
        var inset = new GameObject("Inset").AddComponent<Camera>();
        inset.Transform.Position = new Vector3(0f, 0f, -4f);
        inset.Rect = InsetRect;
        inset.Depth = 1f;
        inset.ClearFlags = CameraClearFlags.SolidColor;
        inset.BackgroundColor = InsetBackground;
        inset.CullingMask = 1 << 6;
        var cube = new GameObject("Cube") { Layer = 6 }.AddComponent<MeshRenderer>();
        cube.Mesh = PrimitiveMesh.Cube;
        cube.Material = new Material("cube", CubeColor);
        world.Tick();

        host.DrawFrame();
        var picture = Screenshot.Capture(host.Picture.Target);

        var cubeAt = picture.GetPixel(216, 800);
        Assert.True(cubeAt.R > 2 * cubeAt.G && cubeAt.R > 2 * cubeAt.B, $"the inset does not show the cube: {cubeAt}");
        AssertNear(InsetBackground, picture.GetPixel(80, 650));
        AssertNear(InsetBackground, picture.GetPixel(350, 950));
        AssertNear(Background, picture.GetPixel(60, 800));
        AssertNear(Background, picture.GetPixel(216, 630));
        AssertNear(Background, picture.GetPixel(216, 970));
        AssertNear(Background, picture.GetPixel(370, 800));
        // The main camera leaves out the inset's layer: the cube shows only in the inset.
        AssertNear(Background, picture.GetPixel(360, 640));
        world.Quit();
    }

    static bool Differs(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.06f;

    static void AssertNear(Color expected, Color actual)
        => Assert.False(Differs(expected, actual), $"expected {expected}, found {actual}");
}
