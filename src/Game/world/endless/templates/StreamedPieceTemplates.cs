using System.Numerics;
using BallGame.Engine;
using BallGame.world.templates;

namespace BallGame.world.endless.templates;

/// <summary>Builds every streamed piece of data/StreamedPieces.json through one builder: the endless start
/// pieces under "Prefab/Road/RoadStart/", the body pieces under "Prefab/Road/", each with its ground, rails,
/// obstacle holder, coin anchors and (body pieces only) a recycle trigger <see cref="RecycleAt"/> past its
/// middle; and the fixed start stretches, returned by name.</summary>
public static class StreamedPieceTemplates
{
    public const float RecycleAt = 30f;
    public const string GroundMaterial = "ground";
    public const string RailMaterial = "streamed rail";

    static readonly Lazy<StreamedPieceFile> file = new(() => EmbeddedData.Load<StreamedPieceFile>("StreamedPieces.json"));

    public static StreamedPieceFile File => file.Value;

    public static void Build()
    {
        foreach (var piece in File.start)
        {
            Templates.Register(Road.StartPiecePath + piece.name, Piece(piece, false).GameObject);
        }
        foreach (var piece in File.body)
        {
            Templates.Register(Road.PiecePath + piece.name, Piece(piece, true).GameObject);
        }
    }

    /// <summary>The fixed start stretches, hidden, under the road.</summary>
    public static Dictionary<string, GameObject> Stretches(Transform road)
    {
        var stretches = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var data in File.stretches)
        {
            var stretch = Parts.Node(data.name, road, new Vector3(0f, -Road.Sink, data.z));
            StreamedGeometry.Ground(stretch, data.length, float.NaN, 0f, Ground);
            StreamedGeometry.Rails(stretch, data.length, float.NaN, 0f, Rail);
            stretch.GameObject.SetActive(false);
            stretches[data.name] = stretch.GameObject;
        }
        return stretches;
    }

    static Material Ground => World.Current.Effects.Materials.Get(GroundMaterial);

    // Warm rails, so the walls stand apart from the pale sky and the fog.
    static Material Rail => Parts.Solid("#FFD166");

    public static RoadPerfad Piece(StreamedPieceData data, bool recycles)
    {
        var root = new GameObject(data.name);
        var piece = root.AddComponent<RoadPerfad>();
        piece.decline = data.decline;
        piece.groundParent = Parts.Node("ground", root.Transform, Vector3.Zero);
        StreamedGeometry.Ground(piece.groundParent, data.length, data.board, data.decline, Ground);
        piece.wallsParent = Parts.Node("walls", root.Transform, Vector3.Zero);
        StreamedGeometry.Rails(piece.wallsParent, data.length, data.board, data.decline, Rail);
        piece.Obstacles = Parts.Node("obstacles", root.Transform, Vector3.Zero);
        piece.coin_F = Parts.Node("coins", root.Transform, Vector3.Zero);
        var features = Parts.Node("features", root.Transform, Vector3.Zero);
        if (data.HasBoard)
        {
            StreamedFeatures.Board(root.Transform, data.board);
        }
        foreach (var part in data.parts)
        {
            var lift = !data.HasBoard || part.z < data.board ? 0f : data.decline;
            StreamedFeatures.Build(piece, part, features, lift);
        }
        if (recycles)
        {
            Parts.Node("end", root.Transform, new Vector3(0f, 0f, RecycleAt)).GameObject.AddComponent<RoadEnd>();
        }
        return piece;
    }
}
