namespace BallGame.Engine;

/// <summary>A component that tells layout groups and size fitters how big its node would like to be.</summary>
public interface ILayoutElement
{
    float GetPreferredSize(RectAxis axis);
}
