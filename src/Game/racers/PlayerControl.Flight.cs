using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.world.jump;

namespace BallGame.racers;

/// <summary>In the jump mode the free-steer ball only steers: its sideways offset moves the flying ball's visual
/// ball, and the run's reset puts the flying ball on its start point with the camera close behind.</summary>
public sealed partial class PlayerControl
{
    public const float JumpFogDensity = 0.023f;
    public static readonly Vector3 JumpCameraAt = new(0f, 3.5f, -6.5f);
    public const float JumpCameraTilt = 17f;

    /// <summary>Steers while the ball flies and the game runs at full speed.</summary>
    void SteerFlight()
    {
        if (JumpBallInfo._instance is not { die: false, jumpIng: true } flight || Time.TimeScale != 1f)
        {
            return;
        }
        Move();
        if (flight.player != null && Ball != null)
        {
            flight.player.Transform.LocalPosition = new Vector3(Ball.Transform.LocalPosition.X, 0f, 0f);
        }
    }

    /// <summary>A run that ends stops the flight where it is, so a ball left in the air never dies a second time.</summary>
    static void StopFlight()
    {
        if (JumpBallInfo._instance is { } flight)
        {
            flight.jumpIng = false;
            flight.die = true;
        }
    }

    /// <summary>The jump run's part of the reset: the flying ball on its start point, aimed at the first board.</summary>
    void ReadyFlight()
    {
        ShowJumpInfo(true);
        if (jumpBall != null)
        {
            jumpBall.Transform.Position = new Vector3(0f, 0f, StartZ);
        }
        if (JumpBallInfo._instance is { } flight)
        {
            if (flight.player != null)
            {
                flight.player.Transform.LocalPosition = Vector3.Zero;
            }
            // The flying ball draws its own streak; a ribbon behind it would point straight at the camera close behind.
            Tail2?.SetActive(false);
            flight.StartPoint = jumpStartPoint?.Transform;
            flight.Info();
            flight.Info1();
            flight.die = false;
        }
        if (mCamera != null)
        {
            mCamera.Transform.LocalPosition = JumpCameraAt;
            mCamera.Transform.LocalRotation = Rotations.Euler(JumpCameraTilt, 0f, 0f);
        }
        World.RenderSettings.FogDensity = JumpFogDensity;
    }
}
