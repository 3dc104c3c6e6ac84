using System.Numerics;

namespace BallGame.Engine;

/// <summary>Fits the 9:16 virtual screen centred into a window of any size (bars left and right or above and
/// below) and maps between window pixels (origin top left, y down) and virtual screen pixels (origin bottom left,
/// y up). Canvas units (720 × 1280, origin bottom left) are the virtual screen scaled by 2/3.</summary>
public readonly struct ScreenMapping
{
    public const float CanvasWidth = 720f;
    public const float CanvasHeight = 1280f;
    const float CanvasToScreenFactor = Screen.Width / CanvasWidth;

    /// <summary>A window smaller than one pixel (minimised) is treated as one pixel, so the maths stays finite.</summary>
    public ScreenMapping(float windowWidth, float windowHeight)
    {
        WindowWidth = MathF.Max(1f, windowWidth);
        WindowHeight = MathF.Max(1f, windowHeight);
        Scale = MathF.Min(WindowWidth / Screen.Width, WindowHeight / Screen.Height);
        PictureWidth = Screen.Width * Scale;
        PictureHeight = Screen.Height * Scale;
        PictureX = (WindowWidth - PictureWidth) / 2f;
        PictureY = (WindowHeight - PictureHeight) / 2f;
    }

    public float WindowWidth { get; }

    public float WindowHeight { get; }

    /// <summary>Window pixels per virtual screen pixel.</summary>
    public float Scale { get; }

    /// <summary>The picture's rectangle in window pixels, from the window's top left corner.</summary>
    public float PictureX { get; }

    public float PictureY { get; }

    public float PictureWidth { get; }

    public float PictureHeight { get; }

    public Vector2 WindowToVirtual(Vector2 windowPixel)
        => new((windowPixel.X - PictureX) / Scale, Screen.Height - (windowPixel.Y - PictureY) / Scale);

    public Vector2 VirtualToWindow(Vector2 virtualPixel)
        => new(PictureX + virtualPixel.X * Scale, PictureY + (Screen.Height - virtualPixel.Y) * Scale);

    /// <summary>True when the window pixel lies on the picture, not on a bar.</summary>
    public bool Contains(Vector2 windowPixel)
        => windowPixel.X >= PictureX && windowPixel.X < PictureX + PictureWidth
            && windowPixel.Y >= PictureY && windowPixel.Y < PictureY + PictureHeight;

    public static Vector2 CanvasToScreen(Vector2 canvas) => canvas * CanvasToScreenFactor;

    public static Vector2 ScreenToCanvas(Vector2 screen) => screen / CanvasToScreenFactor;

    /// <summary>A pixel of the 720 × 1280 screenshot picture (origin top left, y down) as virtual screen pixels.</summary>
    public static Vector2 PictureToScreen(Vector2 picture) => CanvasToScreen(new Vector2(picture.X, CanvasHeight - picture.Y));

    /// <summary>Virtual screen pixels as a pixel of the screenshot picture (origin top left, y down).</summary>
    public static Vector2 ScreenToPicture(Vector2 screen)
    {
        var canvas = ScreenToCanvas(screen);
        return new Vector2(canvas.X, CanvasHeight - canvas.Y);
    }
}
