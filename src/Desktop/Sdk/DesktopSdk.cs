using System.Net.NetworkInformation;
using System.Reflection;
using BallGame.Engine;

namespace BallGame.Desktop.Sdk;

/// <summary>The phone SDK as the desktop plays it. A rewarded video is an overlay the host draws: watched to its
/// end it answers "true", closed early "false" (or either at once, by <see cref="AdsMode"/>). Banners are a
/// placeholder strip, interstitials a brief overlay without an answer, analytics lines in analytics.log,
/// vibration a shake of the picture. Login, share and invitations are not available and answer "false". Web and
/// store jumps open https addresses only. Every answer goes through the bridge, so it arrives at the next tick,
/// addressed to the receiver object and its methods.</summary>
public sealed class DesktopSdk : INativeSdk
{
    public const string DefaultReceiver = "SDKTool";
    public const string DefaultAdvertCallback = "CallbackAd";
    public const string BackCallback = "ExitAndroid";
    public const string VideoType = "Video";
    public const string BannerType = "Banner";
    public const string InterstitialType = "Interstitial";

    /// <summary>Seconds a rewarded video plays before it counts as watched.</summary>
    public const double VideoSeconds = 3.0;

    /// <summary>Seconds an interstitial covers the picture.</summary>
    public const double InterstitialSeconds = 1.0;

    readonly AnalyticsLog analytics;
    readonly AdsMode mode;
    readonly Action<Uri> openBrowser;
    NativeBridge? bridge;

    /// <param name="dataFolder">Where analytics.log is written.</param>
    /// <param name="mode">How rewarded videos are answered.</param>
    /// <param name="receiver">The object the game's SDK behaviour sits on.</param>
    /// <param name="advertCallback">The receiver's method for advert answers.</param>
    /// <param name="openBrowser">Opens a checked https address; the system browser when not given.</param>
    public DesktopSdk(string dataFolder, AdsMode mode, string receiver = DefaultReceiver,
        string advertCallback = DefaultAdvertCallback, Action<Uri>? openBrowser = null)
    {
        analytics = new AnalyticsLog(dataFolder);
        this.mode = mode;
        Receiver = receiver;
        AdvertCallback = advertCallback;
        this.openBrowser = openBrowser ?? WebAddress.OpenInBrowser;
    }

    public string Receiver { get; }

    public string AdvertCallback { get; }

    public AnalyticsLog Analytics => analytics;

    /// <summary>A rewarded video is showing; <see cref="VideoElapsed"/> seconds of it have played.</summary>
    public bool VideoShowing { get; private set; }

    public double VideoElapsed { get; private set; }

    public bool BannerShowing { get; private set; }

    /// <summary>Seconds the interstitial still covers the picture; 0 when none shows.</summary>
    public double InterstitialLeft { get; private set; }

    /// <summary>The overlay holds the pointer: a video or an interstitial is showing.</summary>
    public bool HoldsInput => VideoShowing || InterstitialLeft > 0;

    /// <summary>The game asked the app to end ("doExit").</summary>
    public bool ExitRequested { get; private set; }

    /// <summary>Raised with the seconds to shake the picture for.</summary>
    public event Action<double>? Vibrated;

    public void Attach(NativeBridge bridge) => this.bridge = bridge;

    public object? CallStatic(string method, object[] args)
    {
        switch (method)
        {
            case "showAd":
                ShowAd(Text(args, 0));
                return null;
            case "hideAd":
                if (Text(args, 0) == BannerType)
                {
                    BannerShowing = false;
                }
                return null;
            case "uMStatistics" or "trackStatistics" or "firebaseStatistics" or "fBStatistics" or "adjustStatistics":
                analytics.Append(World.HasCurrent ? World.Current.Time.FrameCount : 0, method, args);
                return null;
            case "getVibrations":
                if (args.Length < 2 || args[1] is not false)
                {
                    var milliseconds = args.Length > 0 && args[0] is int time ? time : 50;
                    Vibrated?.Invoke(Math.Clamp(milliseconds / 1000.0, 0.15, 0.5));
                }
                return null;
            case "doExit":
                ExitRequested = true;
                return null;
            case "jumpWebView" or "jumpApk" or "jumpShop":
                Jump(method, Text(args, 0));
                return null;
            case "login":
                NotAvailable(method, "CallbackIsLogin");
                return null;
            case "share":
                NotAvailable(method, "CallbackShare");
                return null;
            case "invitationFriend":
                NotAvailable(method, "CallbackInvitationFriend");
                return null;
            case "loginOut":
                Log.Info("loginOut is not available on the desktop");
                return null;
            case "getAppVersion":
                return AppVersion();
            case "isVideo" or "isInterstitial" or "isBanner" or "getIsNetwork" or "isExit" or "isScreenVideo" or "isFPS":
                return Capability(method);
            default:
                Log.Warn($"the desktop SDK has no {method}");
                return null;
        }
    }

