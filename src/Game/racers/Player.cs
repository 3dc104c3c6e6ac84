using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.racers;

/// <summary>The lane ball of the level modes and the ranked race, and the holder of the local player's identity.
/// This root node runs the ball forward and keeps its speed, timed effects, big steps, saucer flight and run clock
/// (see the motion file); its child <see cref="PlayerTrigger"/> reads the input, changes lanes and reacts to
/// contacts.</summary>
public sealed partial class Player : Behaviour
{
    /// <summary>The shield is up while the shield clock is at most this.</summary>
    public const float ShieldSeconds = 5f;

    /// <summary>The shield clock after a hit spent the shield.</summary>
    public const float ShieldSpent = 6f;

    /// <summary>The shield clock of a shield chosen before a run: up until a hit spends it.</summary>
    public const float ShieldUntilHit = -1000f;

    public static Player? _instance { get => PerWorld.Get<Player>(); set => PerWorld.Set(value); }

    /// <summary>One ball model per ball level; model i shows exactly when the chosen level is i + 1.</summary>
    public List<GameObject> _players = new();

    public int myScore;
    public int lastScore;
    public bool isChooseFeidie;
    public bool isChooseHuzhao;
    public GameObject? My_reply;
    public Label? My_replyText;

    /// <summary>Coins picked up in the current level run, paid by the result screen.</summary>
    public double GetCoinNum;

    public string PlayerID = "";
    public int TouxiangID;

    /// <summary>The physics layer of coloured balls of the player's own colour.</summary>
    public int ballType = Layer.yellowBall;

    public bool isMyEnd;

    /// <summary>Run time in seconds, and the run's average speed (local z a second, one decimal).</summary>
    public float myUseTimes;
    public float MySpeed;

    /// <summary>The state this root keeps as every lane racer's root does. The racers reach it directly; the
    /// fields file names its fields as this root's own.</summary>
    public RacerRoot racerRoot = new();

    public Animation? _JinggaoAnima;

    /// <summary>Input is accepted; cleared while a run screen is paused.</summary>
    public bool isPlay = true;

    /// <summary>The ball is inside a laser lamp's zone.</summary>
    public bool isPlayAudio;

    public GameObject? caidaiEffect;
    public GameObject? caidaiEffect1;
    public Label? RangeText;
    public GameObject? jiasu_Xian;
    public GameObject? FeidieJiasu_Xian;

    public PlayerTrigger? player;

    /// <summary>The start and respawn countdown; showing it starts the countdown.</summary>
    public GameObject? daojishi;

    public bool isJiasudaiSpeedUp;

    public bool ShieldUp => racerRoot.ShieldUp;

    protected override void Awake() => _instance = this;

    protected override void OnEnable() => ShowChosenModel();

    /// <summary>The start-up. The player's name is given once, by the server identity's first start, and only
    /// read here.</summary>
    protected override void Start()
    {
        ShowChosenModel();
        GetCoinNum = 0;
        var store = GameData._instance;
        PlayerID = store.GetString("PlayerID", "");
        TouxiangID = store.GetInt("TouxiangID", 0);
        isChooseFeidie = isChooseHuzhao = false;
        racerRoot._MoshuiAnima?.GameObject.SetActive(false);
        _JinggaoAnima?.GameObject.SetActive(false);
        isMyEnd = false;
        myUseTimes = MySpeed = 0f;
        HideFlightBanners();
        racerRoot.SetUp(Transform, player?.Transform);
        isPlay = true;
        if (RangeText != null)
        {
            RangeText.Text = "0";
        }
        foreach (var effect in new[] { daojishi, racerRoot.zhaozi, jiasu_Xian, FeidieJiasu_Xian, caidaiEffect, caidaiEffect1 })
        {
            effect?.SetActive(false);
        }
        isJiasudaiSpeedUp = false;
    }

