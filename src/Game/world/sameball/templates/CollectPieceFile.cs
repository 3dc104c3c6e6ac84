namespace BallGame.world.sameball.templates;

/// <summary>The file data/CollectPieces.json: the pieces the same-ball levels are laid from.</summary>
public sealed class CollectPieceFile
{
    public List<CollectPieceData> pieces = new();
}
