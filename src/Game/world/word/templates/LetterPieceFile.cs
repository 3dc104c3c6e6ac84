namespace BallGame.world.word.templates;

/// <summary>The file data/LetterPieces.json: the pieces of the word levels.</summary>
public sealed class LetterPieceFile
{
    public List<LetterPieceData> pieces = new();
}
