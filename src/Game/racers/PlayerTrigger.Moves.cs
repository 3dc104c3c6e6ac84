using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.ui.hub;

namespace BallGame.racers;

/// <summary>The lane ball's moves, all per frame: slides between the lanes with a hop, the springboard arc, the
/// drop to a lower floor and the fall off the track, and the dodge rating of a lane change.</summary>
public sealed partial class PlayerTrigger
{
    /// <summary>Frames a slide waits after it stopped before the next lane change.</summary>
    public const int SlidePause = 2;

    /// <summary>A fall off the track ends at this local height.</summary>
    public const float FallDepth = -10f;

    void StartSlide(bool left)
    {
        var ball = Ball!;
        if (isInPraise && praiseDis <= 0f)
        {
            praiseDis = MathF.Abs(obsV.Z - ball.Transform.Position.Z);
        }
        if (left)
        {
            racerBall.slideLeft = true;
        }
        else
        {
            racerBall.slideRight = true;
        }
        if (ball.racerRoot.isUse)
        {
            Feidie?.SetTrigger(left ? "left" : "right");
        }
        if (!racerBall.Airborne && !ball.racerRoot.isUse)
        {
            racerBall.jump = true;
            AudioManager._instance?.PlayAudioEffect("jump", false);
        }
    }

    public void Left() => Slide(-1f);

    public void Right() => Slide(1f);

    /// <summary>One frame of a slide toward the side of the sign; a stop, in a lane or between lanes, frees the
    /// ball on the third frame after it.</summary>
    void Slide(float side)
    {
        if (Ball is not { racerRoot.des: false } || racerBall._slideControlObj == null)
        {
            return;
        }
        if (isStop)
        {
            sTimer += 1;
            if (sTimer > SlidePause)
            {
                isStop = false;
                sTimer = 0;
                racerBall.slideLeft = racerBall.slideRight = false;
                return;
            }
        }
        else
        {
            racerBall._slideControlObj.Translate(side * racerBall.slideSpeed, 0f, 0f);
            racerBall.slideSpeed -= racerBall.slideStep;
        }
        if (racerBall.slideSpeed <= 0f)
        {
            racerBall.slideSpeed = racerBall.ShezhiSlideSpeed;
            isStop = true;
        }
        if (!LaneMoves.SnapToLane(racerBall._slideControlObj, side))
        {
            return;
        }
        racerBall.slideSpeed = racerBall.ShezhiSlideSpeed;
        isStop = true;
        if (isInPraise)
        {
            RateDodge();
        }
    }

    /// <summary>The praise panel rates how close to the obstacle the dodge began.</summary>
    void RateDodge()
    {
        isInPraise = false;
        var index = praiseDis <= 4f ? 0 : praiseDis <= 5f ? 1 : praiseDis <= 6f ? 2 : praiseDis <= 7f ? 3 : -1;
        if (CheckpointRunDlg._instance?.praise is { } panel && UserData._instance is { } user)
        {
            if (index >= 0 && index < user.praiseSprites.Count)
            {
                panel.Sprite = user.praiseSprites[index];
            }
            panel.GameObject.SetActive(true);
            if (panel.GetComponent<Animation>() is { } clip)
            {
                clip.Play("praiseAnima");
                StartRoutine(user.AnimListener(clip, "praiseAnima", () => panel.GameObject.SetActive(false)));
            }
        }
        praiseDis = 0f;
        obsV = Vector3.Zero;
    }

    static bool InLevelRun => UIControl._instance?.gameMode == GameMode.Checkpoint;
}
