using System.Collections;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation.config;
using BallGame.merge;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.foundation;

/// <summary>The live player state of the game scene: currencies, level and experience, ball choices, the level
/// reached in each mode, props, the two income boosts, run flags the racers and screens share, and the pictures
/// and texts the screens show. Loads from the save store, the economy record and the tables when it wakes; counts
/// the boosts down in unscaled time each frame.</summary>
public sealed class UserData : Behaviour
{
    public static UserData? _instance { get => PerWorld.Get<UserData>(); set => PerWorld.Set(value); }

    public List<string> TailName = new();
    public List<Sprite> dailySprites = new();
    public List<string> dailyInfo = new();
    public List<int> dailyMask = new() { 20, 5000, 100, 5, 5 };
    public List<int> dailyReward = new() { 5, 5, 5, 10, 5 };
    public List<string> achieveInfo = new();
    public List<int> achieveMask = new()
    {
        30, 5000, 3000, 1, 20,
        100, 15000, 5000, 10, 100,
        200, 40000, 10000, 30, 300,
        500, 100000, 15000, 50, 500,
        100, 200000, 20000, 80, 1000,
    };
    public List<int> achieveReward = new()
    {
        3, 3, 3, 3, 3,
        5, 5, 5, 5, 5,
        10, 10, 10, 10, 10,
        20, 20, 20, 20, 20,
        30, 30, 30, 30, 30,
    };
    public List<int> diaPriceList = new();
    public bool isPass;
    public bool isJiesuo;
    public List<GameObject> hideList = new();
    public List<GameObject> showList = new();
    public bool isThreeGet;
    public int MyPatch;
    public bool isTrySkin;
    public int tryId;
    public List<int> trySkinList = new();
    public List<string> trySkinWordsList = new();
    public int HuzhaoNum;
    public int FeidieNum;
    public double getSpeed;
    public double DiamondNum;
    public double CoinNum;
    public int SkinNum;
    public List<int> TimeLimits = new();
    public int currentPointID;
    public int MaxPointID;
    public List<LevelItem> levelItemList = new();
    public List<Sprite> _LevelTouxiangSprites = new();
    public List<Sprite> _LevelSprites = new();
    public LevelInfo MyLevelInfo = new();
    public List<LevelInfo> _LevelInfoList = new();
    public List<string> wordList = new();
    public string lastLogIn = "LastLogIn";
    public List<Obstem> obsList = new();
    public bool soundBool;

    /// <summary>The material of the player's ball, showing <c>ballTexture[reallyBallID]</c>.</summary>
    public Material? ball;
    public bool isRandom;
    public int reallyBallID;
    public int chooseBallID;
    public int currentBallID;
    public List<Texture> ballTexture = new();
    public List<Color> ballBoomColors = new();
    public List<RankingNameInfo> _rankingNameInfoList = new();
    public List<Sprite> _touxiangSprites = new();
    public List<Sprite> praiseSprites = new();
    public int currentScore1;
    public int currentStarNum1;
    public int currentLevel1;
    public string currentLevelName1 = "";
    public int currentScore;
    public int currentStarNum;
    public int currentLevel;
    public string currentLevelName = "";
    public int maxScore;
    public int maxStarNum;
    public int maxLevel;
    public int ReviveTime;
    public int speedId;
    public float checkpointSpeed;
    public int themeId;
    public bool inSituRevive;
    public bool jumpBool;
    public int jumpNum;
    public int jumpCheckpointId;
    public int jumpMaxID;
    public int sameBallCheckPointId;
    public int sameBallMaxID;
    public int wordGameCheckPointId;
    public int wordGameMaxID;
    public List<Color> ObsPlayerColor = new();
    public double getCoinNumOnce;
    public int _gameTimes;
    public int MyLevel;
    public double currentExp;
    public double upExp;
    public List<Sprite> ballInfoSprites = new();
    public List<string> ballInfoNames = new();
    public List<string> balllInfoWords = new();
    public bool isDoubleSpeed;
    public float _endTimer;
    public bool isFiveCoin;
    public float F_cointimer;
    public double _xinNum;
    public bool isClickRelive;
    public bool isR_teach;
    public bool isPlaying;

    static readonly (double Divisor, double Below, string Suffix)[] NumberBands =
    {
        (1e3, 1e6, "K"),
        (1e6, 1e9, "M"),
        (1e9, 1e12, "B"),
        ((double)1e12f, (double)1e15f, "T"),
        ((double)1e15f, (double)1e18f, "P"),
        ((double)1e18f, (double)1e21f, "E"),
        ((double)1e21f, (double)1e24f, "Z"),
        ((double)1e24f, (double)1e27f, "Y"),
        ((double)1e27f, (double)1e30f, "S"),
    };

