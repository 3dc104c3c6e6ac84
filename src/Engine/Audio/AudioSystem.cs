namespace BallGame.Engine;

/// <summary>Audio clips and sources.</summary>
public sealed class AudioSystem
{
}
