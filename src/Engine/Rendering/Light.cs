namespace BallGame.Engine;

/// <summary>A light the host shades lit materials with; shown and hidden with its object or its enabled flag.</summary>
public sealed class Light : RenderComponent
{
    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Reach of a point light in world units.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Direction the light travels, for directional lights.</summary>
    public System.Numerics.Vector3 Direction => Transform.Forward;

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        var from = (Light)original;
        Type = from.Type;
        Color = from.Color;
        Intensity = from.Intensity;
        Range = from.Range;
    }
}