    /// <summary>Advances the overlays by seconds of the game's ticks (never the wall clock, so a slow first frame
    /// cannot eat a video): a video played to its end answers "true".</summary>
    public void Update(double seconds)
    {
        if (InterstitialLeft > 0)
        {
            InterstitialLeft = Math.Max(0, InterstitialLeft - seconds);
        }
        if (!VideoShowing)
        {
            return;
        }
        VideoElapsed += seconds;
        if (VideoElapsed >= VideoSeconds)
        {
            FinishVideo("true");
        }
    }

    /// <summary>The back key: it closes a showing video, else it reaches the game as the native back message.</summary>
    public void BackPressed()
    {
        if (VideoShowing)
        {
            CloseVideo();
            return;
        }
        Answer(BackCallback, "");
    }

    /// <summary>The player closed the video before its end.</summary>
    public void CloseVideo()
    {
        if (VideoShowing)
        {
            FinishVideo("false");
        }
    }

    void ShowAd(string type)
    {
        switch (type)
        {
            case VideoType when mode == AdsMode.Watch:
                Answer(AdvertCallback, "true");
                break;
            case VideoType when mode == AdsMode.Fail:
                Answer(AdvertCallback, "false");
                break;
            case VideoType:
                // A second request while one shows starts it afresh; only one answer follows.
                VideoShowing = true;
                VideoElapsed = 0;
                break;
            case BannerType:
                BannerShowing = true;
                break;
            case InterstitialType:
                InterstitialLeft = InterstitialSeconds;
                break;
            default:
                Log.Warn($"the desktop SDK shows no advert of type {type}");
                break;
        }
    }

    void FinishVideo(string answer)
    {
        VideoShowing = false;
        VideoElapsed = 0;
        Answer(AdvertCallback, answer);
    }

    void Jump(string method, string address)
    {
        var checkedAddress = WebAddress.Check(address);
        if (checkedAddress == null)
        {
            Log.Warn($"{method}: refused to open an address that is not https: {address}");
            return;
        }
        Log.Info($"{method}: opening {checkedAddress.AbsoluteUri} in the browser");
        openBrowser(checkedAddress);
    }

    void NotAvailable(string method, string callback)
    {
        Log.Info($"{method} is not available on the desktop");
        Answer(callback, "false");
    }

    void Answer(string callback, string message)
    {
        if (bridge == null)
        {
            Log.Warn($"the desktop SDK is not attached to a world; {callback} {message} is lost");
            return;
        }
        bridge.Post(Receiver, callback, message);
    }

    static string Text(object[] args, int index) => index < args.Length ? Convert.ToString(args[index], System.Globalization.CultureInfo.InvariantCulture) ?? "" : "";

    /// <summary>What the desktop offers: its stand-in adverts, and the network when the machine has one; no exit
    /// dialog of its own, full-screen videos or frame meter.</summary>
    static bool Capability(string method)
    {
        var answer = method switch
        {
            "isVideo" or "isInterstitial" or "isBanner" => true,
            "getIsNetwork" => NetworkInterface.GetIsNetworkAvailable(),
            _ => false,
        };
        Log.Info($"{method}: the desktop answers {answer}");
        return answer;
    }

    static string AppVersion()
    {
        var assembly = typeof(DesktopSdk).Assembly;
        var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString() ?? "0";
        // The build's source stamp after "+" is no version a player reads.
        return version.Split('+')[0];
    }
}
