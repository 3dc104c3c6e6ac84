namespace BallGame.world.templates;

/// <summary>The file data/LanePieces.json: the builder's lists and every lane piece's layout.</summary>
public sealed class LanePieceFile
{
    public LaneTrackLists lists = new();
    public List<LanePieceData> pieces = new();
}
