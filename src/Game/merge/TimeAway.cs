using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>The time the merge page was away, from the stored leave stamp, and what the balls earned meanwhile.</summary>
public static class TimeAway
{
    /// <summary>Earnings stop after an hour and a half away.</summary>
    public const int Cap = 5400;

    /// <summary>Shorter absences add their coins without the panel.</summary>
    public const int PanelSeconds = 60;

    const string StampFormat = "yyyyMMddHHmmss";

    public static string Stamp(DateTime time) => time.ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <summary>The stamp's time, or null for an empty or unreadable one.</summary>
    public static DateTime? Parse(string stamp)
    {
        if (stamp.Length == 0)
        {
            return null;
        }
        if (DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            return time;
        }
        Log.Warn($"MergeDlg: the stored leave time \"{stamp}\" is not {StampFormat}; no time away is counted");
        return null;
    }

    /// <summary>Whole seconds from the leave time to now, 0 when the clock was set back, at most <see cref="Cap"/>.</summary>
    public static int Seconds(DateTime leave, DateTime now)
    {
        var seconds = (now - leave).TotalSeconds;
        return seconds <= 0 ? 0 : (int)Math.Min(Math.Floor(seconds), Cap);
    }

    /// <summary>What a ball earns over the seconds away on top of the time already on its timer: whole periods only,
    /// the part period left on the timer for the ball to finish live.</summary>
    public static (double Coins, float Timer) Earnings(int level, float timer, int seconds)
    {
        var period = MergeEconomy.Period(level);
        var total = timer + seconds;
        var ticks = MathF.Floor(total / period);
        var left = total - ticks * period;
        return (MergeEconomy.Income(level) * ticks, Math.Clamp(left, 0f, period));
    }

    /// <summary>"mm:ss"; the minutes keep counting past the hour.</summary>
    public static string ShowTime(int t)
    {
        Span<char> text = stackalloc char[32];
        return new string(text[..FigureTexts.WriteTime(t, text)]);
    }
}
