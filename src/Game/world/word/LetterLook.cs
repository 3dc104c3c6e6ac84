using BallGame.Engine;
using BallGame.ui.run;

namespace BallGame.world.word;

/// <summary>How a letter shows in a word-bar cell and in flight: the sprite named by the letter (the first sprite
/// when none is), or, for "I", its own narrow look in place of the sprite.</summary>
public static class LetterLook
{
    public const string I = "I";

    public static void Show(Image? image, GameObject? iLook, string letter)
    {
        if (letter == I)
        {
            if (image != null)
            {
                image.Enabled = false;
            }
            iLook?.SetActive(true);
            return;
        }
        if (image != null)
        {
            image.Sprite = Sprite(letter);
            image.Enabled = true;
        }
        iLook?.SetActive(false);
    }

    /// <summary>The run screen's letter sprite of that name; its first sprite when none has it.</summary>
    public static Sprite? Sprite(string letter)
    {
        var sprites = RunIngDlg2._instance?.RunIngCheckpointInfo.wordsImg;
        if (sprites == null || sprites.Count == 0)
        {
            return null;
        }
        return sprites.Find(s => s.Name == letter) ?? sprites[0];
    }
}
