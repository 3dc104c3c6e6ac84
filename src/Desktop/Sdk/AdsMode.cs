namespace BallGame.Desktop.Sdk;

/// <summary>How the desktop answers a rewarded video (setting BALLGAME_ADS): show the advert overlay and let
/// the player watch or close it, or answer at once as watched or as failed.</summary>
public enum AdsMode
{
    Ask,
    Watch,
    Fail,
}
