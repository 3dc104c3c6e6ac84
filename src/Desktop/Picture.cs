using System.Numerics;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop;

/// <summary>The game's picture: a 720 × 1280 target everything is drawn into, shown letterboxed (9:16, centred,
/// black bars) in a window of any size, and shaken briefly for vibration. Where the window shows it smaller, a frame
/// may be drawn into a target of the size it shows at instead: fewer pixels to shade, the same picture to the eye.
/// The shake runs on the game's ticks, like everything else the host times.</summary>
public sealed class Picture : IDisposable
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>How far the picture moves while shaking, in picture pixels.</summary>
    public const float ShakeAmplitude = 6f;

    readonly GameTime time;
    double shakeUntil;
    RenderTexture2D? fitted;

    public Picture(GameTime time)
    {
        this.time = time;
        Target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        Drawn = Target;
    }

    /// <summary>The full 720 × 1280 picture, which screenshots read.</summary>
    public RenderTexture2D Target { get; }

    /// <summary>The target the current or last frame is drawn into: <see cref="Target"/> or the fitted one.</summary>
    public RenderTexture2D Drawn { get; private set; }

    /// <summary>Starts drawing a frame into <see cref="Target"/>, or with <paramref name="fitWindow"/> into a target
    /// of the size the window shows the picture at when that is smaller. Either way 2D drawing is in the picture's
    /// 720 × 1280 pixels, y down. Returns the target's pixels per picture pixel.</summary>
    public float Begin(bool fitWindow)
    {
        Drawn = fitWindow ? FittedTarget() : Target;
        Raylib.BeginTextureMode(Drawn);
        if (Drawn.Id == Target.Id)
        {
            return 1f;
        }
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Width, Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        return Drawn.Texture.Width / (float)Width;
    }

    public static void End() => Raylib.EndTextureMode();

    RenderTexture2D FittedTarget()
    {
        var mapping = Mapping;
        var width = (int)MathF.Round(mapping.PictureWidth);
        var height = (int)MathF.Round(mapping.PictureHeight);
        if (width >= Width || height >= Height)
        {
            return Target;
        }
        if (fitted is not { } current || current.Texture.Width != width || current.Texture.Height != height)
        {
            if (fitted is { } old)
            {
                Raylib.UnloadRenderTexture(old);
            }
            current = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
            Raylib.SetTextureFilter(current.Texture, TextureFilter.Bilinear);
            fitted = current;
        }
        return current;
    }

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
        // The source is in picture pixels; the drawn target may be smaller.
        var drawn = Drawn.Texture;
        var source = Source(IsShaking, time.FrameCount);
        var scale = drawn.Width / (float)Width;
        Raylib.DrawTexturePro(drawn, new Rectangle(source.X * scale, source.Y * scale, source.Width * scale, source.Height * scale),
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

    public void Dispose()
    {
        if (fitted is { } current)
        {
            Raylib.UnloadRenderTexture(current);
        }
        Raylib.UnloadRenderTexture(Target);
    }
}
