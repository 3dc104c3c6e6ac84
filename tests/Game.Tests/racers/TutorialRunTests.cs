/*
 * Drives the tutorial through LaneRig by simulated keys and then claims its reward on the result
 * screen. Play reads the lesson panels and the ball's position, queues a fitting key and advances
 * three ticks; the test repeats it until ResultDlg2 shows. The trace collects the lesson answers,
 * both to prove that the lessons appeared and to explain a run that stalls.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.racers;

/// <summary>The whole tutorial, from the teaching button to its result, played by keys that answer each lesson as
/// a player would.</summary>
public sealed class TutorialRunTests : IDisposable
{
    readonly LaneRig rig = new();

    public void Dispose() => rig.Dispose();

    static PlayerTrigger Trigger => LaneRig.Trigger;

    static CheckpointRunDlg Screen => CheckpointRunDlg._instance!;

    /// <summary>One tick of a player who does what each lesson shows, and otherwise dodges the tutorial's
    /// obstacles: left at the first pair, then right twice at the second.</summary>
    void Play(List<string> trace)
    {
        // Input is queued for the coming tick, since the current one has already run.
        var now = rig.Now + 1;
        var x = LaneRig.Slide.LocalPosition.X;
        var z = LaneRig.Ball.Transform.Position.Z;
        var sliding = Trigger.slideLeft || Trigger.slideRight;
        if (Screen.LeftTeach is { ActiveSelf: true } && !sliding)
        {
            trace.Add("left");
            rig.Input.Tap(now, Key.A);
        }
        else if (Screen.RightTeach is { ActiveSelf: true } && !sliding)
        {
            trace.Add("right");
            // The && binds tighter than the ||, so only the push lesson must also have frozen
            // time; the other two panels need just to be shown.
            rig.Input.Tap(now, Key.D);
        }
        else if (Screen.PushTeach is { ActiveSelf: true } && Time.TimeScale == 0f
                 || Screen.TrrigerTeach is { ActiveSelf: true } || Screen.JiasudaiTeach is { ActiveSelf: true })
        {
            trace.Add("hold");
            // The release falls on the third tick from now, inside the Tick(3) below, so a hold
            // cannot spill into the next step.
            rig.Input.KeyDown(now, Key.W).KeyUp(now + 2, Key.W);
        }
        else if (!sliding && x < 4f && z > 80f && z < 95f)
        {
            rig.Input.Tap(now, Key.D);
        }
        rig.Tick(3);
    }

    [Fact]
    public void The_tutorial_runs_from_its_button_through_its_lessons_to_a_paid_result_and_opens_level_1()
    {
        LaneRig.Hub.onBtnLisenter(new GameObject(UIControl.StartTeachBtn));
        Assert.True(LaneRig.Hub.dlgList[(int)DlgId.checkpointRunDlg]!.ActiveSelf);
        var trace = new List<string>();
        // The cap of 3000 steps, or 9000 ticks, turns a stalled tutorial into a failed assertion
        // instead of an endless loop.
        for (var step = 0; step < 3000 && !LaneRig.Hub.dlgList[(int)DlgId.ResultDlg2]!.ActiveSelf; step++)
        {
            Play(trace);
        }
        Assert.True(LaneRig.Hub.dlgList[(int)DlgId.ResultDlg2]!.ActiveSelf, string.Join(",", trace.Distinct()));
        Assert.True(Trigger.isFnish);
        Assert.Equal(0, Trigger.reliveTimes);
        Assert.Equal(1, GameData._instance.GetInt("currentPointID", 0));
        Assert.Equal(1, GameData._instance.GetInt("MaxPointID", 0));
        Assert.Equal(1, GameData._instance.GetInt("passTeachTimes", 0));
        Assert.Contains("left", trace);
        Assert.Contains("right", trace);
        Assert.Contains("hold", trace);
        Assert.Single(rig.Sdk.CallsOf("uMStatistics"), c => Equals(c.Args[0], 34));

        var result = LaneRig.Hub.dlgList[(int)DlgId.ResultDlg2]!;
        // Read before the claim, as the amount the balance must rise by.
        var picked = LaneRig.Ball.GetCoinNum;
        Assert.True(picked > 0);
        var before = AppData.Instance.CoinNum;
        rig.Tick(150);
        rig.Click(result, ResultDlg2.GetBtnName);
        rig.Tick(240);
        Assert.Equal(before + picked, AppData.Instance.CoinNum, 6);
        // If the button is still visible after the payout, a second click must not pay the coins
        // again.
        if (HubRig.FindOrNull(result.Transform, ResultDlg2.GetBtnName) is { GameObject.ActiveInHierarchy: true })
        {
            rig.Click(result, ResultDlg2.GetBtnName);
            rig.Tick(240);
        }
        Assert.Equal(before + picked, AppData.Instance.CoinNum, 6);
    }
}
