using BallGame.Engine;
using BallGame.foundation.audio;

namespace BallGame.racers;

/// <summary>The lane ball's input: a hold (a touch of 0.2 s, or W) sprints, a quick drag (or A and D) changes
/// lane. The keyboard does all a finger does: W in a no-sprint zone only leaves the sprint off, W keeps
/// sprinting through a hop as a held finger does, and letting W go slows the ball as lifting the finger does.</summary>
public sealed partial class PlayerTrigger
{
    /// <summary>Drag pixels a frame are scaled by this before the lane threshold.</summary>
    public const float DragScale = 0.01f;

    public void SlideInputUpdate()
    {
        var ball = Ball;
        if (ball == null || ball.racerRoot.isGetQipao)
        {
            return;
        }
        HoldByKey(ball);
        if (!Sliding && ball.isPlay && !racerBall.isEndPos && Input.GetKeyDown(Key.A))
        {
            NoteBeltLessonAction();
            if (!RefusesLeft)
            {
                StartSlide(left: true);
            }
        }
        if (!Sliding && ball.isPlay && !racerBall.isEndPos && Input.GetKeyDown(Key.D))
        {
            NoteBeltLessonAction();
            if (!RefusesRight)
            {
                StartSlide(left: false);
            }
        }
        if (Input.TouchCount < 1 || !ball.isPlay)
        {
            return;
        }
        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                NoteBeltLessonAction();
                _touchTime = Time.UnscaledTime;
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                Drag(touch.DeltaPosition.X * DragScale);
                HoldByTouch(ball);
                break;
            case TouchPhase.Ended:
                Release(ball);
                break;
        }
    }

    bool Sliding => racerBall.slideLeft || racerBall.slideRight;

    bool RefusesLeft => isRightTeach || isPushTeach || isTrrigerTeach;

    bool RefusesRight => isLeftTeach || isPushTeach || isTrrigerTeach;

    void HoldByKey(Player ball)
    {
        if (Input.GetKeyUp(Key.W))
        {
            Release(ball);
        }
        if (Input.GetKey(Key.W) && ball.isPlay && !ball.racerRoot.isSpeedDown && !racerBall.isOff)
        {
            NoteBeltLessonAction();
            Sprint(ball);
            return;
        }
        ball.racerRoot.isClickOnce = false;
    }

    void Drag(float d)
    {
        if (Sliding || racerBall.isEndPos)
        {
            return;
        }
        if (d < -_speed && !RefusesLeft)
        {
            StartSlide(left: true);
        }
        else if (d > _speed && !RefusesRight)
        {
            StartSlide(left: false);
        }
    }

    void HoldByTouch(Player ball)
    {
        if (Time.UnscaledTime - _touchTime < HoldSeconds)
        {
            ball.racerRoot.isClickOnce = false;
            return;
        }
        if (ball.racerRoot.isSpeedDown || racerBall.isOff)
        {
            return;
        }
        Sprint(ball);
    }

    void Sprint(Player ball)
    {
        ball.racerRoot.isClickOnce = true;
        ball.racerRoot.isSpeedDown = ball.racerRoot.isSpeedDownOver = false;
        if (!isPlaying)
        {
            AudioManager._instance?.PlayAudioEffect("jiasu", false);
            isPlaying = true;
        }
    }

    /// <summary>Letting go brings the speed back down, also from a sprint that had not topped out.</summary>
    void Release(Player ball)
    {
        ball.racerRoot.isSpeedUp = true;
        ball.racerRoot.isClickOnce = false;
        isPlaying = false;
    }

    void NoteBeltLessonAction()
    {
        if (isJiasudaiTeach)
        {
            isFnishJiasudai = true;
        }
    }
}
