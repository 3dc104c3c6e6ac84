using BallGame.world.endless.templates;

namespace BallGame.world.sameball.templates;

/// <summary>A same-ball level piece as authored: a streamed piece (its name, length and streamed features) and
/// the balls on its same-ball holder: "same" spots in a line along z, "pins" triangles of spots (n rows, each one
/// spot wider, gap apart along z, 1 apart across) and "obs" obstacle balls in a line along z.</summary>
public sealed class CollectPieceData
{
    public string name = "";
    public float length = 100f;
    public List<StreamedPartData> parts = new();
    public List<StreamedPartData> balls = new();

    public StreamedPieceData Piece => new() { name = name, length = length, parts = parts };
}
