namespace BallGame.Engine;

/// <summary>Which clock advances a clip player.</summary>
public enum AnimationUpdateMode
{
    /// <summary>Game time: stands still at time scale 0.</summary>
    Normal,

    /// <summary>Real time: runs at time scale 0 too.</summary>
    Unscaled,
}
