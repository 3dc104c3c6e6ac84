using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>The pictures and texts of the merge game that the live player state holds: the 30 ball levels with
/// their names, descriptions and diamond prices, and the texts and pictures of the tasks and achievements.</summary>
public static class MergeContent
{
    public const int BallSpriteSize = 128;

    static readonly string[] BallNames =
    [
        "Pebble", "Marble", "Bouncer", "Rubber", "Glass", "Jelly", "Comet", "Pearl", "Thunder", "Frost",
        "Ember", "Coral", "Meteor", "Tidal", "Blaze", "Nebula", "Aurora", "Titan", "Vortex", "Quasar",
        "Phoenix", "Glacier", "Tempest", "Eclipse", "Solar", "Lunar", "Cosmic", "Galaxy", "Infinity", "Legend",
    ];

    static readonly string[] DailyTexts =
    [
        "Merge balls 20 times", "Run 5000 m on the endless road", "Collect 100 golden eggs", "Watch 5 videos",
        "Pay with diamonds 5 times",
    ];

    static readonly string[] DailyIcons = ["ball", "play", "star", "video", "diamond"];

    static readonly string[] AchievementTexts =
    [
        "Merge balls {0} times", "Run {0} m in all", "Run {0} m in one endless run", "Watch {0} videos",
        "Spend {0} diamonds",
    ];

    /// <summary>Fills the lists that are empty, so a scene that set its own keeps them.</summary>
    public static void Fill(UserData user)
    {
        if (user.ballInfoSprites.Count == 0)
        {
            for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
            {
                user.ballInfoSprites.Add(BallSprite(level));
            }
        }
        if (user.ballInfoNames.Count == 0)
        {
            user.ballInfoNames.AddRange(BallNames);
        }
        if (user.balllInfoWords.Count == 0)
        {
            for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
            {
                user.balllInfoWords.Add(Describe(level));
            }
        }
        if (user.diaPriceList.Count == 0)
        {
            for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
            {
                user.diaPriceList.Add(DiamondPrice(level));
            }
        }
        if (user.dailyInfo.Count == 0)
        {
            user.dailyInfo.AddRange(DailyTexts);
        }
        if (user.dailySprites.Count == 0)
        {
            foreach (var icon in DailyIcons)
            {
                user.dailySprites.Add(Icon(icon, 96));
            }
        }
        if (user.achieveInfo.Count == 0)
        {
            for (var i = 0; i < user.achieveMask.Count; i++)
            {
                user.achieveInfo.Add(string.Format(CultureInfo.InvariantCulture, AchievementTexts[i % 5], user.achieveMask[i]));
            }
        }
    }

    /// <summary>Diamonds asked for a ball of the level.</summary>
    public static int DiamondPrice(int level) => 5 + 5 * level;

    /// <summary>The picture of a ball level: a glossy ball in the level's colour.</summary>
    public static Sprite BallSprite(int level)
    {
        var name = "merge_ball_" + level.ToString(CultureInfo.InvariantCulture);
        return SpriteLibrary.GetOrAdd(name,
            () => IconPainter.PaintSprite("ball", BallSpriteSize, BallTextures.BaseColor(level - 1), name));
    }

    public static Sprite Icon(string icon, int size)
    {
        var name = "merge_icon_" + icon + "_" + size.ToString(CultureInfo.InvariantCulture);
        return SpriteLibrary.GetOrAdd(name, () => IconPainter.PaintSprite(icon, size, null, name));
    }

    static string Describe(int level)
    {
        var income = UserData.SetNumGUI(MergeEconomy.Income(level));
        var period = MergeEconomy.Period(level).ToString("0.0", CultureInfo.InvariantCulture);
        return "Level " + level.ToString(CultureInfo.InvariantCulture) + ": earns " + income + " coins every " + period + " s";
    }
}
