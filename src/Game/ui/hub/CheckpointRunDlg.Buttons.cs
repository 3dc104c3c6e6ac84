/*
 * Turns a press on one of the screen's buttons into action: onBtnLisenter matches the pressed
 * object's name and calls the helpers below it. The ball carries the run's state between them
 * through isPlay, des and the two choice flags, while Time.TimeScale holds or frees the game.
 * Pausing sets these, and leaving sets time going again before the mode menu shows. Presses that
 * need a video hand a callback to the ad call, so the reward, the start of the run or the way home
 * comes only when that callback runs. The trial offer holds the run back until one of its two
 * buttons reaches StartFlow.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.run;

namespace BallGame.ui.hub;

/// <summary>The screen's buttons: pause and its menu, the pre-run choice and its videos, the trial ball offer, and
/// the ways home.</summary>
public sealed partial class CheckpointRunDlg
{
    /// <summary>
    /// The names must be constants to serve as case labels; those taken from PauseMenuLayout follow
    /// any change made there.
    /// </summary>
    public const string BgmBtnOffName = PauseMenuLayout.BgmBtnOff;
    public const string BgmBtnOnName = PauseMenuLayout.BgmBtnOn;
    public const string SoundBtnOffName = PauseMenuLayout.SoundBtnOff;
    public const string SoundBtnOnName = PauseMenuLayout.SoundBtnOn;
    public const string ShockBtnOffName = PauseMenuLayout.ShockBtnOff;
    public const string ShockBtnOnName = PauseMenuLayout.ShockBtnOn;
    public const string CloseBtn = "CloseBtn";
    public const string PauseBtnName = "PauseBtn";
    public const string GoOnBtn = PauseMenuLayout.GoOnBtn;
    public const string ReturnBtn = PauseMenuLayout.ReturnBtn;
    public const string BackBtn = "BackBtn";
    public const string FeidieBtnName = "FeidieBtn";
    public const string HuzhaoBtnName = "HuzhaoBtn";
    public const string GetFeidieBtnName = "GetFeidieBtn";
    public const string GetHuzhaoBtnName = "GetHuzhaoBtn";
    public const string WatchTryBtn = "WatchTryBtn";
    public const string CloseTryBtnName = "CloseTryBtn";

    /// <summary>The names the button handler acts on.</summary>
    public static readonly string[] DispatchedNames =
    [
        BgmBtnOffName, BgmBtnOnName, SoundBtnOffName, SoundBtnOnName, ShockBtnOffName, ShockBtnOnName, CloseBtn,
        PauseBtnName, GoOnBtn, ReturnBtn, BackBtn, FeidieBtnName, HuzhaoBtnName, GetFeidieBtnName, GetHuzhaoBtnName,
        WatchTryBtn, CloseTryBtnName,
    ];

    /// <summary>The screen's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        // The click sounds before the name is looked at, so a press that matches no case, or fails
        // a case's guard, is still heard.
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var ball = Player._instance;
        switch (button.Name)
        {
            case BgmBtnOffName or BgmBtnOnName:
                // The last argument tells which of the pair was pressed: true for the one with the
                // Off name.
                SoundSwitch.Switch("Music", BgmBtnOff, BgmBtnOn, button.Name == BgmBtnOffName);
                break;
            case SoundBtnOffName or SoundBtnOnName:
                SoundSwitch.Switch("Sound", SoundBtnOff, SoundBtnOn, button.Name == SoundBtnOffName);
                break;
            case ShockBtnOffName or ShockBtnOnName:
                SoundSwitch.Switch("Shock", ShockBtnOff, ShockBtnOn, button.Name == ShockBtnOffName);
                break;
            case CloseBtn:
                teachUI?.SetActive(false);
                Time.TimeScale = 1f;
                break;
            case PauseBtnName:
                Pause(ball);
                break;
            case GoOnBtn:
                // Time runs again here but the run clock still stands, because Pause left des true
                // and Update ticks only while it is false.
                Time.TimeScale = 1f;
                PauseUI?.SetActive(false);
                // The resume countdown lets the ball go on, shows the pause button and runs the clock again.
                daojishi?.GameObject.SetActive(true);
                break;
            case ReturnBtn:
                Log.Info("关闭banner...");
                SDKTool._instan?.HideAd("Banner", "1");
                LeaveAfterOwedVideo(ball);
                break;
            case BackBtn:
                SDKTool._instan?.HideAd("Banner", "1");
                Leave(ball, closePause: false);
                break;
            // With none in stock the guard fails and the press changes nothing. Otherwise it
            // toggles: pressing a chosen saucer clears it, and choosing one drops the shield. The
            // stock is not reduced here.
            case FeidieBtnName when ball != null && (UserData._instance?.FeidieNum ?? 0) >= 1:
                Choose(ball, saucer: !ball.isChooseFeidie, shield: false);
                break;
            case HuzhaoBtnName when ball != null && (UserData._instance?.HuzhaoNum ?? 0) >= 1:
                Choose(ball, saucer: false, shield: !ball.isChooseHuzhao);
                break;
            case GetFeidieBtnName:
                // Tracked at the press, before the video shows, so this counts requests and not
                // videos watched.
                Analytics.Track(Analytics.TrackCheckpointSaucerByVideo);
                Analytics.CheckpointSaucerByVideo.Send();
                SDKTool._instan?.ShowAd("Video", "1", () => GetByVideo(saucer: true));
                break;
            case GetHuzhaoBtnName:
                Analytics.Track(Analytics.TrackCheckpointShieldByVideo);
                Analytics.CheckpointShieldByVideo.Send();
                SDKTool._instan?.ShowAd("Video", "1", () => GetByVideo(saucer: false));
                break;
            case WatchTryBtn:
                Analytics.Track(Analytics.TrackSkinTrialByVideo);
                Analytics.SkinTrialByVideo.Send();
                SDKTool._instan?.ShowAd("Video", "1", TakeTrialSkin);
                break;
            case CloseTryBtnName:
                UserData._instance?.RaceOwnBall();
                StartFlow();
                break;
        }
    }

    /// <summary>
    /// Stops the run in two ways: a time scale of 0, and des set on the ball, which keeps the clock
    /// from ticking even after the time scale is back at 1.
    /// </summary>
    void Pause(Player? ball)
    {
        SetClockRunning(false);
        Time.TimeScale = 0f;
        if (ball != null)
        {
            ball.isPlay = false;
            ball.des = true;
        }
        PauseBtn?.SetActive(false);
        PauseUI?.SetActive(true);
    }

    /// <summary>
    /// Sets the flags and their marks together so they can't disagree. Callers pass at most one
    /// true; both false means nothing is chosen.
    /// </summary>
    void Choose(Player ball, bool saucer, bool shield)
    {
        ball.isChooseFeidie = saucer;
        ball.isChooseHuzhao = shield;
        ChooseFeidie?.SetActive(saucer);
        ChooseHuzhao?.SetActive(shield);
    }

    /// <summary>A watched video gives one saucer or shield, chosen for this run.</summary>
    void GetByVideo(bool saucer)
    {
        VideoRewards.CountWatched();
        if (UserData._instance is { } user)
        {
            if (saucer)
            {
                user.FeidieNum += 1;
                GameData._instance.SetInt("Feidie", user.FeidieNum);
            }
            else
            {
                user.HuzhaoNum += 1;
                GameData._instance.SetInt("Huzhao", user.HuzhaoNum);
            }
        }
        // Must follow the new count: going from 0 to 1 hides the get button, which shows only
        // below 1.
        ShowStock();
        if (Player._instance is { } ball)
        {
            // Sets the choice outright instead of toggling it, so a further video leaves the item
            // chosen.
            Choose(ball, saucer, !saucer);
        }
    }

    void TakeTrialSkin()
    {
        VideoRewards.CountWatched();
        if (UserData._instance is { } user)
        {
            // For this run only: every way out of the run puts the player's own ball back.
            user.reallyBallID = user.tryId;
            user.ShowBall(user.reallyBallID);
        }
        // OnEnable returned after making the offer without starting the flow, so it starts here,
        // even when there is no user data.
        StartFlow();
    }

    /// <summary>Home from the pause menu: a revive owed for a video is watched first.</summary>
    void LeaveAfterOwedVideo(Player? ball)
    {
        if (UserData._instance is { isClickRelive: true })
        {
            SDKTool._instan?.ShowAd("Video", "1", () =>
            {
                VideoRewards.CountWatched();
                if (UserData._instance is { } user)
                {
                    // Cleared before leaving, so the same revive is not charged a second video.
                    user.isClickRelive = false;
                }
                Leave(ball, closePause: true);
            });
            // The callback does the leaving; going on from here would leave at once, ahead of the
            // video.
            return;
        }
        Leave(ball, closePause: true);
    }

    /// <summary>The run ends without a result: the mode menu shows and the current level's track is laid again.</summary>
    void Leave(Player? ball, bool closePause)
    {
        // Undoes the pause's time scale of 0 first, so that it holds even when there is no hub and
        // the method stops early.
        Time.TimeScale = 1f;
        if (ball != null)
        {
            ball.isPlay = true;
            ball.des = true;
        }
        if (closePause)
        {
            PauseUI?.SetActive(false);
        }
        if (UIControl._instance is not { } hub)
        {
            return;
        }
        hub.clickTimes = 1;
        hub.ShowDlg(DlgId.mainDlg);
        UserData._instance?.RandomType();
        // OnEnable hid the coin counter and the strip, and OnDisable does not bring them back.
        coin?.SetActive(true);
        info?.SetActive(true);
    }
}
