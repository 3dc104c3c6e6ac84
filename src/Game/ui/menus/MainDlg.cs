using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.world.endless;

namespace BallGame.ui.menus;

/// <summary>The mode menu, from which the ball modes start. The mode buttons are the hub's; this dialog owns what
/// lies over them: the locks of the five lockable modes (lifted by the best merged ball level, or for good by one
/// video each), the heart and ultimate-skill videos, the trail-shop button and the first-run teaching veil.</summary>
public sealed partial class MainDlg : Behaviour
{
    public const string UnlockClip = "mainJiesuo";
    public const string UnlockSound = "jiesuo";
    public const string XinBtn = "XinBtn";
    public const string SkyBtn = "SkyBtn";
    public const string R_propBtn = "R_propBtn";

    /// <summary>Hearts flown by the heart video.</summary>
    public const int VideoHearts = 2;

    public static MainDlg? _instance { get => PerWorld.Get<MainDlg>(); set => PerWorld.Set(value); }

    /// <summary>Where the heart icons of the heart video start.</summary>
    public Transform? startXinPos;

    /// <summary>The count of ultimate-skill props; the reward fly rewrites it too.</summary>
    public Label? R_propNum;
    public GameObject? CoinObj;
    public GameObject? info;

    /// <summary>The first-run teaching veil; the hub's tutorial button hides it.</summary>
    public GameObject? TeachUI;

    /// <summary>Per lockable mode, in the order of <see cref="ModeLock.All"/>: the lock picture with its unlock
    /// clip, the effect of a fresh unlock and the video button laid over the mode's button.</summary>
    public List<Animation> _suo = new();
    public List<GameObject> openEffect = new();
    public List<GameObject> adListBtn = new();

    /// <summary>The lock whose video is playing.</summary>
    public string _name2 = "";
    public int _id2;

    protected override void Awake() => _instance = this;

    /// <summary>Whether the mode may be entered: it has no lock, or its lock was lifted by the best ball level or by
    /// its video.</summary>
    public static bool IsOpen(GameMode mode)
        => ModeLock.Of(mode) is not { } modeLock
            || AppData.Instance.MaxBallLv >= modeLock.Threshold
            || GameData._instance.GetInt(modeLock.Key, 0) != 0;

    protected override void Start() => TeachUI?.SetActive(GameData._instance.GetInt("GameTimes", 0) == 1);

    protected override void OnEnable()
    {
        if (R_propNum != null)
        {
            R_propNum.Text = AppData.Instance.R_propNum.ToString(CultureInfo.InvariantCulture);
        }
        HideEffects();
        var user = UserData._instance;
        var race = AppData.Instance.curTank;
        if (skinName != null && user != null && race >= 1 && race <= user.ballInfoNames.Count)
        {
            skinName.Text = user.ballInfoNames[race - 1];
        }
        ShowStrip();
        user?.Restore();
        if (user != null)
        {
            user.isPass = false;
        }
        CoinObj?.SetActive(true);
        info?.SetActive(true);
        AudioManager._instance?.PlayBGAudio(AudioManager.MainMusic);
        if (user != null)
        {
            user.RandomType();
            user.ShowBall(user.reallyBallID);
        }
        Road.Instance?.desAll();
        if (UIControl._instance is { } hub)
        {
            hub.LayMenu();
            hub.isStart = true;
            hub.isEnd = false;
        }
        ShowLocks();
    }

    protected override void OnDisable() => HideEffects();

    /// <summary>Lifts lock <paramref name="id"/>: at once when its key is already set, else it stores the key and
    /// plays the unlock, after which the mode's effect shows.</summary>
    public void Refresh(string name, int id)
    {
        var store = GameData._instance;
        if (store.GetInt(name, 0) != 0)
        {
            SetLocked(id, false);
            return;
        }
        store.SetInt(name, 1);
        var picture = _suo[id];
        picture.GameObject.SetActive(true);
        picture.Play(UnlockClip);
        AudioManager._instance?.PlayAudioEffect(UnlockSound, false);
        if (UserData._instance is { } user)
        {
            StartRoutine(user.AnimListener(picture, UnlockClip, () => Unlocked(id)));
        }
        else
        {
            Unlocked(id);
        }
    }

    /// <summary>The video buttons over the locked modes: a watched video lifts the pressed one's lock for good.</summary>
    public void BtnClickList(GameObject obj)
    {
        var position = Array.FindIndex(ModeLock.All, l => l.VideoButton == obj.Name);
        if (position < 0)
        {
            return;
        }
        var modeLock = ModeLock.All[position];
        _name2 = modeLock.Key;
        _id2 = position;
        modeLock.VideoEvent.Send();
        SDKTool._instan?.ShowAd("Video", "1", () =>
        {
            VideoRewards.CountWatched();
            Refresh(_name2, _id2);
        });
    }

    /// <summary>The menu's own buttons, by object name.</summary>
    public void onBtnLisenter(GameObject btn)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (btn.Name)
        {
            case XinBtn:
                Analytics.MenuHeartByVideo.Send();
                SDKTool._instan?.ShowAd("Video", "1", HeartsWatched);
                break;
            case SkyBtn:
                Analytics.TrailShopShown.Send();
                UIControl._instance?.ShowBuiltTip(TipsId.SkinTip);
                break;
            case R_propBtn:
                Analytics.MenuUltimateByVideo.Send();
                SDKTool._instan?.ShowAd("Video", "1", UltimateWatched);
                break;
        }
    }

    void ShowLocks()
    {
        var best = AppData.Instance.MaxBallLv;
        for (var i = 0; i < ModeLock.All.Length; i++)
        {
            var modeLock = ModeLock.All[i];
            if (best >= modeLock.Threshold)
            {
                Refresh(modeLock.Key, i);
            }
            else
            {
                SetLocked(i, GameData._instance.GetInt(modeLock.Key, 0) == 0);
            }
        }
    }

    void Unlocked(int id)
    {
        openEffect[id].SetActive(true);
        SetLocked(id, false);
    }

    void SetLocked(int id, bool locked)
    {
        adListBtn[id].SetActive(locked);
        _suo[id].GameObject.SetActive(locked);
    }

    void HideEffects()
    {
        foreach (var effect in openEffect)
        {
            effect.SetActive(false);
        }
    }

    void HeartsWatched()
    {
        VideoRewards.CountWatched();
        var hub = UIControl._instance;
        if (hub?.xinEnd != null && startXinPos != null)
        {
            hub.CollectCoin(startXinPos, hub.xinEnd, VideoHearts, VideoHearts, 2);
        }
        AppData.Instance.getXinNum += 1;
    }

    void UltimateWatched()
    {
        VideoRewards.CountWatched();
        var popup = RewardPopup.Present("Get", 1.0, "Ultimate Skill1", true, p => p.R_prop);
        if (popup == null)
        {
            return;
        }
        popup.R_obj?.SetActive(true);
        foreach (var other in popup.OtherObj)
        {
            other.SetActive(false);
        }
    }
}
