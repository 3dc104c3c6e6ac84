using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.results;
using BallGame.world;

namespace BallGame.ui.hub;

/// <summary>The head-up display of a level run (level 0 is the tutorial, levels 1 to 20 are timed). Before the run:
/// the saucer or shield choice, a trial ball offer and the level's pass condition, whose button starts the
/// countdown (the tutorial counts down at once). During the run: the level badge, the clock and the seconds left,
/// the progress, the coins, the battery gauge, the tutorial's lesson overlays, and pause. A showing with the hub's
/// start flag set opens a new run; one without it (a revive) keeps the run's choice and its play count.</summary>
public sealed partial class CheckpointRunDlg : Behaviour
{
    public const int FullGauge = 15;
    public const float GaugeHeight = 230f;
    public const float GaugeFoot = -105f;
    public const int HoldHintFrame = 240;
    public const int ShakeSeconds = 10;
    public const string PassConditionText = "秒内到达终点";
    public const string TeachTitle = "Teach";
    public const float LevelTitleSize = 30f;
    public const float TeachTitleSize = 20f;
    public const string ShakeTrigger = "shake";
    public const string BackTrigger = "back";
    public const string TimeGoClip = "timeGo";

    public static CheckpointRunDlg? _instance { get => PerWorld.Get<CheckpointRunDlg>(); set => PerWorld.Set(value); }

    public int currentPointID;
    public int currentMaxPointID;
    public Label? currentPointText;
    public Label? currentPointT;
    public Label? nextPointT;
    public GameObject? passCondition;
    public Label? condition;
    public Label? passTimeT;
    public Label? lastTime;
    public Label? gameTime;

    /// <summary>Frames counted in the run, and frames added a frame.</summary>
    public float timer;
    public float step;

    /// <summary>Whole seconds of the run.</summary>
    public int num0;

    /// <summary>The run time in seconds, as the clock shows it; the lane ball copies it.</summary>
    public float _fNum;

    /// <summary>Seconds left before the level's limit.</summary>
    public int lastNum;

    public Slider? slider;
    public Label? pointSliderT;

    /// <summary>The z of the finish.</summary>
    public float Distance;

    public Label? coinText;

    /// <summary>The dodge-rating panel.</summary>
    public Image? praise;

    public GameObject? FeidieObj;
    public Button? FeidieBtn;
    public Button? HuzhaoBtn;
    public GameObject? ChooseFeidie;
    public GameObject? ChooseHuzhao;
    public Label? myFeidieNumT;
    public Label? myHunzhaoNumT;
    public GameObject? GetFeidieBtn;
    public GameObject? GetHuzhaoBtn;
    public GameObject? TrySkinUI;
    public GameObject? CloseTryBtn;
    public Label? skinWordsT;
    public List<GameObject> toHide = new();
    public GameObject? Tips;

    /// <summary>The time-limit animator; its speed is 0 while the clock stands.</summary>
    public Animator? timeGo;

    public Transform? startPos;
    public Transform? outPos;
    public bool isMove;

    /// <summary>The saucer flight's countdown, kept over the saucer's place on the screen.</summary>
    public Transform? FeidieTransform;
    public Label? daojishiText;
    public Camera? MainCamera;

    public Image? FeidieSlider;
    public Transform? feidiePos;
    public bool isMoveFeidie;
    public Vector3 toPos;
    public GameObject? teachUI;
    public GameObject? LeftTeach;
    public GameObject? RightTeach;
    public GameObject? PushTeach;
    public GameObject? TrrigerTeach;
    public GameObject? JiasudaiTeach;
    public GameObject? passTeachUI;

    /// <summary>Frames since the tutorial's screen was shown.</summary>
    public int showTimer;

    /// <summary>The ball died on the tutorial level, which starts over.</summary>
    public bool isDeathInteach;

    public GameObject? PauseBtn;
    public GameObject? PauseUI;

    /// <summary>The countdown that ends a pause.</summary>
    public Animation? daojishi;

    public GameObject? BgmBtnOff;
    public GameObject? BgmBtnOn;
    public GameObject? SoundBtnOff;
    public GameObject? SoundBtnOn;
    public GameObject? ShockBtnOff;
    public GameObject? ShockBtnOn;
    public int _Music;
    public int _Sound;
    public int _Shock;

