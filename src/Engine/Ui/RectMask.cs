namespace BallGame.Engine;

/// <summary>Clips the children to this rect (its bounds on the canvas), for drawing and for the pointer.</summary>
public sealed class RectMask : Behaviour
{
}
