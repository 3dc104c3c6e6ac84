using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world;

namespace BallGame.ui.results;

/// <summary>The chooser's way into a level of each mode: the track or road is laid, the racers reset and the mode's
/// run screen shown. The lane level's start is shared with the rankings and the level result.</summary>
public sealed partial class ChoosePointDlg
{
    /// <summary>The chooser never offers a trial skin; the rankings and the level result do, 3 times in 10.</summary>
    public const int ChooserTrialChance = 0;
    public const int ReplayTrialChance = 3;

    public void GoInCheckpoint()
    {
        LayCheckpointTrack();
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        ShowCheckpointRun(ChooserTrialChance);
        AudioManager._instance?.RangeBg();
    }

    public void GoInJumppoint()
    {
        GameInfo._instance?.ChangeBg();
        var user = UserData._instance;
        var rows = ConfigList._instance?.JumpConfig._JumpInfo;
        if (user != null && rows != null && user.jumpCheckpointId >= 0 && user.jumpCheckpointId < rows.Count)
        {
            user.jumpNum = rows[user.jumpCheckpointId].JumpNum;
            user.jumpBool = false;
            user.ReviveTime = 1;
        }
        GameInfo._instance?.ShowGameTypeInfn();
        var hub = UIControl._instance;
        hub?.dlgList[(int)DlgId.mainDlg]?.SetActive(false);
        RoadControl._instance?.DesObjAll();
        PlayerControl._instance?.Revive(false);
        hub?.ShowDlg(DlgId.RunIngDlg2);
    }

    public void GoInSameBallpoint()
    {
        AudioManager._instance?.SameBallBg();
        var rows = ConfigList._instance?.CollectRoadNameConfig._collectRoadNameInfo;
        if (UserData._instance is { } user && rows != null && user.sameBallCheckPointId >= 0 && user.sameBallCheckPointId < rows.Count)
        {
            var row = rows[user.sameBallCheckPointId];
            if (EnterRoadLevel(user, row.Speed, row.collectRoad.Count))
            {
                StartRoadRun();
            }
        }
    }

    public void GoInWordgamepoint()
    {
        var rows = ConfigList._instance?.LettersRoadNameConfig._LettersRoadNameInfo;
        if (UserData._instance is not { } user || rows == null || user.wordGameCheckPointId < 0 || user.wordGameCheckPointId >= rows.Count)
        {
            return;
        }
        AudioManager._instance?.RangeBg();
        var row = rows[user.wordGameCheckPointId];
        if (EnterRoadLevel(user, row.Speed, row.lettersRoad.Count))
        {
            StartRoadRun();
            RunIngDlg2._instance?.WordsInfo();
        }
    }

    /// <summary>A level of the free road: the lane track goes, the scene is dressed, one revive and the level's
    /// speed; a level without road pieces stays here.</summary>
    static bool EnterRoadLevel(UserData user, int speed, int pieces)
    {
        RoadControl._instance?.DesObjAll();
        GameInfo._instance?.ShowGameTypeInfn();
        user.ReviveTime = 1;
        user.checkpointSpeed = speed;
        if (pieces == 0)
        {
            Log.Info("没有道路，弹敬请期待界面");
            return false;
        }
        return true;
    }

    /// <summary>The free-steer ball readied for a same-ball or word level, waiting on its run screen for the start
    /// press, with the level's road laid.</summary>
    static void StartRoadRun()
    {
        var ball = PlayerControl._instance;
        if (ball != null)
        {
            ball.Info();
            ball.death = true;
            ball.ShowJumpInfo(false);
        }
        UIControl._instance?.ShowDlg(DlgId.RunIngDlg2);
        ball?.CheckpointRevive();
    }

    /// <summary>The stored lane level, started from outside the chooser (the rankings, the level result).</summary>
    public static void StartCheckpoint()
    {
        Analytics.Track(Analytics.TrackCheckpointStart);
        if (UIControl._instance is { } hub)
        {
            hub.gameMode = GameMode.Checkpoint;
        }
        LayCheckpointTrack();
        ShowCheckpointRun(ReplayTrialChance);
    }

    /// <summary>The lane track of the stored level is laid again and the racers reset for it.</summary>
    public static void LayCheckpointTrack()
    {
        GameInfo._instance?.ShowGameTypeInfn();
        var road = RoadControl._instance;
        road?.DesObjAll();
        UIControl._instance?.Init();
        road?.CreateStart();
        road?.CreateCheckpoint();
        road?.CreateEnd();
    }

    /// <summary>The lane level's run screen, after the trial-skin draw among the balls not owned: below
    /// <paramref name="trialChance"/> in 10, one of them is offered for the run.</summary>
    public static void ShowCheckpointRun(int trialChance)
    {
        var hub = UIControl._instance;
        var user = UserData._instance;
        if (hub == null || user == null)
        {
            return;
        }
        hub.isAll = true;
        user.isTrySkin = false;
        hub.noHaveID = new List<int>();
        hub.noHaveWords = new List<int>();
        hub.tryIndex = 0;
        var store = GameData._instance;
        for (var i = 0; i < user.trySkinList.Count; i++)
        {
            var ball = user.trySkinList[i];
            if (!store.GetBool("Player" + ball.ToString(CultureInfo.InvariantCulture), false))
            {
                hub.isAll = false;
                hub.noHaveID.Add(ball);
                hub.noHaveWords.Add(i);
            }
        }
        var offered = 0;
        if (!hub.isAll && Rand.Range(0, 10) < trialChance)
        {
            user.isTrySkin = true;
            offered = Rand.Range(0, hub.noHaveID.Count);
            user.tryId = hub.noHaveID[offered];
            Log.Info(user.tryId.ToString(CultureInfo.InvariantCulture) + "--------------试用皮肤");
        }
        if (!hub.IsBuilt(DlgId.checkpointRunDlg))
        {
            Log.Info("ChoosePointDlg: the level run screen is not in the game yet");
            return;
        }
        hub.ShowDlg(DlgId.checkpointRunDlg);
        var run = CheckpointRunDlg._instance;
        if (run != null && hub.noHaveID.Count > 0)
        {
            var words = hub.noHaveWords[offered];
            if (words < user.trySkinWordsList.Count)
            {
                ScreenFill.Text(run.skinWordsT, user.trySkinWordsList[words]);
            }
        }
        run?.ResetClock();
        hub.HideAIPlayer();
    }

    static void NotYet(string run) => Log.Info($"ChoosePointDlg: {run} is not in the game yet; the chooser stays");
}
