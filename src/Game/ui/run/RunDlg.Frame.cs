using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.ui.run;

/// <summary>The race screen's frame: the gauge marker, the notices, the clock "SS:FF" (seconds at 60 frames, then
/// the frame count modulo 100), the progress bar, the markers over the AI racers, the distances to them and the
/// taunt bubbles. Every text it writes comes from a cache, so a running race allocates nothing.</summary>
public sealed partial class RunDlg
{
    /// <summary>A leader this many units ahead, and no more than that, taunts.</summary>
    public const float TauntFrom = 5f;
    public const float TauntTo = 10f;

    /// <summary>Seconds a taunt bubble runs.</summary>
    public const float TauntSeconds = 1.5f;

    /// <summary>An AI racer out of view behind the player is marked at this height over its lane, 75 across a unit.</summary>
    public const float BehindMarkY = 55f;
    public const float BehindMarkPerUnit = 75f;

    /// <summary>Markers point down at a racer from just over its ball.</summary>
    static readonly Vector3 MarkAbove = new(0f, 1.8f, 0f);

    public GameObject? Myword;
    public Label? myText;
    public Animation? AI1word;
    public Animation? AI2word;
    public Image? AI1_touxiang;
    public Image? AI2_touxiang;
    public Label? AI1text;
    public Label? AI2text;
    public bool isMyword;
    public bool isAI1word;
    public bool isAI2word;
    public bool isChangeMy;
    public bool isChangeAI1;
    public bool isChangeAI2;
    public float myTimer;
    public float AI1timer;
    public float AI2timer;

    /// <summary>The last phrase drawn.</summary>
    public int index;

    double shownCoins = double.NaN;

    /// <summary>Distances made up front, either way: a race track is shorter than this.</summary>
    const int MetresCached = 1500;

    static readonly NumberTexts MetreTexts = new NumberTexts("M").Prepare(-MetresCached, MetresCached);
    static readonly NumberTexts LeftTexts = new("% left to reach the finish line");

    /// <summary>The clock's text at a frame count: seconds (two digits at least), a colon, the frame count modulo 100.</summary>
    public static string ClockText(int frames) => RunClock.Text(frames);

    /// <summary>A distance to an AI racer, cut toward zero: "12M", "-3M".</summary>
    public static string MetreText(float difference) => MetreTexts.Of((int)difference);

    protected override void Update()
    {
        var hub = UIControl._instance;
        var ball = Player._instance;
        if (hub == null || ball == null)
        {
            return;
        }
        var dt = Time.DeltaTime;
        MainCamera ??= ball.player?.MainCamera;
        if (!hub.isStart && Tips is { ActiveSelf: true })
        {
            Tips.SetActive(false);
        }
        EaseGaugeMarker();
        TickNotice(NopersonBefore, dt);
        TickNotice(NopersonAfter, dt);
        TickNotice(Missattack, dt);
        var mine = ball.Transform.LocalPosition.Z;
        if (Distance > 0f)
        {
            SetText(toEndDistance, LeftTexts.Of((int)((Distance - mine) / Distance * 100f)));
        }
        if (!hub.isEnd && !hub.isStart)
        {
            timer += step;
            num0 = (int)(timer / 60f);
            var clock = ClockText((int)timer);
            SetText(gameTime, clock);
            SetText(useTimes, clock);
        }
        var coins = UserData._instance?.CoinNum ?? 0;
        if (coins != shownCoins || coinText?.PlainText.IsEmpty == true)
        {
            shownCoins = coins;
            coinText?.ShowNumGUI(coins);
        }
        if (hub.AIPlayers.Count < 2)
        {
            return;
        }
        var (first, second) = (hub.AIPlayers[0], hub.AIPlayers[1]);
        SetProgress(MyValue, mine);
        SetProgress(AI1value, first.Transform.LocalPosition.Z);
        SetProgress(AI2value, second.Transform.LocalPosition.Z);
        isLook1 = Mark(first, AI1);
        isLook2 = Mark(second, AI2);
        SetText(toAI1distance, MetreText(first.Transform.LocalPosition.Z - mine));
        SetText(toAI2distance, MetreText(second.Transform.LocalPosition.Z - mine));
        // The ball itself, in its lane: the root stays on the middle one.
        var at = (ball.player?.Transform ?? ball.Transform).Position;
        Follow(daojishiText?.Transform, at + new Vector3(0f, 4f, 0f));
        if (Myself != null)
        {
            Follow(Myself, at + MarkAbove);
            Myself.LocalPosition = Myself.LocalPosition with { Z = 0f };
        }
        Taunts(dt, mine, first.Transform.LocalPosition.Z, second.Transform.LocalPosition.Z);
    }

    /// <summary>The notices share one timer: each one up advances it.</summary>
    void TickNotice(GameObject? notice, float dt)
    {
        if (notice is not { ActiveSelf: true })
        {
            return;
        }
        tipTimer += dt;
        if (tipTimer >= NoticeSeconds)
        {
            tipTimer = 0f;
            notice.SetActive(false);
        }
    }

