using BallGame.Engine;
using BallGame.foundation.audio;
using BallGame.racers;
using BallGame.ui.run;
using BallGame.world.jump;

namespace BallGame.ui.hub;

/// <summary>The 3-2-1-GO of the free-road runs, after a pause or a revive on the spot: its clip's events speak the
/// count, and its end lets the ball go on where it stopped.</summary>
public sealed class DojishiEvent : Behaviour
{
    public void PlayThreeSound() => AudioManager._instance?.PlayAudioEffect("VO_3", false);

    public void PlayTwoSound() => AudioManager._instance?.PlayAudioEffect("VO_2", false);

    public void PlayGoSound() => AudioManager._instance?.PlayAudioEffect("VO_Go", false);

    /// <summary>The ball goes on; on the endless road it is shielded again for a while.</summary>
    public void Go()
    {
        var hub = UIControl._instance;
        if (hub?.gameMode != GameMode.JumpGame)
        {
            PlayerControl._instance?.InSituRevive();
        }
        else if (JumpBallInfo._instance is { } flight)
        {
            flight.die = flight.moveUpDown = flight.up = flight.down = false;
            flight.jumpIng = true;
        }
        RunIngDlg2._instance?.noXinReliveTip?.SetActive(false);
        if (hub?.gameMode == GameMode.EndlessGame && PlayerControl._instance is { } ball)
        {
            ball.InvincibleTime = 0f;
            ball.huzhao?.SetActive(true);
        }
        Time.TimeScale = 1f;
        GameObject.SetActive(false);
    }
}
