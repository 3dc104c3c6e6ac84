using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.Game.Tests.racers;

/// <summary>The real game scene with its lane ball, a lane track laid as the screens lay it, and the run started
/// as the start countdown starts it.</summary>
public sealed class LaneRig : IDisposable
{
    readonly HubRig hub;

    /// <summary><paramref name="worldSeed"/> seeds the world's random source.</summary>
    public LaneRig(int worldSeed = 1) => hub = HubRig.SignedInToday(worldSeed: worldSeed);

    public World World => hub.World;

    public ScriptedInput Input => hub.Input;

    public ScriptedSdk Sdk => hub.Sdk;

    public static Player Ball => Player._instance!;

    public static PlayerTrigger Trigger => Ball.player!;

    public static UIControl Hub => HubRig.Hub;

    public static Transform Slide => Trigger._slideControlObj!;

    public int Now => World.Time.FrameCount;

    public void Tick(int count = 1) => hub.Tick(count);

    public void Click(GameObject root, string buttonName) => hub.Click(root, buttonName);

    /// <summary>Lays level <paramref name="level"/>'s track in a level run and starts the run.</summary>
    public void StartLevel(int level)
    {
        GameData._instance.SetInt("currentPointID", level);
        Lay(GameMode.Checkpoint);
        Start();
    }

    public void Lay(GameMode mode)
    {
        Hub.gameMode = mode;
        var road = RoadControl._instance!;
        road.DesObjAll();
        Hub.Init();
        road.CreateStart();
        if (mode == GameMode.WarMode)
        {
            road.CreateWarMode();
        }
        else
        {
            road.CreateCheckpoint();
        }
        road.CreateEnd();
    }

    /// <summary>A level run on no track at all, so nothing is met but what a test puts in the ball's way.</summary>
    public void StartOnEmptyRoad(int level = 1)
    {
        GameData._instance.SetInt("currentPointID", level);
        Hub.gameMode = GameMode.Checkpoint;
        RoadControl._instance!.DesObjAll();
        Hub.Init();
        Start();
    }

    /// <summary>A trigger box on that layer (and tag) across the road just ahead of the ball.</summary>
    public static GameObject Ahead(int layer, string tag = "", float distance = 1.5f)
    {
        var thing = new GameObject("thing " + layer + tag) { Layer = layer };
        if (tag.Length > 0)
        {
            thing.Tag = tag;
        }
        thing.AddComponent<BoxCollider>().Size = new Vector3(12f, 4f, 1f);
        thing.Transform.Position = new Vector3(0f, 0f, Trigger.Transform.Position.Z + distance);
        return thing;
    }

    /// <summary>A slingshot ahead of the ball: its band's trigger goes dead once it was hit, as the pooled one's
    /// does.</summary>
    public static GameObject Slingshot()
    {
        var root = new GameObject("slingshot");
        var obstem = root.AddComponent<Obstem>();
        var band = new GameObject("P");
        band.Transform.SetParent(root.Transform, false);
        band.AddComponent<Animation>().AddClip(AnimationClip.Build("attack2", 0.4f));
        var trigger = Ahead(Layer.prop, "dangong");
        trigger.Transform.SetParent(band.Transform, true);
        obstem.triigers.Add(trigger);
        return trigger;
    }

    /// <summary>What the end of the start countdown does.</summary>
    public void Start()
    {
        Hub.isStart = false;
        Ball.isMyEnd = false;
        Hub.StartGame();
    }

    /// <summary>Runs past the half second after the start in which the ball takes no input.</summary>
    public void PastStartCalm() => Tick(31);

    public void Dispose() => hub.Dispose();
}
