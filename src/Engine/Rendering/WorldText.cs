using System.Numerics;

namespace BallGame.Engine;

/// <summary>A line of text placed in the world; the host draws it facing the camera, centred on its object's
/// position at <see cref="Anchor"/>.</summary>
public sealed class WorldText : RenderComponent, ITextTarget, IColorTarget
{
    public string Text { get; set; } = "";

    /// <summary>Pixel size the host draws the glyphs at before scaling them into the world.</summary>
    public int FontSize { get; set; } = 48;

    /// <summary>Height of one line in world units, before the object's scale.</summary>
    public float CharacterSize { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Which point of the text block sits on the object's position: (0, 0) bottom left, (0.5, 0.5)
    /// centre, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        var from = (WorldText)original;
        Text = from.Text;
        FontSize = from.FontSize;
        CharacterSize = from.CharacterSize;
        Color = from.Color;
        Anchor = from.Anchor;
    }
}
