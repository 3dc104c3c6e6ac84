using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.loading;
using BallGame.platform;
using BallGame.scenes;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.hub;

/// <summary>The real game started headless into its game scene, on a fresh data folder, with an injected clock, a
/// scripted pointer and a scripted native SDK. A restart runs the game again on the same folder and clock.</summary>
public sealed class HubRig : IDisposable
{
    readonly Action<GameData>? seed;
    readonly bool saveInBackground;
    readonly int worldSeed;

    /// <summary><paramref name="saveInBackground"/>: the store writes on another thread, as the desktop game's does.
    /// <paramref name="worldSeed"/> seeds the world's random source.</summary>
    public HubRig(DateTime? now = null, Action<GameData>? seed = null, bool saveInBackground = false, int worldSeed = 1)
    {
        this.seed = seed;
        this.saveInBackground = saveInBackground;
        this.worldSeed = worldSeed;
        Folder = Path.Combine(Path.GetTempPath(), "ballgame-hub-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Clock = new ManualClock(now ?? new DateTime(2024, 5, 14, 15, 30, 0));
        World = Launch();
    }

    /// <summary>A game whose sign-in was claimed earlier today, so no tip is up at the start.</summary>
    public static HubRig SignedInToday(Action<GameData>? seed = null, int worldSeed = 1) => new(seed: store =>
    {
        store.SetString("LastLogIn", "20240514");
        store.SetInt("getReward", 1);
        seed?.Invoke(store);
    }, worldSeed: worldSeed);

    /// <summary>A game started before, its tutorial played and its sign-in claimed earlier today: the mode menu opens
    /// without its teaching veil.</summary>
    public static HubRig ReturningPlayer(Action<GameData>? seed = null) => SignedInToday(store =>
    {
        BallGame.scenes.ReturningPlayer.Prepare(store);
        seed?.Invoke(store);
    });

    /// <summary>A seed that leaves the merge page's ground empty, so no parked ball earns coins on any screen and a
    /// test can count them exactly.</summary>
    public static void NoIncome(GameData store)
    {
        _ = store;
        AppData.Instance.ballLv = new List<int> { 0, 0, 0, 0 };
    }

    public string Folder { get; }

    public ManualClock Clock { get; }

    public World World { get; private set; }

    public ScriptedInput Input { get; private set; } = null!;

    public ScriptedSdk Sdk { get; private set; } = null!;

    public static UIControl Hub => UIControl._instance!;

    public static UserData User => UserData._instance!;

    public static AppData Economy => AppData.Instance;

    public static GameData Store => GameData._instance;

    public static OpenBoxTip Popup => OpenBoxTip._instance!;

    public GameObject Dialog(DlgId id) => Hub.dlgList[(int)id]!;

    public GameObject Tip(TipsId id) => Hub.tipsList[(int)id]!;

    /// <summary>Quits the running game (its hidden and quit work runs, the store is saved) and starts it again.</summary>
    public World Restart(Action<GameData>? beforeStart = null)
    {
        World.Quit();
        World = Launch(beforeStart);
        return World;
    }

    /// <summary>Stops the running game as a crash between two ticks would (the disk holds what the ticks wrote,
    /// nothing runs at the end) and starts it again.</summary>
    public World Crash()
    {
        World = Launch();
        return World;
    }

    public void Tick(int count = 1) => World.Tick(count);

    public void TickSeconds(float seconds) => World.Tick((int)MathF.Ceiling(seconds * 60f));

    /// <summary>Presses and releases on the middle of the named button below the root, one tick each.</summary>
    public void Click(GameObject root, string buttonName)
    {
        var button = Find(root, buttonName).GetComponent<Button>() ?? throw new InvalidOperationException(buttonName + " is no button");
        Assert.True(button.GameObject.ActiveInHierarchy, buttonName + " is not shown");
        var centre = button.RectTransform.CanvasBounds.Center;
        var tick = World.Time.FrameCount + 1;
        Input.Click(tick, ScreenMapping.CanvasToScreen(centre));
        Tick(2);
    }

    /// <summary>The next rewarded video is watched to its end (true) or closed early (false).</summary>
    public void AnswerVideo(bool watched)
        => Sdk.AnswerNext("showAd", SDKTool.ObjectName, nameof(SDKTool.CallbackAd), watched ? "true" : "false",
            args => args.Length > 0 && Equals(args[0], "Video"));

    public static GameObject Find(GameObject root, string name)
        => FindOrNull(root.Transform, name)?.GameObject ?? throw new InvalidOperationException($"no {name} below {root.Name}");

    public static Transform? FindOrNull(Transform node, string name)
    {
        if (node.GameObject.Name == name)
        {
            return node;
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (FindOrNull(node.GetChild(i), name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    World Launch(Action<GameData>? beforeStart = null)
    {
        Input = new ScriptedInput();
        Sdk = new ScriptedSdk();
        var world = new World(new WorldOptions { DataFolder = Folder, Clock = Clock, Seed = worldSeed, Input = Input, NativeSdk = Sdk, SaveInBackground = saveInBackground });
        GameScenes.Start(world);
        seed?.Invoke(GameData._instance);
        beforeStart?.Invoke(GameData._instance);
        for (var tick = 0; tick < 300 && world.ActiveSceneName != Loading.GameScene; tick++)
        {
            world.Tick();
        }
        Assert.Equal(Loading.GameScene, world.ActiveSceneName);
        world.Tick();
        return world;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
