/*
 * Runs the free-road run screen from its showing until the player leaves. OnEnable resets the
 * counters, panels and flags and turns on the parts that belong to the hub's game mode; StartPress
 * then sets the run going, and Update copies hits, boards, coins, hearts and distance to the
 * labels. Presses of the heart, R, pause and menu buttons arrive in onBtnLisenter, which tells
 * them apart by object name. The heart and R videos play with time stopped, and their callbacks
 * start it again. The mode-specific steps of the partial class share over, collectHaveNum and
 * RunIngCheckpointInfo with this code.
 */
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;
using BallGame.world.endless;

namespace BallGame.ui.run;

/// <summary>The run screen of the free road: "Tap to start", the run's coins and hearts, the distance with the
/// bar toward the best, the R button, the heart button and the pause menu with its switches.</summary>
public sealed partial class RunIngDlg2 : Behaviour
{
    /// <summary>
    /// These names are both the objects' names and the cases of onBtnLisenter: the layout builds
    /// the buttons from the same constants, so a button renamed at run time would no longer be
    /// recognised.
    /// </summary>
    public const string XinBtnName = "XinBtn";
    public const string RBtnName = "R_Btn";
    public const string PauseBtnName = "PauseBtn";
    public const string GoOnBtnName = PauseMenuLayout.GoOnBtn;
    public const string ReturnBtnName = PauseMenuLayout.ReturnBtn;
    public const string BgmBtnOffName = PauseMenuLayout.BgmBtnOff;
    public const string BgmBtnOnName = PauseMenuLayout.BgmBtnOn;
    public const string SoundBtnOffName = PauseMenuLayout.SoundBtnOff;
    public const string SoundBtnOnName = PauseMenuLayout.SoundBtnOn;
    public const string ShockBtnOffName = PauseMenuLayout.ShockBtnOff;
    public const string ShockBtnOnName = PauseMenuLayout.ShockBtnOn;

    /// <summary>
    /// Store key of the best endless distance; a store without it reads as 0, which hides the bar
    /// toward the best.
    /// </summary>
    public const string MaxScoreKey = "EndlessMaxScore";

    /// <summary>Every button name the handler acts on.</summary>
    public static readonly string[] ButtonNames =
    [
        XinBtnName, RBtnName, PauseBtnName, GoOnBtnName, ReturnBtnName, BgmBtnOffName, BgmBtnOnName, SoundBtnOffName,
        SoundBtnOnName, ShockBtnOffName, ShockBtnOnName,
    ];

    public static RunIngDlg2? _instance { get => PerWorld.Get<RunIngDlg2>(); set => PerWorld.Set(value); }

    static readonly NumberTexts Metres = new("M");

    /// <summary>The figures the coin and heart counters show, so their texts are made only when they change.</summary>
    double shownCoins = double.NaN;
    /// <summary>
    /// NaN differs from every number, itself included, so the next SetFigure call writes the label
    /// whatever the figure is.
    /// </summary>
    double shownHearts = double.NaN;

    public GameObject? noXinReliveTip;
    /// <summary>
    /// Parts of the R lesson, hidden on each showing of the screen and again when R is pressed
    /// during the lesson.
    /// </summary>
    public List<GameObject> R_teachObjs = new();
    public Animation? R_Btn;

    /// <summary>The next R press must first get a prop by video.</summary>
    public bool isGetR = true;

    public Animation? XinBtn;
    public Animation? R_propAnima;
    public Label? R_propNum;
    public Image? Mengban;
    /// <summary>
    /// The countdown after a pause or revive. While it is active, the heart, R and pause presses
    /// have no effect on the run.
    /// </summary>
    public GameObject? daojishi;
    public GameObject? BackMainBtn;

    /// <summary>The run is being left through the pause menu.</summary>
    public bool isReturn;

    public GameObject? PauseBtn;
    public GameObject? PauseUI;
    public GameObject? BgmBtnOff;
    public GameObject? BgmBtnOn;
    public GameObject? SoundBtnOff;
    public GameObject? SoundBtnOn;
    public GameObject? ShockBtnOff;
    public GameObject? ShockBtnOn;
    /// <summary>
    /// The three switch values as InitAudio last read them: 1 means switched off, and 0, the
    /// default, means on.
    /// </summary>
    public int _Music;
    public int _Sound;
    public int _Shock;
    /// <summary>The header's coin counter and information strip, hidden while the screen is up.</summary>
    public GameObject? coin;
    public GameObject? info;
    public GameObject? getCoinObj;
    public Label? getCoinT;
    public Label? getXinT;
    public RunIngCheckpointInfo RunIngCheckpointInfo = new();

    /// <summary>Same-coloured balls hit in this run.</summary>
    public int collectHaveNum;

