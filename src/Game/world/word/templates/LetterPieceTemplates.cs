using System.Numerics;
using BallGame.Engine;
using BallGame.world.endless;
using BallGame.world.endless.templates;
using BallGame.world.templates;

namespace BallGame.world.word.templates;

/// <summary>Builds the word pieces of data/LetterPieces.json under "Prefab/CheckpointRoad/LettersRoad/": each a
/// streamed piece with a letter holder whose pickups stand on the road, a green tile showing the letter facing the
/// ball (the host paints the letter with its font), their trigger on the pickup itself.</summary>
public static class LetterPieceTemplates
{
    /// <summary>The tile's middle above the road.</summary>
    public const float Height = 1.1f;
    public const float TileSize = 1.3f;

    static readonly Color Green = Color.FromHex("#1FA64A");

    static readonly Lazy<LetterPieceFile> file = new(() => EmbeddedData.Load<LetterPieceFile>("LetterPieces.json"));

    public static LetterPieceFile File => file.Value;

    public static void Build()
    {
        foreach (var data in File.pieces)
        {
            var piece = StreamedPieceTemplates.Piece(data.Road, true);
            var holder = Parts.Node("letters", piece.Transform, Vector3.Zero);
            holder.GameObject.AddComponent<Letters>();
            piece.letters = holder;
            foreach (var spot in data.letters)
            {
                Pickup(holder, spot);
            }
            Templates.Register(Road.LettersPath + data.name, piece.GameObject);
        }
    }

    static void Pickup(Transform holder, LetterSpotData spot)
    {
        var node = Parts.Node(spot.c, holder, new Vector3(spot.x, Road.Sink + Height, spot.z));
        Parts.Box(node, 0, LetterNum.PickupTag, new Vector3(1.6f, 2.2f, 1f));
        node.GameObject.AddComponent<LetterNum>().letterNum = spot.c;
        var back = Parts.Node("back", node, new Vector3(0f, 0f, 0.12f));
        back.LocalScale = new Vector3(TileSize, TileSize, 0.2f);
        Parts.Mesh(back, PrimitiveMesh.Cube, Parts.Solid("#1E9E46", 1f, glow: true));
        var face = Parts.Node("face", node, Vector3.Zero);
        face.LocalScale = new Vector3(TileSize, TileSize, 1f);
        Parts.Mesh(face, PrimitiveMesh.Quad, Face(spot.c));
    }

    static Material Face(string letter)
    {
        var materials = World.Current.Effects.Materials;
        var name = "letter face " + letter;
        if (materials.TryGet(name, out var made))
        {
            return made;
        }
        var material = materials.Get(name);
        material.MainTexture = TextTextures.Request(name, letter, 64, 64, 60, Color.White, Green);
        material.SetColor(Material.EmissionColorProperty, new Color(0.12f, 0.12f, 0.12f));
        return material;
    }
}