    protected override void Awake()
    {
        _instance = this;
        // First, so what the last run owed is settled into the store before anything here reads it.
        var economy = AppData.Instance;
        var store = GameData._instance;
        var tables = ConfigList._instance ?? throw new InvalidOperationException("ConfigList must wake before UserData");
        _gameTimes = store.GetInt("_gameTimes", 0);
        jumpCheckpointId = StoredRow(store, "JumpCurrentID", tables.JumpConfig._JumpInfo.Count);
        jumpMaxID = StoredRow(store, "JumpMaxID", tables.JumpConfig._JumpInfo.Count);
        sameBallCheckPointId = StoredRow(store, "SameBallCurrentID", tables.CollectRoadNameConfig._collectRoadNameInfo.Count);
        sameBallMaxID = StoredRow(store, "SameBallMaxID", tables.CollectRoadNameConfig._collectRoadNameInfo.Count);
        wordGameCheckPointId = StoredRow(store, "WordGameCurrentID", tables.LettersRoadNameConfig._LettersRoadNameInfo.Count);
        wordGameMaxID = StoredRow(store, "WordGameMaxID", tables.LettersRoadNameConfig._LettersRoadNameInfo.Count);
        MyPatch = store.GetInt("MyPatch", 0);
        HuzhaoNum = store.GetInt("Huzhao", 0);
        FeidieNum = store.GetInt("Feidie", 0);
        SkinNum = store.GetInt("Skin", 0);

        getSpeed = economy.getSpeed;
        CoinNum = economy.CoinNum;
        _xinNum = economy._xinNum;
        DiamondNum = economy.DiamondNum;
        MyLevel = economy.MyLevel;
        currentExp = economy.currentExp;
        upExp = UpExpFor(MyLevel);

        MaxPointID = StoredRow(store, "MaxPointID", tables.RoadConfig._roadInfo.Count);
        currentPointID = StoredRow(store, "currentPointID", tables.RoadConfig._roadInfo.Count);
        Time.TargetFrameRate = 60;

        _rankingNameInfoList = tables.RankingNameConfig._RankingNameInfo;
        _LevelInfoList = tables.LevelConfig._LevelInfo;
        MyLevelInfo = _LevelInfoList[0];
        store.SetBool("Player0", true);
    }

    protected override void Start()
    {
        var page = MergeDlg._instance;
        page?.mergeLighting?.SetActive(true);
        page?.gameLighting?.SetActive(false);
        var economy = AppData.Instance;
        _endTimer = economy._endTimer;
        isDoubleSpeed = economy._endTimer >= 1;
        page?.SpeedEffect?.SetActive(isDoubleSpeed);
        F_cointimer = economy.F_cointimer;
        isFiveCoin = economy.F_cointimer >= 1;
        page?.AddEffect?.SetActive(isFiveCoin);
        isJiesuo = false;
        foreach (var shown in hideList)
        {
            shown.SetActive(true);
        }
        foreach (var hidden in showList)
        {
            hidden.SetActive(false);
        }
        var store = GameData._instance;
        var balls = ConfigList._instance?.RoleConfig._RoleInfo.Count ?? 0;
        reallyBallID = StoredRow(store, "reallyBallID", balls);
        chooseBallID = StoredRow(store, "chooseBallID", balls);
        currentBallID = StoredRow(store, "currentBallID", balls + 1);
        ShowBall(reallyBallID);
    }

