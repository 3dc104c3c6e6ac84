using System.Collections;
using BallGame.Engine;
using BallGame.foundation.audio;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.ui.run;

/// <summary>The last five seconds of a timed level: "5" to "1" a second apart with a tick each, counted only while
/// the ball is up, then "Time Over": the ball bursts and the failed result follows 1.5 s later.</summary>
public sealed class LastTimeControl : Behaviour
{
    public const float CountSeconds = 5f;
    public const float BurstSeconds = 1.5f;
    public const string TimeOver = "Time Over";
    public const string TickSound = "daojishi";

    public Label? lastTime;

    /// <summary>Seconds counted since shown, while the ball is up.</summary>
    public float timer;
    public bool isEnd;

    /// <summary>The two guards that let each digit tick once.</summary>
    public bool isPlay;
    public bool isChange;

    protected override void OnEnable()
    {
        isPlay = isEnd = isChange = false;
        timer = 0f;
        Show("5");
    }

    protected override void Update()
    {
        if (Player._instance is not { des: false })
        {
            return;
        }
        timer += Time.DeltaTime;
        // Past five seconds is the end however long the last frame was, so no frame can step over it.
        if (timer > CountSeconds)
        {
            End();
            return;
        }
        var second = (int)MathF.Ceiling(timer);
        Show((6 - Math.Max(second, 1)).ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Digits 5, 3, 1 clear one guard and 4, 2 the other, so a digit ticks on its first frame only.
        if (second % 2 == 1 || second == 0)
        {
            isPlay = false;
        }
        else
        {
            isChange = false;
        }
        if (!isPlay && !isChange)
        {
            AudioManager._instance?.PlayAudioEffect(TickSound, false);
            isPlay = isChange = true;
        }
    }

    void End()
    {
        Show(TimeOver);
        if (isEnd)
        {
            return;
        }
        isEnd = true;
        var ball = Player._instance!;
        ball.des = true;
        if (UIControl._instance?.gameMode == GameMode.Checkpoint)
        {
            CheckpointRunDlg._instance?.praise?.GameObject.SetActive(false);
        }
        ball.player?._rotateControlBall?.GameObject.SetActive(false);
        ball.player?.ballBoom?.SetActive(true);
        StartRoutine(LoadResult());
    }

    /// <summary>The burst, then the failed run's result.</summary>
    public IEnumerator LoadResult()
    {
        yield return new WaitForSeconds(BurstSeconds);
        var trigger = Player._instance?.player;
        trigger?.ballBoom?.SetActive(false);
        trigger?.CheckPass();
        UIControl._instance?.ShowDlg(DlgId.ResultDlg2);
        trigger?.Refresh();
        trigger?._rotateControlBall?.GameObject.SetActive(true);
        GameObject.SetActive(false);
    }

    void Show(string text)
    {
        if (lastTime != null)
        {
            lastTime.Text = text;
        }
    }
}
