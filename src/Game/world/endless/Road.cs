using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.world.word;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>The streamed road of the endless, same-ball and word runs: laid ahead of the ball from named pieces,
/// each piece given back once the ball is past it and one more laid ahead, everything given back when the run is
/// torn down. The piece names are checked when the road is made: a name without a fitting template is logged and
/// left out, so the road never runs short.</summary>
public sealed partial class Road : BaseBehavior
{
    public const string PiecePath = "Prefab/Road/";
    public const string StartPiecePath = "Prefab/Road/RoadStart/";
    public const string CollectPath = "Prefab/CheckpointRoad/CollectRoad/";
    public const string LettersPath = "Prefab/CheckpointRoad/LettersRoad/";

    /// <summary>Seconds the preload routine waits before it loads.</summary>
    public const float PreloadDelay = 2f;

    /// <summary>Pieces stand 100 apart, start pieces 50 apart; every piece stands this far below the road's
    /// height so its surface is at that height.</summary>
    public const float Spacing = 100f;
    public const float Sink = 0.4f;

    public static Road? Instance { get => PerWorld.Get<Road>(); set => PerWorld.Set(value); }

    /// <summary>Period of the jump pieces of the endless road.</summary>
    public int interval = 600;

    public GameObject? startRoad;
    public GameObject? thermeStartRoad;
    public GameObject? wordStartRoad;

    /// <summary>Test switch: every endless body piece comes from <see cref="roadPrefab"/>.</summary>
    public bool Test;

    public GameObject? roadPrefab;

    public List<string> StartroadPrefabList2 = Names("RoadStart", 2, 11, 2);
    public List<string> ordinaryRoadList2 = OrdinaryNames();
    public List<string> jumpRoadList2 = new() { "RoadJump0", "RoadJumpDown0", "RoadJumpDown1", "RoadJumpUp0", "RoadJumpUp1" };
    public List<string> rewardRoadList2 = new() { "RoadPerfad03", "RoadPerfad04" };

    /// <summary>The five start pieces of the endless road.</summary>
    public List<RoadPerfad> road5List = new();

    /// <summary>The streamed pieces in road order, oldest first.</summary>
    public List<RoadPerfad> roadList = new();

    /// <summary>Recycle calls since the last teardown.</summary>
    public int num;

    public Pool_Comp? m_compPool;

    /// <summary>Set in the scene; nothing reads it.</summary>
    public GameObject? Tiao;

    /// <summary>Set in the scene; nothing uses it.</summary>
    public List<GameObject> JumpEffectList = new();

    /// <summary>The best-score marker; nothing shows it.</summary>
    public MaxScore maxScore = new();

    /// <summary>Set in the scene; nothing reads it.</summary>
    public List<GameObject> TeachingRoad = new();

    /// <summary>Height of the road at its growing end: the sum of the declines laid since the run began.</summary>
    public float downNum;

    /// <summary>Spacing offset added to piece positions.</summary>
    public float deviation;

    /// <summary>The piece chosen last was a jump piece, so a reward piece comes next.</summary>
    public bool jiangliBool;

    /// <summary>Set in the scene; nothing reads them.</summary>
    public List<GameObject> matchingRoadList = new();
    public GameObject? matchingJumpObj;

    /// <summary>Resource path and name of the piece taken last.</summary>
    public string part = "";
    public string _name = "";

    public GroundPool? groundPool;
    public ThemeWallPool? themeWallPool;

    /// <summary>Base path of the preload routine.</summary>
    public string Path1 = "Prefab/CheckpointRoad/";

    /// <summary>Position in the level's name list of the next piece to append.</summary>
    public int alreadyRoadId;

    /// <summary>The z of the last streamed piece laid since the build, or none.</summary>
    float lastZ = float.NaN;

    readonly Dictionary<string, RoadPiece> pieces = new(StringComparer.Ordinal);
    readonly List<RoadPiece> startPieces = new();
    readonly List<RoadPiece> ordinaryPieces = new();
    readonly List<RoadPiece> jumpPieces = new();
    readonly List<RoadPiece> rewardPieces = new();
    readonly List<RoadPiece> levelPieces = new();

    protected override void OnInitFirst()
    {
        Instance = this;
        Resolve(StartroadPrefabList2, StartPiecePath, true, startPieces);
        Resolve(ordinaryRoadList2, PiecePath, false, ordinaryPieces);
        Resolve(jumpRoadList2, PiecePath, false, jumpPieces);
        Resolve(rewardRoadList2, PiecePath, false, rewardPieces);
        Item(false);
    }

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    static UIControl? Hub => UIControl._instance;

    static int ThemeId => UserData._instance?.themeId ?? 0;

    /// <summary>Builds the road of the current mode.</summary>
    public void InitInfo()
    {
        roadList.Clear();
        lastZ = float.NaN;
        if (UserData._instance == null)
        {
            return;
        }
        switch (Hub?.gameMode)
        {
            case GameMode.EndlessGame:
                jiangliBool = false;
                StartCreateFive();
                StartCreate();
                break;
            case GameMode.SameBallGame:
            case GameMode.WordGame:
                CheckpointStartRoad();
                break;
            case GameMode.JumpGame:
                StartJumpCreate();
                break;
        }
    }

