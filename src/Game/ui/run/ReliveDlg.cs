using System.Collections;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.world;

namespace BallGame.ui.run;

/// <summary>The revive offer of a lane level, opened by the ball's crash: the level's best time and how far the
/// ball got, a revive at the last respawn point for a heart (or a video owed), and on the tutorial a fresh start
/// instead. Declined or run out, the run ends with its result.</summary>
public sealed class ReliveDlg : ReviveOffer
{
    public const string ReliveBtn = "ReliveBtn";
    public const string AgainBtn = "AgainBtn";
    public const string SkipBtnName = "SkipBtn";

    /// <summary>Seconds <see cref="LoadReliveTime"/> counts from.</summary>
    public const int ReliveSeconds = 5;

    public static readonly string[] DispatchedNames = [ReliveBtn, AgainBtn, SkipBtnName];

    public Button? SkipBtn;
    public GameObject? reliveBtn;
    public GameObject? againBtn;
    public Label? currentUseTimes;
    public Label? currentPointTimes;
    public Label? disToEnd;
    public Label? timeText;
    public Animation? daojishiAnima;

    /// <summary>Seconds of <see cref="LoadReliveTime"/>, which <see cref="timeText"/> shows: 5 when the offer shows,
    /// 10 when it hides.</summary>
    public int _reliveTime = ReliveSeconds;

    /// <summary>The countdown's big digit, 8 to 0 a second apart.</summary>
    public Label? numText;

    /// <summary>World z of the finish.</summary>
    public float distance;

    /// <summary>The header's coins, hidden while the offer shows.</summary>
    public GameObject? Coin;

    protected override void OnEnable()
    {
        Analytics.CheckpointReviveShown.Send();
        ScreenFill.Text(xinNumT, (UserData._instance?._xinNum ?? 0).ToString(CultureInfo.InvariantCulture));
        StartCountdown();
        currentUseTimes?.GameObject.SetActive(false);
        SkipBtn?.GameObject.SetActive(false);
        Coin?.SetActive(false);
        var level = GameData._instance.GetInt("currentPointID", 0);
        againBtn?.SetActive(level == 0);
        reliveBtn?.SetActive(level != 0);
        ScreenFill.Text(currentPointTimes, LevelBest.StoredText(level));
        ScreenFill.Text(disToEnd, "Level progress:" + Progress().ToString(CultureInfo.InvariantCulture) + "%");
        ScreenFill.Text(numText, FirstDigit.ToString(CultureInfo.InvariantCulture));
        _reliveTime = ReliveSeconds;
        ScreenFill.Text(timeText, _reliveTime.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnDisable()
    {
        Coin?.SetActive(true);
        _reliveTime = 10;
        StopAllRoutines();
    }

    /// <summary>Shows the decline button 3 s on. No flow starts it.</summary>
    public IEnumerator ShowSkipBtn()
    {
        yield return new WaitForSeconds(3f);
        SkipBtn?.GameObject.SetActive(true);
    }

    /// <summary>Counts <see cref="_reliveTime"/> down a second at a time in <see cref="timeText"/> and at 0 ends the
    /// run without a revive. No flow starts it.</summary>
    public IEnumerator LoadReliveTime()
    {
        while (_reliveTime > 0)
        {
            yield return new WaitForSeconds(1f);
            daojishiAnima?.Play(DigitClip);
            AudioManager._instance?.PlayAudioEffect("relive", false);
            _reliveTime -= 1;
            ScreenFill.Text(timeText, _reliveTime.ToString(CultureInfo.InvariantCulture));
        }
        EndRun(showBall: false);
    }

    /// <summary>How far along the track the ball is, in whole percent of the way to the finish.</summary>
    int Progress()
    {
        var ends = RoadControl._instance?.roadEndPosfList;
        distance = ends is { Count: > 0 } ? ends[^1].Position.Z : 0f;
        var z = Player._instance?.Transform.LocalPosition.Z ?? 0f;
        return distance > 0f ? (int)(z / distance * 100f) : 0;
    }

    protected override void ShowDecline() => SkipBtn?.GameObject.SetActive(true);

    protected override void ShowDigit(int digit)
    {
        AudioManager._instance?.PlayAudioEffect(DigitClip, false);
        ScreenFill.Text(numText, digit.ToString(CultureInfo.InvariantCulture));
        daojishiAnima?.Play(DigitClip);
    }

    /// <summary>The dialog's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (button.Name)
        {
            case ReliveBtn:
                Analytics.CheckpointReviveTaken.Send();
                Analytics.CheckpointRevived.Send();
                Analytics.Track(Analytics.TrackCheckpointRevive);
                Time.TimeScale = 0f;
                PayHeart();
                ScreenFill.Text(xinNumT, (UserData._instance?._xinNum ?? 0).ToString(CultureInfo.InvariantCulture));
                Relive();
                break;
            case SkipBtnName:
                Close();
                break;
            case AgainBtn:
                Again();
                break;
        }
    }

    /// <summary>The ball stands again at its last respawn point, shielded a moment, and the lane countdown lets it
    /// go on.</summary>
    public void Relive()
    {
        var ball = Player._instance;
        ball?.player?.Respawn();
        if (ball != null)
        {
            ball._timer = 0f;
        }
        if (UIControl._instance is { } hub)
        {
            hub.ShowDlg(hub.gameMode == GameMode.WarMode ? DlgId.runDlg : DlgId.checkpointRunDlg);
        }
        Time.TimeScale = 1f;
    }

    /// <summary>The run ends where the ball crashed: the racers stop and the result shows.</summary>
    public override void Close() => EndRun(showBall: true);

    void EndRun(bool showBall)
    {
        var hub = UIControl._instance;
        if (hub == null)
        {
            return;
        }
        hub.isGame = false;
        foreach (var racer in hub.AIPlayers)
        {
            racer.des = true;
        }
        var trigger = Player._instance?.player;
        if (showBall)
        {
            trigger?._rotateControlBall?.GameObject.SetActive(true);
        }
        trigger?.CheckPass();
        hub.ShowDlg(DlgId.ResultDlg2);
        trigger?.Refresh();
    }

    /// <summary>The tutorial starts over from its beginning.</summary>
    void Again()
    {
        var hub = UIControl._instance;
        if (hub == null)
        {
            return;
        }
        hub.ShowDlg(DlgId.mainDlg);
        hub.ResetToggles();
        hub.gameMode = GameMode.Checkpoint;
        ChoosePointDlg.LayCheckpointTrack();
        ChoosePointDlg.ShowCheckpointRun(ChoosePointDlg.ChooserTrialChance);
    }
}
