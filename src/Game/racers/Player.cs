using BallGame.Engine;

namespace BallGame.racers;

/// <summary>The lane ball and the local player's identity.</summary>
public class Player : Behaviour
{
    public static Player? _instance;

    /// <summary>The ball is inside a laser lamp's zone.</summary>
    public bool isPlayAudio;

    /// <summary>The ball is not running (waiting for a start, dead or finished).</summary>
    public bool des = true;

    /// <summary>The track's revive points in track order; a respawn starts above the last one passed.</summary>
    public List<Transform> relivePos = new();

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;
}
