using System.Numerics;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>A small scene with something of every kind the host draws, placed so the tests know what colour
/// lies where.</summary>
public static class TestScene
{
    public static readonly Color Sky = new(0.35f, 0.6f, 0.95f);
    public static readonly Color FogColor = new(0.8f, 0.85f, 0.95f);
    public static readonly Color CubeColor = new(0.9f, 0.15f, 0.1f);
    public static readonly Color GroundColor = new(0.3f, 0.75f, 0.3f);

    public static void Build(World world)
    {
        var settings = world.RenderSettings;
        settings.Fog = true;
        settings.FogColor = FogColor;
        settings.FogDensity = 0.04f;
        settings.FogMode = FogMode.ExponentialSquared;
        settings.SkyTop = Sky;
        settings.SkyHorizon = FogColor;
        settings.AmbientLight = new Color(0.45f, 0.45f, 0.5f);

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 3, -8);
        camera.Transform.Rotation = Rotations.Euler(15, 0, 0);

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.Rotation = Rotations.Euler(50, -30, 0);
        sun.Intensity = 0.8f;

        Primitive("Ground", PrimitiveMesh.Plane, new Vector3(0, 0, 20), new Vector3(2, 1, 5), GroundColor);
        Primitive("Cube", PrimitiveMesh.Cube, new Vector3(0, 1, 0), new Vector3(2, 2, 2), CubeColor)
            .Transform.Rotation = Rotations.Euler(0, 30, 0);
        Primitive("Sphere", PrimitiveMesh.Sphere, new Vector3(-2.5f, 0.75f, 1), new Vector3(1.5f, 1.5f, 1.5f), new Color(0.2f, 0.4f, 0.95f));
        Primitive("Cylinder", PrimitiveMesh.Cylinder, new Vector3(2.5f, 1f, 1), new Vector3(1, 0.5f, 1), new Color(0.95f, 0.8f, 0.2f));
        Primitive("Capsule", PrimitiveMesh.Capsule, new Vector3(4f, 1f, 8), Vector3.One, new Color(0.8f, 0.3f, 0.9f));
        Primitive("Cone", PrimitiveMesh.Cone, new Vector3(-4f, 0.5f, 8), Vector3.One, new Color(1f, 0.55f, 0.1f));
        for (var i = 0; i < 6; i++)
        {
            Primitive("Far " + i, PrimitiveMesh.Cube, new Vector3(i % 2 == 0 ? -3 : 3, 1, 15 + i * 8), new Vector3(1.5f, 2, 1.5f), CubeColor);
        }
        var label = new GameObject("Label").AddComponent<WorldText>();
        label.Text = "Ball 球";
        label.Transform.Position = new Vector3(0, 2.6f, 0);
        label.CharacterSize = 0.6f;
        label.Color = Color.White;
    }

    static MeshRenderer Primitive(string name, PrimitiveMesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = scale;
        renderer.Material = new Material(name, color);
        return renderer;
    }
}
