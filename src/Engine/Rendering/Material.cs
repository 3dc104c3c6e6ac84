using System.Numerics;

namespace BallGame.Engine;

/// <summary>How a surface looks: a main colour and texture with offset and scale, and named colour, texture and
/// number properties the shader reads. One material may be shared by many renderers; changing it changes them
/// all (the belt scroll moves the offset of a shared material).</summary>
public sealed class Material : IColorTarget
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";
    public const string EmissionColorProperty = "_EmissionColor";
    public const string TintColorProperty = "_TintColor";
    public const string SkyTopProperty = "_SkyTop";
    public const string SkyHorizonProperty = "_SkyHorizon";
    public const string SkyBottomProperty = "_SkyBottom";

    readonly Dictionary<string, Color> colors = new();
    readonly Dictionary<string, Texture?> textures = new();
    readonly Dictionary<string, float> floats = new();

    public Material(string name, Color? color = null)
    {
        Name = name;
        Color = color ?? Color.White;
    }

    /// <summary>A copy with every property of the original.</summary>
    public Material(Material original)
    {
        Name = original.Name;
        Color = original.Color;
        MainTexture = original.MainTexture;
        MainTextureOffset = original.MainTextureOffset;
        MainTextureScale = original.MainTextureScale;
        RenderMode = original.RenderMode;
        EmissionProperty = original.EmissionProperty;
        colors = new Dictionary<string, Color>(original.colors);
        textures = new Dictionary<string, Texture?>(original.textures);
        floats = new Dictionary<string, float>(original.floats);
    }

    public string Name { get; set; }

    /// <summary>The main colour, also readable as the colour property "_Color".</summary>
    public Color Color { get; set; }

    /// <summary>The main texture, also readable as the texture property "_MainTex".</summary>
    public Texture? MainTexture { get; set; }

    public Vector2 MainTextureOffset { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public RenderMode RenderMode { get; set; }

    /// <summary>Which colour property the shader shows as emission; "_EmissionColor" unless the material says
    /// otherwise.</summary>
    public string EmissionProperty { get; set; } = EmissionColorProperty;

    /// <summary>The emitted colour the host adds to the lit colour; black when unset.</summary>
    public Color EmissionColor => colors.TryGetValue(EmissionProperty, out var color) ? color : Color.Black;

    public bool HasColor(string name) => name == ColorProperty || colors.ContainsKey(name);

    public void SetColor(string name, Color color)
    {
        if (name == ColorProperty)
        {
            Color = color;
            return;
        }
        colors[name] = color;
    }

    /// <summary>The named colour, or clear black when the material has none of that name.</summary>
    public Color GetColor(string name)
    {
        if (name == ColorProperty)
        {
            return Color;
        }
        return colors.TryGetValue(name, out var color) ? color : Color.Clear;
    }

    public void SetTexture(string name, Texture? texture)
    {
        if (name == MainTextureProperty)
        {
            MainTexture = texture;
            return;
        }
        textures[name] = texture;
    }

    public Texture? GetTexture(string name)
    {
        if (name == MainTextureProperty)
        {
            return MainTexture;
        }
        return textures.TryGetValue(name, out var texture) ? texture : null;
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0f;

    /// <summary>A sky material: the host paints the sky as a vertical gradient through these three colours.</summary>
    public static Material Sky(string name, Color top, Color horizon, Color bottom)
    {
        var sky = new Material(name);
        sky.SetColor(SkyTopProperty, top);
        sky.SetColor(SkyHorizonProperty, horizon);
        sky.SetColor(SkyBottomProperty, bottom);
        return sky;
    }

    public override string ToString() => Name;
}
