using BallGame.Engine;

namespace BallGame.racers;

/// <summary>The free-steer ball of the streamed road. The road reads where the ball is from <see cref="Ball"/>,
/// whose world z is the distance run.</summary>
public class PlayerControl : Behaviour
{
    public static PlayerControl? _instance;

    /// <summary>The ball; its local x is the sideways offset.</summary>
    public GameObject? Ball;

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;
}
