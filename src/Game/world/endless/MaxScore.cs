using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>The best-score marker of the streamed road: an object with a 3D text. Nothing shows it.</summary>
public sealed class MaxScore
{
    public GameObject? MaxScoreObj;
    public WorldText? MaxScoreText;
}
