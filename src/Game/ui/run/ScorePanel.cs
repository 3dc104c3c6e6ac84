using System.Collections;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.ui.run;

/// <summary>The points panel of a ranked race. It works the race's points out from the finish and the place, then
/// moves them one a frame into the player's working score, stars and segment (<see cref="UserData"/>'s current
/// values), with a sound for a star and the segment tip and its coins for a rise; a loss takes them back down, and
/// at segment 0 a loss is forgiven. The race result later keeps these values or restores the copies taken when the
/// race began. After a rise the new segment's points per star and stars count; at the top segment the surplus is
/// uploaded once, when the points have run out. The way on to the result shows once the count is over, so the
/// result never settles half-counted points.</summary>
public sealed class ScorePanel : Behaviour
{
    public const string ResultClip = "resultUI";
    public const string PerfectWin = "Perfect Win: +15 points";
    public const string Lose = "Lose: -10 points";
    public const int PerfectWinPoints = 15;
    public const int LosePoints = -10;

    /// <summary>The points of places 1 to 3.</summary>
    public static readonly int[] PlacePoints = { 30, -10, -20 };

    // A deep yellow: a pale one cannot be read on the panel's cream card.
    static readonly Color Yellow = Color.FromHex("#E8A400");
    static readonly Color Red = new(1f, 0.2f, 0.2f);

    public Animation? resultUI;
    public Image? myRankImage;
    public Image? myLevelImage;
    public Label? myLevelText;
    public Slider? myScoreSlider;
    public Label? myScoreText;
    public Label? myRewardText;
    public Label? isFnishText;
    public List<GameObject> starList = new();
    public List<Sprite> rankSprites = new();
    public bool isChangeScore;

    /// <summary>The way on to the result.</summary>
    public GameObject? toResult;

    // A surplus point at the top segment: the standing is uploaded once the points have run out.
    bool surplus;

    /// <summary>When the run screen shows for a race: nothing to move yet, the working values and their copies
    /// from the stored standing, the segment's limits, and the panel hidden.</summary>
    public void Prepare()
    {
        isChangeScore = false;
        surplus = false;
        if (Player._instance is { } player)
        {
            player.myScore = 0;
            player.lastScore = 0;
        }
        if (UserData._instance is { } user)
        {
            var mine = user.MyLevelInfo;
            (user.currentScore, user.currentLevel, user.currentStarNum, user.currentLevelName) = (mine.Score, mine.LevelIndex, mine.StartNum, mine.Name);
            (user.currentScore1, user.currentLevel1, user.currentStarNum1, user.currentLevelName1) = (mine.Score, mine.LevelIndex, mine.StartNum, mine.Name);
            user.maxLevel = user._LevelInfoList.Count > 0 ? user._LevelInfoList[^1].LevelIndex : 0;
            TakeLimits(user);
        }
        resultUI?.GameObject.SetActive(false);
        isFnishText?.GameObject.SetActive(true);
        toResult?.SetActive(false);
    }

    /// <summary>The race's end once every racer has stopped: the panel filled with the standing, swelling in, and
    /// when it stands the race's points and their count.</summary>
    public IEnumerator Show()
    {
        LastInfo();
        if (resultUI != null)
        {
            resultUI.GameObject.SetActive(true);
            resultUI.Play(ResultClip);
            while (resultUI.IsPlaying(ResultClip))
            {
                yield return null;
            }
        }
        Refresh();
    }

    /// <summary>Fills the panel with the working values.</summary>
    public void LastInfo()
    {
        ShowScore();
        ShowStars();
        ShowSegment();
    }

    /// <summary>The race's points from the racers as they ended, and the start of their count.</summary>
    public void Refresh()
    {
        var player = Player._instance;
        var racers = UIControl._instance?.AIPlayers ?? new List<AIPlayer>();
        var first = racers.Count > 0 ? racers[0] : null;
        var second = racers.Count > 1 ? racers[1] : null;
        Refresh(player?.player?.isFnish == true, first?.AIplayer?.isFnish == true, second?.AIplayer?.isFnish == true,
            player?.MySpeed ?? 0f, first?.AISpeed ?? 0f, second?.AISpeed ?? 0f);
    }

    /// <summary>The race's points: the finish (a finish ahead of both opponents +15, none −10) and the place by
    /// average speed (+30, −10, −20). The first ranked race shows the segment tip before any point moves.</summary>
    public void Refresh(bool finished, bool firstFinished, bool secondFinished, float mySpeed, float firstSpeed, float secondSpeed)
    {
        var points = 0;
        if (finished && !firstFinished && !secondFinished)
        {
            ShowFinish(PerfectWin, Yellow);
            points += PerfectWinPoints;
        }
        else if (finished)
        {
            isFnishText?.GameObject.SetActive(false);
        }
        else
        {
            ShowFinish(Lose, Red);
            points += LosePoints;
        }
        var place = RacePlacing.Place(mySpeed, firstSpeed, secondSpeed);
        ScreenFill.Picture(myRankImage, ScreenFill.Pick(rankSprites, place - 1));
        var placePoints = PlacePoints[place - 1];
        ScreenFill.Text(myRewardText, "Reach No." + place.ToString(CultureInfo.InvariantCulture) + " "
            + (placePoints > 0 ? "+" : "") + placePoints.ToString(CultureInfo.InvariantCulture) + " points");
        points += placePoints;
        if (Player._instance is { } player)
        {
            player.myScore += points;
            player.lastScore = player.myScore;
        }
        isChangeScore = true;
        if (GameData._instance.GetInt(LevelUpTip.FirstRaceKey, 0) == 0 && UserData._instance is { } user)
        {
            ShowSegmentTip(user);
        }
    }

