using System.Numerics;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>A scene with something of every kind the host draws, placed so the tests know what lies where
/// (picture pixels, 720 × 1280, y down): the UI panel over the top (x 40 to 680, y 40 to 360), the advert
/// panel in the middle, the 3D scene below it.</summary>
public static class TestScene
{
    public static readonly Color FogColor = new(0.8f, 0.85f, 0.95f);
    public static readonly Color SkyTop = new(0.3f, 0.55f, 0.95f);
    public static readonly Color CubeColor = new(0.9f, 0.15f, 0.1f);
    public static readonly Color GroundColor = new(0.3f, 0.75f, 0.3f);
    public static readonly Color PanelColor = new(1f, 0.97f, 0.88f);
    public static readonly Color InkColor = new(0.15f, 0.2f, 0.35f);
    public static readonly Color FillColor = new(1f, 0.5f, 0.1f);
    public static readonly Color PreviewBackground = new(1f, 0.9f, 0.2f);
    public static readonly Color PreviewBall = new(0.2f, 0.4f, 1f);

    public const string LatinText = "Score 1234";
    public const string ChineseText = "欢迎来到球球世界";
    public const string FirstGlyph = "球";
    public const string SecondGlyph = "国";

    /// <summary>Centres of the two glyph boxes, the preview and the radial fill, in picture pixels; each box is
    /// 110 wide.</summary>
    public static readonly Vector2 FirstGlyphBox = new(160, 290);
    public static readonly Vector2 SecondGlyphBox = new(300, 290);
    public static readonly Vector2 PreviewBox = new(440, 290);
    public static readonly Vector2 FillBox = new(580, 290);
    public const float BoxSize = 110;

    public static void Build(World world)
    {
        BuildWorld(world);
        BuildUi(world);
        world.Bridge.CallStatic("showAd", "Video", "1");
    }

    static void BuildWorld(World world)
    {
        var settings = world.RenderSettings;
        settings.Fog = true;
        settings.FogColor = FogColor;
        settings.FogDensity = 0.05f;
        settings.FogMode = FogMode.ExponentialSquared;
        settings.SkyTop = SkyTop;
        settings.SkyHorizon = FogColor;
        settings.AmbientLight = new Color(0.45f, 0.45f, 0.5f);

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 3.5f, -11);
        camera.Transform.Rotation = Rotations.Euler(-3, 0, 0);

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.Rotation = Rotations.Euler(50, -30, 0);
        sun.Intensity = 0.8f;

        Primitive("Ground", PrimitiveMesh.Plane, new Vector3(0, 0, 40), new Vector3(3, 1, 10), GroundColor);
        Primitive("Cube", PrimitiveMesh.Cube, new Vector3(0, 1, 0), new Vector3(2, 2, 2), CubeColor)
            .Transform.Rotation = Rotations.Euler(0, 30, 0);
        Primitive("Sphere", PrimitiveMesh.Sphere, new Vector3(-2.8f, 0.75f, 1), new Vector3(1.5f, 1.5f, 1.5f), new Color(0.2f, 0.4f, 0.95f));
        Primitive("Cylinder", PrimitiveMesh.Cylinder, new Vector3(2.8f, 1f, 1), new Vector3(1, 0.5f, 1), new Color(0.95f, 0.8f, 0.2f));
        Primitive("Capsule", PrimitiveMesh.Capsule, new Vector3(4f, 1f, 8), Vector3.One, new Color(0.8f, 0.3f, 0.9f));
        Primitive("Cone", PrimitiveMesh.Cone, new Vector3(-4f, 0.5f, 8), Vector3.One, new Color(1f, 0.55f, 0.1f));
        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        sparks.Transform.Position = new Vector3(2.8f, 2f, 1);
        sparks.Transform.Rotation = Rotations.Euler(-90, 0, 0);
        sparks.StartColor = new Color(1f, 1f, 0.6f);
        sparks.StartSize = 0.35f;
        sparks.StartSpeed = 2f;
        sparks.StartLifetime = 1f;
        sparks.EmissionRate = 40;
        var comet = new GameObject("Comet");
        var orbit = comet.AddComponent<Orbit>();
        orbit.Centre = new Vector3(1.2f, 1.3f, -5);
        orbit.Radius = 0.6f;
        var trail = comet.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.StartWidth = 0.3f;
        trail.StartColor = new Color(0.4f, 1f, 1f);
        var label = new GameObject("Label").AddComponent<WorldText>();
        label.Text = "Ball 球";
        label.Transform.Position = new Vector3(0, 1f, -1.2f);
        label.CharacterSize = 0.6f;

