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
}
