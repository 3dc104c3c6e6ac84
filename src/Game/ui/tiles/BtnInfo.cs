using BallGame.Engine;

namespace BallGame.ui.tiles;

/// <summary>One tile button of a row.</summary>
public sealed class BtnInfo : Behaviour
{
    public BtnType btnType = BtnType.white;
}
