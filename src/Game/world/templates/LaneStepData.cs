namespace BallGame.world.templates;

/// <summary>A big step: the trigger at z; the road beyond stands rise higher (or lower) from
/// <see cref="LaneGeometry.StepRun"/> further on.</summary>
public sealed class LaneStepData
{
    public float z;
    public float rise;
}
