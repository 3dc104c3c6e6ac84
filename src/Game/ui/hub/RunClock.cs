using System.Globalization;

namespace BallGame.ui.hub;

/// <summary>The run clock of a level run, counted in frames: whole seconds at 60 frames a second before the colon,
/// the frame count modulo 100 (not 60) after it, each with at least two digits. The texts, and the small numbers the
/// run screen shows beside them, are made once and kept, so a running clock makes no garbage.</summary>
public static class RunClock
{
    /// <summary>Clock texts kept for the first ten minutes of a run; a longer run formats each frame afresh.</summary>
    public const int CachedFrames = 60 * 60 * 10;

    const int LowestNumber = -1000;
    const int HighestNumber = 10000;

    static readonly string?[] clockTexts = new string?[CachedFrames];
    static readonly string?[] numberTexts = new string?[HighestNumber - LowestNumber];
    static readonly string?[] percentTexts = new string?[101];

    public static int Seconds(int frames) => frames / 60;

    public static int Hundredths(int frames) => frames % 100;

    /// <summary>The run time in seconds that the clock shows, as the lane ball reads it: 130 frames are 2.3.</summary>
    public static float RunTime(int frames) => Hundredths(frames) * 0.01f + Seconds(frames);

    /// <summary>"SS:FF": 150 frames read "02:50", 6000 read "100:00".</summary>
    public static string Text(int frames)
    {
        if (frames < 0 || frames >= CachedFrames)
        {
            return Format(frames);
        }
        return clockTexts[frames] ??= Format(frames);
    }

    /// <summary>A whole number as text.</summary>
    public static string Number(int value)
    {
        if (value < LowestNumber || value >= HighestNumber)
        {
            return value.ToString(CultureInfo.InvariantCulture);
        }
        return numberTexts[value - LowestNumber] ??= value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A progress of 0 to 1 as whole percent, "37%"; outside that range it is held at its end.</summary>
    public static string Percent(float progress)
    {
        var percent = float.IsNaN(progress) ? 0 : Math.Clamp((int)(progress * 100f), 0, 100);
        return percentTexts[percent] ??= percent.ToString(CultureInfo.InvariantCulture) + "%";
    }

    static string Format(int frames)
        => Seconds(frames).ToString("00", CultureInfo.InvariantCulture) + ":" + Hundredths(frames).ToString("00", CultureInfo.InvariantCulture);
}
