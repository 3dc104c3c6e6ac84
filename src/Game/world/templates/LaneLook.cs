using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.templates;

/// <summary>The shared materials of the lane track and its obstacles, by name in the world's material library,
/// so the colour fade and the belt scroll reach every piece. The road's three materials take one colour; their
/// textures tell them apart: lanes lighter towards the middle, slabs darker, edges plain.</summary>
public static class LaneLook
{
    public const string Road = "lane road";
    public const string Slab = "lane slab";
    public const string Edge = "lane edge";
    public const string Board = "lane springboard";
    public const string Gate = "lane gate";
    public const string Belt = "belt";
    public const string PropBox = "prop";

    static readonly Lazy<SceneLookData> colours = new(() => EmbeddedData.Load<SceneLookData>("SceneLook.json"));

    /// <summary>The authored colours of the scene look.</summary>
    public static SceneLookData Colours => colours.Value;

    /// <summary>The shared material of that name, made on first request; "percent20" to "percent80" carry their
    /// marker's text.</summary>
    public static Material NamedMaterial(string name)
    {
        var materials = World.Current.Effects.Materials;
        if (materials.TryGet(name, out var made))
        {
            return made;
        }
        var material = materials.Get(name);
        switch (name)
        {
            case Road:
                material.MainTexture = TextureLibrary.GetOrAdd(Road, LaneTexture);
                break;
            case Slab:
                material.MainTexture = TextureLibrary.GetOrAdd(Slab, () => Flat(Slab, 0.55f));
                break;
            case Board:
                material.Color = Color.FromHex("#FFC93C");
                material.MainTexture = TextureLibrary.GetOrAdd(Board, BoardTexture);
                material.MainTextureScale = new Vector2(3f, 1f);
                material.SetColor(Material.EmissionColorProperty, new Color(0.3f, 0.2f, 0.05f));
                break;
            case Gate:
                material.MainTexture = TextureLibrary.GetOrAdd(Gate, CheckerTexture);
                break;
            case Belt:
                material.Color = Color.FromHex("#00E0A0");
                material.MainTexture = TextureLibrary.GetOrAdd(Belt, BeltTexture);
                material.MainTextureScale = new Vector2(2f, 1f);
                material.SetColor(Material.EmissionColorProperty, new Color(0f, 0.25f, 0.15f));
                break;
            case PropBox:
                material.MainTexture = TextTextures.Request(PropBox, "?", 64, 64, 52, Color.White, Color.FromHex("#7B61FF"));
                break;
            default:
                if (name.StartsWith("percent", StringComparison.Ordinal))
                {
                    material.MainTexture = TextTextures.Request(name, name["percent".Length..] + "%", 128, 64, 44, Color.White,
                        Color.FromHex("#FF4F9A"));
                }
                break;
        }
        return material;
    }

    /// <summary>Across a lane (the top face's u runs along x): a light middle and darker rims.</summary>
    static Texture LaneTexture()
    {
        const int width = 64;
        var texture = new Texture2D(Road, width, 1);
        for (var x = 0; x < width; x++)
        {
            var u = (x + 0.5f) / width;
            var rim = MathF.Min(u, 1f - u);
            var shade = rim < 0.06f ? 0.78f : 0.9f + 0.06f * MathF.Min(1f, (rim - 0.06f) * 4f);
            texture.SetPixel(x, 0, new Color(shade, shade, shade));
        }
        texture.Apply();
        return texture;
    }

    static Texture Flat(string name, float shade)
    {
        var texture = new Texture2D(name, 1, 1);
        texture.SetPixel(0, 0, new Color(shade, shade, shade));
        texture.Apply();
        return texture;
    }

    /// <summary>Chevrons pointing along u (the belt, turned to run along the road).</summary>
    static Texture BeltTexture() => Chevron(Belt, 0.55f, new Vector2(0.3f, 0.18f), new Vector2(0.66f, 0.5f), new Vector2(0.3f, 0.82f));

    /// <summary>Chevrons pointing along v, the way up the board.</summary>
    static Texture BoardTexture() => Chevron(Board, 0.8f, new Vector2(0.2f, 0.68f), new Vector2(0.5f, 0.3f), new Vector2(0.8f, 0.68f));

    static Texture Chevron(string name, float ground, params Vector2[] line)
    {
        var texture = PaintCanvas.Later(name, 64, 64, 64, canvas =>
        {
            canvas.Fill(Shape.Box(new Vector2(0.5f, 0.5f), new Vector2(1f, 1f)), new Color(ground, ground, ground));
            canvas.Fill(Shape.Polyline(0.15f, line), Color.White);
        });
        texture.WrapMode = TextureWrapMode.Repeat;
        return texture;
    }

    static Texture CheckerTexture()
    {
        const int cell = 8;
        var texture = new Texture2D(Gate, 16 * cell, 2 * cell) { WrapMode = TextureWrapMode.Repeat };
        for (var x = 0; x < 16 * cell; x++)
        {
            for (var y = 0; y < 2 * cell; y++)
            {
                var light = (x / cell + y / cell) % 2 == 0;
                texture.SetPixel(x, y, light ? Color.White : new Color(0.12f, 0.12f, 0.16f));
            }
        }
        texture.Apply();
        return texture;
    }
}
