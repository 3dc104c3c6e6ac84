using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.ui.hub;
using BallGame.world.templates;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.world;

/// <summary>Builds the lane track of the level modes and the ranked race, and the menu road behind the menus: a
/// start piece, the body pieces and an end piece, each placed at a fixed spot and then moved onto the end anchor
/// of the piece before it. The templates come from the registry when the builder wakes.</summary>
public sealed partial class RoadControl : BaseBehavior
{
    /// <summary>Draws of a ranked-race piece before a springboard piece is passed over for the range's first
    /// other piece.</summary>
    public const int SpringboardDraws = 100;

    /// <summary>Pieces of a ranked race.</summary>
    public const int WarModePieces = 6;

    /// <summary>Positions of the ranked-race list from here on are the easier group.</summary>
    public const int WarModeEasyFrom = 10;

    /// <summary>A ranked-race list holds both groups: at least one piece past the first.</summary>
    public const int WarModeListMin = WarModeEasyFrom + 1;

    /// <summary>The piece of the first level group that <see cref="CreateOne"/> appends.</summary>
    public const int RollOnPiece = 3;

    public static readonly Vector3 StartAt = new(0f, -0.85f, -10f);
    public static readonly Vector3 BodyAt = new(0f, -0.8f, -10f);

    /// <summary>The pieces a ranked race holds at most one of.</summary>
    public static readonly string[] SpringboardPieces = { "road_pvp07", "road_pvp03", "road_pvp18", "road_pvp19" };

    public static RoadControl? _instance { get => PerWorld.Get<RoadControl>(); set => PerWorld.Set(value); }

    public GameObject? roadtemStart_Warmode;
    public GameObject? roadtemStart_Checkpoint;
    public GameObject? teachRoadtem;
    public GameObject? roadtemEnd;
    public List<GameObject> CheckpointRoadtemList1 = new();
    public List<GameObject> CheckpointRoadtemList2 = new();
    public List<GameObject> CheckpointRoadtemList3 = new();
    public List<GameObject> CheckpointRoadtemList4 = new();
    public List<GameObject> WarModeRoadtemList = new();
    public bool isTiaoban;
    public Pool_Comp? roadPool;
    public List<GameObject> createRoadList = new();

    /// <summary>The end anchor of every placed piece; the last one is the finish.</summary>
    public List<Transform> roadEndPosfList = new();

    public List<Obstem> percentObsList = new();
    public List<RoadInfo> RoadInfos = new();

    protected override void OnInitFirst()
    {
        _instance = this;
        var names = LanePieceTemplates.Lists;
        roadtemStart_Warmode = LanePieceTemplates.Load(names.startWarMode);
        roadtemStart_Checkpoint = LanePieceTemplates.Load(names.startCheckpoint);
        teachRoadtem = LanePieceTemplates.Load(names.teach);
        roadtemEnd = LanePieceTemplates.Load(names.end);
        CheckpointRoadtemList1 = LanePieceTemplates.LoadAll(names.checkpoint1);
        CheckpointRoadtemList2 = LanePieceTemplates.LoadAll(names.checkpoint2);
        CheckpointRoadtemList3 = LanePieceTemplates.LoadAll(names.checkpoint3);
        CheckpointRoadtemList4 = LanePieceTemplates.LoadAll(names.checkpoint4);
        WarModeRoadtemList = LanePieceTemplates.LoadAll(names.warMode);
        if (RaceListFault() is { } fault)
        {
            Log.Error($"ranked-race pieces refused: {fault}; no race track will be laid");
            WarModeRoadtemList = new List<GameObject>();
        }
    }

    /// <summary>What keeps the ranked-race list from laying a race: fewer than <see cref="WarModeListMin"/>
    /// pieces, or a group of nothing but springboard pieces.</summary>
    string? RaceListFault()
    {
        var count = WarModeRoadtemList.Count;
        if (count < WarModeListMin)
        {
            return $"the list holds {count} pieces and needs at least {WarModeListMin}";
        }
        if (FirstOtherThanSpringboard(0, WarModeEasyFrom) == null || FirstOtherThanSpringboard(WarModeEasyFrom, count) == null)
        {
            return "a group holds only springboard pieces";
        }
        return null;
    }

    protected override void OnInitSecond() => isTiaoban = false;

    protected override void OnUpdate()
    {
    }

    protected override void OnEnable()
    {
        if (ConfigList._instance is { } tables)
        {
            RoadInfos = tables.RoadConfig._roadInfo;
        }
    }

    static bool IsLaneMode
        => UIControl._instance?.gameMode is GameMode.Checkpoint or GameMode.WarMode;

    /// <summary>Lays the start piece of the lane track.</summary>
    public void CreateStart()
    {
        if (!IsLaneMode)
        {
            return;
        }
        var warMode = UIControl._instance!.gameMode == GameMode.WarMode;
        Place(warMode ? roadtemStart_Warmode : roadtemStart_Checkpoint, false, StartAt);
    }

