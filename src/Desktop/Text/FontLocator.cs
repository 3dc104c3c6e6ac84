using System.Diagnostics;
using BallGame.Engine;

namespace BallGame.Desktop.Text;

/// <summary>Finds a font file that covers Chinese: the setting BALLGAME_FONT, else what fontconfig offers for
/// the language. A system font must also hold Latin letters and digits, since one font draws every text; fallback
/// fonts that hold only Chinese are passed over.</summary>
public static class FontLocator
{
    public const string FontSetting = "BALLGAME_FONT";

    public static string? Find()
    {
        var configured = Environment.GetEnvironmentVariable(FontSetting);
        if (!string.IsNullOrEmpty(configured))
        {
            if (File.Exists(configured))
            {
                return configured;
            }
            Log.Warn($"{FontSetting} names {configured}, which does not exist; looking for a system font");
        }
        var covering = RunFontconfig("fc-list", "-f", "%{file}\n", ":lang=zh").FindAll(DrawsEveryText);
        if (covering.Count == 0)
        {
            return null;
        }
        // The best match is preferred, but only if it really covers Chinese: some setups rank a Latin font first.
        var best = RunFontconfig("fc-match", "-f", "%{file}", ":lang=zh");
        if (best.Count == 1 && covering.Contains(best[0]))
        {
            return best[0];
        }
        covering.Sort(StringComparer.Ordinal);
        return covering.Find(File.Exists);
    }

    /// <summary>True for a readable font with glyphs for Latin letters, digits and common Chinese characters.</summary>
    public static bool DrawsEveryText(string path)
    {
        try
        {
            var metrics = new TrueTypeMetrics(TrueTypeCollection.ExtractFont(File.ReadAllBytes(path)));
            return "Aa09球国".All(c => metrics.HasGlyph(c));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or IndexOutOfRangeException or ArgumentException)
        {
            return false;
        }
    }

    static List<string> RunFontconfig(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        try
        {
            using var process = Process.Start(start);
            if (process == null)
            {
                return new List<string>();
            }
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit(5000);
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Distinct(StringComparer.Ordinal).ToList();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // fontconfig is not installed.
            return new List<string>();
        }
    }
}