        // A 3D preview: a second camera draws a ball on yellow into a texture the UI shows.
        var preview = new GameObject("Preview Camera").AddComponent<Camera>();
        preview.Transform.Position = new Vector3(100, 0, -3);
        preview.ClearFlags = CameraClearFlags.SolidColor;
        preview.BackgroundColor = PreviewBackground;
        preview.TargetTexture = new RenderTexture("preview", 128, 128);
        preview.CullingMask = 1 << 5;
        var ball = Primitive("Preview Ball", PrimitiveMesh.Sphere, new Vector3(100, 0, 0), Vector3.One * 1.2f, PreviewBall);
        ball.GameObject.Layer = 5;
        camera.CullingMask = ~(1 << 5);
    }

    static void BuildUi(World world)
    {
        var canvas = world.Ui.CreateCanvas("Canvas").Transform;
        var panel = Node("Panel", canvas, new Vector2(360, 200), new Vector2(640, 320)).AddComponent<Image>();
        panel.Sprite = RoundedSprite();
        panel.Type = ImageType.Sliced;
        panel.Color = PanelColor;
        Text("Title", panel.Transform, new Vector2(360, 100), LatinText, 44);
        Text("Welcome", panel.Transform, new Vector2(360, 170), ChineseText, 40);
        GlyphBox("First", panel.Transform, FirstGlyphBox, FirstGlyph);
        GlyphBox("Second", panel.Transform, SecondGlyphBox, SecondGlyph);
        var preview = Node("Preview", panel.Transform, PreviewBox, new Vector2(BoxSize, BoxSize)).AddComponent<RawImage>();
        preview.Texture = Camera.AllCameras.First(c => c.TargetTexture != null).TargetTexture;
        var fill = Node("Fill", panel.Transform, FillBox, new Vector2(BoxSize, BoxSize)).AddComponent<Image>();
        fill.Color = FillColor;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        fill.FillClockwise = true;
        fill.FillAmount = 0.75f;
    }

    static void GlyphBox(string name, Transform parent, Vector2 centre, string glyph)
    {
        Node(name + " Box", parent, centre, new Vector2(BoxSize, BoxSize)).AddComponent<Image>().Color = Color.White;
        var label = Text(name + " Glyph", parent, centre, glyph, 96);
        label.RectTransform.SizeDelta = new Vector2(BoxSize, BoxSize);
    }

    static Label Text(string name, Transform parent, Vector2 centre, string text, float size)
    {
        var label = Node(name, parent, centre, new Vector2(600, size * 1.4f)).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = Alignment.MiddleCenter;
        label.Color = InkColor;
        return label;
    }

    /// <summary>A node centred on a picture point (y down), whatever its parent.</summary>
    static GameObject Node(string name, Transform parent, Vector2 picturePoint, Vector2 size)
    {
        var node = new GameObject(name, new RectTransform());
        node.Transform.SetParent(parent, false);
        var rect = (RectTransform)node.Transform;
        rect.SizeDelta = size;
        rect.Position = new Vector3(picturePoint.X, Picture.Height - picturePoint.Y, 0);
        return node;
    }

    /// <summary>A white rounded square, 64 pixels, corners of 24, for nine-slicing.</summary>
    static Sprite RoundedSprite()
    {
        const int size = 64;
        const float radius = 24f;
        var texture = new Texture2D("rounded", size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = MathF.Max(0, MathF.Abs(x + 0.5f - size / 2f) - (size / 2f - radius));
                var dy = MathF.Max(0, MathF.Abs(y + 0.5f - size / 2f) - (size / 2f - radius));
                var alpha = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                texture.SetPixel(x, y, Color.White.WithAlpha(alpha));
            }
        }
        texture.Apply();
        return new Sprite("rounded", texture, new Vector4(radius + 4));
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