    /// <summary>Lays the pieces of the stored level.</summary>
    public void CreateCheckpoint()
    {
        if (IsLaneMode)
        {
            CheckRoad();
        }
    }

    /// <summary>The tutorial piece for level 0, else the level row's pieces group by group, chained. A stored
    /// level off the table is taken as its nearest row.</summary>
    public void CheckRoad()
    {
        var level = Math.Clamp(GameData._instance.GetInt("currentPointID", 0), 0, Math.Max(0, RoadInfos.Count - 1));
        if (level == 0)
        {
            Place(teachRoadtem, true, StartAt);
            MoveOntoPrevious();
            return;
        }
        var row = RoadInfos[level];
        PlaceFrom(CheckpointRoadtemList1, row.Road1);
        PlaceFrom(CheckpointRoadtemList2, row.Road2);
        PlaceFrom(CheckpointRoadtemList3, row.Road3);
        PlaceFrom(CheckpointRoadtemList4, row.Road4);
        Chain();
    }

    /// <summary>Six ranked-race pieces by the player's ladder segment, at most one of them a springboard piece.</summary>
    public void CreateWarMode()
    {
        if (!IsLaneMode)
        {
            return;
        }
        var count = WarModeRoadtemList.Count;
        if (count < WarModeListMin)
        {
            return;
        }
        var segment = UserData._instance?.MyLevelInfo.LevelIndex ?? 0;
        for (var piece = 1; piece <= WarModePieces; piece++)
        {
            var hard = segment >= 5 || (segment >= 2 && piece > 3);
            var (from, to) = hard ? (0, WarModeEasyFrom) : (WarModeEasyFrom, count);
            Place(WarModeRoadtemList[DrawWarModePiece(from, to)], true, BodyAt);
        }
        Chain();
    }

    /// <summary>A position in [from, to); once the race holds a springboard piece, springboard pieces are drawn
    /// again, and after <see cref="SpringboardDraws"/> draws the range's first other piece is taken.</summary>
    int DrawWarModePiece(int from, int to)
    {
        var drawn = Rand.Range(from, to);
        if (!isTiaoban)
        {
            isTiaoban = IsSpringboard(drawn);
            return drawn;
        }
        for (var draws = 1; IsSpringboard(drawn); draws++)
        {
            if (draws >= SpringboardDraws)
            {
                return FirstOtherThanSpringboard(from, to) ?? drawn;
            }
            drawn = Rand.Range(from, to);
        }
        return drawn;
    }

    int? FirstOtherThanSpringboard(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            if (!IsSpringboard(i))
            {
                return i;
            }
        }
        return null;
    }

    bool IsSpringboard(int position) => Array.IndexOf(SpringboardPieces, WarModeRoadtemList[position].Name) >= 0;

    /// <summary>Gives every placed piece and marker back and empties the track lists; the racers' revive-point
    /// lists are the caller's to renew.</summary>
    public void DesObjAll()
    {
        isTiaoban = false;
        foreach (var piece in createRoadList)
        {
            piece.GetComponent<Roadtem>()?.restore();
        }
        foreach (var marker in percentObsList)
        {
            marker.restore();
        }
        percentObsList = new List<Obstem>();
        createRoadList = new List<GameObject>();
        roadEndPosfList = new List<Transform>();
    }

    void PlaceFrom(List<GameObject> group, int count)
    {
        for (var i = 0; i < count && group.Count > 0; i++)
        {
            Place(group[Rand.Range(0, group.Count)], true, BodyAt);
        }
    }

    /// <summary>Takes a piece of the template from its pool, makes its obstacles when asked, puts it at the spot
    /// and lists it with its end anchor.</summary>
    void Place(GameObject? template, bool obstacles, Vector3 at)
    {
        if (template == null)
        {
            return;
        }
        roadPool = Pool_Comp.ForTemplate<Roadtem>(template, CachedTransform);
        var piece = roadPool.takeUnit<Roadtem>()!;
        if (obstacles)
        {
            piece.Info();
        }
        piece.GameObject.SetActive(true);
        piece.Transform.Position = at;
        piece.Transform.LocalScale = Vector3.One;
        createRoadList.Add(piece.GameObject);
        roadEndPosfList.Add(piece.Transform.GetChild(0));
    }

    /// <summary>Puts every piece after the first on the end anchor of the one before, in track order.</summary>
    void Chain()
    {
        for (var j = 1; j < createRoadList.Count; j++)
        {
            createRoadList[j].Transform.Position = roadEndPosfList[j - 1].Position;
        }
    }

    /// <summary>Puts the piece placed last on the end anchor of the one before it.</summary>
    void MoveOntoPrevious()
    {
        if (createRoadList.Count >= 2)
        {
            createRoadList[^1].Transform.Position = roadEndPosfList[createRoadList.Count - 2].Position;
        }
    }
}
