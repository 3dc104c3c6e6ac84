using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.racers;

/// <summary>The AI racer's per-frame drive: its race clock and average speed, the shield, the requests its ball
/// and the lane ball leave (ink, bubble, inset, props, eggs, saucer), the sprint burst, mud, slingshot, big
/// steps, the saucer flight, the forward run, the springboard glide and the bounce back off a ball.</summary>
public sealed partial class AIPlayer
{
    /// <summary>Seconds a sprint holds twice the base speed.</summary>
    public const float SprintSeconds = 1.5f;

    protected override void Update()
    {
        var hub = UIControl._instance;
        if (hub == null || !hub.isGame)
        {
            return;
        }
        OverTheLine(hub);
        var dt = Time.DeltaTime;
        if (!isAIEnd && !hub.isStart)
        {
            AIUseTimes += dt;
        }
        AISpeed = Player.AverageSpeed(Transform.LocalPosition.Z, AIUseTimes);
        if (racerRoot.des)
        {
            return;
        }
        racerRoot._timer += dt;
        Requests(dt);
        Player.SetShown(racerRoot.zhaozi, ShieldUp);
        racerRoot.PassRevivePoints(AIplayer?.Transform);
        SpeedModel(dt);
        racerRoot.step = racerRoot.moveSpeed * dt;
        racerRoot.BigSteps(Transform);
        Flight(dt);
        racerRoot.RunOn(Transform, AIplayer?.racerBall, dt);
    }

    void OverTheLine(UIControl hub)
    {
        if (racerRoot.OverTheLine(Transform, AIplayer?.racerBall))
        {
            AIplayer!.Finish(this, hub);
        }
    }

    /// <summary>Ink, bubble and the hit inset asked for by contacts and the lane ball, and the held prop, the third
    /// egg and a full battery gauge, each tried until the ball is free.</summary>
    void Requests(float dt)
    {
        if (racerRoot.isGetMoshui)
        {
            racerRoot.isGetMoshui = false;
            AICamera?.SetActive(true);
            StartRoutine(ShowMoshui());
        }
        if (racerRoot.isGetQipao)
        {
            AICamera?.SetActive(true);
        }
        if (racerRoot.Bubble(dt))
        {
            AICamera?.SetActive(false);
            AIplayer?.racerBall._qipao?.SetActive(false);
        }
        if (isGetProp)
        {
            isGetProp = false;
            AICamera?.SetActive(true);
            StartRoutine(ShowAIscene());
        }
        if (AIplayer is not { } ball)
        {
            return;
        }
        if (ball._AIprop != PropType.NO)
        {
            useTimer += dt;
            if (useTimer >= randomNum)
            {
                ball.UseProp();
                useTimer = 0f;
            }
        }
        if (ball.racerBall.EggNum > AIPlayerTrigger.EggsKept)
        {
            ball.LayEggs();
        }
        if (ball.racerBall.dianchiNum > PlayerTrigger.FullGauge - 1)
        {
            ball.UseFeidie();
        }
    }

    /// <summary>The sprint is a fixed burst: +5 a frame to twice the base speed, held 1.5 s, then back at once.
    /// Mud halves the speed for a second; a slingshot throws the racer back for half a second.</summary>
    void SpeedModel(float dt)
    {
        var ball = AIplayer;
        if (racerRoot.isSpeedUp)
        {
            Player.SetShown(ball?.racerBall.tailObj, false);
            Player.SetShown(ball?.racerBall.jiasuEffect, true);
            racerRoot._timer1 += dt;
            if (racerRoot._timer1 >= SprintSeconds)
            {
                Player.SetShown(ball?.racerBall.tailObj, true);
                Player.SetShown(ball?.racerBall.jiasuEffect, false);
                racerRoot.isClickOnce = racerRoot.isSpeedUp = false;
                racerRoot.moveSpeed = racerRoot.startSpeed;
                if (ball != null)
                {
                    ball.addTimer = 0f;
                }
                racerRoot._timer1 = 0f;
            }
        }
        if (!racerRoot.isSpeedUp && racerRoot.isClickOnce)
        {
            racerRoot.RampTo(2f);
        }
        if (racerRoot.Hindered)
        {
            racerRoot._timer1 = 0f;
            Player.SetShown(ball?.racerBall.jiasuEffect, false);
        }
        if (racerRoot.Hinder(dt))
        {
            Player.SetShown(ball?.AINiba_qiu, false);
        }
    }

    /// <summary>The trail hides while the saucer climbs and shows again once it has landed.</summary>
    void Flight(float dt)
    {
        var ball = AIplayer;
        switch (racerRoot.Fly(Transform, dt))
        {
            case RacerRoot.Flight.Climbing:
                Player.SetShown(ball?.racerBall.tailObj, false);
                break;
            case RacerRoot.Flight.Landed:
                Player.SetShown(ball?.AIFeidie?.GameObject, false);
                Player.SetShown(ball?.racerBall.tailObj, true);
                break;
        }
    }
}
