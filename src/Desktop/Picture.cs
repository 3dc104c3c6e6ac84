using System.Numerics;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop;

/// <summary>The game's picture: a fixed 720 × 1280 target everything is drawn into, shown letterboxed (9:16,
/// centred, black bars) in a window of any size, and shaken briefly for vibration.</summary>
public sealed class Picture : IDisposable
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>How far the picture moves while shaking, in window pixels.</summary>
    const float ShakeAmplitude = 6f;

    double shakeUntil;

    public Picture()
    {
        Target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
    }

    public RenderTexture2D Target { get; }

    /// <summary>Where the picture sits in the window as it is now.</summary>
    public ScreenMapping Mapping => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The picture pixel under a window pixel.</summary>
    public static Vector2 ToPicture(ScreenMapping mapping, Vector2 windowPixel)
    {
        var screen = mapping.WindowToVirtual(windowPixel);
        return new Vector2(screen.X * Width / Engine.Screen.Width, Height - screen.Y * Height / Engine.Screen.Height);
    }

    public bool IsShaking => Raylib.GetTime() < shakeUntil;

    /// <summary>Shakes the picture for the given time; a longer shake already running is kept.</summary>
    public void Shake(double seconds) => shakeUntil = Math.Max(shakeUntil, Raylib.GetTime() + Math.Max(0, seconds));

    /// <summary>Draws the picture into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Present()
    {
        var mapping = Mapping;
        var offset = ShakeOffset();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // The target's alpha is not coverage here: the picture is opaque.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(Target.Texture, new Rectangle(0, 0, Width, -Height),
            new Rectangle(mapping.PictureX + offset.X, mapping.PictureY + offset.Y, mapping.PictureWidth, mapping.PictureHeight),
            Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    Vector2 ShakeOffset()
    {
        if (!IsShaking)
        {
            return Vector2.Zero;
        }
        // A quick side-to-side jolt, 30 swings a second, a little vertical motion for a rougher feel.
        var t = Raylib.GetTime();
        return new Vector2((float)Math.Sin(t * 60 * Math.PI) * ShakeAmplitude, (float)Math.Cos(t * 44 * Math.PI) * ShakeAmplitude * 0.5f);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
