using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform.SDK;
using BallGame.ui.hub;

namespace BallGame.platform;

/// <summary>The game's door to the native platform SDK: adverts, analytics, vibration, the web view and quitting,
/// and the services no screen uses yet (login, store and app jumps, capability queries, the app version). The
/// native side answers with messages to the object named ObjectName, each calling one of the Callback methods,
/// a capability report (IsVideo to IsNetwork) or ExitAndroid, the back key, with one text.
///
/// Rewarded videos: the native side answers a "Video" request with "true" (watched) or "false"; a request made
/// while another is showing replaces it, and one answer follows. One reward action is pending at a time: a later
/// request replaces it and "false" drops it. Closing the advert-wait overlay only hides it, so a "true" that comes
/// later still runs the reward of the video that was watched. The action is taken before it runs, so a reward
/// that asks for another video keeps that request's action pending. A failed or closed video sets game time
/// going again, except under a pause menu, which keeps the game paused.</summary>
public sealed class SDKTool : Behaviour
{
    /// <summary>The name of the scene object the native side sends its messages to.</summary>
    public const string ObjectName = "SDKTool";

    public static SDKTool? _instan { get => PerWorld.Get<SDKTool>(); set => PerWorld.Set(value); }

    /// <summary>Shows the app version that GetAppVersion reads.</summary>
    public Label? version;
    public bool isExit;
    public bool isVideo;
    public bool isInterstitial;
    public bool isBanner;
    public bool isScreenVide;
    public bool isFPS;
    public bool isNetwork;
    public string playerData = "-1";
    public Action? adCallback;
    public Action? failCallback;
    public Action? shareCallback;
    public Action? invitationFriendCallback;
    public bool IsIphoneXDevice;

    static AndroidSDKControll Native => AndroidSDKControll.Ins;

    protected override void Awake()
    {
        _instan = this;
        Native.Init();
    }

    /// <summary>Requests an advert of the kind named by type ("Video", "Banner", "Interstitial"). A video shows the
    /// advert-wait overlay first, and its reward action ac becomes the pending one; failCallBack is not kept.</summary>
    public void ShowAd(string type, string adid, Action? ac = null, Action? failCallBack = null)
    {
        _ = failCallBack;
        var video = type == nameof(AdType.Video);
        if (video)
        {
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

    /// <summary>An advert for a scene of the native side's own: no overlay; the action becomes the pending one.</summary>
    public void ShowAd(string type, string adid, string sceneType, Action? ac)
    {
        Log.Info("ShowAd----> type :" + type + "  adid :" + adid + "  sceneType :" + sceneType);
        if (ac != null && Native.HasHandle)
        {
            Log.Info("添加回调....");
            adCallback = ac;
        }
        Native.ShowAd(type, adid, sceneType);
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
    public void JumpWebView(string url) => Jump(nameof(JumpWebView), url, Native.JumpWebView);

    /// <summary>Opens an app download address, https only as for the web view.</summary>
    public void JumpApk(string url) => Jump(nameof(JumpApk), url, Native.JumpApk);

    static void Jump(string name, string url, Action<string> open)
    {
        Log.Info(name + "---->");
        if (!IsWebAddress(url))
        {
            Log.Warn(name + ": only https addresses are opened; refused " + ServerValues.Clip(url));
            return;
        }
        open(url);
    }

    public static bool IsWebAddress(string? url)
        => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0;

    /// <summary>Asks the native side to end the app (after the exit tip has asked the engine to quit).</summary>
    public void Exit()
    {
        Log.Info("Exit---->");
        Native.Exit();
    }

    /// <summary>Opens the store page of the given kind.</summary>
    public void JumpShop(string type)
    {
        Log.Info("JumpShop----> type：" + type);
        Native.JumpShop(type);
    }

    public void Login(string type)
    {
        Log.Info("Login----> type :" + type);
        Native.Login(type);
    }

    public void LoginOut(string type)
    {
        Log.Info("LoginOut----> type :" + type);
        Native.LoginOut(type);
    }

    public void FirebaseStatistics(int id, string selectLevel, string fireLevel, string speedLevel, string coinNumber)
    {
        Log.Info("FirebaseStatistics----> id :" + Number(id));
        Native.FirebaseStatistics(id, selectLevel, fireLevel, speedLevel, coinNumber);
    }

    public void FBStatistics(int id, string selectLevel, string fireLevel, string speedLevel, string coinNumber)
    {
        Log.Info("FBStatistics----> id :" + Number(id));
        Native.FBStatistics(id, selectLevel, fireLevel, speedLevel, coinNumber);
    }

    public void AdjustStatistics(string id)
    {
        Log.Info("AdjustStatistics----> id :" + id);
        Native.AdjustStatistics(id);
    }

    /// <summary>Puts the app version the native side reports on the version label; without an answer the label
    /// keeps its text.</summary>
    public void GetAppVersion()
    {
        Log.Info("GetAppVersion---->");
        Native.GetAppVersion(version);
    }

    public bool IsExit() => Ask("Exit", nameof(IsExit), "isExit", ref isExit);

    public bool IsVideo() => Ask(nameof(IsVideo), nameof(IsVideo), "isVideo", ref isVideo);

    public bool IsInterstitial() => Ask(nameof(IsInterstitial), nameof(IsInterstitial), "isInterstitial", ref isInterstitial);

    public bool IsBanner() => Ask(nameof(IsBanner), nameof(IsBanner), "isBanner", ref isBanner);

    public bool IsScreenVide() => Ask(nameof(IsScreenVide), nameof(IsScreenVide), "isScreenVideo", ref isScreenVide);

    public bool IsFPS() => Ask(nameof(IsFPS), nameof(IsFPS), "isFPS", ref isFPS);

    public bool IsNetwork() => Ask(nameof(IsNetwork), nameof(IsNetwork), "getIsNetwork", ref isNetwork);

    /// <summary>A capability query: the answer is kept in its field and returned; without one the field's last
    /// value is.</summary>
    static bool Ask(string logName, string name, string method, ref bool field)
    {
        Log.Info(logName + "---->");
        if (Native.Ask(name, method) is { } answer)
        {
            field = answer;
        }
        return field;
    }

    static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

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

    /// <summary>The player stopped waiting for a video: the overlay goes and game time runs again, but the reward
    /// stays pending, so the video's late "true" still grants it.</summary>
    public void CloseVideoWait()
    {
        ShowOverlay(false);
        ResumeGameTime();
    }

    /// <summary>Game time runs again after a video, unless a pause menu shows: the game stays paused under it.</summary>
    static void ResumeGameTime()
    {
        if (UIControl._instance?.PauseMenuShown != true)
        {
            Time.TimeScale = 1f;
        }
    }

    public void CallbackAd(string str)
    {
        ShowOverlay(false);
        switch (str)
        {
            case "true":
                var reward = TakeVideoAnswer();
                reward?.Invoke();
                Log.Info("广告播放成功---->");
                break;
            case "false":
                ResumeGameTime();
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

    // The native side's reports of what it offers: logged only.
    public void IsVideo(string str) => Log.Info("IsVideo----> str:" + str);

    public void IsInterstitial(string str) => Log.Info("IsInterstitial----> str :" + str);

    public void IsBanner(string str) => Log.Info("IsBanner---->" + str);

    public void IsScreenVide(string str) => Log.Info("IsScreenVide----> str:" + str);

    public void IsFPS(string str) => Log.Info("IsFPS----> str:" + str);

    public void IsNetwork(string str) => Log.Info("IsNetwork----> str：" + str);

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
