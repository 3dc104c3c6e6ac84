using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world;

namespace BallGame.racers;

/// <summary>The lane ball's per-frame motion: run clock, average speed, timed effects, the speed model, big steps,
/// the saucer flight, the springboard glide and the bounce back.</summary>
public sealed partial class Player
{
    /// <summary>Seconds of a saucer flight.</summary>
    public const float FlightSeconds = 5f;

    /// <summary>Speed change of a sprint or release, a frame.</summary>
    public const float SpeedRamp = 5f;

    static readonly (float From, float To)[] ColourBands = { (600f, 650f), (1200f, 1250f), (1800f, 1850f) };

    /// <summary>Texts of whole numbers, made once each, so the per-frame labels allocate nothing once grown.</summary>
    static readonly NumberTexts Numbers = new();

    protected override void Update()
    {
        var hub = UIControl._instance;
        if (hub == null || !hub.isGame)
        {
            return;
        }
        if (racerRoot.OverTheLine(Transform, player?.racerBall))
        {
            player!.FinishOverTheLine(this, hub);
        }
        var dt = Time.DeltaTime;
        var local = Transform.LocalPosition;
        if (MaterialControl._instance is { toChangeColor: false } look && InColourBand(local.Z))
        {
            look.toChangeColor = true;
            look.RandomColor();
        }
        if (!isMyEnd && !hub.isStart)
        {
            myUseTimes = hub.gameMode == GameMode.Checkpoint ? RunClock() : myUseTimes + dt;
        }
        MySpeed = AverageSpeed(local.Z, myUseTimes);
        if (racerRoot.des)
        {
            return;
        }
        if (racerRoot.isGetMoshui)
        {
            racerRoot.isGetMoshui = false;
            LoadMoshui();
        }
        Bubble(dt);
        if (RangeText != null)
        {
            RangeText.Text = NumberText((int)Transform.Position.Z);
        }
        racerRoot._timer += dt;
        SetShown(racerRoot.zhaozi, ShieldUp);
        racerRoot.PassRevivePoints(player?.Transform);
        SpeedModel(dt);
        BigSteps();
        Flight(dt, hub);
        racerRoot.RunOn(Transform, player?.racerBall, dt);
    }

    /// <summary>The level run screen's clock, which the level run reads as its run time.</summary>
    static float RunClock() => CheckpointRunDlg._instance?._fNum ?? 0f;

    /// <summary>Local z a second, cut to one decimal; 0 while the run clock has not started.</summary>
    public static float AverageSpeed(float z, float seconds)
    {
        if (seconds <= 0f)
        {
            return 0f;
        }
        var n = (int)(z / seconds * 10f);
        return n / 10 + n % 10 * 0.1f;
    }

    static bool InColourBand(float z)
    {
        foreach (var (from, to) in ColourBands)
        {
            if (z >= from && z <= to)
            {
                return true;
            }
        }
        return false;
    }

    void Bubble(float dt)
    {
        if (racerRoot.Bubble(dt))
        {
            player?.racerBall._qipao?.SetActive(false);
            AudioManager._instance?.PlayAudioEffect("qipao_posui", false);
        }
    }

    void SpeedModel(float dt)
    {
        var trigger = player;
        if (racerRoot.isSpeedUp && !racerRoot.isSpeedDown)
        {
            SprintLook(true);
            if (isJiasudaiSpeedUp)
            {
                racerRoot._timer1 += dt;
                if (racerRoot._timer1 >= 1.5f)
                {
                    SetShown(trigger?.racerBall.tailObj, !racerRoot.isUse);
                    SprintLook(false);
                    racerRoot.isSpeedUp = racerRoot.isClickOnce = isJiasudaiSpeedUp = false;
                    racerRoot._timer1 = 0f;
                    racerRoot.moveSpeed = racerRoot.startSpeed;
                }
            }
        }
        if (Accelerate())
        {
            Release();
        }
        if (racerRoot.Hindered)
        {
            EndSprintLook();
        }
        if (racerRoot.Hinder(dt))
        {
            trigger?.Niba_qiu?.SetActive(false);
        }
        racerRoot.step = racerRoot.moveSpeed * dt;
    }

