namespace BallGame.Desktop.Gpu;

public static class Colors
{
    /// <summary>The engine's colour (0 to 1 a channel, clamped) as raylib's bytes.</summary>
    public static Raylib_cs.Color ToRaylib(this BallGame.Engine.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
