using BallGame.world.endless.templates;

namespace BallGame.world.word.templates;

/// <summary>A word piece as authored: a streamed piece (its features) with the letters it carries.</summary>
public sealed class LetterPieceData
{
    public string name = "";
    public List<StreamedPartData> parts = new();
    public List<LetterSpotData> letters = new();

    public StreamedPieceData Road => new() { name = name, parts = parts };
}
