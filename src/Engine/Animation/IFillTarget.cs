namespace BallGame.Engine;

/// <summary>A component with a fill amount in 0 to 1 that clips and tweens can drive.</summary>
public interface IFillTarget
{
    float FillAmount { get; set; }
}
