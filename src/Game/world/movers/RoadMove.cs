using BallGame.Engine;
using BallGame.foundation.audio;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.world.movers;

/// <summary>A lane tile that flashes red for a second once a lane racer is within <see cref="distance"/>, then
/// sinks to local y -10 (or, set not to sink, rises to local y 0) at 20 a second. One pass a frame however many
/// racers are near, so the flash and the drop keep their times.</summary>
public sealed class RoadMove : Behaviour
{
    public const float FlashTime = 1f;
    public const float DropSpeed = 20f;
    public const float Sunk = -10f;

    public bool isDown = true;
    public System.Numerics.Vector3 startPos;
    public float distance = 65f;
    public bool isPlayed;
    public float _time;
    public Material? dimianMaterial;
    public Color startColor;
    public Color endColor;

    /// <summary>Each tile flashes on its own copy of its ground's material.</summary>
    protected override void Awake()
    {
        if (GetComponentInChildren<MeshRenderer>(true) is { } ground)
        {
            dimianMaterial = ground.Material;
        }
    }

    protected override void OnEnable()
    {
        startPos = Transform.LocalPosition;
        isPlayed = false;
        _time = 0f;
        startColor = dimianMaterial?.Color ?? Color.White;
        endColor = new Color(1f, 0f, 0f, 1f);
    }

    protected override void OnDisable()
    {
        Transform.LocalPosition = startPos;
        if (dimianMaterial != null)
        {
            dimianMaterial.Color = startColor;
        }
        isPlayed = false;
        _time = 0f;
    }

    protected override void Update()
    {
        if (RacerNear())
        {
            Pass(Time.DeltaTime);
        }
    }

    bool RacerNear()
    {
        if (UIControl._instance is not { } hub)
        {
            return false;
        }
        var z = Transform.Position.Z;
        if (Player._instance is { } ball && MathF.Abs(ball.Transform.Position.Z - z) <= distance)
        {
            return hub.AIPlayers.Count > 0;
        }
        foreach (var racer in hub.AIPlayers)
        {
            if (racer != null && MathF.Abs(racer.Transform.Position.Z - z) <= distance)
            {
                return true;
            }
        }
        return false;
    }

    void Pass(float dt)
    {
        _time += dt;
        if (_time <= FlashTime)
        {
            if (isDown && dimianMaterial != null)
            {
                dimianMaterial.Color = _time <= 0.2f ? endColor
                    : _time <= 0.5f ? startColor
                    : _time <= 0.75f ? endColor
                    : startColor;
            }
            return;
        }
        var at = Transform.LocalPosition;
        if (isDown)
        {
            if (!isPlayed)
            {
                isPlayed = true;
                AudioManager._instance?.PlayAudioEffect("taxian", false);
            }
            if (at.Y <= Sunk)
            {
                Transform.LocalPosition = at with { Y = Sunk };
                return;
            }
            Transform.Translate(0f, -DropSpeed * dt, 0f);
            return;
        }
        if (at.Y >= 0f)
        {
            Transform.LocalPosition = at with { Y = 0f };
            return;
        }
        Transform.Translate(0f, DropSpeed * dt, 0f);
    }
}
