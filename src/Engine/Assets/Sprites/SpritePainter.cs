using System.Numerics;

namespace BallGame.Engine;

/// <summary>Paints the plain UI pictures: panels, discs, rings and gradients, anti-aliased.</summary>
public static class SpritePainter
{
    /// <summary>A rounded panel, optionally with a border inside its edge, sliced into nine so it stretches to
    /// any size: the slice border is the corner radius (or the border width when that is larger).</summary>
    public static Sprite RoundedPanel(string name, int width, int height, float radius, Color fill,
        Color? border = null, float borderWidth = 0f)
    {
        var slice = MathF.Ceiling(MathF.Max(radius, borderWidth));
        return PaintCanvas.SpriteLater(name, width, height, 1f, canvas =>
        {
            var centre = new Vector2(width, height) * 0.5f;
            var outer = Shape.Box(centre, new Vector2(width, height), radius);
            if (border is { } borderColor && borderWidth > 0f)
            {
                canvas.Fill(outer, borderColor);
                canvas.Fill(Shape.Box(centre, new Vector2(width, height) - new Vector2(borderWidth * 2f),
                    MathF.Max(0f, radius - borderWidth)), fill);
            }
            else
            {
                canvas.Fill(outer, fill);
            }
        }, new Vector4(slice));
    }

    public static Sprite Circle(string name, int diameter, Color color)
        => PaintCanvas.SpriteLater(name, diameter, diameter, 1f,
            canvas => canvas.Fill(Shape.Circle(new Vector2(diameter * 0.5f), diameter * 0.5f), color));

    /// <summary>A soft dot fading from the colour in the middle to clear at the edge, for particles and glows.</summary>
    public static Sprite Glow(string name, int diameter, Color color)
    {
        var centre = new Vector2(diameter * 0.5f);
        return PaintCanvas.SpriteLater(name, diameter, diameter, 1f, canvas => canvas.Fill(Shape.Circle(centre, diameter * 0.5f),
            Paint.Radial(centre, diameter * 0.5f, color, color.WithAlpha(0f))));
    }

    /// <summary>A ring whose outer edge touches the picture's edge.</summary>
    public static Sprite Ring(string name, int diameter, float thickness, Color color)
        => PaintCanvas.SpriteLater(name, diameter, diameter, 1f,
            canvas => canvas.Fill(Shape.Ring(new Vector2(diameter * 0.5f), (diameter - thickness) * 0.5f, thickness), color));

    /// <summary>From the first colour at the top (or left) to the second at the bottom (or right).</summary>
    public static Sprite Gradient(string name, int width, int height, Color from, Color to, bool vertical = true)
    {
        var start = new Vector2(0.5f);
        var end = vertical ? new Vector2(0.5f, height - 0.5f) : new Vector2(width - 0.5f, 0.5f);
        return PaintCanvas.SpriteLater(name, width, height, 1f, canvas => canvas.Fill(
            Shape.Box(new Vector2(width, height) * 0.5f, new Vector2(width + 2, height + 2)), Paint.Linear(start, end, from, to)));
    }

    public static Sprite Arrow(string name, int size, ArrowDirection direction, Color color)
        => IconPainter.PaintSprite(IconPainter.ArrowName(direction), size, color, name);
}
