using BallGame.Engine;

namespace BallGame.merge;

/// <summary>A gift box on a parking slot of the merge page.</summary>
public class GiftBox : Behaviour
{
}
