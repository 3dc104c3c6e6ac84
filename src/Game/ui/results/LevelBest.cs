using System.Globalization;
using BallGame.foundation;

namespace BallGame.ui.results;

/// <summary>The best time of each lane level, kept in the save store in seconds under "point_" + level; a level
/// never passed reads as <see cref="NoTime"/>.</summary>
public static class LevelBest
{
    public const float NoTime = 10000f;

    /// <summary>Follows a time: the seconds mark.</summary>
    public const string SecondsMark = "`S";

    public static string Key(int level) => "point_" + level.ToString(CultureInfo.InvariantCulture);

    public static float Read(int level) => GameData._instance.GetFloat(Key(level), NoTime);

    /// <summary>Keeps the smaller of the stored best and the new time; true when the new time is the best.</summary>
    public static bool Record(int level, float seconds)
    {
        if (seconds <= 0f || seconds >= Read(level))
        {
            return false;
        }
        GameData._instance.SetFloat(Key(level), seconds);
        return true;
    }

    /// <summary>A time with the seconds mark, to a hundredth, written the same on every machine.</summary>
    public static string Text(float seconds) => Seconds(seconds) + SecondsMark;

    /// <summary>A time to a hundredth, without a mark.</summary>
    public static string Seconds(float seconds) => seconds.ToString("0.##", CultureInfo.InvariantCulture);

    public static string StoredText(int level) => Text(Read(level));
}