    /// <summary>
    /// The level's goal has been met. It keeps CountHits from opening the next level again on later
    /// frames, and OnEnable clears it.
    /// </summary>
    public bool over;
    public Label? endlessScore;
    public Slider? endlessSlider;
    public int endlessMaxScore;
    public Label? endlessMaxShow;
    public Animation? Passtips;
    public GameObject? renwu_endless;

    static UIControl? Hub => UIControl._instance;

    /// <summary>
    /// Asked of the hub at each use, so a change of mode counts at once; without a hub it is false.
    /// </summary>
    static bool Endless => Hub?.gameMode == GameMode.EndlessGame;

    protected override void Awake() => _instance = this;

    /// <summary>
    /// Order matters here: the shared panels are first hidden for all modes, then the current mode
    /// turns its own back on.
    /// </summary>
    protected override void OnEnable()
    {
        if (UserData._instance is { } user)
        {
            // Stays false until an endless StartPress. Until then a prop bought with the R button
            // is kept instead of used.
            user.isPlaying = false;
        }
        noXinReliveTip?.SetActive(false);
        foreach (var part in R_teachObjs)
        {
            part.SetActive(false);
        }
        R_propAnima?.Stop();
        R_propAnima?.GameObject.SetActive(false);
        if (Mengban != null)
        {
            Mengban.Color = Color.Clear;
            Mengban.GameObject.SetActive(false);
        }
        // The fog is opaque only while this screen is up; OnDisable makes it clear again.
        FogAlpha(1f);
        daojishi?.SetActive(false);
        ReadyJumps();
        isReturn = false;
        PauseUI?.SetActive(false);
        PauseBtn?.SetActive(false);
        // Before the start press R asks for a video even when props are held; StartPress sets the
        // flag from the real count.
        isGetR = true;
        R_Btn?.GameObject.SetActive(Endless);
        if (Endless)
        {
            R_Btn?.Play("R_propInAnima");
        }
        XinBtn?.GameObject.SetActive(true);
        XinBtn?.Play("XinInAnima");
        ShowProps();
        BackMainBtn?.SetActive(true);
        coin?.SetActive(false);
        info?.SetActive(false);
        SetText(getCoinT, "0");
        SetText(getXinT, UserData.SetNumGUI(UserData._instance?._xinNum ?? 0));
        // Both labels were just written directly, so the remembered figures are dropped and the
        // next Update formats them afresh.
        shownCoins = shownHearts = double.NaN;
        renwu_endless?.SetActive(false);
        collectHaveNum = 0;
        over = false;
        endlessMaxScore = GameData._instance.GetInt(MaxScoreKey, 0);
        SetText(endlessMaxShow, Distance(endlessMaxScore));
        // With no best distance yet there is nothing to measure against, so the bar stays hidden.
        endlessSlider?.GameObject.SetActive(endlessMaxScore > 0);
        var panels = RunIngCheckpointInfo;
        panels.successObj?.SetActive(false);
        panels.teachInfo?.SetActive(false);
        panels.endlessInfo?.SetActive(false);
        panels.JumpInfo?.SetActive(false);
        if (Hub?.gameMode == GameMode.JumpGame)
        {
            panels.JumpInfo?.SetActive(true);
            panels.teachInfo?.SetActive(true);
        }
        if (Endless)
        {
            Passtips?.GameObject.SetActive(true);
            var economy = AppData.Instance;
            // The banner shows while the count is 0 or 1 and each showing adds one: 0 becomes 1, 1
            // becomes 2, and at 2 it no longer appears.
            if (economy._endlessTip <= 1)
            {
                renwu_endless?.SetActive(true);
                economy._endlessTip += 1;
            }
            getCoinObj?.SetActive(true);
            panels.teachInfo?.SetActive(true);
            panels.endlessInfo?.SetActive(true);
        }
        // Must follow the resets above. ShowSameBall turns teachInfo back on and calls CountHits,
        // which with last run's collectHaveNum and a cleared over flag could pass the new level at
        // once.
        ShowSameBall();
        ShowWordPanels();
        // Runs in all modes and only refills the letter lists; the cells of the word bar are built
        // by WordsInfo.
        InitInfo();
    }

    protected override void OnDisable()
    {
        FogAlpha(0f);
        coin?.SetActive(true);
        info?.SetActive(true);
    }

    protected override void Update()
    {
        if (UserData._instance is { } user)
        {
            SetFigure(getCoinT, ref shownCoins, user.getCoinNumOnce);
            SetFigure(getXinT, ref shownHearts, user._xinNum);
        }
        // Returns at once outside a same-ball level, as ShowJumps does outside the jump level, so
        // both can be called in any mode.
        CountHits();
        ShowJumps();
        if (!Endless || PlayerControl._instance is not { } ball)
        {
            return;
        }
        SetText(endlessScore, Distance(ball.score));
        // The guard keeps a best of 0 from being a divisor. The cast makes the division
        // fractional: 50 metres against a best of 200 fills 0.25 of the bar.
        if (endlessMaxScore >= 1 && endlessSlider != null)
        {
            endlessSlider.Value = (float)ball.score / endlessMaxScore;
            if (endlessSlider.Value >= 1f)
            {
                // Once the best is reached the bar goes, and this class brings it back only at the
                // next OnEnable.
                endlessSlider.GameObject.SetActive(false);
            }
        }
    }