    /// <summary>The header's coin counter and information strip, hidden while the screen is up.</summary>
    public GameObject? coin;
    public GameObject? info;

    public int gameTimes;

    bool shownOnce;
    double shownCoins = double.NaN;

    protected override void Awake() => _instance = this;

    /// <summary>The level's limit in seconds; a level outside the table has none.</summary>
    public static int TimeLimit(int level)
    {
        var limits = UserData._instance?.TimeLimits;
        if (limits == null || level < 0 || level >= limits.Count)
        {
            return 0;
        }
        return limits[level];
    }

    protected override void OnEnable()
    {
        var hub = UIControl._instance;
        if (!shownOnce)
        {
            shownOnce = true;
            step = 1f;
            PauseUI?.SetActive(false);
        }
        var fresh = hub?.isStart ?? true;
        var fog = World.RenderSettings.FogColor;
        World.RenderSettings.FogColor = new Color(fog.R, fog.G, fog.B, 1f);
        var store = GameData._instance;
        currentPointID = store.GetInt("currentPointID", 0);
        currentMaxPointID = store.GetInt("MaxPointID", 0);
        TrySkinUI?.SetActive(false);
        isMoveFeidie = false;
        CheckDianchiNum();
        foreach (var overlay in new[] { daojishiText?.GameObject, teachUI, LeftTeach, RightTeach, PushTeach, TrrigerTeach, JiasudaiTeach })
        {
            overlay?.SetActive(false);
        }
        showTimer = 0;
        if (fresh)
        {
            gameTimes = store.GetInt("GameTimes", 0) + 1;
            store.SetInt("GameTimes", gameTimes);
            ResetChoice();
        }
        timeGo?.Play(TimeGoClip);
        SetClockRunning(false);
        isMove = false;
        isDeathInteach = false;
        PlaceTimerAnim(startPos, 1f);
        passTeachUI?.SetActive(false);
        ShowSecondsLeft();
        ShowLevel();
        if (hub != null)
        {
            hub.timerAnim?.GameObject.SetActive(false);
            hub.gameMode = GameMode.Checkpoint;
            hub.HideAIPlayer();
        }
        praise?.GameObject.SetActive(false);
        if (slider != null)
        {
            slider.Value = 0f;
        }
        ScreenFill.Text(pointSliderT, RunClock.Percent(0f));
        Distance = RoadControl._instance?.roadEndPosfList is { Count: > 0 } ends ? ends[^1].Position.Z : 0f;
        PauseBtn?.SetActive(false);
        InitAudio();
        coin?.SetActive(false);
        info?.SetActive(false);
        shownCoins = double.NaN;
        if (fresh && currentPointID >= 1 && UserData._instance is { isTrySkin: true } user)
        {
            OfferTrialSkin(user);
            return;
        }
        if (!fresh)
        {
            // A revive goes on with the choice the run started with.
            FeidieObj?.SetActive(false);
        }
        StartFlow();
    }

    protected override void OnDisable()
    {
        var fog = World.RenderSettings.FogColor;
        World.RenderSettings.FogColor = new Color(fog.R, fog.G, fog.B, 0f);
        PauseBtn?.SetActive(false);
    }

    protected override void Update()
    {
        EaseGaugeMarker();
        PlaceSaucerSeconds();
        var ball = Player._instance;
        if (currentPointID == 0 && ball?.player is { } trigger)
        {
            TeachHints(ball, trigger);
        }
        ShowProgress(ball);
        var hub = UIControl._instance;
        if (ball is { des: false } && hub is { isEnd: false, isStart: false } && Time.TimeScale == 1f)
        {
            Tick();
        }
        if (ball != null && ball.GetCoinNum != shownCoins)
        {
            shownCoins = ball.GetCoinNum;
            ScreenFill.Text(coinText, UserData.SetNumGUI(shownCoins));
        }
    }

