namespace BallGame.world.word.templates;

/// <summary>A letter pickup as authored: its letter and where it stands (x across the road, z from the piece's
/// middle).</summary>
public sealed class LetterSpotData
{
    public string c = "";
    public float x;
    public float z;
}