    public static string Distance(int metres) => Metres.Of(metres);

    /// <summary>The first touch of the start panel starts the run.</summary>
    public void StartPress()
    {
        // In all modes the heart button slides out first; it is switched off only when its clip
        // has ended, as hiding it now would cut the slide short.
        if (XinBtn != null && UserData._instance is { } user)
        {
            XinBtn.Play("XinOutAnima");
            StartRoutine(user.AnimListener(XinBtn, "XinOutAnima", () => XinBtn.GameObject.SetActive(false)));
        }
        if (Hub?.gameMode == GameMode.JumpGame)
        {
            StartJumps();
            return;
        }
        // Word and same-ball levels start the same way and differ only in the banner that fades
        // out.
        if (Words || SameBall)
        {
            StartRun(Words ? renwu_word : renwu_ball);
            return;
        }
        if (!Endless)
        {
            return;
        }
        Analytics.EndlessStart.Send();
        if (UserData._instance is { } player)
        {
            player.isPlaying = true;
        }
        // With 0 props the first R press asks for a video; with 1 or more it uses a prop at once.
        isGetR = AppData.Instance.R_propNum <= 0;
        ShowProps();
        StartRun(renwu_endless);
    }

    /// <summary>
    /// Shared click handler of the run and pause buttons. A name that matches no case only plays
    /// the click sound.
    /// </summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var counting = daojishi is { ActiveSelf: true };
        switch (button.Name)
        {
            case XinBtnName:
                Analytics.RunHeartButton.Send();
                Analytics.ReadyHeartByVideo.Send();
                if (!counting)
                {
                    // Time stands still during the video, and HeartsWatched sets it back to 1.
                    Time.TimeScale = 0f;
                    SDKTool._instan?.ShowAd("Video", "1", () => HeartsWatched(button));
                }
                break;
            case RBtnName:
                PressR();
                break;
            // During the countdown this case does not match and the press falls through without
            // effect, so the pause menu can't open over the count.
            case PauseBtnName when !counting:
                Time.TimeScale = 0f;
                PauseUI?.SetActive(true);
                break;
            case GoOnBtnName:
                // Time is left at 0 here; the countdown runs on unscaled time and raises its Go
                // event when it ends.
                daojishi?.SetActive(true);
                PauseUI?.SetActive(false);
                break;
            case ReturnBtnName:
                Return();
                break;
            case BgmBtnOffName or BgmBtnOnName:
                // The pressed face decides the new value: a press on the "Off" button stores 1, a
                // press on the "On" button stores 0.
                Switch("Music", BgmBtnOff, BgmBtnOn, button.Name == BgmBtnOffName);
                break;
            case SoundBtnOffName or SoundBtnOnName:
                Switch("Sound", SoundBtnOff, SoundBtnOn, button.Name == SoundBtnOffName);
                break;
            case ShockBtnOffName or ShockBtnOnName:
                Switch("Shock", ShockBtnOff, ShockBtnOn, button.Name == ShockBtnOffName);
                break;
        }
    }

    /// <summary>Back to the mode menu before the run started: the road goes and the scene is dressed for the menu.</summary>
    public void BackMain(GameObject button)
    {
        // The road is cleared before the hub handles the press, and the hub gets the button itself
        // because it needs to know which one was pressed.
        Road.Instance?.desAll();
        Hub?.onBtnLisenter(button);
        GameInfo._instance?.ShowGameTypeInfn();
    }

    /// <summary>Shows the stored switch values on the pause menu's faces.</summary>
    public void InitAudio()
    {
        var store = GameData._instance;
        _Music = store.GetInt("Music", 0);
        _Sound = store.GetInt("Sound", 0);
        _Shock = store.GetInt("Shock", 0);
        Face(BgmBtnOff, BgmBtnOn, _Music);
        Face(SoundBtnOff, SoundBtnOn, _Sound);
        Face(ShockBtnOff, ShockBtnOn, _Shock);
    }

    /// <summary>The R button: a held prop starts the R move; without one (and before the start press) a video
    /// buys one first, used at once while the run is in play.</summary>
    void PressR()
    {
        var user = UserData._instance;
        // A dead ball blocks R only while a run is in play; before the start press the button
        // still works to buy a prop.
        if ((user?.isPlaying == true && PlayerControl._instance?.death == true) || daojishi is { ActiveSelf: true })
        {
            return;
        }
        Analytics.RunSprintButton.Send();
        // Pressing R ends the lesson and sets time to 1. This comes before the video check, which
        // may stop time again.
        if (user is { isR_teach: true })
        {
            foreach (var part in R_teachObjs)
            {
                part.SetActive(false);
            }
            AppData.Instance._RteachTimes += 1;
            Analytics.RunSprintTutorial.Send();
            Time.TimeScale = 1f;
        }
        if (isGetR)
        {
            Time.TimeScale = 0f;
            SDKTool._instan?.ShowAd("Video", "1", PropWatched);
            return;
        }
        Log.Error("222");
        Analytics.UltimateUsed.Send();
        UseR();
    }

    /// <summary>
    /// The prop is added before it is used, so in a run the count goes from 0 to 1 and back to 0.
    /// Before the start press it stays at 1, and StartPress then finds a prop in hand.
    /// </summary>
    void PropWatched()
    {
        var economy = AppData.Instance;
        economy._GetADTimes += 1;
        economy.R_propNum += 1;
        ShowProps();
        Time.TimeScale = 1f;
        if (UserData._instance is { isPlaying: true })
        {
            UseR();
        }
    }

    /// <summary>
    /// Takes a prop without checking the count, so callers must hold one: PressR comes here only
    /// when isGetR is false, and PropWatched has just added one.
    /// </summary>
    void UseR()
    {
        AudioManager._instance?.PlayAudioEffect("R_prop", false);
        var economy = AppData.Instance;
        economy.R_propNum -= 1;
        ShowProps();
        if (R_propAnima != null && UserData._instance is { } user)
        {
            R_propAnima.GameObject.SetActive(true);
            R_propAnima.Play("R_propAnima");
            StartRoutine(user.AnimListener(R_propAnima, "R_propAnima", () => R_propAnima.GameObject.SetActive(false)));
        }
        PlayerControl._instance?.StartR();
        Log.Info("使用大招。。。");
        // Using the last prop leaves 0, so the next press asks for a video again.
        isGetR = economy.R_propNum <= 0;
    }

    void HeartsWatched(GameObject button)
    {
        AppData.Instance._GetADTimes += 1;
        if (Hub is { xinEnd: { } end } hub)
        {
            hub.CollectCoin(button.Transform, end, 10, 2.0, 2);
        }
        // Set whether or not the hub and its xinEnd were there, so the run goes on after the
        // video.
        Time.TimeScale = 1f;
    }

    /// <summary>Leaving through the pause menu; a revive taken on credit first asks for its video.</summary>
    void Return()
    {
        SDKTool._instan?.HideAd("Banner", "1");
        if (UserData._instance is { isClickRelive: true } user)
        {
            // The callback leaves first and clears isClickRelive afterwards, so Death() runs with
            // the flag still set. Until the callback comes, the player stays in the pause menu and
            // still owes the video.
            SDKTool._instan?.ShowAd("Video", "1", () =>
            {
                VideoRewards.CountWatched();
                Leave();
                user.isClickRelive = false;
            });
            return;
        }
        Leave();
    }

    void Leave()
    {
        Time.TimeScale = 1f;
        PauseUI?.SetActive(false);
        // Set before Death(), so that code reached from there can tell leaving from a real crash.
        isReturn = true;
        PlayerControl._instance?.Death();
    }

    void ShowProps() => SetText(R_propNum, AppData.Instance.R_propNum.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Stores 1 for off and 0 for on, then swaps the faces to match.
    /// </summary>
    static void Switch(string key, GameObject? offFace, GameObject? onFace, bool turnOff)
    {
        var value = turnOff ? 1 : 0;
        GameData._instance.SetInt(key, value);
        Face(offFace, onFace, value);
    }

    /// <summary>
    /// Exactly one face is up: the on button for a value of 1, the off button for any other value,
    /// including the default 0.
    /// </summary>
    static void Face(GameObject? offFace, GameObject? onFace, int value)
    {
        offFace?.SetActive(value != 1);
        onFace?.SetActive(value == 1);
    }

    void FogAlpha(float alpha)
    {
        // Only the alpha changes; the fog keeps the colour the scene gave it.
        var settings = World.RenderSettings;
        settings.FogColor = settings.FogColor.WithAlpha(alpha);
    }

    /// <summary>A counter's text is made again only when its figure changes.</summary>
    static void SetFigure(Label? label, ref double shown, double figure)
    {
        if (figure != shown)
        {
            shown = figure;
            label?.ShowNumGUI(figure);
        }
    }

    /// <summary>
    /// Equal text is not assigned again, which lets Update call this on each frame.
    /// </summary>
    static void SetText(Label? label, string text)
    {
        if (label != null && label.Text != text)
        {
            label.Text = text;
        }
    }
}
