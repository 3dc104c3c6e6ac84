namespace BallGame.ui.tiles;

/// <summary>The colour of a tile: the one to tap, or one of the others.</summary>
public enum BtnType
{
    black = 0,
    white = 1,
}
