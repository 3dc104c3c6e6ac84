namespace BallGame.ui.hub;

/// <summary>The live game mode, which the racers, the road and the run and result screens read.</summary>
public enum GameMode
{
    Checkpoint = 0,
    WarMode = 1,
    EndlessGame = 2,
    JumpGame = 3,
    SameBallGame = 4,
    WordGame = 5,
}
