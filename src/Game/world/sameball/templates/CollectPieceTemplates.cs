using System.Numerics;
using BallGame.Engine;
using BallGame.world.endless;
using BallGame.world.endless.templates;
using BallGame.world.movers;
using BallGame.world.templates;

namespace BallGame.world.sameball.templates;

/// <summary>Builds every same-ball level piece of data/CollectPieces.json under "Prefab/CheckpointRoad/CollectRoad/":
/// a streamed piece by the streamed builder, with its same-ball holder (at x 0, on the road's surface) carrying
/// the spots of the balls to knock and the obstacle balls, each obstacle ball with its own material to tint.</summary>
public static class CollectPieceTemplates
{
    public const string HolderName = "collectObj";
    public const float ObstacleSize = 1.1f;
    public const float SpotSize = 0.9f;

    /// <summary>Across a triangle of spots the spots stand this far apart.</summary>
    public const float PinSpacing = 1f;

    static readonly Lazy<CollectPieceFile> file = new(() => EmbeddedData.Load<CollectPieceFile>("CollectPieces.json"));

    public static CollectPieceFile File => file.Value;

    public static void Build()
    {
        foreach (var data in File.pieces)
        {
            var piece = StreamedPieceTemplates.Piece(data.Piece, true);
            // Registered first: the holder then wakes only in the pieces taken from the pool, never in the template.
            Templates.Register(Road.CollectPath + data.name, piece.GameObject);
            var holder = Parts.Node(HolderName, piece.Transform, new Vector3(0f, Road.Sink, 0f));
            holder.GameObject.AddComponent<CollectObj>();
            piece.collectObj = holder;
            foreach (var ball in data.balls)
            {
                Balls(holder, ball);
            }
        }
    }

    static void Balls(Transform holder, StreamedPartData ball)
    {
        switch (ball.k)
        {
            case "same":
                for (var i = 0; i < ball.n; i++)
                {
                    Spot(holder, ball.x, ball.z + i * ball.gap);
                }
                break;
            case "pins":
                for (var row = 0; row < ball.n; row++)
                {
                    for (var i = 0; i <= row; i++)
                    {
                        Spot(holder, ball.x + (i - row / 2f) * PinSpacing, ball.z + row * ball.gap);
                    }
                }
                break;
            case "obs":
                for (var i = 0; i < ball.n; i++)
                {
                    Obstacle(holder, ball.x, ball.z + i * ball.gap);
                }
                break;
            default:
                throw new InvalidDataException($"same-ball piece ball {ball.k} is unknown");
        }
    }

    /// <summary>A spot: a marker sphere with its collider, both turned off once the piece stands.</summary>
    static void Spot(Transform holder, float x, float z)
    {
        var spot = Parts.Node("spot", holder, new Vector3(x, SpotSize / 2f, z));
        spot.LocalScale = new Vector3(SpotSize);
        spot.GameObject.Tag = CollectObj.SpotTag;
        Parts.Mesh(spot, PrimitiveMesh.Sphere, Parts.Solid("#FFFFFF", 0.3f));
        spot.GameObject.AddComponent<SphereCollider>().Radius = 0.5f;
    }

    /// <summary>An obstacle ball, which slides on when knocked during the goal stop and knocks the balls it meets.</summary>
    static void Obstacle(Transform holder, float x, float z)
    {
        var ball = Parts.Node("obstacleBall", holder, new Vector3(x, ObstacleSize / 2f, z));
        ball.LocalScale = new Vector3(ObstacleSize);
        Parts.Mesh(ball, PrimitiveMesh.Sphere, Parts.Solid("#FFFFFF"));
        Parts.Box(ball, 0, RoadPerfad.ObstacleTag, Vector3.One);
        ball.GameObject.AddComponent<Body>();
        var rebound = ball.GameObject.AddComponent<Rebound>();
        (rebound.reboundBool, rebound.ballObj) = (true, true);
    }
}
