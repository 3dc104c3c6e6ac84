using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>The screen before a ranked race: the player's segment with the score toward the next star, the next
/// segment and the coins a rise pays, a strip of every segment centred on the player's, and the entry fee. Paying
/// the fee or watching a video opens the match-making; too few coins open the coin top-up instead.</summary>
public sealed class ReadyDlg : Behaviour
{
    public const string LeftBtn = "leftBtn";
    public const string RightBtn = "rightBtn";
    public const string RuleBtn = "ruleBtn";
    public const string ScoreBtn = "scoreBtn";
    public const string WatchStartBtn = "WatchStartBtn";
    public const string StartRankBtn = "startRankBtn";
    public const string ReturnBtn = "returnBtn";

    public static readonly string[] DispatchedNames = { LeftBtn, RightBtn, RuleBtn, ScoreBtn, WatchStartBtn, StartRankBtn, ReturnBtn };

    /// <summary>Tiles of the strip stand this far apart; a move of the strip goes one tile in 0.6 s.</summary>
    public const float TileSpacing = 400f;

    /// <summary>How far left the strip scrolls: the seventh tile centred.</summary>
    public const float StripEnd = -6f * TileSpacing;

    public const float MoveRate = 5f / 3f;

    static readonly Color Later = new(0f, 11f / 255f, 82f / 255f, 1f);

    public Label? UpLvJiangli;
    public Label? UseCoin;
    public Label? myName;
    public Image? myTouxiang;
    public Image? myTouxiangImage;
    public Label? myLevel;
    public GameObject? nextInfo;
    public Image? nextLevelImage;
    public Label? nextLevel;
    public Slider? myScoreSlider;
    public Label? myScore;
    public RectTransform? _levelInfo;
    public GameObject? _leftBtn;
    public GameObject? _rightBtn;
    public LevelItem? levelItem;
    public int score;
    public int maxScore;
    public int starNum;
    public bool isLeft;
    public bool isRight;
    public Vector3 target;
    public float tTimer;

    protected override void OnEnable()
    {
        ScreenFill.Text(UpLvJiangli, "x" + RaceStakes.Text(RaceStakes.RiseReward));
        ScreenFill.Text(UseCoin, RaceStakes.Text(RaceStakes.Fee));
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        if (_levelInfo is { ChildCount: 0 })
        {
            CreatItem();
        }
        Refresh();
        isLeft = isRight = false;
        var mine = user.MyLevelInfo;
        if (_levelInfo != null)
        {
            _levelInfo.LocalPosition = new Vector3(-TileSpacing * mine.LevelIndex, 0f, 0f);
        }
        ShowArrows();
        var store = GameData._instance;
        NameText.Show(myName, store.GetString("PlayerID", ""));
        ScreenFill.Picture(myTouxiang, ScreenFill.Avatar(store.GetInt("TouxiangID", 0)));
        ScreenFill.Picture(myTouxiangImage, ScreenFill.Pick(user._LevelTouxiangSprites, mine.LevelIndex));
        ScreenFill.Text(myLevel, mine.Name);
        ShowNextSegment(user);
    }

    protected override void Update()
    {
        ShowArrows();
        if (_levelInfo == null)
        {
            return;
        }
        if (isLeft)
        {
            isLeft = !Slide(x => x >= target.X);
        }
        if (isRight)
        {
            isRight = !Slide(x => x <= target.X);
        }
    }

