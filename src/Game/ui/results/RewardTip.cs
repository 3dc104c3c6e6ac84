using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.merge;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>The seven-day sign-in. Each day on which it is first shown counts one login day; it marks the days
/// taken, today and the days to come, and pays today's diamonds (20 on the first day up to 80 on the seventh)
/// through the reward popup, directly or after a rewarded video, once a day. After the seventh day a new round
/// starts with day one.</summary>
public sealed class RewardTip : Behaviour
{
    public const int Slots = 7;

    public static RewardTip? _Instance { get => PerWorld.Get<RewardTip>(); set => PerWorld.Set(value); }

    public GameObject? buttonList;
    public GameObject? CoinObj;
    public GameObject? GetBtn;

    /// <summary>The video claim, offered with the claim button.</summary>
    public GameObject? WatchBtn;
    public List<GameObject> yiling = new();
    public List<GameObject> current = new();
    public List<GameObject> notyet = new();
    public string lastLogIn = "LastLogIn";
    public int _logInNum;
    public int currentNum;
    public int getReward;
    public bool firstDay;

    protected override void Awake() => _Instance = this;

    /// <summary>Diamonds of a login count: 20 for the first day of a round up to 80 for the seventh; none before
    /// the first login.</summary>
    public static int Prize(int count) => count >= 1 ? 20 + SlotOf(count) * 10 : 0;

    /// <summary>The day slot of a login count: 1 to 7 give 0 to 6, 8 starts the next round at 0, 0 gives -1.</summary>
    public static int SlotOf(int count) => (count - 1) % Slots;

    protected override void OnEnable()
    {
        var store = GameData._instance;
        var user = UserData._instance;
        lastLogIn = user?.lastLogIn ?? lastLogIn;
        getReward = store.GetInt("getReward", 0);
        GetBtn?.SetActive(false);
        _logInNum = store.GetInt("logInNum", 0);
        currentNum = SlotOf(_logInNum);
        if (user != null && user.CheckLastLogIn() == 1)
        {
            getReward = 0;
            firstDay = true;
            Log.Info("今天第一次登陆..." + _logInNum.ToString(CultureInfo.InvariantCulture));
            store.SetInt("getReward", 0);
            _logInNum += 1;
            store.SetInt("logInNum", _logInNum);
            store.SetString(lastLogIn, GameClock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture).Replace("-", ""));
            currentNum = SlotOf(_logInNum);
            Mark(true);
        }
        else
        {
            firstDay = false;
            Mark(getReward == 0);
        }
    }

    /// <summary>Claims today's reward.</summary>
    public void GetReward()
    {
        if (getReward == 1)
        {
            return;
        }
        MergeDlg._instance?.CloseSliderBarUI();
        Analytics.SignInClaimed.Send();
        getReward = 1;
        GameData._instance.SetInt("getReward", 1);
        if (currentNum >= 0 && currentNum < yiling.Count)
        {
            yiling[currentNum].SetActive(true);
            current[currentNum].SetActive(false);
            notyet[currentNum].SetActive(false);
        }
        var prize = Prize(_logInNum);
        if (prize > 0)
        {
            RewardPopup.Present("I don't need money", prize, "Diamond" + prize.ToString(CultureInfo.InvariantCulture), true, popup => popup.Diamond);
        }
        GetBtn?.SetActive(false);
        WatchBtn?.SetActive(false);
        UIControl._instance?.ShowDlg(DlgId.MergeDlg);
    }

    /// <summary>Claims today's reward after a rewarded video; a day already claimed offers none.</summary>
    public void WatchGet()
    {
        if (getReward == 1)
        {
            return;
        }
        SDKTool._instan?.ShowAd("Video", "1", () =>
        {
            if (GameData._instance.GetInt("getReward", 0) == 1)
            {
                Log.Warn("RewardTip: today's reward was claimed while the video played; nothing more is paid");
                return;
            }
            VideoRewards.CountWatched();
            GetReward();
        });
    }

    public void Close() => GameObject.SetActive(false);

    void Mark(bool offer)
    {
        for (var i = 0; i < yiling.Count; i++)
        {
            yiling[i].SetActive(i < currentNum);
            current[i].SetActive(i == currentNum);
            notyet[i].SetActive(i > currentNum);
        }
        GetBtn?.SetActive(offer);
        WatchBtn?.SetActive(offer);
    }
}
