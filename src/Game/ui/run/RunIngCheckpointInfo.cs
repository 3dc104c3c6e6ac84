using BallGame.Engine;

namespace BallGame.ui.run;

/// <summary>The per-mode panels of the free-road run screen.</summary>
public sealed class RunIngCheckpointInfo
{
    /// <summary>The start panel, which waits for the first touch.</summary>
    public GameObject? teachInfo;

    public GameObject? endlessInfo;

    /// <summary>The same-ball hits shown; it plays "numChange" on each hit.</summary>
    public Label? collectHaveNum;

    /// <summary>The banner shown once the ball has stopped after a level's goal.</summary>
    public GameObject? successObj;

    /// <summary>The jump level's boards to reach, and "/" with their number.</summary>
    public int jumpAllNum;
    public Label? jumpAllNumT;

    /// <summary>Boards reached in the jump level; it plays "numChange" at each landing.</summary>
    public Label? jumpNumT;
    public int jumpNum = 1;

    public GameObject? JumpInfo;
}
