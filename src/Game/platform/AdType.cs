namespace BallGame.platform;

/// <summary>Advert kinds, sent to the native side by name.</summary>
public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    Video = 2,
    ScreenVide = 3,
    Inffeed = 4,
}
