using System.Numerics;
using BallGame.Engine;
using BallGame.scenes;

namespace BallGame.racers;

/// <summary>Keeps the camera rig behind and above the lane ball: along the track and at its height with the root,
/// and half way across to its lane, so a ball in a side lane stays well inside the picture.</summary>
public sealed class CameraFollow : Behaviour
{
    /// <summary>How much of the ball's lane offset the camera takes.</summary>
    public const float LaneShare = 0.5f;

    public Transform? target;
    public Transform? lane;

    protected override void LateUpdate()
    {
        if (target == null)
        {
            return;
        }
        var at = target.Position;
        var x = lane == null ? 0f : lane.LocalPosition.X * LaneShare;
        Transform.Position = new Vector3(x, at.Y, at.Z) + WorldObjects.CameraAt;
    }
}
