using BallGame.Engine;

namespace BallGame.platform.SDK;

/// <summary>The layer that turns each bridge operation into a static call of the native class, through the
/// world's native bridge. Without a native SDK there is no class handle: every call logs "控制器为空...." and
/// does nothing.</summary>
public sealed class AndroidSDKControll
{
    /// <summary>The native class whose static methods are called.</summary>
    public const string JavaClass = "com.vemro.sdk.controls.SDKController";

    readonly Dictionary<(int, bool), object[]> vibrationArguments = new();
    NativeBridge? jc;

    public static AndroidSDKControll Ins => World.Current.Instances.GetOrAdd(() => new AndroidSDKControll());

    public bool HasHandle => jc != null;

    /// <summary>Takes the class handle of the current world: its bridge, when it has a native SDK.</summary>
    public void Init()
    {
        Log.Info("初始化安卓sdk....");
        var bridge = World.Current.Bridge;
        jc = bridge.HasSdk ? bridge : null;
    }

    public void ShowAd(string type, string adid)
    {
        Log.Info("ShowAd----> type :" + type + "  adid :" + adid);
        Call("showAd", type, adid);
    }

    public void ShowAd(string type, string adid, string sceneType)
    {
        Log.Info("ShowAd----> type :" + type + "  adid :" + adid + "  sceneType :" + sceneType);
        Call("showAd", type, adid, sceneType);
    }

    public void HideAd(string type, string sceneType)
    {
        Log.Info("HideAd----> type :" + type + "  sceneType" + sceneType);
        Call("hideAd", type, sceneType);
    }

    public void UMStatistics(int id, string scene)
    {
        Log.Info("UMStatistics----> id :" + Number(id) + "  scene :" + scene);
        Call("uMStatistics", id, scene);
    }

    public void TrackStatistics(string str)
    {
        Log.Info("TrackStatistics----> str :" + str);
        Call("trackStatistics", str);
    }

    public void Vibrations(int time, bool isVibrations)
    {
        Log.Info("Vibrations---->");
        Call("getVibrations", VibrationArguments(time, isVibrations));
    }

    /// <summary>The call's arguments for a vibration, made once per length and switch and never changed: a contact
    /// vibrates, and making them anew each time (the array, the boxed length) made garbage in the tick.</summary>
    object[] VibrationArguments(int milliseconds, bool isVibrations)
    {
        if (!vibrationArguments.TryGetValue((milliseconds, isVibrations), out var arguments))
        {
            arguments = [milliseconds, isVibrations];
            vibrationArguments[(milliseconds, isVibrations)] = arguments;
        }
        return arguments;
    }

    public void JumpWebView(string url)
    {
        Log.Info("JumpWebView---->");
        Call("jumpWebView", url);
    }

    public void JumpApk(string url)
    {
        Log.Info("JumpApk---->");
        Call("jumpApk", url);
    }

    public void JumpShop(string type)
    {
        Log.Info("JumpShop----> type:" + type);
        Call("jumpShop", type);
    }

    public void Login(string type)
    {
        Log.Info("Login----> type :" + type);
        Call("login", type);
    }

    public void LoginOut(string type)
    {
        Log.Info("LoginOut----> type :" + type);
        Call("loginOut", type);
    }

    public void FirebaseStatistics(int id, string selectLevel, string fireLevel, string speedLevel, string coinNumber)
    {
        Log.Info("FirebaseStatistics----> id :" + Number(id));
        Call("firebaseStatistics", id, selectLevel, fireLevel, speedLevel, coinNumber);
    }

    public void FBStatistics(int id, string selectLevel, string fireLevel, string speedLevel, string coinNumber)
    {
        Log.Info("fBStatistics----> id :" + Number(id));
        Call("fBStatistics", id, selectLevel, fireLevel, speedLevel, coinNumber);
    }

    public void AdjustStatistics(string id)
    {
        Log.Info("AdjustStatistics----> id :" + id);
        Call("adjustStatistics", id);
    }

    /// <summary>Puts the version text the native side answers on the label; no answer leaves it as it was.</summary>
    public void GetAppVersion(Label? version)
    {
        if (Call("getAppVersion") is string text && version != null)
        {
            version.Text = text;
        }
        Log.Info("GetAppVersion---->" + (version?.Text ?? ""));
    }

    /// <summary>A capability query: the native side's yes or no, or null without an answer.</summary>
    public bool? Ask(string name, string method)
    {
        var answer = Call(method) as bool?;
        if (answer is { } known)
        {
            Log.Info(name + "---->" + (known ? "True" : "False"));
        }
        return answer;
    }

    public void Share(string type)
    {
        Log.Info("Share----> type :" + type);
        Call("share", type);
    }

    public void InvitationFriend(string type)
    {
        Log.Info("InvitationFriend----> type :" + type);
        Call("invitationFriend", type);
    }

    public void Exit()
    {
        Log.Info("Exit---->");
        Call("doExit");
    }

    object? Call(string method, params object[] args)
    {
        if (jc == null)
        {
            Log.Info("控制器为空....");
            return null;
        }
        return jc.CallStatic(method, args);
    }

    static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
