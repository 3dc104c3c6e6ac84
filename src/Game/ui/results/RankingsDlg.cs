using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.ui.menus.settings;

namespace BallGame.ui.results;

/// <summary>The rankings: two tabs, a level's ranking (distances, paged over levels 1 to 20 with two arrows or a
/// slider) and the ranked ladder (segments and stars), each filled with 20 rows from the game server, and the
/// player's own lines from the store. A level's own rank is kept under "pointrankIndex_" + level, apart from the
/// endless rank. The rows are copies of a template per tab; an answer with fewer rows hides the rest.</summary>
public sealed class RankingsDlg : Behaviour
{
    public const int Levels = 20;
    public const int PageRows = 20;
    public const float BallDegreesPerSecond = -300f;

    /// <summary>The type of the ladder ranking; a level's ranking has the level as its type.</summary>
    public const int LadderType = 0;

    public static RankingsDlg? _instance { get => PerWorld.Get<RankingsDlg>(); set => PerWorld.Set(value); }

    public ScrollbarHelper? scrollbar;
    public GameObject? rightHide;
    public Transform? myBall;
    public Label? myCurrentScore;
    public Image? myCurrentLevelImage;
    public Label? myCurrentLevelT;
    public List<GameObject> myCurrentStarsList = new();
    public Label? myPointRankT;
    public Image? myPointTouxiang;
    public Label? myPointName;
    public Label? myPointScore;
    public Label? myWarRankT;
    public Image? myWarTouxiang;
    public Image? myRankKuang;
    public Label? myWarName;
    public Image? myWarLevelImage;
    public Label? myWarLevelT;
    public Label? myWarStarsNum;
    public Label? _currentPointT;
    public Transform? pointRankParent;
    public GameObject? pointRankItem;
    public List<GameObject> pointItemList = new();
    public Transform? warRankParent;
    public GameObject? warRankItem;
    public List<GameObject> warItemList = new();
    public GameObject? pointRankObj;
    public GameObject? pointRankView;
    public GameObject? warRankObj;
    public GameObject? warRankView;
    public GameObject? pointShow;
    public GameObject? pointHide;
    public GameObject? warShow;
    public GameObject? warHide;
    public List<RankData> _PointRankList = new();
    public List<RankData> _WarRankList = new();
    public int currentPointID;
    public int maxPointID;

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        var store = GameData._instance;
        currentPointID = Math.Clamp(store.GetInt("currentPointID", 0), 1, Levels);
        maxPointID = Math.Clamp(store.GetInt("MaxPointID", 0), 1, Levels);
        rightHide?.SetActive(currentPointID < maxPointID);
        RefreshMyInfo();
        ShowLevelText();
        ShowTab(point: true);
        if (scrollbar != null)
        {
            scrollbar.maxPointID = maxPointID;
            scrollbar.Show(currentPointID);
        }
        GetloadRank(0, PageRows, currentPointID);
    }

    // The ball is a flat picture: it turns in the screen's plane, where a turn about its upright axis shows its edge.
    protected override void Update() => myBall?.Rotate(0f, 0f, BallDegreesPerSecond * Time.DeltaTime);

    /// <summary>Fills the player's own lines from the store and the ladder standing.</summary>
    public void RefreshMyInfo()
    {
        var store = GameData._instance;
        var user = UserData._instance;
        var best = store.GetInt("EndlessMaxScore", 0).ToString(CultureInfo.InvariantCulture) + "M";
        var name = store.GetString("PlayerID", "");
        var avatar = ScreenFill.Pick(user?._touxiangSprites, store.GetInt("TouxiangID", 0));
        ScreenFill.Text(myPointRankT, RankingsReply.Band(store.GetInt(LevelRankKey(currentPointID), 0)));
        NameText.Show(myPointName, name);
        NameText.Show(myWarName, name);
        ScreenFill.Picture(myPointTouxiang, avatar);
        ScreenFill.Picture(myWarTouxiang, avatar);
        ScreenFill.Text(myPointScore, best);
        ScreenFill.Text(myCurrentScore, best);
        var ladderRank = store.GetInt("myrankIndex", 0);
        ScreenFill.Text(myWarRankT, ladderRank <= 0 ? "500+" : ladderRank.ToString(CultureInfo.InvariantCulture));
        var mine = user?.MyLevelInfo ?? new foundation.config.LevelInfo();
        ScreenFill.Picture(myRankKuang, ScreenFill.Pick(user?._LevelTouxiangSprites, mine.LevelIndex));
        ScreenFill.Text(myWarLevelT, mine.Name);
        ScreenFill.Text(myCurrentLevelT, mine.Name);
        var segment = ScreenFill.Pick(user?._LevelSprites, mine.LevelIndex);
        ScreenFill.Picture(myWarLevelImage, segment);
        ScreenFill.Picture(myCurrentLevelImage, segment);
        ScreenFill.Text(myWarStarsNum, mine.StartNum.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < myCurrentStarsList.Count; i++)
        {
            myCurrentStarsList[i].SetActive(i < mine.StartNum);
        }
    }

    /// <summary>The dialog's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (button.Name)
        {
            case RankingsDlgLayout.ReturnBtn:
                UIControl._instance?.ResetToggles();
                UIControl._instance?.ShowDlg(DlgId.mainDlg);
                break;
            case RankingsDlgLayout.PointRankBtn:
                ShowTab(point: true);
                break;
            case RankingsDlgLayout.WarRankBtn:
                ShowTab(point: false);
                GetloadRank(0, PageRows, LadderType);
                break;
            case RankingsDlgLayout.LastLvBtn when currentPointID >= 2:
                ShowLevel(currentPointID - 1);
                break;
            case RankingsDlgLayout.NextLvBtn when currentPointID < Levels:
                ShowLevel(currentPointID + 1);
                break;
            case RankingsDlgLayout.MatchBtn:
                UIControl._instance?.ResetToggles();
                UIControl._instance?.OpenRaceReady();
                break;
            case RankingsDlgLayout.PointBtn:
                ModeLevels.Of(GameMode.Checkpoint)?.Started(currentPointID).Send();
                UIControl._instance?.ResetToggles();
                ChoosePointDlg.StartCheckpoint();
                break;
        }
    }

    /// <summary>Pages to the level: its number, its rows from the server, the slider on it, and the level kept as
    /// the one to play when it is unlocked.</summary>
    public void ShowLevel(int level)
    {
        currentPointID = Math.Clamp(level, 1, Levels);
        rightHide?.SetActive(currentPointID < maxPointID);
        RefreshMyInfo();
        ShowLevelText();
        GetloadRank(0, PageRows, currentPointID);
        if (UIControl._instance?.GetDlgId() == (int)DlgId.rankingsDlg)
        {
            scrollbar?.Show(currentPointID);
            if (currentPointID <= maxPointID)
            {
                GameData._instance.SetInt("currentPointID", currentPointID);
            }
        }
    }

    /// <summary>Asks the server for a page of a ranking: type 0 the ladder, else a level. The request runs on this
    /// dialog, so an answer after it closed is dropped.</summary>
    public void GetloadRank(int rankStart, int rankCount, int type)
    {
        var net = Net._Instance;
        if (net == null)
        {
            Log.Error("RankingsDlg: no online service; the rankings stay as they are");
            return;
        }
        var record = new WorldRankings { rpc = (int)RPC.WorldRankings, rankStart = rankStart, rankCount = rankCount, type = type };
        StartRoutine(net.Send(RequestJson.Of(record), reply => GetrankInfo(reply, type)));
    }

    /// <summary>An answer to a rankings request. "error", a text that is not JSON or one without "msgs" changes
    /// nothing; a level's answer also shows the player's rank on that level.</summary>
    public void GetrankInfo(string reply, int askedType)
    {
        Log.Info("获取排行后返回来的数据.." + ServerValues.Clip(reply));
        if (reply == Net.ErrorReply || ServerReply.Msgs(reply, "排行") is not { } msgs)
        {
            return;
        }
        var type = RankingsReply.Type(msgs, askedType);
        if (type != LadderType)
        {
            if (RankingsReply.MyRank(msgs) is { } mine)
            {
                GameData._instance.SetInt(LevelRankKey(type), mine);
            }
            if (type == currentPointID)
            {
                ScreenFill.Text(myPointRankT, RankingsReply.Band(GameData._instance.GetInt(LevelRankKey(type), 0)));
            }
            var rows = RankingsReply.Rows(msgs, ladder: false);
            if (rows.Count > 0 && type == currentPointID)
            {
                _PointRankList = rows;
                Fill(pointRankItem, pointRankParent, pointItemList, rows.Count, (row, i) => ShowPointRow(row, _PointRankList[i]));
            }
            return;
        }
        var ladder = RankingsReply.Rows(msgs, ladder: true);
        if (ladder.Count > 0)
        {
            _WarRankList = ladder;
            Fill(warRankItem, warRankParent, warItemList, ladder.Count, (row, i) => ShowWarRow(row, _WarRankList[i]));
        }
    }

    public static string LevelRankKey(int level) => "pointrankIndex_" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>Rewrites the built rows in order, builds the ones still missing and hides those the answer has
    /// no entry for.</summary>
    static void Fill(GameObject? template, Transform? parent, List<GameObject> built, int count, Action<GameObject, int> show)
    {
        if (template == null || parent == null)
        {
            return;
        }
        while (built.Count < count)
        {
            var row = Instantiate(template, parent);
            row.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            row.Transform.LocalScale = System.Numerics.Vector3.One;
            built.Add(row);
        }
        for (var i = 0; i < built.Count; i++)
        {
            built[i].SetActive(i < count);
            if (i < count)
            {
                show(built[i], i);
            }
        }
    }

    static void ShowPointRow(GameObject row, RankData data)
    {
        var view = row.GetComponent<PointRankInfo>()!;
        ScreenFill.Text(view.rankT, (data.rankIndex + 1).ToString(CultureInfo.InvariantCulture));
        NameText.Show(view.rankName, data.nickName);
        ScreenFill.Picture(view.rankTouxiang, ScreenFill.Pick(UserData._instance?._touxiangSprites, data.avatarID));
        ScreenFill.Text(view.rankScore, data.score.ToString(CultureInfo.InvariantCulture) + "M");
    }

    static void ShowWarRow(GameObject row, RankData data)
    {
        var view = row.GetComponent<WarRankInfo>()!;
        var user = UserData._instance;
        ScreenFill.Text(view.rankT, data.rankIndex.ToString(CultureInfo.InvariantCulture));
        NameText.Show(view.rankName, data.nickName);
        ScreenFill.Picture(view.rankTouxiang, ScreenFill.Pick(user?._touxiangSprites, data.avatarID));
        ScreenFill.Picture(view.rankKuang, ScreenFill.Pick(user?._LevelTouxiangSprites, data.level));
        var next = user != null && data.level + 1 < user._LevelInfoList.Count ? user._LevelInfoList[data.level + 1] : null;
        ScreenFill.Text(view.levelName, next?.Name ?? "");
        ScreenFill.Picture(view.levelImage, next == null ? null : ScreenFill.Pick(user?._LevelSprites, next.LevelIndex));
        ScreenFill.Text(view.starsNum, data.starsNum.ToString(CultureInfo.InvariantCulture));
    }

    void ShowTab(bool point)
    {
        pointShow?.SetActive(point);
        warHide?.SetActive(point);
        pointRankObj?.SetActive(point);
        pointRankView?.SetActive(point);
        pointHide?.SetActive(!point);
        warShow?.SetActive(!point);
        warRankObj?.SetActive(!point);
        warRankView?.SetActive(!point);
    }

    void ShowLevelText() => ScreenFill.Text(_currentPointT, "Point " + currentPointID.ToString(CultureInfo.InvariantCulture));

}
