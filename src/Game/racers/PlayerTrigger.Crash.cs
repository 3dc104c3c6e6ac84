using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;
using BallGame.world;

namespace BallGame.racers;

/// <summary>How a lane run goes on after a crash, a fall or the finish: respawn in the ranked race, revive offers
/// or the result in a level run, the tutorial's restart, the race's end countdown and the level pass.</summary>
public sealed partial class PlayerTrigger
{
    /// <summary>The last level; both stored level ids stay at or below it.</summary>
    public const int LastLevel = 20;

    /// <summary>Seconds the explosion shows before the ball is back or the run ends.</summary>
    public const float CrashSeconds = 1.5f;

    /// <summary>Seconds from a level's finish to its result.</summary>
    public const float FinishSeconds = 1.5f;

    /// <summary>A respawn stands the ball this far above its revive point.</summary>
    public const float RespawnHeight = 0.85f;

    /// <summary>The squash the ball plays on the finish line.</summary>
    public const string FlattenClip = "FlattenBall";

    void Crash(Player ball, UIControl hub, bool obstacle)
    {
        Play("death");
        Vibrate();
        if (obstacle)
        {
            Log.Error("死亡...");
        }
        ball.racerRoot.des = true;
        if (obstacle && hub.gameMode == GameMode.Checkpoint)
        {
            StopLevelClock();
        }
        else
        {
            ShowDistanceLeft();
        }
        Down(ball);
        cameraMove?.Init();
        cameraMove?.SetShake();
        StartRoutine(PlayBoom());
    }

    /// <summary>The ball is down: the explosion shows where it was.</summary>
    void Down(Player ball)
    {
        racerBall.tailObj?.SetActive(false);
        racerBall.jiasuEffect?.SetActive(false);
        racerBall.ballBoom?.SetActive(true);
        racerBall._rotateControlBall?.GameObject.SetActive(false);
        ball.FeidieJiasu_Xian?.SetActive(false);
        Feidie?.GameObject.SetActive(false);
        ball.racerRoot.zhaozi?.SetActive(false);
    }

    /// <summary>The race screen tells how far the finish is while the ball is down; the respawn countdown hides
    /// it again.</summary>
    static void ShowDistanceLeft() => Screen?.toEndDistance?.GameObject.SetActive(true);

    static void StopLevelClock()
    {
        var screen = CheckpointRunDlg._instance;
        if (screen?.timeGo != null)
        {
            screen.timeGo.Speed = 0f;
        }
        screen?.praise?.GameObject.SetActive(false);
    }

    /// <summary>After a crash: 1.5 s of explosion, then a respawn, the tutorial's restart, a revive offer (when none
    /// was made in the run) or the result.</summary>
    public IEnumerator PlayBoom()
    {
        Log.Info("111复活...");
        yield return new WaitForSeconds(CrashSeconds);
        Log.Info("复活...");
        racerBall.ballBoom?.SetActive(false);
        var hub = UIControl._instance;
        if (hub == null)
        {
            yield break;
        }
        if (hub.gameMode != GameMode.Checkpoint)
        {
            Respawn();
        }
        else if (OnTutorial)
        {
            AgainTeach();
        }
        else
        {
            Log.Info("reliveTimes " + reliveTimes.ToString(System.Globalization.CultureInfo.InvariantCulture));
            racerBall._rotateControlBall?.GameObject.SetActive(true);
            OfferReviveOrEnd(reliveTimes <= 0);
        }
    }

    /// <summary>The ball has fallen to the bottom of a hole.</summary>
    void DieByFalling()
    {
        var ball = Ball!;
        var hub = UIControl._instance!;
        Play("death");
        Vibrate();
        ball.racerRoot.des = true;
        if (hub.gameMode == GameMode.Checkpoint)
        {
            StopLevelClock();
        }
        else
        {
            ShowDistanceLeft();
        }
        racerBall.jiasuEffect?.SetActive(false);
        racerBall.tailObj?.SetActive(false);
        racerBall._rotateControlBall?.GameObject.SetActive(false);
        ball.racerRoot.zhaozi?.SetActive(false);
        ball.FeidieJiasu_Xian?.SetActive(false);
        Feidie?.GameObject.SetActive(false);
        if (hub.gameMode != GameMode.Checkpoint)
        {
            Respawn();
        }
        else if (OnTutorial)
        {
            Log.Error("1111111111111");
            AgainTeach();
        }
        else
        {
            OfferReviveOrEnd(reliveTimes < 2);
        }
    }

