using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.world;

namespace BallGame.ui.run;

/// <summary>The head-up display of the ranked race: the race clock, the three racers on a progress bar, the
/// distances to the AI racers and markers over them, taunt bubbles, the battery gauge, the coins and the prop and
/// egg buttons (the frame file). The racers write its prop, egg, notice and end-countdown parts. A ranked race
/// cannot be paused: the pause button stays hidden.</summary>
public sealed partial class RunDlg : Behaviour
{
    public const string ToResultBtn = "ToResultBtn";
    public const string BgmBtnOff = "BgmBtnOff";
    public const string BgmBtnOn = "BgmBtnOn";
    public const string SoundBtnOff = "SoundBtnOff";
    public const string SoundBtnOn = "SoundBtnOn";
    public const string ShockBtnOff = "ShockBtnOff";
    public const string ShockBtnOn = "ShockBtnOn";
    public const string CloseBtn = "CloseBtn";
    public const string PauseBtn = "PauseBtn";
    public const string GoOnBtn = "GoOnBtn";
    public const string ReturnBtn = "ReturnBtn";

    /// <summary>Every button name the handler acts on.</summary>
    public static readonly string[] DispatchedNames =
    [
        ToResultBtn, BgmBtnOff, BgmBtnOn, SoundBtnOff, SoundBtnOn, ShockBtnOff, ShockBtnOn, CloseBtn, PauseBtn, GoOnBtn, ReturnBtn,
    ];

    /// <summary>Seconds a notice stays up.</summary>
    public const float NoticeSeconds = 2f;

    public static RunDlg? _instance { get => PerWorld.Get<RunDlg>(); set => PerWorld.Set(value); }

    public GameObject? Tips;
    public Label? gameTime;

    /// <summary>Frames counted since the race started, and the frames added a frame.</summary>
    public float timer;
    public float step;
    public int num0;

    /// <summary>The finish's z, taken when the screen shows.</summary>
    public float Distance;
    public SliderValue? MyValue;
    public SliderValue? AI1value;
    public SliderValue? AI2value;
    public Label? toAI1distance;
    public Label? toAI2distance;
    public Image? PlayerTouxiang;
    public Image? AI1Touxiang;
    public Image? AI2Touxiang;

    /// <summary>The avatars on the rival cards.</summary>
    public Image? AI1CardTouxiang;
    public Image? AI2CardTouxiang;
    public Label? AI1Name;
    public Label? AI2Name;
    public Camera? MainCamera;
    public Transform? AI1;
    public Transform? AI2;
    public bool isLook1 = true;
    public bool isLook2 = true;
    public Transform? Myself;
    public Label? coinText;
    public GameObject? coinObj;
    public GameObject? Info;
    public GameObject? teachUI;
    public int gameTimes;

    public Label? toEndDistance;
    public Label? daojishiText;
    public Image? FeidieSlider;
    public Transform? feidiePos;
    public bool isMoveFeidie;
    public float toPosY;

    /// <summary>The egg count on the egg button, and the cover shown while no egg is held.</summary>
    public Label? EggsNum;
    public GameObject? maskImage;
    public GameObject? PropObj;
    public Image? propImage;

    /// <summary>The held prop's picture, by <see cref="PropType"/>.</summary>
    public List<Sprite> propSprites = new();

    /// <summary>The flicker over the prop button as a prop box is taken.</summary>
    public PropShow? propShow;
    public Animation? useMoshui;
    public Animation? useQipao;
    public GameObject? NopersonBefore;
    public GameObject? NopersonAfter;
    public GameObject? Missattack;
    public float tipTimer;
    public Label? LastTime;
    public GameObject? useTime;
    public Label? useTimes;
    public Image? rankImage;

    /// <summary>First, second and third place.</summary>
    public List<Sprite> rankSprites = new();
    public GameObject? PauseBtnObj;
    public GameObject? PauseUI;

    /// <summary>The points panel the race ends on.</summary>
    public ScorePanel? scorePanel;

    /// <summary>The camera insets' ink splashes, one per AI racer.</summary>
    public List<Animation> insetInks = new();

    public GameObject? BgmOff;
    public GameObject? BgmOn;
    public GameObject? SoundOff;
    public GameObject? SoundOn;
    public GameObject? ShockOff;
    public GameObject? ShockOn;
    public int _Music;
    public int _Sound;
    public int _Shock;