    protected override void Update()
    {
        var page = MergeDlg._instance;
        var step = Time.UnscaledDeltaTime;
        if (isDoubleSpeed)
        {
            page?.SpeedEffect?.SetActive(true);
            _endTimer -= step;
            if (_endTimer <= 0f)
            {
                isDoubleSpeed = false;
                _endTimer = 0f;
            }
        }
        else
        {
            page?.SpeedEffect?.SetActive(false);
        }
        if (isFiveCoin)
        {
            page?.AddEffect?.SetActive(true);
            F_cointimer -= step;
            if (F_cointimer <= 0f)
            {
                isFiveCoin = false;
                F_cointimer = 0f;
                if (page != null)
                {
                    foreach (var parked in page.drags)
                    {
                        parked.Refresh();
                    }
                }
            }
        }
        else
        {
            page?.AddEffect?.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        var economy = AppData.Instance;
        economy.getSpeed = getSpeed;
        economy.CoinNum = CoinNum;
        economy.DiamondNum = DiamondNum;
        GameData._instance.SetInt("Skin", SkinNum);
    }

    /// <summary>Experience needed for the next level: the whole part of 2.2^(level − 1) × 6, in single precision.</summary>
    public static double UpExpFor(int level) => (int)(MathF.Pow(2.2f, level - 1) * 6f);

    /// <summary>The short text of an amount: below 1000 the whole number; otherwise divided down to a band with
    /// one decimal cut (not rounded) and the suffix K, M, B, T, P, E, Z, Y or S.</summary>
    public static string SetNumGUI(double num)
    {
        Span<char> text = stackalloc char[NumGUILongest];
        return new string(text[..WriteNumGUI(num, text)]);
    }

    /// <summary>The longest text of <see cref="SetNumGUI"/>: a long's digits, or a G15 figure and its suffix.</summary>
    public const int NumGUILongest = 24;

    /// <summary>Writes the text of <see cref="SetNumGUI"/>; returns its length.</summary>
    public static int WriteNumGUI(double num, Span<char> into)
    {
        foreach (var (divisor, below, suffix) in NumberBands)
        {
            if (num >= divisor && num < below)
            {
                (num / divisor).TryFormat(into, out var written, "G15", CultureInfo.InvariantCulture);
                var point = into[..written].IndexOf('.');
                var length = point < 0 ? written : Math.Min(written, point + 2);
                suffix.CopyTo(into[length..]);
                return length + suffix.Length;
            }
        }
        if (double.IsNaN(num))
        {
            into[0] = '0';
            return 1;
        }
        ((long)num).TryFormat(into, out var digits, provider: CultureInfo.InvariantCulture);
        return digits;
    }

    /// <summary>1 for a new day (or no stored day), 0 for the same day (or the next), -1 for a stored day two or
    /// more days ahead. A stored day that is not "yyyyMMdd" counts as a new day.</summary>
    public int CheckLastLogIn()
    {
        var stored = GameData._instance.GetString(lastLogIn, "");
        if (stored.Length == 0)
        {
            return 1;
        }
        if (stored.Length != 8 || !stored.All(char.IsAsciiDigit)
            || !DateTime.TryParseExact(stored, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
        {
            Log.Warn($"UserData: the stored day \"{stored}\" under {lastLogIn} is not yyyyMMdd; it counts as a new day");
            return 1;
        }
        var days = (int)(GameClock.Now - day.Date).TotalDays;
        return days == 0 ? 0 : days >= 1 ? 1 : -1;
    }

    /// <summary>With the random ball chosen, races a random owned ball.</summary>
    public void RandomType()
    {
        if (!isRandom)
        {
            return;
        }
        var balls = ConfigList._instance?.RoleConfig._RoleInfo.Count ?? 1;
        Log.Error(balls.ToString(CultureInfo.InvariantCulture));
        var store = GameData._instance;
        int id;
        do
        {
            id = Rand.Range(0, balls);
        }
        while (id != 0 && !store.GetBool("Player" + id, false));
        Log.Error("选择的ID：" + id.ToString(CultureInfo.InvariantCulture));
        reallyBallID = id;
        store.SetInt("reallyBallID", id);
        ShowBall(id);
    }

    /// <summary>The raced ball is the player's own stored choice again, wearing its skin: a ball taken on trial is
    /// for one run only.</summary>
    public void RaceOwnBall()
    {
        reallyBallID = StoredRow(GameData._instance, "reallyBallID", ConfigList._instance?.RoleConfig._RoleInfo.Count ?? 0);
        ShowBall(reallyBallID);
    }

    /// <summary>Puts the skin of a ball on the player's ball material; an id without a skin is logged.</summary>
    public void ShowBall(int id)
    {
        if (ball == null)
        {
            return;
        }
        if (id < 0 || id >= ballTexture.Count)
        {
            Log.Warn($"UserData: ball {id} has no texture (there are {ballTexture.Count}); the skin is left as it was");
            return;
        }
        ball.MainTexture = ballTexture[id];
    }

    /// <summary>Gives back every prop obstacle dropped in the last lane run.</summary>
    public void Restore()
    {
        foreach (var obstacle in obsList)
        {
            obstacle.restore();
        }
        obsList = new List<Obstem>();
    }

    /// <summary>Runs the action once the animation no longer plays the named clip: tested at once, then once a
    /// frame. The caller starts it on its own behaviour, so hiding that object stops it.</summary>
    public IEnumerator AnimListener(Animation anim, string animName, Action? act)
    {
        while (anim.IsPlaying(animName))
        {
            yield return null;
        }
        act?.Invoke();
    }

    /// <summary>Waits 1.5 seconds of game time, then runs the action.</summary>
    public IEnumerator WaitCoinOver(Action ac)
    {
        yield return new WaitForSeconds(1.5f);
        ac();
    }

    /// <summary>A stored row position of a table with the given row count; a value outside it is logged and
    /// read as 0.</summary>
    static int StoredRow(GameData store, string key, int rows)
    {
        var value = store.GetInt(key, 0);
        if (value >= 0 && value < Math.Max(rows, 1))
        {
            return value;
        }
        Log.Warn($"UserData: the stored {key} = {value} is outside 0 to {rows - 1}; 0 is used");
        return 0;
    }
}
