using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.results;

/// <summary>A stand-alone test spinner that nothing refers to: Space sets it turning clockwise about its own z, two
/// full turns at <see cref="speed"/> degrees a frame, then slowing by 0.02 a frame (never below 1) to a quarter
/// turn, where it stops.</summary>
public sealed class TurntableUI : Behaviour
{
    public const float SlowDown = 0.02f;
    public const float MinSpeed = 1f;

    /// <summary>How near the target a turn must come to snap onto it, in degrees.</summary>
    public const float Snap = 1f;

    static readonly Quaternion FirstStop = Rotations.Euler(0f, 0f, -720f);
    static readonly Quaternion LastStop = Rotations.Euler(0f, 0f, -90f);

    public float speed = 10f;
    public bool isRotate1;
    public bool isRotate2;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space))
        {
            isRotate1 = true;
        }
        if (isRotate1)
        {
            Log.Info("111");
            Turn();
            if (Near(FirstStop))
            {
                Transform.LocalRotation = FirstStop;
                isRotate1 = false;
                isRotate2 = true;
            }
        }
        else if (isRotate2)
        {
            Log.Info("222");
            speed = MathF.Max(speed - SlowDown, MinSpeed);
            Turn();
            if (Near(LastStop))
            {
                Transform.LocalRotation = LastStop;
                isRotate2 = false;
            }
        }
    }

    void Turn() => Transform.Rotate(0f, 0f, -speed);

    bool Near(Quaternion target)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Transform.LocalRotation, target)), 1f);
        return 2f * MathF.Acos(dot) * 180f / MathF.PI < Snap;
    }
}
