using System.Runtime;

namespace BallGame.Desktop;

/// <summary>The runtime's record of the code compiled while the game starts, kept in the user's cache folder: each
/// start compiles what the last one needed on other cores ahead of the game thread, which otherwise compiles the
/// whole game scene's code in its first tick. Without a cache folder the game starts as it would anyway.</summary>
public static class StartupJitProfile
{
    public const string FileName = "startup.jitprofile";

    public static void Start()
    {
        var folder = Folder();
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>$XDG_CACHE_HOME/ballgame, else ~/.cache/ballgame.</summary>
    static string Folder()
    {
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(cache))
        {
            cache = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        }
        return Path.Combine(cache, "ballgame");
    }
}
