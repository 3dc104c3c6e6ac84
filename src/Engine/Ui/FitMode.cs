namespace BallGame.Engine;

public enum FitMode
{
    Unconstrained,

    /// <summary>The node takes its preferred size (from its label, image or layout group).</summary>
    PreferredSize,
}
