using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.merge;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.merge;

/// <summary>The foundation's objects, the SDK bridge and the merge page, built as the game scene builds them, in a
/// headless world driven by a pointer script and an injected clock. Restarting quits the world and starts a new one
/// on the same data folder.</summary>
public sealed class MergeScene : IDisposable
{
    readonly bool flyRewards;

    /// <summary>A scene with a bare hub, whose rewards are credited at once, or (flyRewards) with the game's hub,
    /// whose rewards fly to its currency bar first.</summary>
    public MergeScene(DateTime? now = null, bool flyRewards = false)
    {
        this.flyRewards = flyRewards;
        Game = new GameWorld(now, scripted: true);
        Build();
    }

    public GameWorld Game { get; }

    public World World => Game.World;

    public MergeDlg Page { get; private set; } = null!;

    public UIControl Hub { get; private set; } = null!;

    /// <summary>The analytics events sent so far, by id.</summary>
    public IEnumerable<int> Events => Game.Sdk!.CallsOf("uMStatistics").Select(c => (int)c.Args[0]);

    public static UserData User => UserData._instance!;

    public static AppData Economy => AppData.Instance;

    public ScriptedInput Input => Game.Input!;

    int NextTick => World.Time.FrameCount + 1;

    public void Dispose() => Game.Dispose();

    /// <summary>Quits the running world (as closing the window does) and starts the game again on the same data,
    /// the given time later.</summary>
    public void Restart(TimeSpan? away = null)
    {
        World.Quit();
        Game.Clock.Advance(away ?? TimeSpan.Zero);
        Game.Restart();
        Build();
    }

    public void RestartAfter(TimeSpan away) => Restart(away);

    void Build()
    {
        World.BuildHeld(() =>
        {
            FoundationObjects.Build();
            Page = MergeDlgLayout.Build();
            Hub = flyRewards ? HubScreens.Build(World, Page) : new GameObject(nameof(UIControl)).AddComponent<UIControl>();
            PlatformObjects.Build(World, Hub);
        });
        World.Tick();
        if (flyRewards)
        {
            // The first start of a day offers the daily sign-in over the page; these scenes play the page.
            Hub.ShowTips((int)TipsId.noTips);
        }
    }

    public void Tick(int count = 1) => World.Tick(count);

    /// <summary>Where a node sits on the canvas.</summary>
    public static Vector2 At(Transform node) => new(node.Position.X, node.Position.Y);

    public Vector2 SlotAt(int slot) => At(Page._layoutPark!.parks[slot].Transform);

    public Park Slot(int slot) => Page._layoutPark!.parks[slot];

    public DragOnPic? BallIn(int slot) => Slot(slot).Ball;

    /// <summary>Presses at one canvas point, drags to another in steps, releases, and lets the drop settle.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        var start = NextTick;
        Input.Drag(start, start + steps, ScreenMapping.CanvasToScreen(from), ScreenMapping.CanvasToScreen(to));
        Tick(steps + 2);
    }

    public void DragSlot(int from, int to) => Drag(SlotAt(from), SlotAt(to));

    /// <summary>Drags out to a point and back to where it started before releasing.</summary>
    public void DragOutAndBack(Vector2 from, Vector2 via)
    {
        var start = NextTick;
        Input.PressAt(start, ScreenMapping.CanvasToScreen(from));
        for (var step = 1; step <= 6; step++)
        {
            Input.MoveTo(start + step, ScreenMapping.CanvasToScreen(Vector2.Lerp(from, via, step / 6f)));
            Input.MoveTo(start + 6 + step, ScreenMapping.CanvasToScreen(Vector2.Lerp(via, from, step / 6f)));
        }
        Input.ReleaseAt(start + 13);
        Tick(15);
    }

    /// <summary>Starts a drag and holds it at a point without releasing.</summary>
    public void Hold(Vector2 from, Vector2 to, int steps = 8)
    {
        var start = NextTick;
        Input.PressAt(start, ScreenMapping.CanvasToScreen(from));
        for (var step = 1; step <= steps; step++)
        {
            Input.MoveTo(start + step, ScreenMapping.CanvasToScreen(Vector2.Lerp(from, to, step / (float)steps)));
        }
        Tick(steps + 1);
    }

    public void Release()
    {
        Input.ReleaseAt(NextTick);
        Tick(2);
    }

    /// <summary>Adds free balls of the given levels to the first free slots and lets their pops end.</summary>
    public void Add(params int[] levels)
    {
        foreach (var level in levels)
        {
            Page.CreateBall(0, isCoinPay: true, isFree: true, _id: level);
        }
        Tick(30);
    }

    /// <summary>Every ball level standing on the ground and being dragged, sorted.</summary>
    public int[] AllBalls => Page.GameObject.GetComponentsInChildren<DragOnPic>()
        .Where(b => !b.isGhost && b.Transform.Parent?.Parent?.GetComponent<Park>() != null || b.IsDragged)
        .Select(b => b.id).Order().ToArray();

    public void Click(Vector2 at)
    {
        Input.Click(NextTick, ScreenMapping.CanvasToScreen(at));
        Tick(2);
    }

    /// <summary>Clicks a node where it stands once the layouts have settled, as the next tick's pointer sees it.</summary>
    public void Click(GameObject node)
    {
        World.Ui.RebuildLayouts();
        Click(At(node.Transform));
    }

    /// <summary>Clicks the named button of the page.</summary>
    public void Press(string name) => Click(Find(name));

    public GameObject Find(string name)
        => FindIn(Page.Transform, name) ?? throw new InvalidOperationException($"no active {name} on the page");

    static GameObject? FindIn(Transform node, string name)
    {
        if (!node.GameObject.ActiveInHierarchy)
        {
            return null;
        }
        if (node.GameObject.Name == name)
        {
            return node.GameObject;
        }
        foreach (var child in node.Children)
        {
            if (FindIn(child, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The saved slot levels as the page shows them.</summary>
    public int[] Levels => Economy.ballLv.ToArray();

    /// <summary>Levels of the balls standing in the slots, 0 for none.</summary>
    public int[] Standing => Page._layoutPark!.parks.Select(p => p.Ball?.id ?? 0).ToArray();

    /// <summary>Waits out the advert wait's close delay and closes it, as a player does who gives up waiting; the
    /// video stays pending.</summary>
    public void CloseVideoWait()
    {
        Tick((AdTip.SecondsBeforeClose + 1) * 60);
        Hub.adTip!.GetComponent<AdTip>()!.CloseBtnClick();
        Tick();
    }

    /// <summary>Answers the pending rewarded video as watched.</summary>
    public void WatchVideo()
    {
        Game.Sdk!.Send(SDKTool.ObjectName, "CallbackAd", "true");
        Tick();
    }

}
