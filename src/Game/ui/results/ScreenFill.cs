using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.ui.results;

/// <summary>Fills the labels and pictures of a screen whose parts may be missing: a text goes only where a label
/// is, a picture only where there is one to show.</summary>
public static class ScreenFill
{
    public static void Text(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    public static void Picture(Image? image, Sprite? sprite)
    {
        if (image != null && sprite != null)
        {
            image.Sprite = sprite;
        }
    }

    /// <summary>The entry at the index, or null outside the list.</summary>
    public static Sprite? Pick(List<Sprite>? sprites, int index) => sprites != null && index >= 0 && index < sprites.Count ? sprites[index] : null;

    public static Sprite? Avatar(int index) => Pick(UserData._instance?._touxiangSprites, index);
}
