using System.Numerics;
using BallGame.Desktop.Text;
using Raylib_cs;

namespace BallGame.Desktop.Sdk;

/// <summary>Draws the desktop SDK's adverts (picture pixels, y down): the rewarded video over the whole picture
/// as a dimmed screen with a panel, its countdown, a progress bar and a close button; the interstitial as a brief
/// panel; the banner as a strip along the bottom edge, under the game's popups and their dimming.</summary>
public sealed class AdvertOverlay
{
    public const float BannerHeight = 96f;
    const float PanelWidth = 600f;
    const float PanelHeight = 440f;
    const float CloseRadius = 34f;

    /// <summary>How much of the picture the dimming over a video hides, out of 255.</summary>
    public const byte DimAlpha = 140;

    static readonly Raylib_cs.Color Dim = new((byte)0, (byte)0, (byte)0, DimAlpha);
    public static readonly Raylib_cs.Color Panel = new(250, 250, 252, 255);
    static readonly Raylib_cs.Color Ink = new(40, 44, 60, 255);
    public static readonly Raylib_cs.Color Accent = new(255, 140, 30, 255);
    static readonly Raylib_cs.Color Track = new(220, 222, 230, 255);
    public static readonly Raylib_cs.Color CloseColor = new(90, 96, 120, 255);
    public static readonly Raylib_cs.Color BannerColor = new(52, 58, 78, 235);

    readonly DesktopSdk sdk;
    readonly TextRenderer text;

    public AdvertOverlay(DesktopSdk sdk, TextRenderer text)
    {
        this.sdk = sdk;
        this.text = text;
    }

    static Rectangle PanelRect => new((Picture.Width - PanelWidth) / 2f, (Picture.Height - PanelHeight) / 2f, PanelWidth, PanelHeight);

    /// <summary>The centre of the video's close button, in picture pixels.</summary>
    public static Vector2 CloseButtonCentre => new(PanelRect.X + PanelRect.Width - CloseRadius - 16f, PanelRect.Y + CloseRadius + 16f);

    /// <summary>A press on the picture: on the close button it closes the video.</summary>
    public static void Press(DesktopSdk sdk, Vector2 picturePoint)
    {
        if (sdk.VideoShowing && Vector2.Distance(picturePoint, CloseButtonCentre) <= CloseRadius)
        {
            sdk.CloseVideo();
        }
    }

    /// <summary>The banner strip, when one shows; the host draws it under the game's popups.</summary>
    public void DrawBanner()
    {
        if (!sdk.BannerShowing)
        {
            return;
        }
        Raylib.DrawRectangleRec(new Rectangle(0, Picture.Height - BannerHeight, Picture.Width, BannerHeight), BannerColor);
        Centred("Banner advert", Picture.Height - BannerHeight / 2f - 18f, 36f, Raylib_cs.Color.White);
    }

    /// <summary>The video or the interstitial, over everything.</summary>
    public void Draw()
    {
        if (sdk.VideoShowing)
        {
            DrawVideo();
        }
        else if (sdk.InterstitialLeft > 0)
        {
            DrawInterstitial();
        }
    }

    void DrawVideo()
    {
        Raylib.DrawRectangle(0, 0, Picture.Width, Picture.Height, Dim);
        var panel = PanelRect;
        Raylib.DrawRectangleRounded(panel, 0.12f, 12, Panel);
        Centred("Advert", panel.Y + 70f, 72f, Ink);
        var left = Math.Max(0, DesktopSdk.VideoSeconds - sdk.VideoElapsed);
        var seconds = (int)Math.Ceiling(left);
        Centred(seconds == 1 ? "Reward in 1 second" : $"Reward in {seconds} seconds", panel.Y + 190f, 40f, Ink);
        var bar = new Rectangle(panel.X + 60f, panel.Y + 290f, panel.Width - 120f, 36f);
        Raylib.DrawRectangleRounded(bar, 1f, 8, Track);
        var progress = (float)Math.Clamp(sdk.VideoElapsed / DesktopSdk.VideoSeconds, 0, 1);
        if (progress > 0)
        {
            Raylib.DrawRectangleRounded(bar with { Width = MathF.Max(bar.Height, bar.Width * progress) }, 1f, 8, Accent);
        }
        Centred("Close to give up the reward", panel.Y + 360f, 28f, CloseColor);
        var centre = CloseButtonCentre;
        Raylib.DrawCircleV(centre, CloseRadius, CloseColor);
        var arm = CloseRadius * 0.45f;
        Raylib.DrawLineEx(centre - new Vector2(arm, arm), centre + new Vector2(arm, arm), 6f, Raylib_cs.Color.White);
        Raylib.DrawLineEx(centre + new Vector2(-arm, arm), centre + new Vector2(arm, -arm), 6f, Raylib_cs.Color.White);
    }

    void DrawInterstitial()
    {
        Raylib.DrawRectangle(0, 0, Picture.Width, Picture.Height, Dim);
        var panel = PanelRect;
        Raylib.DrawRectangleRounded(panel, 0.12f, 12, Panel);
        Centred("Advert", panel.Y + 150f, 72f, Ink);
        Centred("The game goes on in a moment", panel.Y + 270f, 32f, CloseColor);
    }

    void Centred(string line, float top, float size, Raylib_cs.Color color)
    {
        var width = text.MeasureWidth(line, size);
        text.Draw(line, new Vector2((Picture.Width - width) / 2f, top), size, color);
    }
}
