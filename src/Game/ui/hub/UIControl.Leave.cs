using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.ui.hub;

/// <summary>The one way out of a run. However a run ends or is left (its result, the pause menu's home, the
/// chooser's return, a revive declined), what it set for itself and its own end never puts back is put back here,
/// so the next screen and the next run start as the menus left them.</summary>
public sealed partial class UIControl
{
    /// <summary>No run is on any more (a lane level's finish never said so), the game runs at full speed again, the
    /// last-seconds count is hidden (which stops its count and its routine), and the raced ball is the player's own
    /// again: a ball on trial was for that one run.</summary>
    public void LeaveRun()
    {
        isGame = false;
        Time.TimeScale = 1f;
        lastTime?.SetActive(false);
        UserData._instance?.RaceOwnBall();
    }

    /// <summary>The mode menu stands on the lane track in the lane look: after a run of a free-road mode the scene
    /// is dressed for the lane modes again, and the current level's track is laid anew behind the menu.</summary>
    public void LayMenu()
    {
        LeaveRun();
        if (gameMode is not (GameMode.Checkpoint or GameMode.WarMode))
        {
            gameMode = GameMode.Checkpoint;
        }
        RebuildMenuRoad();
    }
}
