using BallGame.Engine;

namespace BallGame.racers;

/// <summary>The coins of one basketball or football hit flying to the coin counter: the counter pulses once at a
/// time for them.</summary>
public sealed class CoinFlight(Transform? targetPos)
{
    public bool isScaleCoin;

    public Transform? targetPos = targetPos;
}
