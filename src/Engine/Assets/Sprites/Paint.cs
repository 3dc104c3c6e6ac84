using System.Numerics;

namespace BallGame.Engine;

/// <summary>Colour functions over canvas points, for gradient and shaded fills.</summary>
public static class Paint
{
    public static Func<Vector2, Color> Solid(Color color) => _ => color;

    /// <summary>From one colour at point a to another at point b, constant across the line between them.</summary>
    public static Func<Vector2, Color> Linear(Vector2 a, Vector2 b, Color from, Color to)
    {
        var ab = b - a;
        var lengthSquared = MathF.Max(ab.LengthSquared(), 1e-12f);
        return p => Color.Lerp(from, to, Vector2.Dot(p - a, ab) / lengthSquared);
    }

    /// <summary>From the inner colour at the centre to the outer colour at the radius.</summary>
    public static Func<Vector2, Color> Radial(Vector2 centre, float radius, Color inner, Color outer)
        => p => Color.Lerp(inner, outer, Vector2.Distance(p, centre) / radius);

    /// <summary>A lit sphere seen from the front: the base colour, lighter towards the light and darker away.</summary>
    public static Func<Vector2, Color> Sphere(Vector2 centre, float radius, Color color)
    {
        var light = Vector3.Normalize(new Vector3(-0.45f, -0.55f, 0.7f));
        return p =>
        {
            var d = (p - centre) / radius;
            var z = MathF.Sqrt(MathF.Max(0f, 1f - d.LengthSquared()));
            var lit = Math.Clamp(Vector3.Dot(new Vector3(d.X, d.Y, z), light), 0f, 1f);
            var shade = 0.45f + 0.55f * lit;
            return new Color(color.R * shade, color.G * shade, color.B * shade, color.A);
        };
    }
}