    /// <summary>The screen's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var hub = UIControl._instance;
        switch (button.Name)
        {
            case LeftBtn when !isLeft:
                isLeft = true;
                tTimer = 0f;
                target = (_levelInfo?.LocalPosition ?? Vector3.Zero) + new Vector3(TileSpacing, 0f, 0f);
                break;
            case RightBtn when !isRight:
                isRight = true;
                tTimer = 0f;
                target = (_levelInfo?.LocalPosition ?? Vector3.Zero) - new Vector3(TileSpacing, 0f, 0f);
                break;
            case RuleBtn:
                hub?.ShowBuiltTip(TipsId.RuleTip);
                break;
            case ScoreBtn:
                hub?.ShowBuiltTip(TipsId.ScoreTip);
                break;
            case WatchStartBtn:
                Analytics.WarStartByVideo.Send();
                Analytics.Track(Analytics.TrackRankedStartByVideo);
                Analytics.RankedStartByVideo.Send();
                SDKTool._instan?.ShowAd("Video", "1", EnterByVideo);
                break;
            case StartRankBtn:
                Analytics.WarStartByCoins.Send();
                PayFee();
                break;
            case ReturnBtn when hub != null:
                hub.clickTimes = 1;
                hub.ShowDlg(DlgId.mainDlg);
                UserData._instance?.RandomType();
                break;
        }
    }

    /// <summary>The fee: too few coins open the coin top-up and take nothing; else the coins go, saved with the
    /// mark that the race is pending (a game that stops before the start gives them back), and the match-making
    /// opens.</summary>
    public void PayFee()
    {
        if (!RaceStakes.CanPay(RaceStakes.Fee))
        {
            Log.Error("金币不足，无法开始比赛...");
            UIControl._instance?.ShowTips(TipsId.CoinTip);
            return;
        }
        SDKTool._instan?.ShowAd("Banner", "1");
        RaceStakes.PayFee();
        UIControl._instance?.ShowDlg(DlgId.matchDlg);
    }

    /// <summary>The video's reward: the match-making opens and no coins are taken.</summary>
    public void EnterByVideo()
    {
        SDKTool._instan?.ShowAd("Banner", "1");
        VideoRewards.CountWatched();
        Log.Info("看视频开始匹配...");
        UIControl._instance?.ShowDlg(DlgId.matchDlg);
    }

    /// <summary>Builds the strip's tiles, one a segment of the ladder table.</summary>
    public void CreatItem()
    {
        var user = UserData._instance;
        var rows = ConfigList._instance?.LevelConfig._LevelInfo.Count ?? 0;
        if (user == null || levelItem == null || _levelInfo == null)
        {
            return;
        }
        for (var i = 0; i < rows - 1 && i + 1 < user._LevelInfoList.Count; i++)
        {
            var tile = Instantiate(levelItem, _levelInfo);
            tile.GameObject.SetActive(true);
            tile.Transform.LocalScale = Vector3.One;
            tile.Transform.LocalPosition = new Vector3(TileSpacing * i, 0f, 0f);
            var row = user._LevelInfoList[i + 1];
            ScreenFill.Picture(tile._levelImage, ScreenFill.Pick(user._LevelSprites, row.LevelIndex));
            ScreenFill.Text(tile._levelName, row.Name);
            user.levelItemList.Add(tile);
        }
    }

    /// <summary>Colours the tiles: passed segments white with every star, the player's white with its stars, later
    /// ones dark blue without stars.</summary>
    public void Refresh()
    {
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        var mine = user.MyLevelInfo;
        for (var i = 0; i < user.levelItemList.Count; i++)
        {
            var tile = user.levelItemList[i];
            if (tile._levelImage != null)
            {
                tile._levelImage.Color = i <= mine.LevelIndex ? Color.White : Later;
            }
            for (var j = 0; j < tile._levelStarList.Count; j++)
            {
                tile._levelStarList[j].SetActive(i < mine.LevelIndex || (i == mine.LevelIndex && j < mine.StartNum));
            }
        }
    }

    /// <summary>Which arrows show with the strip at local x: the strip scrolls over the first seven tiles, from
    /// 0 to <see cref="StripEnd"/>; a strip centred further on offers only the way back.</summary>
    public static (bool Left, bool Right) Arrows(float x) => x <= StripEnd ? (true, false) : (x < 0f, true);

    void ShowArrows()
    {
        var (left, right) = Arrows(_levelInfo?.LocalPosition.X ?? 0f);
        _leftBtn?.SetActive(left);
        _rightBtn?.SetActive(right);
    }

    /// <summary>One frame of a strip move, eased from where the strip is toward the target; true when it arrived.</summary>
    bool Slide(Func<float, bool> arrived)
    {
        tTimer += Time.DeltaTime * MoveRate;
        var position = _levelInfo!.LocalPosition;
        var x = position.X + (target.X - position.X) * Math.Clamp(tTimer, 0f, 1f);
        _levelInfo.LocalPosition = new Vector3(x, position.Y, position.Z);
        return arrived(x);
    }

    void ShowNextSegment(UserData user)
    {
        var mine = user.MyLevelInfo;
        var ladder = user._LevelInfoList;
        if (ladder.Count == 0)
        {
            return;
        }
        var last = ladder[^1];
        var below = mine.LevelIndex < last.LevelIndex;
        ScreenFill.Picture(nextLevelImage, ScreenFill.Pick(user._LevelSprites, below ? mine.LevelIndex + 1 : last.LevelIndex));
        ScreenFill.Text(nextLevel, below && mine.LevelIndex + 2 < ladder.Count ? ladder[mine.LevelIndex + 2].Name : last.Name);
        nextInfo?.SetActive(below);
        starNum = mine.StartNum;
        score = mine.Score;
        maxScore = mine.LevelIndex + 1 < ladder.Count ? ladder[mine.LevelIndex + 1].Score : 0;
        ScreenFill.Text(myScore, score.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + maxScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (myScoreSlider != null)
        {
            myScoreSlider.Value = ScoreBar(score, maxScore);
        }
    }

    /// <summary>The bar's fill for a score out of a maximum; a maximum of 0 leaves it empty.</summary>
    public static float ScoreBar(int score, int maxScore) => maxScore > 0 ? (float)score / maxScore : 0f;
}
