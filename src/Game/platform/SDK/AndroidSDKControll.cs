using BallGame.Engine;

namespace BallGame.platform.SDK;

/// <summary>The layer that turns each bridge operation into a static call of the native class, through the
/// world's native bridge. Without a native SDK there is no class handle: every call logs "控制器为空...." and
/// does nothing.</summary>
public sealed class AndroidSDKControll
{
    /// <summary>The native class whose static methods are called.</summary>
    public const string JavaClass = "com.vemro.sdk.controls.SDKController";

    static AndroidSDKControll? ins;

    NativeBridge? jc;

    public static AndroidSDKControll Ins => ins ??= new AndroidSDKControll();

    public bool HasHandle => jc != null;

    internal static void ResetStatics() => ins = null;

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

    public void HideAd(string type, string sceneType)
    {
        Log.Info("HideAd----> type :" + type + "  sceneType" + sceneType);
        Call("hideAd", type, sceneType);
    }

    public void UMStatistics(int id, string scene)
    {
        Log.Info("UMStatistics----> id :" + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + "  scene :" + scene);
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
        Call("getVibrations", time, isVibrations);
    }

    public void JumpWebView(string url)
    {
        Log.Info("JumpWebView---->");
        Call("jumpWebView", url);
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

    void Call(string method, params object[] args)
    {
        if (jc == null)
        {
            Log.Info("控制器为空....");
            return;
        }
        jc.CallStatic(method, args);
    }
}
