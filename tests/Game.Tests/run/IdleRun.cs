using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Tests.run;

/// <summary>No level is won by a player who starts it and then does nothing: every level of each mode with a
/// result, run from its start press to its end with no input at all, ends failed. Each mode's levels are a test
/// class of their own, so the modes run side by side.</summary>
internal static class IdleRun
{
    /// <summary>Long enough for the slowest level to end by itself: its time limit, a revive offer left to run
    /// out, and the result's delay.</summary>
    const int MostTicks = 60 * 150;

    /// <summary>Every level of the mode that has a result.</summary>
    public static TheoryData<GameMode, int> Levels(GameMode mode)
    {
        var data = new TheoryData<GameMode, int>();
        if (mode == GameMode.Checkpoint)
        {
            // The lane mode's level 0 is the tutorial, which waits for its lessons.
            for (var level = 1; level < ChoosePointDlg.CheckpointLevels; level++)
            {
                data.Add(mode, level);
            }
            return data;
        }
        for (var level = 0; !ModeLevels.ComingSoon(mode, level); level++)
        {
            data.Add(mode, level);
        }
        return data;
    }

    public static void LeftAloneIsNotPassed(GameMode mode, int level)
    {
        using var rig = HubRig.ReturningPlayer(store => store.SetInt(ModeLevels.Of(mode)!.MaxKey, level));
        Enter(rig, mode, level);
        var result = rig.Dialog(DlgId.ResultDlg2);
        for (var tick = 0; tick < MostTicks && !result.ActiveSelf; tick++)
        {
            rig.Tick();
        }

        Assert.True(result.ActiveSelf, $"{mode} {level + 1} did not end by itself");
        var screen = result.GetComponent<ResultDlg2>()!;
        Assert.False(screen.yesInfo!.ActiveSelf, $"{mode} {level + 1} was passed with no input");
    }

    static void Enter(HubRig rig, GameMode mode, int level)
    {
        var user = HubRig.User;
        HubRig.Hub.gameMode = mode;
        HubRig.Hub.ShowDlg(DlgId.ChoosePointDlg);
        rig.Tick();
        var chooser = ChoosePointDlg._intance!;
        switch (mode)
        {
            case GameMode.Checkpoint:
                GameData._instance.SetInt("currentPointID", level);
                chooser.GoInCheckpoint();
                rig.Tick();
                rig.Click(rig.Dialog(DlgId.checkpointRunDlg), "GO");
                return;
            case GameMode.JumpGame:
                user.jumpCheckpointId = level;
                chooser.GoInJumppoint();
                break;
            case GameMode.SameBallGame:
                user.sameBallCheckPointId = level;
                chooser.GoInSameBallpoint();
                break;
            default:
                user.wordGameCheckPointId = level;
                chooser.GoInWordgamepoint();
                break;
        }
        rig.Tick();
        RunIngDlg2._instance!.StartPress();
        rig.Tick();
    }
}