    /// <summary>The belt and the hold speed the ball up; returns whether the release step follows.</summary>
    bool Accelerate()
    {
        if (isJiasudaiSpeedUp && racerRoot.RampTo(3f))
        {
            return true;
        }
        if (racerRoot.isSpeedUp)
        {
            return true;
        }
        return racerRoot.isClickOnce && racerRoot.RampTo(2f);
    }

    void Release()
    {
        if (isJiasudaiSpeedUp || racerRoot.isClickOnce)
        {
            return;
        }
        racerRoot.moveSpeed -= SpeedRamp;
        if (racerRoot.moveSpeed <= racerRoot.startSpeed)
        {
            racerRoot.moveSpeed = racerRoot.startSpeed;
            SetShown(player?.racerBall.tailObj, true);
            racerRoot.isSpeedUp = false;
            SprintLook(false);
            racerRoot._timer1 = 0f;
        }
    }

    void SprintLook(bool on)
    {
        SetShown(jiasu_Xian, on);
        SetShown(player?.racerBall.jiasuEffect, on);
        if (on)
        {
            SetShown(player?.racerBall.tailObj, false);
        }
    }

    /// <summary>Mud and the slingshot end a sprint's look and its belt time.</summary>
    void EndSprintLook()
    {
        racerRoot._timer1 = 0f;
        SetShown(player?.racerBall.jiasuEffect, false);
        SetShown(player?.racerBall.tailObj, true);
        SetShown(jiasu_Xian, false);
    }

    /// <summary>A big step hides the sprint's lines; its landing hides the step's lines.</summary>
    void BigSteps()
    {
        if (racerRoot.isDaJumpUp || racerRoot.isDaJumpDown)
        {
            SetShown(jiasu_Xian, false);
        }
        if (racerRoot.BigSteps(Transform))
        {
            SetShown(player?.xianEffect, false);
        }
    }

    /// <summary>The saucer shows with its lines while it flies, and its countdown while it climbs; it shakes in its
    /// last second up.</summary>
    void Flight(float dt, UIControl hub)
    {
        var phase = racerRoot.Fly(Transform, dt);
        if (phase == RacerRoot.Flight.Grounded)
        {
            return;
        }
        var trigger = player;
        SetShown(trigger?.Feidie?.GameObject, true);
        SetShown(FeidieJiasu_Xian, true);
        SetShown(trigger?.racerBall.tailObj, false);
        var label = CountdownLabel(hub);
        if (phase == RacerRoot.Flight.Climbing)
        {
            if (racerRoot.bigTimer >= 4f)
            {
                trigger?.Feidie?.SetTrigger("doudong");
            }
            if (label != null)
            {
                label.Text = NumberText((int)(6f - racerRoot.bigTimer));
                label.GameObject.SetActive(true);
            }
            return;
        }
        label?.GameObject.SetActive(false);
        HideFlightBanners();
        if (phase == RacerRoot.Flight.Landed)
        {
            SetShown(trigger?.Feidie?.GameObject, false);
            SetShown(trigger?.racerBall.tailObj, true);
            SetShown(FeidieJiasu_Xian, false);
            return;
        }
        racerRoot.zhaozi?.SetActive(false);
        racerRoot.zhaozi?.SetActive(true);
        if (hub.gameMode == GameMode.WarMode)
        {
            RunDlg._instance?.CheckDianchiNum();
        }
    }

    /// <summary>The saucer's countdown label: the race screen's in the ranked race, the level run screen's
    /// otherwise.</summary>
    static Label? CountdownLabel(UIControl hub)
        => hub.gameMode == GameMode.WarMode ? RunDlg._instance?.daojishiText : CheckpointRunDlg._instance?.daojishiText;

    /// <summary>Shows or hides an object only when that changes it.</summary>
    internal static void SetShown(GameObject? target, bool shown)
    {
        if (target != null && target.ActiveSelf != shown)
        {
            target.SetActive(shown);
        }
    }

    internal static string NumberText(int value) => Numbers.Of(value);
}
