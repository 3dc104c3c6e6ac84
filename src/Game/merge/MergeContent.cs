using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>The pictures of the merge game that the live player state holds: one glossy ball per level and one
/// picture per daily task. Painted once per process and kept in the sprite library.</summary>
public static class MergeContent
{
    public const int BallSpriteSize = 128;

    static readonly (string Icon, Color? Tint)[] DailyIcons =
        [("ball", null), ("play", Color.FromHex("#2F8CFF")), ("star", null), ("video", Color.FromHex("#9B59D9")), ("diamond", null)];

    /// <summary>Fills the picture lists that are empty, so a scene that set its own keeps them.</summary>
    public static void Fill(UserData user)
    {
        if (user.ballInfoSprites.Count == 0)
        {
            for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
            {
                user.ballInfoSprites.Add(BallSprite(level));
            }
        }
        if (user.dailySprites.Count == 0)
        {
            foreach (var (icon, tint) in DailyIcons)
            {
                user.dailySprites.Add(Icon(icon, 96, tint));
            }
        }
    }

    /// <summary>The picture of a ball level: the lit ball of the level's skin, so every level has its own colour and
    /// pattern pair.</summary>
    public static Sprite BallSprite(int level)
    {
        var name = "merge_ball_" + level.ToString(CultureInfo.InvariantCulture);
        return SpriteLibrary.GetOrAdd(name, () => new Sprite(name, BallTextures.BallPicture(level - 1, BallSpriteSize)));
    }

    /// <summary>A painted icon; the tint colours the glyph icons, which are white without one.</summary>
    public static Sprite Icon(string icon, int size, Color? tint = null)
    {
        var name = "merge_icon_" + icon + "_" + size.ToString(CultureInfo.InvariantCulture) + (tint == null ? "" : "_tinted");
        return SpriteLibrary.GetOrAdd(name, () => IconPainter.PaintSprite(icon, size, tint, name));
    }
}
