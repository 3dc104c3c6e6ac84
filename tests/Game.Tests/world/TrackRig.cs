using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.Game.Tests.world;

/// <summary>The real game scene with a lane ball added, rebuilding the lane track the way every screen does:
/// teardown, the per-run reset (fresh revive-point lists), start, body, end.</summary>
public sealed class TrackRig : IDisposable
{
    readonly HubRig hub = new();

    public TrackRig()
    {
        Ball = new GameObject("ball").AddComponent<Player>();
        hub.Tick();
        Racers = HubRig.Hub.AIPlayers.ToArray();
    }

    public World World => hub.World;

    public Player Ball { get; }

    public AIPlayer[] Racers { get; }

    public static RoadControl Road => RoadControl._instance!;

    public static ObstacleControl Factory => ObstacleControl._instance!;

    public void Tick(int count = 1) => hub.Tick(count);

    public void BuildLevel(int level)
    {
        GameData._instance.SetInt("currentPointID", level);
        Build(GameMode.Checkpoint, () => Road.CreateCheckpoint());
    }

    public void BuildRace(int segment)
    {
        UserData._instance!.MyLevelInfo = new BallGame.foundation.config.LevelInfo { LevelIndex = segment };
        Build(GameMode.WarMode, () => Road.CreateWarMode());
    }

    public void Build(GameMode mode, Action body)
    {
        HubRig.Hub.gameMode = mode;
        Road.DesObjAll();
        HubRig.Hub.Init();
        Road.CreateStart();
        body();
        Road.CreateEnd();
    }

    public static List<string> PieceNames() => Road.createRoadList.ConvertAll(p => TemplateName(p.Name));

    /// <summary>A pooled copy is named after its template with "(Clone)", "_" and its number.</summary>
    public static string TemplateName(string unitName) => unitName[..unitName.LastIndexOf("(Clone)", StringComparison.Ordinal)];

    public void Dispose() => hub.Dispose();
}
