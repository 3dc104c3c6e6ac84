using System.Collections;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.foundation.effects;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world.endless;
using BallGame.world.endless.templates;

namespace BallGame.world.jump;

/// <summary>The landing handler on the jump mode's ball: golden eggs pay coins, centre hits keep a streak that
/// turns the trail red from the second in a row, and each landing on a board counts, aims the next arc and lays
/// the next board. The last board gives fireworks and, 2 s later, opens the next level and the result.</summary>
public sealed class JumpTrigger : Behaviour
{
    public const string EggTag = RoadItemTemplates.EggTag;
    public const string NumberClip = "numChange";
    public const float EndSeconds = 2f;

    /// <summary>The centre ring's effect.</summary>
    public const int RingEffect = 3;

    public const int VibrateMilliseconds = 50;

    /// <summary>The centre ring was hit in the current bounce.</summary>
    public bool isCenter;

    /// <summary>Centre hits in a row.</summary>
    public int _Num;

    /// <summary>The ball's trail, whose colour shows the streak.</summary>
    public ParticleSystem? particle;

    /// <summary>A golden egg was taken in the current bounce.</summary>
    public bool isJindan;

    static readonly Color Streak = Color.Red;
    static readonly Color Plain = Color.White;

    protected override void OnEnable()
    {
        isJindan = false;
        Paint(Plain);
        _Num = 0;
        isCenter = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.GameObject.Tag)
        {
            case EggTag:
                TakeEgg(other.GameObject);
                break;
            case JumpObj.RingTag:
                HitCentre(other.GameObject);
                break;
            case JumpObj.SurfaceTag:
                Land(other.Transform);
                break;
        }
    }

    void TakeEgg(GameObject egg)
    {
        var economy = AppData.Instance;
        economy.getGoldeggNum_100 += 1;
        isJindan = true;
        if (UserData._instance is { } user)
        {
            user.getCoinNumOnce += PlayerCollision.EggCoins(economy.getSpeed);
        }
        AudioManager._instance?.PlayAudioEffect("jindan", false);
        egg.SetActive(false);
        OtherPool._instance?.Create(OtherPool.JumpEggBurst, egg.Transform, false);
    }

    void HitCentre(GameObject ring)
    {
        isCenter = true;
        _Num += 1;
        if (_Num >= 2)
        {
            Paint(Streak);
        }
        ring.GetComponent<Animation>()?.Play(JumpObj.RingClip);
        if (!isJindan)
        {
            EffectControl._instance?.CreateOne(ring.Transform, RingEffect);
        }
    }

    /// <summary>A landing: one vibration, however many parts of the board were touched.</summary>
    void Land(Transform surface)
    {
        SDKTool._instan?.Vibrations(VibrateMilliseconds, true);
        var flight = JumpBallInfo._instance;
        if (flight != null && PlayerControl._instance is { } steer)
        {
            flight.player2_Z = steer.Transform.Position.Z;
        }
        isJindan = false;
        if (!isCenter)
        {
            _Num = 0;
            Paint(Plain);
        }
        isCenter = false;
        AudioManager._instance?.PlayAudioEffect("Down", false);
        if (RunIngDlg2._instance is { } screen)
        {
            screen.RunIngCheckpointInfo.jumpNum += 1;
            screen.RunIngCheckpointInfo.jumpNumT?.GetComponent<Animation>()?.Play(NumberClip);
        }
        var road = Road.Instance;
        if (road == null || flight == null)
        {
            return;
        }
        var row = road.jumpPointList;
        if (row.Count >= 2)
        {
            flight.StartPoint = row[0];
            flight.endPoint = row[1];
            flight.Info();
            row[0].GetComponent<JumpObj>()?.PlayAnim();
            row.RemoveAt(0);
            road.JumpCreateNext();
            return;
        }
        if (UserData._instance is { } user)
        {
            user.isPass = true;
        }
        flight.jumpIng = false;
        // Nothing may pause the won level: a resume would set the ball flying off its last board.
        RunIngDlg2._instance?.PauseBtn?.SetActive(false);
        if (surface.Parent?.Parent?.GetComponent<JumpObj>() is { } board)
        {
            board.yanhua?.SetActive(true);
            AudioManager._instance?.PlayAudioEffect("caidai", false);
        }
        StartRoutine(End());
    }

    /// <summary>Opens the next level when the newest open one was passed, then the result.</summary>
    public IEnumerator End()
    {
        yield return new WaitForSeconds(EndSeconds);
        var user = UserData._instance;
        var levels = ConfigList._instance?.JumpConfig._JumpInfo.Count ?? 0;
        if (user != null && user.jumpMaxID == user.jumpCheckpointId)
        {
            if (user.jumpMaxID < levels - 1)
            {
                user.jumpMaxID += 1;
                GameData._instance.SetInt("JumpMaxID", user.jumpMaxID);
                Log.Info("解锁下一关...");
                user.isJiesuo = true;
            }
            else
            {
                Log.Info("当前已是最大关卡...");
            }
        }
        UIControl._instance?.ShowDlg(DlgId.ResultDlg2);
    }

    void Paint(Color colour)
    {
        if (particle != null)
        {
            particle.StartColor = colour;
        }
    }
}
