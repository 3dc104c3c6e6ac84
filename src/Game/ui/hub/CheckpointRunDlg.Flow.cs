using System.Collections;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.results;
using BallGame.world;

namespace BallGame.ui.hub;

/// <summary>The screen's way into a run (the trial ball offer, the pre-run choice, the pass condition, the start
/// countdown), the tutorial's lesson overlays, and the tutorial's restart after a death.</summary>
public sealed partial class CheckpointRunDlg
{
    public const float CloseTryDelay = 3f;

    /// <summary>The pass-condition panel's button: the start countdown begins.</summary>
    public void CloseCondition()
    {
        Time.TimeScale = 1f;
        passCondition?.SetActive(false);
        isMove = false;
        UIControl._instance?.timerAnim?.SetTrigger(BackTrigger);
        Tips?.SetActive(true);
        ShowStartCountdown();
    }

    /// <summary>The tutorial starts over after a death on it, with no dialog in between: the mode menu flashes by
    /// (and sets the start flag), the track is laid again and the screen shows anew.</summary>
    public void AgainTeach()
    {
        if (!isDeathInteach || UIControl._instance is not { } hub)
        {
            return;
        }
        PushTeach?.SetActive(false);
        if (Player._instance?.player is { } trigger)
        {
            trigger.isOff = false;
        }
        hub.ShowDlg(DlgId.mainDlg);
        hub.ResetToggles();
        hub.gameMode = GameMode.Checkpoint;
        var road = RoadControl._instance;
        road?.DesObjAll();
        hub.Init();
        road?.CreateStart();
        road?.CreateCheckpoint();
        road?.CreateEnd();
        hub.ShowDlg(DlgId.checkpointRunDlg);
        ResetClock();
        hub.HideAIPlayer();
    }

    /// <summary>The trial offer's close button shows a while after the offer.</summary>
    public IEnumerator LoadCloseBtn()
    {
        yield return new WaitForSeconds(CloseTryDelay);
        CloseTryBtn?.SetActive(true);
    }

    /// <summary>Shows each sound switch as stored (1 is off).</summary>
    public void InitAudio()
    {
        var store = GameData._instance;
        _Music = store.GetInt("Music", 0);
        _Sound = store.GetInt("Sound", 0);
        _Shock = store.GetInt("Shock", 0);
        SoundSwitch.Face(BgmBtnOff, BgmBtnOn, _Music);
        SoundSwitch.Face(SoundBtnOff, SoundBtnOn, _Sound);
        SoundSwitch.Face(ShockBtnOff, ShockBtnOn, _Shock);
    }

    /// <summary>A new run starts with nothing chosen; a get button shows where none is held.</summary>
    void ResetChoice()
    {
        if (Player._instance is { } ball)
        {
            ball.isChooseFeidie = ball.isChooseHuzhao = false;
        }
        SetInteractable(FeidieBtn, true);
        SetInteractable(HuzhaoBtn, true);
        ChooseFeidie?.SetActive(false);
        ChooseHuzhao?.SetActive(false);
        ShowStock();
    }

    void ShowStock()
    {
        var user = UserData._instance;
        var saucers = user?.FeidieNum ?? 0;
        var shields = user?.HuzhaoNum ?? 0;
        ScreenFill.Text(myFeidieNumT, RunClock.Number(saucers));
        ScreenFill.Text(myHunzhaoNumT, RunClock.Number(shields));
        GetFeidieBtn?.SetActive(saucers < 1);
        GetHuzhaoBtn?.SetActive(shields < 1);
    }

    void OfferTrialSkin(UserData user)
    {
        FeidieObj?.SetActive(false);
        TrySkinUI?.SetActive(true);
        CloseTryBtn?.SetActive(false);
        StartRoutine(LoadCloseBtn());
        user.isTrySkin = false;
        ShowAll(toHide, false);
    }

