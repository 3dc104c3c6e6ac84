namespace BallGame.world.endless.templates;

/// <summary>A streamed piece as authored: its name, its length along z (its origin at the middle), its height
/// change (a jump piece's big-jump board stands at board, and the road after the gap stands decline lower or
/// higher) and its features.</summary>
public sealed class StreamedPieceData
{
    public string name = "";
    public float length = 100f;
    public float decline;
    public float board = float.NaN;

    /// <summary>Where a fixed start stretch stands along z.</summary>
    public float z;
    public List<StreamedPartData> parts = new();

    public bool HasBoard => !float.IsNaN(board);
}