    /// <summary>Sets the battery gauge for the lane ball's count; the marker eases to its new height.</summary>
    public void CheckDianchiNum()
    {
        var fill = (Player._instance?.player?.dianchiNum ?? 0) / (float)FullGauge;
        if (FeidieSlider != null)
        {
            FeidieSlider.FillAmount = fill;
        }
        if (feidiePos != null)
        {
            var at = feidiePos.LocalPosition;
            toPos = new Vector3(at.X, fill * GaugeHeight + GaugeFoot, at.Z);
            isMoveFeidie = true;
        }
    }

    /// <summary>The time-limit animation and the clock run or stand together.</summary>
    public void SetClockRunning(bool running)
    {
        if (timeGo != null)
        {
            timeGo.Speed = running ? 1f : 0f;
        }
    }

    /// <summary>The clock starts again from nothing, as every opener of a new run does around showing it; the
    /// seconds left go back to the whole limit, not what the last run left of it.</summary>
    public void ResetClock()
    {
        timer = 0f;
        num0 = 0;
        _fNum = 0f;
        ScreenFill.Text(gameTime, RunClock.Text(0));
        ShowSecondsLeft();
    }

    /// <summary>One frame of the running clock.</summary>
    void Tick()
    {
        timer += step;
        var frames = (int)timer;
        num0 = RunClock.Seconds(frames);
        ScreenFill.Text(gameTime, RunClock.Text(frames));
        _fNum = RunClock.RunTime(frames);
        ShowSecondsLeft();
        if (lastNum <= ShakeSeconds)
        {
            UIControl._instance?.timerAnim?.SetTrigger(ShakeTrigger);
        }
    }

    void ShowSecondsLeft()
    {
        lastNum = TimeLimit(currentPointID) - num0;
        var text = RunClock.Number(lastNum);
        ScreenFill.Text(lastTime, text);
        ScreenFill.Text(passTimeT, text);
    }

    void ShowLevel()
    {
        if (currentPointID >= 1)
        {
            ScreenFill.Text(currentPointText, RunClock.Number(currentPointID));
            if (currentPointText != null)
            {
                currentPointText.MaxSize = LevelTitleSize;
            }
            ScreenFill.Text(currentPointT, RunClock.Number(currentPointID));
            ScreenFill.Text(nextPointT, RunClock.Number(currentPointID + 1));
            return;
        }
        ScreenFill.Text(currentPointText, TeachTitle);
        if (currentPointText != null)
        {
            currentPointText.MaxSize = TeachTitleSize;
        }
        ScreenFill.Text(currentPointT, RunClock.Number(0));
        ScreenFill.Text(nextPointT, RunClock.Number(1));
    }

    void ShowProgress(Player? ball)
    {
        if (ball == null || Distance <= 0f)
        {
            return;
        }
        var progress = ball.Transform.LocalPosition.Z / Distance;
        if (slider != null)
        {
            slider.Value = progress;
        }
        ScreenFill.Text(pointSliderT, RunClock.Percent(progress));
    }

    void EaseGaugeMarker()
    {
        if (!isMoveFeidie || feidiePos == null)
        {
            return;
        }
        var at = feidiePos.LocalPosition;
        var next = new Vector3(at.X, at.Y + (toPos.Y - at.Y) * 0.1f, at.Z);
        if (Vector3.Distance(next, toPos) < 0.1f)
        {
            next = toPos;
            isMoveFeidie = false;
        }
        feidiePos.LocalPosition = next;
    }

    /// <summary>The saucer's seconds follow the saucer: its place in the race camera's view, on the screen.</summary>
    void PlaceSaucerSeconds()
    {
        if (daojishiText == null || FeidieTransform == null || (MainCamera ?? Camera.Main) is not { } camera)
        {
            return;
        }
        var view = camera.WorldToViewportPoint(FeidieTransform.Position);
        daojishiText.Transform.LocalPosition = new Vector3((view.X - 0.5f) * UiSystem.CanvasWidth, (view.Y - 0.5f) * UiSystem.CanvasHeight, 0f);
    }

    void PlaceTimerAnim(Transform? place, float scale)
    {
        if (UIControl._instance?.timerAnim is not { } anim || place == null)
        {
            return;
        }
        anim.Transform.Position = place.Position;
        anim.Transform.LocalScale = new Vector3(scale);
    }
}