    protected override void Update()
    {
        if (isChangeScore)
        {
            Step();
            if (!isChangeScore)
            {
                toResult?.SetActive(true);
            }
        }
    }

    /// <summary>One point of the count.</summary>
    public void Step()
    {
        var player = Player._instance;
        var user = UserData._instance;
        if (player == null || user == null)
        {
            isChangeScore = false;
            return;
        }
        if (player.myScore > 0)
        {
            AddPoint(player, user);
        }
        else if (player.myScore < 0)
        {
            TakePoint(player, user);
        }
        else
        {
            isChangeScore = false;
        }
    }

    void AddPoint(Player player, UserData user)
    {
        user.currentScore += 1;
        player.myScore -= 1;
        var last = player.myScore == 0;
        if (last)
        {
            isChangeScore = false;
        }
        if (user.currentScore < user.maxScore)
        {
            LastInfo();
        }
        else if (user.currentStarNum < user.maxStarNum)
        {
            Log.Error("加一颗星...");
            AudioManager._instance?.PlayAudioEffect("getstar", false);
            user.currentScore = 0;
            ShowScore();
            user.currentStarNum += 1;
            ShowStars();
            ShowSegment();
        }
        else if (user.currentLevel < user.maxLevel)
        {
            Log.Error("升一段...");
            user.CoinNum += RaceStakes.Amount(RaceStakes.RiseReward);
            AppData.Instance.CoinNum = user.CoinNum;
            user.currentScore = 0;
            user.currentStarNum = 0;
            user.currentLevel += 1;
            TakeLimits(user);
            LastInfo();
            ShowSegmentTip(user);
        }
        else
        {
            Log.Error("已经最高段位满星满积分...");
            user.currentScore = user.maxScore;
            user.currentStarNum = user.maxStarNum;
            user.currentLevel = user.maxLevel;
            LastInfo();
            surplus = true;
        }
        if (last && surplus)
        {
            surplus = false;
            Net._Instance?.UploadScore();
        }
    }

    void TakePoint(Player player, UserData user)
    {
        if (user.currentLevel < 1)
        {
            player.myScore = 0;
            isChangeScore = false;
            LastInfo();
            return;
        }
        user.currentScore -= 1;
        player.myScore += 1;
        var last = player.myScore == 0;
        if (last)
        {
            isChangeScore = false;
        }
        if (user.currentScore >= 1)
        {
            ShowScore();
            ShowStars();
        }
        else if (user.currentStarNum >= 1)
        {
            Log.Error("掉一颗星..." + user.currentStarNum.ToString(CultureInfo.InvariantCulture));
            user.currentScore = user.maxScore;
            ShowScore();
            user.currentStarNum -= 1;
            ShowStars();
        }
        else if (user.currentLevel >= 1)
        {
            Log.Error("掉一段...");
            user.currentLevel -= 1;
            TakeLimits(user);
            user.currentStarNum = user.maxStarNum;
            ShowStars();
            user.currentScore = last ? user.maxScore - Math.Abs(user.currentScore) : user.maxScore;
            ShowScore();
        }
        else
        {
            Log.Error("最低段位无星无积分...");
            user.currentScore = 0;
            user.currentStarNum = 0;
            user.currentLevel = 0;
            ShowScore();
            ShowStars();
        }
        ShowSegment();
    }

    /// <summary>The points a star and the stars of the working segment.</summary>
    static void TakeLimits(UserData user)
    {
        var row = user.currentLevel + 1 < user._LevelInfoList.Count ? user._LevelInfoList[user.currentLevel + 1] : null;
        user.maxScore = row?.Score ?? 0;
        user.maxStarNum = row?.StartNum ?? 0;
    }

    void ShowSegmentTip(UserData user)
    {
        UIControl._instance?.ShowTips(TipsId.LevelUpTip);
        if (LevelUpTip._instance is { } tip)
        {
            ScreenFill.Picture(tip.levelImage, ScreenFill.Pick(user._LevelSprites, user.currentLevel));
            ScreenFill.Text(tip.levelName, SegmentName(user));
        }
    }

    void ShowFinish(string text, Color color)
    {
        if (isFnishText == null)
        {
            return;
        }
        isFnishText.GameObject.SetActive(true);
        isFnishText.Text = text;
        isFnishText.Color = color;
    }

    void ShowScore()
    {
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        ScreenFill.Text(myScoreText, user.currentScore.ToString(CultureInfo.InvariantCulture) + "/" + user.maxScore.ToString(CultureInfo.InvariantCulture));
        if (myScoreSlider != null)
        {
            myScoreSlider.Value = ReadyDlg.ScoreBar(user.currentScore, user.maxScore);
        }
    }

    void ShowStars()
    {
        var stars = UserData._instance?.currentStarNum ?? 0;
        for (var i = 0; i < starList.Count; i++)
        {
            starList[i].SetActive(i < stars);
        }
    }

    void ShowSegment()
    {
        if (UserData._instance is not { } user)
        {
            return;
        }
        ScreenFill.Picture(myLevelImage, ScreenFill.Pick(user._LevelSprites, user.currentLevel));
        user.currentLevelName = SegmentName(user);
        ScreenFill.Text(myLevelText, user.currentLevelName);
    }

    static string SegmentName(UserData user)
        => user.currentLevel + 1 < user._LevelInfoList.Count ? user._LevelInfoList[user.currentLevel + 1].Name : user.currentLevelName;
}
