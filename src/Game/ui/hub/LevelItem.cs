using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>A tile of the ranked ladder on the ready screen.</summary>
public class LevelItem : Behaviour
{
}
