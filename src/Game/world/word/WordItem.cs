using BallGame.Engine;

namespace BallGame.world.word;

/// <summary>A cell of the word bar, showing its letter.</summary>
public sealed class WordItem : Behaviour
{
    public Image? Img;
    public GameObject? i_Obj;

    public void info(string str) => LetterLook.Show(Img, i_Obj, str);
}
