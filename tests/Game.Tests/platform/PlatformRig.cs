using System.Collections;
using System.Diagnostics;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.platform;

/// <summary>A headless game scene with the foundation, a hub with its dialog and tip lists, the reward popup and
/// the online services, on a fresh data folder, a scripted native SDK and (optionally) the fake game server.
/// Nothing has woken until Start.</summary>
public sealed class PlatformRig : IDisposable
{
    public const int Avatars = UserDataPictures.AvatarCount;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    readonly bool ownFolder;

    /// <summary>A rig on a new data folder, or on the folder of an earlier rig (a restart of the game).</summary>
    public PlatformRig(FakeGameServer? server = null, string? pictureBase = null, Action<GameData>? seed = null, string? folder = null)
    {
        Server = server;
        ownFolder = folder == null;
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "ballgame-platform-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        World = new World(new WorldOptions { DataFolder = Folder, NativeSdk = Sdk, Clock = new ManualClock(new DateTime(2024, 5, 14, 15, 30, 0)) });
        ServerSettings.Current = server == null ? ServerSettings.None : ServerSettings.For(server.Base, pictureBase);
        seed?.Invoke(GameData._instance);
        World.BuildHeld(Build);
    }

    public FakeGameServer? Server { get; }

    public string Folder { get; }

    public ScriptedSdk Sdk { get; } = new();

    public World World { get; }

    public LogRecorder Log { get; } = new();

    public UIControl Hub { get; private set; } = null!;

    public OpenBoxTip Popup { get; private set; } = null!;

    public static GameData Store => GameData._instance;

    public static Net Net => Net._Instance!;

    public static SDKTool Tool => SDKTool._instan!;

    public static UserData User => UserData._instance!;

    public GameObject Dialog(DlgId id) => Hub.dlgList[(int)id]!;

    public GameObject Tip(TipsId id) => Hub.tipsList[(int)id]!;

    void Build()
    {
        _ = new FoundationScene(World);
        var canvas = (RectTransform)World.Ui.CreateCanvas("HubCanvas").Transform;
        Hub = new GameObject(nameof(UIControl)).AddComponent<UIControl>();
        Hub.MyName = Node("MyName", canvas).AddComponent<Label>();
        Hub.MyTouxiang = Node("MyTouxiang", canvas).AddComponent<Image>();
        foreach (var id in Enum.GetValues<DlgId>().Where(d => d != DlgId.noDlg))
        {
            Hub.dlgList.Add(Node(id.ToString(), canvas, active: false));
        }
        for (var position = 0; position <= (int)TipsId.SkinTip; position++)
        {
            Hub.tipsList.Add(Enum.IsDefined((TipsId)position) ? Node(((TipsId)position).ToString(), canvas, active: false) : null);
        }
        var popup = Hub.tipsList[(int)TipsId.OpenBoxTip]!;
        Popup = popup.AddComponent<OpenBoxTip>();
        Popup.getButtonShow = Node("getButtonShow", popup.Transform, active: false).AddComponent<Label>();
        Popup.RewardT = Node("RewardT", popup.Transform).AddComponent<Label>();
        Popup.Skin = Node("Skin", popup.Transform);
        Popup.Coin = Node("Coin", popup.Transform);
        Popup.Diamond = Node("Diamond", popup.Transform);
        Popup.Ball = Node("Ball", popup.Transform);
        Popup.Prop_Feidie = Node("Prop_Feidie", popup.Transform);
        Popup.Prop_Hudun = Node("Prop_Hudun", popup.Transform);
        Popup.Xin = Node("Xin", popup.Transform);
        Popup.R_prop = Node("R_prop", popup.Transform);
        PlatformObjects.Build(World, Hub);
    }

    static GameObject Node(string name, Transform parent, bool active = true)
    {
        var node = new GameObject(name, new RectTransform());
        node.Transform.SetParent(parent, false);
        ((RectTransform)node.Transform).SizeDelta = new Vector2(100, 100);
        node.SetActive(active);
        return node;
    }

    /// <summary>Runs the first tick: everything starts, and Net sends its login and promoted-games requests.</summary>
    public PlatformRig Start()
    {
        World.Tick();
        return this;
    }

    /// <summary>Starts with the start-up login and promoted-games requests answered 500, so the stored identity
    /// stays as seeded, and waits until both were handled.</summary>
    public PlatformRig StartUnanswered()
    {
        Server!.Script(100, 500, "down");
        Server.Script(1000, 500, "down");
        Start();
        TickUntil(() => Log.Lines.Count(l => l.Message == Net.NetworkErrorText) >= 2, "the start-up requests");
        return this;
    }

    /// <summary>Ticks until the condition holds (the fake server answers on other threads).</summary>
    public void TickUntil(Func<bool> done, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < Patience, "gave up waiting for " + what);
            World.Tick();
            Thread.Sleep(1);
        }
    }

    /// <summary>Ticks until the server has received requests of that rpc beyond the given count and the replies to
    /// all of them were handled (no routine of Net is waiting on a transfer).</summary>
    public FakeGameServer.Received AwaitRequest(int rpc, int already = 0)
    {
        TickUntil(() => Server!.Requests.Count(r => r.Rpc == rpc) > already, "request " + rpc);
        return Server!.Last(rpc)!;
    }

    /// <summary>Posts a body through the real transport on the owner and hands the reply to the handler; returns
    /// the text the handler got.</summary>
    public string Exchange(Behaviour owner, Func<Net.WebRequestBack, IEnumerator> transfer, Net.WebRequestBack handler)
    {
        string? got = null;
        owner.StartRoutine(transfer(text =>
        {
            got = text;
            handler(text);
        }));
        TickUntil(() => got != null, "the reply");
        return got!;
    }

    public string Login(int status, string body, TaskCompletionSource? hold = null)
    {
        Server!.Script(100, status, body, hold);
        return Exchange(Net, back => Net.Send(RequestJson.Of(new LoginJson { rpc = 100 }), back), Net.LoginReciver);
    }

    public void Dispose()
    {
        Log.Dispose();
        if (!ownFolder)
        {
            return;
        }
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
