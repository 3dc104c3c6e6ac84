using System.Numerics;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop;

/// <summary>The game's picture: a fixed 720 × 1280 target everything is drawn into, shown letterboxed (9:16,
/// centred, black bars) in a window of any size, and shaken briefly for vibration. The shake runs on the game's
/// ticks, like everything else the host times.</summary>
public sealed class Picture : IDisposable
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>How far the picture moves while shaking, in picture pixels.</summary>
    public const float ShakeAmplitude = 6f;

    readonly GameTime time;
    double shakeUntil;

    public Picture(GameTime time)
    {
        this.time = time;
        Target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
    }

    public RenderTexture2D Target { get; }

    /// <summary>Where the picture sits in the window as it is now.</summary>
    public ScreenMapping Mapping => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The picture pixel under a window pixel.</summary>
    public static Vector2 ToPicture(ScreenMapping mapping, Vector2 windowPixel)
        => ScreenMapping.ScreenToPicture(mapping.WindowToVirtual(windowPixel));

    public bool IsShaking => time.UnscaledTimeAsDouble < shakeUntil;

    /// <summary>Shakes the picture for the given seconds of ticks; a longer shake already running is kept.</summary>
    public void Shake(double seconds) => shakeUntil = Math.Max(shakeUntil, time.UnscaledTimeAsDouble + Math.Max(0, seconds));

    /// <summary>Draws the picture into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Present()
    {
        var mapping = Mapping;
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // The target's alpha is not coverage here: the picture is opaque.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(Target.Texture, Source(IsShaking, time.FrameCount),
            new Rectangle(mapping.PictureX, mapping.PictureY, mapping.PictureWidth, mapping.PictureHeight),
            Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>The part of the target shown: all of it, or while shaking a crop a little smaller than it that
    /// moves about on the ticks, so the shaken picture still fills its place in the window and no bar shows at an
    /// edge. The height is negative: render targets are stored upside down.</summary>
    public static Rectangle Source(bool shaking, long tick)
    {
        if (!shaking)
        {
            return new Rectangle(0, 0, Width, -Height);
        }
        // A quick side-to-side jolt, one swing a tick, a little vertical motion for a rougher feel.
        var x = (tick % 2 == 0 ? 1 : -1) * ShakeAmplitude;
        var y = (float)Math.Cos(tick * 0.7) * ShakeAmplitude * 0.5f;
        return new Rectangle(ShakeAmplitude + x, ShakeAmplitude + y, Width - 2 * ShakeAmplitude, -(Height - 2 * ShakeAmplitude));
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
