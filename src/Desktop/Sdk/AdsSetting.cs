using BallGame.Engine;

namespace BallGame.Desktop.Sdk;

public static class AdsSetting
{
    public const string Name = "BALLGAME_ADS";

    /// <summary>The mode the setting names ("ask", "watch" or "fail"); unset is ask, anything else is ask after a
    /// warning.</summary>
    public static AdsMode Parse(string? value)
    {
        switch (value?.Trim().ToLowerInvariant())
        {
            case null or "" or "ask":
                return AdsMode.Ask;
            case "watch":
                return AdsMode.Watch;
            case "fail":
                return AdsMode.Fail;
            default:
                Log.Warn($"{Name}={value} is not ask, watch or fail; adverts ask");
                return AdsMode.Ask;
        }
    }

    public static AdsMode FromEnvironment() => Parse(Environment.GetEnvironmentVariable(Name));
}