    void EaseGaugeMarker()
    {
        if (!isMoveFeidie || feidiePos == null)
        {
            return;
        }
        var local = feidiePos.LocalPosition;
        var y = local.Y + (toPosY - local.Y) * 0.1f;
        if (MathF.Abs(toPosY - y) < 0.1f)
        {
            y = toPosY;
            isMoveFeidie = false;
        }
        feidiePos.LocalPosition = local with { Y = y };
    }

    void SetProgress(SliderValue? marker, float z)
    {
        if (marker != null && Distance > 0f)
        {
            marker.sliderValue = z / Distance;
        }
    }

    /// <summary>Places an AI racer's marker over it while the race camera sees it, or over its lane at the foot of
    /// the screen while it is out of view behind the player; returns whether it is in view. A racer behind the
    /// camera is out of view, not mirrored onto the screen.</summary>
    bool Mark(AIPlayer racer, Transform? marker)
    {
        if (marker == null || MainCamera == null)
        {
            return false;
        }
        var view = MainCamera.WorldToViewportPoint(racer.Transform.Position);
        var inView = view.Z > 0f && view.X >= 0f && view.X <= 1f && view.Y >= 0f && view.Y <= 1f;
        if (inView)
        {
            Follow(marker, (racer.AIplayer?.Transform.Position ?? racer.Transform.Position) + MarkAbove);
        }
        else if ((MyValue?.sliderValue ?? 0f) > SliderOf(racer))
        {
            var lane = racer._slideControlObj?.Position.X ?? 0f;
            marker.LocalPosition = new Vector3(lane * BehindMarkPerUnit, BehindMarkY, 0f);
        }
        return inView;
    }

    float SliderOf(AIPlayer racer)
    {
        var hub = UIControl._instance!;
        return (racer == hub.AIPlayers[0] ? AI1value : AI2value)?.sliderValue ?? 0f;
    }

    /// <summary>Puts a screen marker over a world point as the race camera sees it: a canvas node's world position
    /// is its place on the canvas.</summary>
    void Follow(Transform? marker, Vector3 world)
    {
        if (marker == null || MainCamera == null)
        {
            return;
        }
        var view = MainCamera.WorldToViewportPoint(world);
        marker.Position = new Vector3(view.X * UiSystem.CanvasWidth, view.Y * UiSystem.CanvasHeight, 0f);
    }

    void ClearTaunts()
    {
        isChangeAI1 = isChangeMy = isChangeAI2 = false;
        isMyword = isAI1word = isAI2word = false;
        myTimer = AI1timer = AI2timer = 0f;
        Myword?.SetActive(false);
        AI1word?.GameObject.SetActive(false);
        AI2word?.GameObject.SetActive(false);
    }

    /// <summary>A racer leading another by 5 to 10 units taunts for 1.5 s. The player's own bubble runs but stays
    /// hidden; with no phrases there is nothing to say and no bubble shows.</summary>
    void Taunts(float dt, float p, float a, float b)
    {
        isMyword |= Leads(p, a) || Leads(p, b);
        isAI1word |= Leads(a, p) || Leads(a, b);
        isAI2word |= Leads(b, p) || Leads(b, a);
        var words = UserData._instance?.wordList;
        if (words is not { Count: > 0 })
        {
            ClearTaunts();
            return;
        }
        Bubble(ref isMyword, ref isChangeMy, ref myTimer, myText, null, "", "", words, dt);
        Myword?.SetActive(false);
        Bubble(ref isAI1word, ref isChangeAI1, ref AI1timer, AI1text, AI1word, "AI1_in", "AI1_out", words, dt);
        Bubble(ref isAI2word, ref isChangeAI2, ref AI2timer, AI2text, AI2word, "AI2_in", "AI2_out", words, dt);
    }

    public static bool Leads(float leader, float other)
    {
        var lead = leader - other;
        return lead >= TauntFrom && lead <= TauntTo;
    }

    void Bubble(ref bool running, ref bool drawn, ref float seconds, Label? text, Animation? bubble, string clipIn, string clipOut,
        List<string> words, float dt)
    {
        if (!running)
        {
            if (bubble != null && bubble.GameObject.ActiveSelf)
            {
                bubble.Play(clipOut);
                bubble.GameObject.SetActive(false);
            }
            return;
        }
        if (!drawn)
        {
            index = Rand.Range(0, words.Count);
            SetText(text, words[index]);
            drawn = true;
            if (bubble != null)
            {
                // The bubble pops in once; playing the clip again every frame would restart it each time it ends.
                bubble.GameObject.SetActive(true);
                bubble.Play(clipIn);
            }
        }
        seconds += dt;
        if (seconds >= TauntSeconds)
        {
            running = false;
            seconds = 0f;
            drawn = false;
        }
    }
}
