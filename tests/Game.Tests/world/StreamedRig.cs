using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world.endless;

namespace BallGame.Game.Tests.world;

/// <summary>The real game scene with a stand-in free-steer ball that the test moves down the road, and the road
/// started the way a run starts it: height 0, teardown, build.</summary>
public sealed class StreamedRig : IDisposable
{
    readonly HubRig hub = new();

    public StreamedRig()
    {
        var rig = new GameObject("PlayerControl");
        Control = rig.AddComponent<PlayerControl>();
        Control.Ball = new GameObject("Ball");
        Control.Ball.Transform.SetParent(rig.Transform, false);
        hub.Tick();
    }

    public World World => hub.World;

    public PlayerControl Control { get; }

    public static Road Road => Road.Instance!;

    public void Tick(int count = 1) => hub.Tick(count);

    public void Start(GameMode mode, int theme = 0)
    {
        HubRig.Hub.gameMode = mode;
        UserData._instance!.themeId = theme;
        Road.downNum = 0f;
        Road.desAll();
        Road.InitInfo();
    }

    public float BallZ
    {
        get => Control.Transform.Position.Z;
        set => Control.Transform.Position = new Vector3(0f, 0f, value);
    }

    /// <summary>Runs the ball forward at speed units a second for that many ticks.</summary>
    public void Run(float speed, int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            BallZ += speed / 60f;
            Tick();
        }
    }

    public static List<float> Zs(IEnumerable<RoadPerfad> pieces) => pieces.Select(p => p.Transform.Position.Z).ToList();

    /// <summary>A pooled copy is named after its template with "(Clone)", "_" and its number.</summary>
    public static string TemplateName(RoadPerfad piece) => TrackRig.TemplateName(piece.Name);

    /// <summary>Every object of the world, inactive ones included.</summary>
    public int ObjectCount() => World.Roots.Sum(r => Count(r.Transform));

    static int Count(Transform node) => 1 + node.Children.Sum(Count);

    public void Dispose() => hub.Dispose();
}
