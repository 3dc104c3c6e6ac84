using BallGame.Engine;

namespace BallGame.ui.run;

/// <summary>The per-mode panels of the free-road run screen.</summary>
public sealed class RunIngCheckpointInfo
{
    /// <summary>The start panel, which waits for the first touch.</summary>
    public GameObject? teachInfo;

    public GameObject? endlessInfo;

    /// <summary>The same-ball counter: the hits and, beside them, "/" and the goal.</summary>
    public GameObject? sameBallInfo;

    /// <summary>The same-ball hits shown; it plays "numChange" on each hit.</summary>
    public Label? collectHaveNum;

    public Label? collectAllNum;

    /// <summary>The banner shown once the ball has stopped after a level's goal.</summary>
    public GameObject? successObj;

    /// <summary>The jump level's boards to reach, and "/" with their number.</summary>
    public int jumpAllNum;
    public Label? jumpAllNumT;

    /// <summary>Boards reached in the jump level; it plays "numChange" at each landing.</summary>
    public Label? jumpNumT;
    public int jumpNum = 1;

    public GameObject? JumpInfo;

    /// <summary>The word mode's panel: the word bar.</summary>
    public GameObject? wordInfo;

    /// <summary>One cell of the word bar, copied for each letter of the word under <see cref="wordsParent"/>.</summary>
    public GameObject? wordItem;

    public Transform? wordsParent;

    /// <summary>The word bar's cells in word order; the letter flown for slot i lands on cell i.</summary>
    public List<GameObject> wordsList = new();

    /// <summary>Emptied when the word bar is rebuilt.</summary>
    public List<int> fillList = new();

    /// <summary>The letter sprites, each named by its letter, added as the words need them.</summary>
    public List<Sprite> wordsImg = new();
}
