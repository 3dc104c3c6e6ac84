namespace BallGame.Engine;

/// <summary>Where the store, device identity and logs live: --data-dir, then BALLGAME_DATA_DIR, then
/// $XDG_DATA_HOME/ballgame, then ~/.local/share/ballgame.</summary>
public static class DataFolder
{
    /// <summary>The folder the arguments and settings name; the settings are read with <paramref name="setting"/>,
    /// the process's environment when not given.</summary>
    public static string Resolve(IReadOnlyList<string> args, Func<string, string?>? setting = null)
    {
        setting ??= Environment.GetEnvironmentVariable;
        for (var i = 0; i < args.Count - 1; i++)
        {
            if (args[i] == "--data-dir")
            {
                return Path.GetFullPath(args[i + 1]);
            }
        }
        var fromSetting = setting("BALLGAME_DATA_DIR");
        if (!string.IsNullOrEmpty(fromSetting))
        {
            return Path.GetFullPath(fromSetting);
        }
        var xdg = setting("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(xdg))
        {
            xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        return Path.Combine(xdg, "ballgame");
    }
}
