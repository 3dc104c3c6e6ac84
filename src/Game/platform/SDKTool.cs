using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform.SDK;
using BallGame.ui.hub;

namespace BallGame.platform;

/// <summary>The game's door to the native platform SDK: adverts, analytics, vibration, the web view and quitting.
/// The native side answers with messages to the object named ObjectName, each calling one of the Callback
/// methods (or ExitAndroid, the back key) with one text.
///
/// Rewarded videos: the native side answers a "Video" request with "true" (watched) or "false"; a request made
/// while another is showing replaces it, and one answer follows. One reward action is pending at a time: a later
/// request replaces it, "false" drops it, and so does giving up the wait on the overlay, so an answer that comes
/// late never runs a reward that was dropped or replaced. The action is taken before it runs, so a reward that
/// asks for another video keeps that request's action pending. A failed or given-up video puts back the time
/// scale that was in force when the video was requested.</summary>
public sealed class SDKTool : Behaviour
{
    /// <summary>The name of the scene object the native side sends its messages to.</summary>
    public const string ObjectName = "SDKTool";

    public static SDKTool? _instan;

    public string playerData = "-1";
    public Action? adCallback;
    public Action? failCallback;
    public Action? shareCallback;
    public Action? invitationFriendCallback;
    public bool IsIphoneXDevice;

    bool videoShowing;
    float timeScaleBeforeVideo = 1f;

    static AndroidSDKControll Native => AndroidSDKControll.Ins;

    protected override void Awake()
    {
        _instan = this;
        Native.Init();
    }

    internal static void ResetStatics()
    {
        _instan = null;
        AndroidSDKControll.ResetStatics();
    }

    /// <summary>Requests an advert of the kind named by type ("Video", "Banner", "Interstitial"). A video shows the
    /// advert-wait overlay first, and its reward action ac becomes the pending one; failCallBack is not kept.</summary>
    public void ShowAd(string type, string adid, Action? ac = null, Action? failCallBack = null)
    {
        _ = failCallBack;
        var video = type == nameof(AdType.Video);
        if (video)
        {
            if (!videoShowing)
            {
                timeScaleBeforeVideo = Time.TimeScale;
            }
            videoShowing = true;
            ShowOverlay(true);
        }
        if (!Native.HasHandle)
        {
            Native.ShowAd(type, adid);
            return;
        }
        if (video && ac != null)
        {
            Log.Info("添加回调....");
            adCallback = ac;
        }
        else if (ac != null)
        {
            Log.Warn($"ShowAd: a {type} advert is never answered; its action is not kept");
        }
        Native.ShowAd(type, adid);
    }

    public void HideAd(string type, string sceneType)
    {
        Log.Info("HideAd----> type :" + type + "  sceneType :" + sceneType);
        Native.HideAd(type, sceneType);
    }

    /// <summary>One counted analytics event.</summary>
    public void UMStatistics(int id, string scene) => Native.UMStatistics(id, scene);

    /// <summary>One tracking event by name.</summary>
    public void TrackStatistics(string str) => Native.TrackStatistics(str);

    /// <summary>Vibrates for time milliseconds, unless the player turned vibration off (store int "Shock" 1).</summary>
    public void Vibrations(int time, bool isVibrations)
    {
        if (GameData._instance.GetInt("Shock", 0) == 1)
        {
            return;
        }
        Native.Vibrations(time, isVibrations);
    }

    /// <summary>Opens an address in the native web view; only absolute https addresses are handed over.</summary>
    public void JumpWebView(string url)
    {
        Log.Info("JumpWebView---->");
        if (!IsWebAddress(url))
        {
            Log.Warn("JumpWebView: only https addresses are opened; refused " + ServerValues.Clip(url));
            return;
        }
        Native.JumpWebView(url);
    }

    public static bool IsWebAddress(string? url)
        => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0;

    /// <summary>Asks the native side to end the app (after the exit tip has asked the engine to quit).</summary>
    public void Exit()
    {
        Log.Info("Exit---->");
        Native.Exit();
    }

    public void Share(string type, Action? ac)
    {
        Log.Info("Share----> type :" + type);
        if (ac != null)
        {
            Log.Info("添加回调....");
            shareCallback = ac;
        }
        Native.Share(type);
    }

    public void InvitationFriend(string type, Action? ac)
    {
        Log.Info("InvitationFriend----> type :" + type);
        if (ac != null)
        {
            Log.Info("添加回调....");
            invitationFriendCallback = ac;
        }
        Native.InvitationFriend(type);
    }

    /// <summary>The player gave up waiting for a video: the overlay goes, the time scale from before the video
    /// comes back, and the pending reward is dropped.</summary>
    public void GiveUpVideo()
    {
        ShowOverlay(false);
        RestoreTimeScale();
        adCallback = null;
    }

    void RestoreTimeScale()
    {
        if (videoShowing)
        {
            Time.TimeScale = timeScaleBeforeVideo;
            videoShowing = false;
        }
    }

    public void CallbackAd(string str)
    {
        ShowOverlay(false);
        switch (str)
        {
            case "true":
                var reward = TakeVideoAnswer();
                videoShowing = false;
                reward?.Invoke();
                Log.Info("广告播放成功---->");
                break;
            case "false":
                RestoreTimeScale();
                TakeVideoAnswer();
                var fail = failCallback;
                failCallback = null;
                fail?.Invoke();
                Log.Info("广告播放失败---->");
                break;
            case "isiPhoneX":
                IsIphoneXDevice = true;
                break;
        }
    }

    Action? TakeVideoAnswer()
    {
        var action = adCallback;
        adCallback = null;
        return action;
    }

    public void CallbackShare(string str)
    {
        var action = shareCallback;
        if (str == "true")
        {
            shareCallback = null;
            action?.Invoke();
            Log.Info("玩家分享成功---->");
        }
        else if (str == "false")
        {
            shareCallback = null;
            Log.Info("玩家分享失败---->");
        }
    }

    public void CallbackInvitationFriend(string str)
    {
        var action = invitationFriendCallback;
        if (str == "true")
        {
            invitationFriendCallback = null;
            action?.Invoke();
            Log.Info("玩家邀请成功---->");
        }
        else if (str == "false")
        {
            invitationFriendCallback = null;
            Log.Info("玩家邀请失败---->");
        }
    }

    public void CallbackLoginData(string str) => playerData = str;

    public void CallbackIsLogin(string str)
    {
        if (str == "true")
        {
            Log.Info("玩家登陆成功---->");
        }
        else if (str == "false")
        {
            Log.Info("玩家登陆失败---->");
        }
    }

    /// <summary>The back key: opens the exit tip, except while a run is under way (a run screen is shown, also
    /// beneath an overlay such as a revive offer or the settings, or the match screen is counting down to a race).</summary>
    public void ExitAndroid(string str)
    {
        _ = str;
        var hub = UIControl._instance;
        if (hub == null || InRun(hub))
        {
            return;
        }
        hub.ShowTips((int)TipsId.ExitTip);
    }

    static bool InRun(UIControl hub)
        => Shown(hub, DlgId.runDlg) || Shown(hub, DlgId.checkpointRunDlg) || Shown(hub, DlgId.RunIngDlg2) || Shown(hub, DlgId.matchDlg);

    static bool Shown(UIControl hub, DlgId id)
        => (int)id < hub.dlgList.Count && hub.dlgList[(int)id]?.ActiveInHierarchy == true;

    static void ShowOverlay(bool shown) => UIControl._instance?.adTip?.SetActive(shown);
}
