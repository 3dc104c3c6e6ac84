using System.Numerics;
using BallGame.Engine;
using BallGame.scenes;

namespace BallGame.racers;

/// <summary>Keeps the camera rig behind and above the lane ball's root, at the height and along the track with it;
/// the lanes are the ball's own, so the camera stays centred on the road.</summary>
public sealed class CameraFollow : Behaviour
{
    public Transform? target;

    protected override void LateUpdate()
    {
        if (target != null)
        {
            var at = target.Position;
            Transform.Position = new Vector3(0f, at.Y, at.Z) + WorldObjects.CameraAt;
        }
    }
}