    bool shownOnce;

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        if (!shownOnce)
        {
            FirstShowing();
        }
        var hub = UIControl._instance;
        World.RenderSettings.FogColor = World.RenderSettings.FogColor.WithAlpha(1f);
        if (hub != null)
        {
            foreach (var racer in hub.AIPlayers)
            {
                racer.WearBall();
            }
        }
        isMoveFeidie = false;
        CheckDianchiNum();
        AudioManager._instance?.RangeBg();
        Tips?.SetActive(false);
        if (hub != null)
        {
            hub.gameMode = GameMode.WarMode;
            hub.ShowAIPlayer();
        }
        scorePanel?.Prepare();
        ClearTaunts();
        foreach (var hidden in new[] { NopersonBefore, NopersonAfter, Missattack, toEndDistance?.GameObject })
        {
            hidden?.SetActive(false);
        }
        Myself?.GameObject.SetActive(true);
        ShowIdentities(hub);
        useQipao?.GameObject.SetActive(false);
        useMoshui?.GameObject.SetActive(false);
        Distance = RoadControl._instance?.roadEndPosfList is { Count: > 0 } ends ? ends[^1].Position.Z : 0f;
        timer = 0f;
        SetText(gameTime, "00:00");
        if (Player._instance is { } ball)
        {
            ball.isMyEnd = false;
        }
        ShowEggs(0);
        PauseBtnObj?.SetActive(false);
        InitAudio();
        ShowHeader(false);
        foreach (var marker in new[] { MyValue, AI1value, AI2value })
        {
            if (marker != null)
            {
                marker.sliderValue = 0f;
            }
        }
        SetText(toAI1distance, "0M");
        SetText(toAI2distance, "0M");
        foreach (var hidden in new[] { PropObj, LastTime?.GameObject, useTime, daojishiText?.GameObject })
        {
            hidden?.SetActive(false);
        }
        if (hub is { isStart: true })
        {
            Tips?.SetActive(true);
            // The first race's explainer holds the game; the count starts when it is closed.
            if (teachUI is not { ActiveSelf: true })
            {
                Player._instance?.daojishi?.SetActive(true);
            }
        }
    }

    protected override void OnDisable()
    {
        World.RenderSettings.FogColor = World.RenderSettings.FogColor.WithAlpha(0f);
        AudioManager._instance?.PlayBGAudio("Main");
        scorePanel?.resultUI?.GameObject.SetActive(false);
        PauseBtnObj?.SetActive(false);
        ShowHeader(true);
        foreach (var notice in new[] { NopersonBefore, NopersonAfter, Missattack })
        {
            notice?.SetActive(false);
        }
        StopAllRoutines();
    }

    /// <summary>Once a scene: the pause panel and the header hidden, and the first race's explainer, which holds the
    /// game until it is closed.</summary>
    void FirstShowing()
    {
        shownOnce = true;
        step = 1f;
        PauseUI?.SetActive(false);
        teachUI?.SetActive(false);
        ShowHeader(false);
        var store = GameData._instance;
        gameTimes = store.GetInt("GameTimes", 0);
        if (gameTimes == 0)
        {
            Time.TimeScale = 0f;
            teachUI?.SetActive(true);
        }
        store.SetInt("GameTimes", gameTimes + 1);
    }

    void ShowIdentities(UIControl? hub)
    {
        var user = UserData._instance;
        if (user == null || hub == null || hub.AIPlayers.Count < 2)
        {
            return;
        }
        var (first, second) = (hub.AIPlayers[0], hub.AIPlayers[1]);
        ScreenFill.Picture(AI1Touxiang, ScreenFill.Avatar(first.AITouxiangID));
        ScreenFill.Picture(AI2Touxiang, ScreenFill.Avatar(second.AITouxiangID));
        ScreenFill.Picture(AI1_touxiang, ScreenFill.Avatar(first.AITouxiangID));
        ScreenFill.Picture(AI2_touxiang, ScreenFill.Avatar(second.AITouxiangID));
        ScreenFill.Picture(AI1CardTouxiang, ScreenFill.Avatar(first.AITouxiangID));
        ScreenFill.Picture(AI2CardTouxiang, ScreenFill.Avatar(second.AITouxiangID));
        ScreenFill.Picture(PlayerTouxiang, ScreenFill.Avatar(Player._instance?.TouxiangID ?? 0));
        NameText.Show(AI1Name, NameOf(user, first.AIPlayerID));
        NameText.Show(AI2Name, NameOf(user, second.AIPlayerID));
    }

    static string NameOf(UserData user, int index)
        => index >= 0 && index < user._rankingNameInfoList.Count ? user._rankingNameInfoList[index].Name : "";

    /// <summary>The header's coin counter and strip hide while a race is shown.</summary>
    void ShowHeader(bool shown)
    {
        coinObj?.SetActive(shown);
        Info?.SetActive(shown);
    }

    /// <summary>The battery gauge follows the lane ball's count; its marker eases to the new fill.</summary>
    public void CheckDianchiNum()
    {
        var count = Player._instance?.player?.dianchiNum ?? 0;
        var fill = count / (float)PlayerTrigger.FullGauge;
        if (FeidieSlider != null)
        {
            FeidieSlider.FillAmount = fill;
        }
        isMoveFeidie = true;
        toPosY = fill * 230f - 105f;
    }

    /// <summary>The egg button: the count, and the cover while none is held.</summary>
    public void ShowEggs(int count)
    {
        SetText(EggsNum, Player.NumberText(count));
        maskImage?.SetActive(count <= 0);
    }

    /// <summary>The prop button shows the held prop's picture; with none it hides.</summary>
    public void ShowProp(PropType prop)
    {
        PropObj?.SetActive(prop != PropType.NO);
        propShow?.GameObject.SetActive(prop != PropType.NO);
        var index = (int)prop;
        if (propImage != null && index >= 0 && index < propSprites.Count)
        {
            propImage.Sprite = propSprites[index];
        }
    }

    /// <summary>Shows a notice, which hides itself after <see cref="NoticeSeconds"/>.</summary>
    public static void Notice(GameObject? notice) => notice?.SetActive(true);

    /// <summary>Plays an effect overlay of a used prop and hides it when its clip ends.</summary>
    public void PlayOverlay(Animation? overlay, string clip)
    {
        if (overlay == null || UserData._instance is not { } user)
        {
            return;
        }
        overlay.GameObject.SetActive(true);
        overlay.Play(clip);
        StartRoutine(user.AnimListener(overlay, clip, () => overlay.GameObject.SetActive(false)));
    }

    public void InitAudio()
    {
        var store = GameData._instance;
        _Music = store.GetInt("Music", 0);
        _Sound = store.GetInt("Sound", 0);
        _Shock = store.GetInt("Shock", 0);
        Switch(BgmOn, BgmOff, _Music != 0);
        Switch(SoundOn, SoundOff, _Sound != 0);
        Switch(ShockOn, ShockOff, _Shock != 0);
    }

    static void Switch(GameObject? on, GameObject? off, bool isOn)
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }

    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var store = GameData._instance;
        switch (button.Name)
        {
            case ToResultBtn:
                UIControl._instance?.ShowDlg(DlgId.matchResultDlg);
                break;
            case BgmBtnOff or BgmBtnOn:
                Switch(BgmOn, BgmOff, button.Name == BgmBtnOff);
                store.SetInt("Music", button.Name == BgmBtnOff ? 1 : 0);
                break;
            case SoundBtnOff or SoundBtnOn:
                Switch(SoundOn, SoundOff, button.Name == SoundBtnOff);
                store.SetInt("Sound", button.Name == SoundBtnOff ? 1 : 0);
                break;
            case ShockBtnOff or ShockBtnOn:
                Switch(ShockOn, ShockOff, button.Name == ShockBtnOff);
                store.SetInt("Shock", button.Name == ShockBtnOff ? 1 : 0);
                break;
            case CloseBtn:
                teachUI?.SetActive(false);
                Time.TimeScale = 1f;
                if (UIControl._instance is { isStart: true })
                {
                    Player._instance?.daojishi?.SetActive(true);
                }
                break;
            case PauseBtn:
                Time.TimeScale = 0f;
                Pause(true);
                Log.Error("游戏暂停...");
                PauseUI?.SetActive(true);
                break;
            case GoOnBtn:
                Time.TimeScale = 1f;
                Log.Error("继续游戏。。。");
                PauseUI?.SetActive(false);
                Player._instance?.daojishi?.SetActive(true);
                break;
            case ReturnBtn:
                Return();
                break;
        }
    }

    static void Pause(bool paused)
    {
        if (Player._instance is { } ball)
        {
            ball.isPlay = !paused;
            ball.des = true;
        }
    }

    /// <summary>Leaves the race for the mode menu; a revive taken on the promise of a video plays it first.</summary>
    void Return()
    {
        var user = UserData._instance;
        if (user is { isClickRelive: true })
        {
            SDKTool._instan?.ShowAd("Video", "1", () =>
            {
                VideoRewards.CountWatched();
                user.isClickRelive = false;
                ReturnSteps();
            });
            return;
        }
        ReturnSteps();
    }

    void ReturnSteps()
    {
        Time.TimeScale = 1f;
        Log.Error("返回、、、");
        Pause(false);
        PauseUI?.SetActive(false);
        var hub = UIControl._instance;
        if (hub == null)
        {
            return;
        }
        hub.LeaveRace();
        hub.clickTimes = 1;
        hub.ShowDlg(DlgId.mainDlg);
        UserData._instance?.RandomType();
        ShowHeader(true);
    }

    static void SetText(Label? label, string text)
    {
        if (label != null && !ReferenceEquals(label.Text, text))
        {
            label.Text = text;
        }
    }
}
