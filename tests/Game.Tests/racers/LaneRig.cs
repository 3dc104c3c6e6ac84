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
    readonly HubRig hub = HubRig.SignedInToday();

    public World World => hub.World;

    public ScriptedInput Input => hub.Input;

    public ScriptedSdk Sdk => hub.Sdk;

    public static Player Ball => Player._instance!;

    public static PlayerTrigger Trigger => Ball.player!;

    public static UIControl Hub => HubRig.Hub;

    public static Transform Slide => Trigger._slideControlObj!;

    public int Now => World.Time.FrameCount;

    public void Tick(int count = 1) => hub.Tick(count);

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
