/*
 * Builds the fixed synthetic scene that both renderers draw, using index arithmetic and no
 * randomness, so that runs can be compared. Build fills the given world with lights, primitives
 * and widgets and returns the camera, which the bench hands to BareRenderer. It has to run before
 * that renderer is constructed, because the UI draw list is captured there. SolidSprite makes a
 * new texture on each call, so the bare renderer's sprite is a separate one with the same pixels.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Render.Bench;

/// <summary>The measured scene: 2,000 primitives of every kind in rows down a road under fog, lit by a sun and
/// two point lights, and 300 widgets (images, nine-sliced panels, labels in Latin and Chinese).</summary>
public static class RenderScene
{
    public const int PrimitiveCount = 2000;
    public const int WidgetCount = 300;
    public const string LatinText = "Level 12  x3";
    public const string ChineseText = "金币 奖励";

    /// <summary>
    /// Cube and Sphere stand twice, so 2,000 primitives give 500 of each and 250 of each other kind
    /// listed. Plane is not among them.
    /// </summary>
    public static readonly PrimitiveMesh[] Kinds =
    {
        PrimitiveMesh.Cube, PrimitiveMesh.Sphere, PrimitiveMesh.Cylinder, PrimitiveMesh.Capsule, PrimitiveMesh.Cone,
        PrimitiveMesh.Quad, PrimitiveMesh.Cube, PrimitiveMesh.Sphere,
    };

    public static Camera Build(World world)
    {
        var settings = world.RenderSettings;
        settings.Fog = true;
        settings.FogColor = new Color(0.75f, 0.85f, 0.95f);
        settings.FogDensity = 0.02f;

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 6, -12);
        camera.Transform.Rotation = Rotations.Euler(12, 0, 0);
        camera.FarClipPlane = 300;
        new GameObject("Sun").AddComponent<Light>().Transform.Rotation = Rotations.Euler(50, -30, 0);
        for (var i = 0; i < 2; i++)
        {
            var lamp = new GameObject("Lamp " + i).AddComponent<Light>();
            lamp.Type = LightType.Point;
            lamp.Range = 15;
            // The lamps stand at (-4, 3, 10) and (4, 3, 30), on either side of the road.
            lamp.Transform.Position = new Vector3(i == 0 ? -4 : 4, 3, 10 + i * 20);
        }

        var materials = new Material[8];
        for (var i = 0; i < materials.Length; i++)
        {
            // The factors keep every channel within 0 to 1 for eight materials; the last is (0.93,
            // 0.2, 0.75). More materials would need smaller steps.
            materials[i] = new Material("m" + i, new Color(0.3f + 0.09f * i, 0.9f - 0.1f * i, 0.4f + 0.05f * i));
        }
        for (var i = 0; i < PrimitiveCount; i++)
        {
            var renderer = new GameObject("p" + i).AddComponent<MeshRenderer>();
            renderer.Mesh = Kinds[i % Kinds.Length];
            renderer.SharedMaterial = materials[i % materials.Length];
            // Twenty columns make 100 rows. X runs from -11.4 to 11.4 and z from 0 to 148.5, which
            // stays inside the far plane of 300.
            var column = i % 20;
            var row = i / 20;
            renderer.Transform.Position = new Vector3((column - 9.5f) * 1.2f, 0.5f + (i % 3) * 0.3f, row * 1.5f);
            renderer.Transform.Rotation = Rotations.Euler(0, i * 7 % 360, 0);
            renderer.Transform.LocalScale = new Vector3(0.7f);
        }

        var sprite = SolidSprite();
        var canvas = world.Ui.CreateCanvas("Canvas").Transform;
        for (var i = 0; i < WidgetCount; i++)
        {
            var node = new GameObject("w" + i, new RectTransform());
            node.Transform.SetParent(canvas, false);
            var rect = (RectTransform)node.Transform;
            rect.SizeDelta = new Vector2(120, 48);
            // Five columns by 60 rows. Columns are 145 apart for a width of 120, but rows are only
            // 20 apart for a height of 48, so neighbouring rows overlap and are painted over one
            // another.
            rect.Position = new Vector3(70 + i % 5 * 145, 40 + i / 5 * 20, 0);
            switch (i % 3)
            {
                case 0:
                    node.AddComponent<Image>().Sprite = sprite;
                    break;
                case 1:
                    var panel = node.AddComponent<Image>();
                    panel.Sprite = sprite;
                    panel.Type = ImageType.Sliced;
                    panel.Color = new Color(1, 1, 1, 0.8f);
                    break;
                default:
                    var label = node.AddComponent<Label>();
                    // Labels fall on i = 2, 5, 8, 11 and so on, alternately even and odd, which
                    // gives 50 in each script.
                    label.Text = i % 2 == 0 ? LatinText : ChineseText;
                    // The bench asks the atlas for a font of size 24 for BareRenderer, so the two
                    // sizes have to change together.
                    label.FontSize = 24;
                    label.Color = Color.Black;
                    break;
            }
        }
        return camera;
    }

    /// <summary>A 32-pixel sprite with a light middle and an 8-pixel frame.</summary>
    public static Sprite SolidSprite()
    {
        var texture = new Texture2D("frame", 32, 32);
        for (var y = 0; y < 32; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                // Pixels 8 to 23 on both axes form the light middle. The 8 must equal the sprite's
                // border below, or slicing would stretch part of the frame.
                var frame = x < 8 || y < 8 || x >= 24 || y >= 24;
                texture.SetPixel(x, y, frame ? new Color(0.2f, 0.4f, 0.8f) : new Color(0.9f, 0.95f, 1f));
            }
        }
        texture.Apply();
        return new Sprite("frame", texture, new Vector4(8));
    }
}
