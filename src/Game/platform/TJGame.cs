namespace BallGame.platform;

/// <summary>One promoted game: the address its tile opens, the full address of its picture, and the seconds the
/// tile stays on show.</summary>
public sealed class TJGame
{
    public string gemeURL = "";
    public string smallimages = "";
    public int showTime;
}
