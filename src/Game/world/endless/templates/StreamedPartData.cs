namespace BallGame.world.endless.templates;

/// <summary>One feature of a streamed piece as authored: its kind, where it stands (x across the road, z from the
/// piece's middle), n of them gap apart along z, and its settings (width, speed, distance or amplitude).</summary>
public sealed class StreamedPartData
{
    public string k = "";
    public float x;
    public float z;
    public int n = 1;
    public float gap = 4f;
    public float w = 1.2f;
    public float s = 1f;
    public float d = 1.1f;
}
