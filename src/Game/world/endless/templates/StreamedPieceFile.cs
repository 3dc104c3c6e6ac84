namespace BallGame.world.endless.templates;

/// <summary>The file data/StreamedPieces.json: the endless start pieces, body pieces (ordinary, jump and reward)
/// and the fixed start stretches.</summary>
public sealed class StreamedPieceFile
{
    public List<StreamedPieceData> start = new();
    public List<StreamedPieceData> body = new();
    public List<StreamedPieceData> stretches = new();
}