    /// <summary>Gives every piece, board, tile and road item back.</summary>
    public void desAll()
    {
        num = 0;
        DesJump();
        foreach (var piece in roadList)
        {
            piece.restore();
        }
        foreach (var piece in road5List)
        {
            piece.restore();
        }
        OtherPool._instance?.desAll();
        WordAnimPool._instance?.DesAll();
        themeWallPool?.desAll();
        groundPool?.desAll();
        roadList.Clear();
        road5List.Clear();
        lastZ = float.NaN;
    }

    /// <summary>One recycle step: the first after a teardown keeps the piece behind the ball; each later one gives
    /// the oldest piece back with what was laid for it and lays one more ahead.</summary>
    public void desObj()
    {
        num++;
        if (roadList.Count == 0 || num <= 1)
        {
            return;
        }
        var oldest = roadList[0];
        roadList.RemoveAt(0);
        oldest.restore();
        Create();
    }

    /// <summary>Appends one piece after the last.</summary>
    public void Create()
    {
        switch (Hub?.gameMode)
        {
            case GameMode.EndlessGame:
                CreateEndless();
                break;
            case GameMode.SameBallGame:
            case GameMode.WordGame:
                CheckpointCreateNext();
                break;
        }
    }

    /// <summary>Where the next piece goes: 100 past the last one laid, also when the oldest, given back first,
    /// was the only one.</summary>
    float NextZ => lastZ + Spacing + deviation;

    bool HasRoad => !float.IsNaN(lastZ);

    /// <summary>Sets the piece's template on its pool, named as the piece, and keeps that pool for the take.</summary>
    void LoadPiece(RoadPiece piece)
    {
        part = piece.Path;
        _name = piece.Name;
        m_compPool = Singletons.Get<Pool_Comp>(_name)!;
        m_compPool.getList<RoadPerfad>().setTemplate(piece.Template);
    }

    /// <summary>Takes a piece from the pool loaded last, stood at z on the road's height.</summary>
    RoadPerfad Take(Pool_Comp pool, float z, float y)
    {
        pool.Transform.SetParent(CachedTransform, false);
        var piece = pool.takeUnit<RoadPerfad>()!;
        piece.Transform.LocalPosition = new Vector3(0f, y, z);
        return piece;
    }

    /// <summary>Finds each name's template under the path; a missing template, one that is no road piece, a start
    /// piece that would recycle or a body piece that never would is logged and left out.</summary>
    void Resolve(List<string> names, string path, bool start, List<RoadPiece> into)
    {
        into.Clear();
        foreach (var name in names)
        {
            if (Find(name, path, start) is { } piece)
            {
                into.Add(piece);
            }
        }
    }

    RoadPiece? Find(string name, string path, bool start)
    {
        var key = path + name;
        if (pieces.TryGetValue(key, out var known))
        {
            return known;
        }
        var template = Templates.Load(key);
        string? fault = template switch
        {
            null => "has no template",
            _ when template.GetComponent<RoadPerfad>() == null => "is no road piece",
            _ when start && template.GetComponentInChildren<RoadEnd>(true) != null => "is a start piece with a recycle trigger",
            _ when !start && template.GetComponentInChildren<RoadEnd>(true) == null => "has no recycle trigger",
            _ => null,
        };
        if (fault != null)
        {
            Log.Error($"road piece {key} {fault}; left out");
            return null;
        }
        var piece = new RoadPiece(name, key, template!);
        pieces[key] = piece;
        return piece;
    }

    /// <summary>Waits, then loads and drops every template of the level pieces' three kinds, 12 groups of 10.
    /// Nothing starts it.</summary>
    public IEnumerator loadAsset()
    {
        yield return new WaitForSeconds(PreloadDelay);
        foreach (var kind in new[] { "Type0/", "Type1/", "Type2/" })
        {
            for (var i = 0; i <= 11; i++)
            {
                for (var j = 0; j <= 9; j++)
                {
                    Templates.Load(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Path1}{kind}{i}/{i}_{j}"));
                }
            }
        }
    }

    static List<string> Names(string prefix, int from, int to, int digits)
    {
        var names = new List<string>();
        for (var i = from; i <= to; i++)
        {
            names.Add(prefix + i.ToString("D" + digits, System.Globalization.CultureInfo.InvariantCulture));
        }
        return names;
    }

    static List<string> OrdinaryNames()
    {
        var names = new List<string>();
        foreach (var n in new[] { 3, 29, 32, 34, 35, 36 })
        {
            names.Add("RoadPerfad" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        names.AddRange(Names("RoadPerfad", 101, 107, 1));
        names.AddRange(Names("RoadPerfad", 201, 204, 1));
        names.AddRange(Names("RoadPerfad", 301, 314, 1));
        return names;
    }
}