    /// <summary>Starts a lane run; the hub calls it when the start countdown ends. A saucer or shield chosen
    /// before a level run is taken from the stock here, once, and only when the run really uses it.</summary>
    public void StartPlayerGame()
    {
        ShowChosenModel();
        HideFlightBanners();
        PlayerID = GameData._instance.GetString("PlayerID", PlayerID);
        var level = UIControl._instance?.gameMode == GameMode.Checkpoint;
        GetCoinNum = 0;
        racerRoot.StartRun();
        isJiasudaiSpeedUp = false;
        racerRoot._MoshuiAnima?.GameObject.SetActive(false);
        _JinggaoAnima?.GameObject.SetActive(false);
        Transform.LocalPosition = Vector3.Zero;
        racerRoot.jumpV3 = Vector3.Zero;
        player?.ResetForRun();
        racerRoot.isUse = level && isChooseFeidie && TakeFromStock(user => user.FeidieNum -= 1, user => user.FeidieNum, "Feidie");
        isChooseFeidie = false;
        if (racerRoot.isUse)
        {
            racerRoot.currentV3 = Transform.LocalPosition;
        }
        racerRoot.des = false;
        var shield = level && isChooseHuzhao && TakeFromStock(user => user.HuzhaoNum -= 1, user => user.HuzhaoNum, "Huzhao");
        isChooseHuzhao = false;
        racerRoot._timer = shield ? ShieldUntilHit : 0f;
        AudioManager._instance?.PlayAudioEffect("jiasu", false);
    }

    /// <summary>Takes one item from a stock when there is one, and stores the new count.</summary>
    static bool TakeFromStock(Action<UserData> take, Func<UserData, int> count, string key)
    {
        if (UserData._instance is not { } user || count(user) <= 0)
        {
            return false;
        }
        take(user);
        GameData._instance.SetInt(key, count(user));
        return true;
    }

    /// <summary>The ink: a warning, then the splash over the screen, unless the shield takes it.</summary>
    public void LoadMoshui()
    {
        if (_JinggaoAnima == null || UserData._instance is not { } user)
        {
            return;
        }
        _JinggaoAnima.GameObject.SetActive(true);
        _JinggaoAnima.Play("jinggao");
        StartRoutine(user.AnimListener(_JinggaoAnima, "jinggao", AfterWarning));
    }

    void AfterWarning()
    {
        _JinggaoAnima?.GameObject.SetActive(false);
        if (ShieldUp)
        {
            SpendShield();
            return;
        }
        if (racerRoot._MoshuiAnima == null || UserData._instance is not { } user)
        {
            return;
        }
        racerRoot._MoshuiAnima.GameObject.SetActive(true);
        racerRoot._MoshuiAnima.Play("moshui");
        StartRoutine(user.AnimListener(racerRoot._MoshuiAnima, "moshui", () => racerRoot._MoshuiAnima.GameObject.SetActive(false)));
    }

    /// <summary>What the respawn countdown clears at once: every timed effect, the sprint, the saucer and its banners,
    /// the ink, and on the ball every move.</summary>
    public void ClearForRespawn()
    {
        racerRoot.Respawn();
        isJiasudaiSpeedUp = false;
        isPlay = true;
        HideFlightBanners();
        racerRoot._MoshuiAnima?.GameObject.SetActive(false);
        _JinggaoAnima?.GameObject.SetActive(false);
        player?.ClearForRespawn();
    }

    /// <summary>A hit takes the shield down.</summary>
    public void SpendShield()
    {
        AudioManager._instance?.PlayAudioEffect("huzhaoxiaoshi", false);
        racerRoot._timer = ShieldSpent;
    }

    /// <summary>The ball model of the chosen ball level shows, the others hide.</summary>
    public void ShowChosenModel()
    {
        var chosen = AppData.Instance.curTank - 1;
        for (var i = 0; i < _players.Count; i++)
        {
            _players[i].SetActive(i == chosen);
        }
    }

    static void HideFlightBanners()
    {
        var hub = UIControl._instance;
        hub?.starsAnima?.GameObject.SetActive(false);
        hub?.feidieBgAnima?.GameObject.SetActive(false);
    }
}
