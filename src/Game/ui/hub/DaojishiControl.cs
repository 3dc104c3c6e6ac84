using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.racers;
using BallGame.ui.run;

namespace BallGame.ui.hub;

/// <summary>The 3-2-1-GO of the lane runs, over the run screen. Each showing serves one occasion, told by the state
/// it finds: a new run (the hub's start flag), a respawn after a crash or a fall (the ball still live), or the end
/// of a pause. Its clip's events speak the count; at the clip's end the run starts, the respawned ball goes again,
/// or the paused ball goes on, and the countdown hides itself. Hidden before its clip ends, it does none of that.</summary>
public sealed class DaojishiControl : Behaviour
{
    public const string ClipName = "daojishi";
    public const string FeidieBgClip = "feidieBgAnima";
    public const string TrailCall = nameof(LoadTailing);
    public const float TrailDelay = 0.1f;

    public Animation? daojishiAnima;

    public static Occasion Choose(bool isStart, bool isPlay)
        => isStart ? Occasion.Start : isPlay ? Occasion.Respawn : Occasion.Resume;

    protected override void OnEnable()
    {
        if (daojishiAnima == null || UIControl._instance is not { } hub || UserData._instance is not { } user)
        {
            return;
        }
        daojishiAnima.Play(ClipName);
        var ball = Player._instance;
        switch (Choose(hub.isStart, ball?.isPlay ?? true))
        {
            case Occasion.Start:
                StartRoutine(user.AnimListener(daojishiAnima, ClipName, () => StartRun(hub, user)));
                break;
            case Occasion.Respawn:
                ball?.ClearForRespawn();
                hub.ShowDlg(hub.gameMode == GameMode.WarMode ? DlgId.runDlg : DlgId.checkpointRunDlg);
                StartRoutine(user.AnimListener(daojishiAnima, ClipName, () => Release(ball, respawned: true)));
                break;
            case Occasion.Resume:
                StartRoutine(user.AnimListener(daojishiAnima, ClipName, () => Release(ball, respawned: false)));
                break;
        }
    }

    public void PlayThreeSound() => AudioManager._instance?.PlayAudioEffect("VO_3", false);

    public void PlayTwoSound() => AudioManager._instance?.PlayAudioEffect("VO_2", false);

    public void PlayGoSound() => AudioManager._instance?.PlayAudioEffect("VO_Go", false);

    /// <summary>The respawned ball's trail comes back just after it goes again.</summary>
    public void LoadTailing() => Player._instance?.player?.racerBall.tailObj?.SetActive(true);

    void StartRun(UIControl hub, UserData user)
    {
        if (CheckpointRunDlg._instance is { } screen && hub.gameMode == GameMode.Checkpoint)
        {
            screen.Tips?.SetActive(false);
            // The saucer and shield were chosen before the run; the run takes them now.
            screen.FeidieObj?.SetActive(false);
            screen.SetClockRunning(true);
        }
        if (Player._instance is { } ball)
        {
            ball.isMyEnd = false;
        }
        hub.isStart = false;
        hub.StartGame();
        if (Player._instance is { racerRoot.isUse: true } && hub.feidieBgAnima is { } streak)
        {
            streak.GameObject.SetActive(true);
            streak.Play(FeidieBgClip);
            // The hub waits for the streak: this countdown is about to hide, which would stop the wait.
            hub.StartRoutine(user.AnimListener(streak, FeidieBgClip, () => streak.GameObject.SetActive(false)));
            hub.starsAnima?.GameObject.SetActive(true);
        }
        if (hub.gameMode == GameMode.Checkpoint)
        {
            CheckpointRunDlg._instance?.PauseBtn?.SetActive(true);
        }
        GameObject.SetActive(false);
    }

    void Release(Player? ball, bool respawned)
    {
        if (UIControl._instance?.gameMode == GameMode.WarMode)
        {
            RunDlg._instance?.toEndDistance?.GameObject.SetActive(false);
        }
        if (CheckpointRunDlg._instance is { } screen && UIControl._instance?.gameMode != GameMode.WarMode)
        {
            screen.SetClockRunning(true);
            screen.PauseBtn?.SetActive(true);
        }
        if (ball != null)
        {
            ball.racerRoot.des = false;
            if (respawned)
            {
                ball.racerRoot._timer = 0f;
                ball.player?.racerBall.ballBoom?.SetActive(false);
                ball.player?.racerBall._rotateControlBall?.GameObject.SetActive(true);
            }
            else
            {
                ball.isPlay = true;
            }
        }
        if (respawned)
        {
            // A delayed call by name outlives the hiding below.
            Invoke(TrailCall, TrailDelay);
        }
        GameObject.SetActive(false);
    }

    /// <summary>What a showing of the countdown leads to.</summary>
    public enum Occasion
    {
        Start,
        Respawn,
        Resume,
    }
}
