using System.Numerics;
using BallGame.Engine;

namespace BallGame.racers;

/// <summary>Shakes the camera for about a second when the player's ball is destroyed: the node it sits on, inside
/// the camera rig, jitters by the same amount on all three axes once a frame and then rests at the origin.
/// Callers call <see cref="Init"/> and then <see cref="SetShake"/>.</summary>
public sealed class CameraMove : Behaviour
{
    public static CameraMove? _instance { get => PerWorld.Get<CameraMove>(); set => PerWorld.Set(value); }

    public Vector3 _currentPosition;

    /// <summary>The least time between two shake steps; shorter than a frame, so a shake steps every frame.</summary>
    public float _shakeCD = 0.002f;

    public int _shakeCount = -1;
    public float _shakeTime;
    public bool _isShake;

    protected override void Awake() => _instance = this;

    /// <summary>The count is drawn by <see cref="Init"/>, which every shake starts with, so a scene start takes
    /// nothing from the game's random source.</summary>
    protected override void Start()
    {
        _isShake = false;
        _currentPosition = Transform.LocalPosition;
    }

    public void Init()
    {
        _isShake = false;
        Transform.LocalPosition = Vector3.Zero;
        _currentPosition = Transform.LocalPosition;
        _shakeCount = Rand.Range(50, 60);
    }

    public void SetShake() => _isShake = true;

    protected override void Update()
    {
        if (!_isShake)
        {
            Transform.LocalPosition = Vector3.Zero;
            return;
        }
        var now = Time.TimeSinceStart;
        if (now <= _shakeTime + _shakeCD || _shakeCount < 1)
        {
            return;
        }
        _shakeCount -= 1;
        var r = Rand.Range(-0.1f, 0.1f);
        if (_shakeCount == 1)
        {
            _isShake = false;
            r = 0f;
        }
        _shakeTime = now;
        Transform.LocalPosition = _currentPosition + new Vector3(r, r, r);
    }
}