    static bool OnTutorial => GameData._instance.GetInt("currentPointID", 0) == 0;

    static void AgainTeach()
    {
        if (CheckpointRunDlg._instance is { } screen)
        {
            screen.isDeathInteach = true;
            screen.AgainTeach();
        }
    }

    internal void OfferReviveOrEnd(bool offer)
    {
        var hub = UIControl._instance!;
        if (offer)
        {
            hub.ShowDlg(DlgId.reliveDlg);
            reliveTimes += 1;
            return;
        }
        EndLevelRun(hub);
    }

    void EndLevelRun(UIControl hub)
    {
        CheckPass();
        hub.ShowDlg(DlgId.ResultDlg2);
        Refresh();
    }

    /// <summary>Stands the ball at the last revive point it passed, in that point's lane, and shows the countdown
    /// that lets it go again.</summary>
    public void Respawn()
    {
        StandAtRevivePoint();
        racerBall._rotateControlBall?.GameObject.SetActive(true);
        Ball!.daojishi?.SetActive(true);
    }

    /// <summary>Puts the ball 0.85 above the last revive point it passed, in that point's lane.</summary>
    internal void StandAtRevivePoint()
    {
        var ball = Ball!;
        var near = ball.racerRoot.nearPos;
        ball.Transform.LocalPosition = new Vector3(0f, near.Y + RespawnHeight, near.Z);
        if (racerBall._slideControlObj != null)
        {
            racerBall._slideControlObj.LocalPosition = new Vector3(near.X, 0f, 0f);
        }
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The finish of a ball that passed the line above the contact, the contact's gate bouncing back as the
    /// contact bounces it.</summary>
    public void FinishOverTheLine(Player ball, UIControl hub)
    {
        var end = RoadControl._instance?.roadEndPosfList[^1].Parent;
        var gate = end?.GetComponentsInChildren<Collider>(true).FirstOrDefault(contact => contact.GameObject.Layer == Layer.end);
        Finish(ball, hub, gate?.GameObject);
    }

    void Finish(Player ball, UIControl hub, GameObject? gate)
    {
        racerBall.isFnish = true;
        racerBall.jiasuEffect?.SetActive(false);
        ball.isMyEnd = true;
        ball.racerRoot.des = true;
        var level = hub.gameMode == GameMode.Checkpoint;
        if (level)
        {
            CheckpointRunDlg._instance?.praise?.GameObject.SetActive(false);
        }
        ball.racerRoot.zhaozi?.SetActive(false);
        ball.caidaiEffect?.SetActive(true);
        ball.caidaiEffect1?.SetActive(true);
        Play("caidai");
        if (level)
        {
            var passUi = CheckpointRunDlg._instance?.passTeachUI;
            if (OnTutorial)
            {
                passUi?.SetActive(true);
                GameData._instance.SetInt("passTeachTimes", GameData._instance.GetInt("passTeachTimes", 0) + 1);
            }
            else
            {
                passUi?.SetActive(false);
            }
        }
        gate?.GetComponent<Animator>()?.SetTrigger("isBack");
        var flatten = GetComponent<Animation>();
        flatten?.Play(FlattenClip);
        End?.SetActive(true);
        if (level)
        {
            StartRoutine(LoadEndinpoint());
        }
        else if (flatten != null && UserData._instance is { } user)
        {
            StartRoutine(user.AnimListener(flatten, FlattenClip, () => RaceFinished(ball, hub, flatten)));
        }
        else
        {
            RaceFinished(ball, hub, flatten);
        }
    }

    /// <summary>Once the ball has squashed on the line: its place, and the race's end countdown if no racer
    /// started it yet.</summary>
    void RaceFinished(Player ball, UIControl hub, Animation? flatten)
    {
        End?.SetActive(true);
        ShowPlace(ball, hub);
        StartEndCountdown(hub);
        flatten?.Stop(FlattenClip);
    }

    /// <summary>The first racer over the line starts the race's end countdown, once a race. The race screen runs it,
    /// so leaving the race, which hides the screen, stops it; hiding the racer that finished cannot.</summary>
    public void StartEndCountdown(UIControl hub)
    {
        if (hub.isEnd)
        {
            return;
        }
        hub.isEnd = true;
        RunDlg._instance?.StartRoutine(LoadEnd());
    }

    /// <summary>The finish panel of the ranked race: the player's place by average speed, as the points and the
    /// podium will give it.</summary>
    static void ShowPlace(Player ball, UIControl hub)
    {
        if (Screen is not { } screen || hub.AIPlayers.Count < 2)
        {
            return;
        }
        var place = RacePlacing.Place(ball.MySpeed, hub.AIPlayers[0].AISpeed, hub.AIPlayers[1].AISpeed);
        if (screen.rankImage != null && place - 1 < screen.rankSprites.Count)
        {
            screen.rankImage.Sprite = screen.rankSprites[place - 1];
        }
        screen.useTime?.SetActive(true);
    }

    /// <summary>A level's finish: the result 1.5 s later.</summary>
    public IEnumerator LoadEndinpoint()
    {
        yield return new WaitForSeconds(FinishSeconds);
        End?.SetActive(false);
        Ball?.caidaiEffect1?.SetActive(false);
        if (UIControl._instance is { } hub)
        {
            EndLevelRun(hub);
        }
    }

    /// <summary>The ranked race's end countdown, "5" to "0" a second apart, then every racer stops and the points
    /// panel takes over.</summary>
    public IEnumerator LoadEnd()
    {
        Screen?.LastTime?.GameObject.SetActive(true);
        for (var shown = 5; shown >= 1; shown--)
        {
            Play("daojishi");
            ShowCount(shown);
            yield return new WaitForSeconds(1f);
            if (shown == 5)
            {
                End?.SetActive(false);
            }
        }
        Play("daojishi");
        ShowCount(0);
        var hub = UIControl._instance;
        if (hub == null)
        {
            yield break;
        }
        hub.isGame = false;
        yield return new WaitForSeconds(0.5f);
        Screen?.LastTime?.GameObject.SetActive(false);
        Screen?.useTime?.SetActive(false);
        Ball?.caidaiEffect?.SetActive(false);
        foreach (var racer in hub.AIPlayers)
        {
            racer.AICamera?.SetActive(false);
        }
        if (Screen?.scorePanel is { } points)
        {
            yield return points.Show();
        }
    }

    static void ShowCount(int shown)
    {
        if (Screen?.LastTime is { } label)
        {
            label.Text = Player.NumberText(shown);
        }
    }

    /// <summary>Records a finished level: its best time is kept, the next one opens and becomes the current one;
    /// the last level stays the last. A run that did not finish changes nothing.</summary>
    public void CheckPass()
    {
        var store = GameData._instance;
        var max = store.GetInt("MaxPointID", 0);
        var current = store.GetInt("currentPointID", 0);
        if (!racerBall.isFnish)
        {
            return;
        }
        LevelBest.Record(current, Ball?.myUseTimes ?? 0f);
        if (current < max)
        {
            Opened();
            store.SetInt("currentPointID", current + 1);
        }
        else if (current < LastLevel)
        {
            Opened();
            store.SetInt("MaxPointID", Math.Min(current + 1, LastLevel));
            store.SetInt("currentPointID", current + 1);
        }
        else
        {
            store.SetInt("MaxPointID", LastLevel);
            store.SetInt("currentPointID", LastLevel);
        }
    }

    void Opened()
    {
        isOpenNext = true;
        if (UserData._instance is { } user)
        {
            user.isJiesuo = true;
        }
    }

    /// <summary>Reports a tutorial just passed.</summary>
    public void Refresh()
    {
        if (GameData._instance.GetInt("currentPointID", 0) == 1 && racerBall.isFnish)
        {
            SDKTool._instan?.UMStatistics(34, "Pellomar通过教学关次数");
        }
    }
}
