using System.Globalization;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.world.jump;

namespace BallGame.ui.run;

/// <summary>The jump level's part of the run screen: the boards reached against the level's count, and the
/// start press that sets the ball flying.</summary>
public sealed partial class RunIngDlg2
{
    void ReadyJumps()
    {
        var panels = RunIngCheckpointInfo;
        var rows = ConfigList._instance?.JumpConfig._JumpInfo;
        var level = UserData._instance?.jumpCheckpointId ?? -1;
        panels.jumpAllNum = rows != null && level >= 0 && level < rows.Count ? rows[level].JumpNum : 0;
        panels.jumpNum = 1;
        SetText(panels.jumpAllNumT, "/" + panels.jumpAllNum.ToString(CultureInfo.InvariantCulture));
        SetText(panels.jumpNumT, panels.jumpNum.ToString(CultureInfo.InvariantCulture));
    }

    void StartJumps()
    {
        BackMainBtn?.SetActive(false);
        PauseBtn?.SetActive(true);
        AudioManager._instance?.RangeBg();
        RunIngCheckpointInfo.jumpNum = 1;
        RunIngCheckpointInfo.teachInfo?.SetActive(false);
        if (JumpBallInfo._instance is { } flight)
        {
            flight.jumpIng = true;
        }
    }

    /// <summary>The boards reached, never past the level's count.</summary>
    void ShowJumps()
    {
        if (Hub?.gameMode != ui.hub.GameMode.JumpGame)
        {
            return;
        }
        var panels = RunIngCheckpointInfo;
        panels.jumpNum = Math.Min(panels.jumpNum, panels.jumpAllNum);
        SetText(panels.jumpNumT, panels.jumpNum.ToString(CultureInfo.InvariantCulture));
    }
}