    /// <summary>After the trial offer, or at once: the choice shows for a new timed level, then the pass condition
    /// waits for its button, or the tutorial counts down at once. A revive only lets the time run.</summary>
    void StartFlow()
    {
        var hub = UIControl._instance;
        var fresh = hub?.isStart ?? true;
        FeidieObj?.SetActive(fresh && currentPointID >= 1);
        if (currentPointID >= 1)
        {
            TrySkinUI?.SetActive(false);
            ShowAll(toHide, true);
        }
        if (!fresh)
        {
            Tips?.SetActive(false);
            passCondition?.SetActive(false);
            Time.TimeScale = 1f;
            return;
        }
        if (currentPointID >= 1)
        {
            hub?.timerAnim?.SetTrigger(ShakeTrigger);
            ScreenFill.Text(condition, RunClock.Number(TimeLimit(currentPointID)) + PassConditionText);
            passCondition?.SetActive(true);
            PlaceTimerAnim(outPos, 2f);
            return;
        }
        Tips?.SetActive(true);
        ShowStartCountdown();
        passCondition?.SetActive(false);
        Time.TimeScale = 1f;
    }

    void ShowStartCountdown() => (Player._instance?.daojishi ?? daojishi?.GameObject)?.SetActive(true);

    /// <summary>The tutorial's hints: the hold hint 240 frames in, unless the ball passed the tutorial's pass
    /// point, and the lesson overlays the ball raised on its markers, each holding the game until it is done. One
    /// lesson's hint shows at a time: the hold hint goes once its hold is made, as the others go once theirs is,
    /// and it gives way to any other lesson.</summary>
    void TeachHints(Player ball, PlayerTrigger trigger)
    {
        showTimer += 1;
        if (showTimer == HoldHintFrame && !trigger.isPassInTeach)
        {
            trigger.isPushTeach = true;
            Time.TimeScale = 0f;
            trigger.isOff = false;
        }
        if (LeftTeach is { ActiveSelf: true })
        {
            HideAll(RightTeach, JiasudaiTeach, TrrigerTeach, PushTeach);
            if (trigger.slideLeft)
            {
                trigger.isLeftTeach = false;
                Lesson(LeftTeach);
            }
        }
        if (RightTeach is { ActiveSelf: true })
        {
            HideAll(LeftTeach, JiasudaiTeach, TrrigerTeach, PushTeach);
            if (trigger.slideRight)
            {
                trigger.isRightTeach = false;
                Lesson(RightTeach);
            }
        }
        if (TrrigerTeach is { ActiveSelf: true })
        {
            HideAll(LeftTeach, RightTeach, JiasudaiTeach, PushTeach);
            if (ball.isClickOnce)
            {
                trigger.isTrrigerTeach = false;
                Lesson(TrrigerTeach);
            }
        }
        if (JiasudaiTeach is { ActiveSelf: true })
        {
            HideAll(LeftTeach, RightTeach, TrrigerTeach, PushTeach);
            if (trigger.isFnishJiasudai)
            {
                trigger.isJiasudaiTeach = false;
                Lesson(JiasudaiTeach);
            }
        }
        if (trigger.isPushTeach && !isDeathInteach && ball.isClickOnce)
        {
            trigger.isPushTeach = false;
            Time.TimeScale = 1f;
        }
        var otherLesson = LeftTeach is { ActiveSelf: true } || RightTeach is { ActiveSelf: true }
            || TrrigerTeach is { ActiveSelf: true } || JiasudaiTeach is { ActiveSelf: true };
        PushTeach?.SetActive(trigger.isPushTeach && !otherLesson);
    }

    /// <summary>A lesson done: the game goes on and its overlay goes.</summary>
    static void Lesson(GameObject overlay)
    {
        Time.TimeScale = 1f;
        overlay.SetActive(false);
    }

    static void HideAll(GameObject? first, GameObject? second, GameObject? third, GameObject? fourth)
    {
        first?.SetActive(false);
        second?.SetActive(false);
        third?.SetActive(false);
        fourth?.SetActive(false);
    }

    static void ShowAll(List<GameObject> objects, bool shown)
    {
        foreach (var item in objects)
        {
            item.SetActive(shown);
        }
    }

    static void SetInteractable(Button? button, bool on)
    {
        if (button != null)
        {
            button.Interactable = on;
        }
    }
}
