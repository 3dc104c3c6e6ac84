using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.world.jump;

namespace BallGame.ui.run;

/// <summary>The revive offer of the free-road modes, shown over their run screen after the ball dies: the run's
/// coins, the hearts held and how much of the level is left; a revive on the spot for a heart (or a video owed).
/// Declined, it shows an advert first; declined or run out, the run ends with its result.</summary>
public sealed class InSituReviveDlg : ReviveOffer
{
    public const string AdRebornBtn = "AdRebornBtn";
    public const string CloseBtnName = "CloseBtn";
    public const string LeftText = "% left to reach the finish line";

    public static readonly string[] DispatchedNames = [AdRebornBtn, CloseBtnName];

    public Label? coinNumT;
    public Label? toEnd;
    public Label? numText;
    public Animation? CountDownAnim;
    public GameObject? CloseBtn;

    /// <summary>The mode's progress in percent, as the progress text was made.</summary>
    public int num;

    static GameMode Mode => UIControl._instance?.gameMode ?? GameMode.EndlessGame;

    protected override void OnEnable()
    {
        var user = UserData._instance;
        ScreenFill.Text(coinNumT, UserData.SetNumGUI(user?.getCoinNumOnce ?? 0));
        ScreenFill.Text(xinNumT, UserData.SetNumGUI(user?._xinNum ?? 0));
        Time.TimeScale = 1f;
        StartCountdown();
        Shown(Mode)?.Send();
        ScreenFill.Text(toEnd, "");
        if (RunIngDlg2._instance is { } run)
        {
            switch (Mode)
            {
                case GameMode.JumpGame:
                    ShowProgress(run.RunIngCheckpointInfo.jumpNum, run.RunIngCheckpointInfo.jumpAllNum);
                    break;
                case GameMode.SameBallGame:
                    ShowProgress(run.collectHaveNum, RunIngDlg2.SameBallLevel?.Num ?? 0);
                    break;
                case GameMode.WordGame:
                    ShowProgress(run.allWord.Length, run.words.Count);
                    Log.Error(num.ToString(CultureInfo.InvariantCulture));
                    break;
            }
        }
        CloseBtn?.SetActive(false);
        ScreenFill.Text(numText, FirstDigit.ToString(CultureInfo.InvariantCulture));
        CountDownAnim?.Play(DigitClip);
    }

    /// <summary>Writes how much of the level is left, from the mode's count done (jumps made, balls hit, letters
    /// still missing) against its goal; the endless road has no finish and no text.</summary>
    public void ShowProgress(int done, int goal)
    {
        var text = ProgressText(Mode, done, goal, out num);
        ScreenFill.Text(toEnd, text);
    }

    /// <summary>The progress text of a mode, and its percentage cut to a whole number: the word level counts the
    /// letters still missing, the others what was done. A goal of 0 counts as no progress.</summary>
    public static string ProgressText(GameMode mode, int done, int goal, out int percent)
    {
        percent = goal > 0 ? (int)(done / (float)goal * 100f) : 0;
        return mode switch
        {
            GameMode.JumpGame or GameMode.SameBallGame => (100 - percent).ToString(CultureInfo.InvariantCulture) + LeftText,
            GameMode.WordGame => percent.ToString(CultureInfo.InvariantCulture) + LeftText,
            _ => "",
        };
    }

    protected override void ShowDecline() => CloseBtn?.SetActive(true);

    protected override void ShowDigit(int digit)
    {
        CountDownAnim?.Play(DigitClip);
        ScreenFill.Text(numText, digit.ToString(CultureInfo.InvariantCulture));
        AudioManager._instance?.PlayAudioEffect("daojishi", false);
    }

    /// <summary>The dialog's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        switch (button.Name)
        {
            case AdRebornBtn:
                foreach (var sent in Revived(Mode))
                {
                    sent.Send();
                }
                Time.TimeScale = 0f;
                if (!PayHeart())
                {
                    Analytics.ReviveWithoutHeart.Send();
                    RunIngDlg2._instance?.noXinReliveTip?.SetActive(true);
                }
                ScreenFill.Text(xinNumT, UserData.SetNumGUI(UserData._instance?._xinNum ?? 0));
                mVideoAdBack();
                RunIngDlg2._instance?.PauseBtn?.SetActive(true);
                break;
            case CloseBtnName:
                SDKTool._instan?.ShowAd("Interstitial", "1");
                Close();
                break;
        }
    }

    /// <summary>The revive itself: the run goes on where the ball died, with one revive fewer left.</summary>
    public void mVideoAdBack()
    {
        if (UserData._instance is { } user)
        {
            user.isPlaying = true;
            user.inSituRevive = true;
            if (user.ReviveTime > 0)
            {
                user.ReviveTime -= 1;
            }
        }
        var ball = PlayerControl._instance?.Ball;
        if (Mode == GameMode.JumpGame)
        {
            JumpBallInfo._instance?.Revive();
        }
        else
        {
            ball?.SetActive(true);
        }
        GameObject.SetActive(false);
        ball?.GetComponent<PlayerCollision>()?.Hide();
        AudioManager._instance?.PlayBg();
        Time.TimeScale = 1f;
        RunIngDlg2._instance?.daojishi?.SetActive(true);
    }

    public override void Close()
    {
        Time.TimeScale = 1f;
        GameObject.SetActive(false);
        UIControl._instance?.ShowDlg(DlgId.ResultDlg2);
    }

    static AnalyticsEvent? Shown(GameMode mode) => mode switch
    {
        GameMode.EndlessGame => Analytics.EndlessReviveShown,
        GameMode.JumpGame => Analytics.JumpReviveShown,
        GameMode.SameBallGame => Analytics.SameBallReviveShown,
        GameMode.WordGame => Analytics.WordReviveShown,
        _ => null,
    };

    static AnalyticsEvent[] Revived(GameMode mode) => mode switch
    {
        GameMode.EndlessGame => [Analytics.EndlessRevived, Analytics.EndlessReviveTaken],
        GameMode.JumpGame => [Analytics.JumpRevived, Analytics.JumpReviveTaken],
        GameMode.SameBallGame => [Analytics.SameBallRevived, Analytics.SameBallReviveTaken],
        GameMode.WordGame => [Analytics.WordRevived, Analytics.WordReviveTaken],
        _ => [],
    };
}
