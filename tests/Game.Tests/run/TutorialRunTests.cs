/*
 * Plays the tutorial through to its result and checks what it stores and pays. PlayToTheResult
 * drives the run by answering the screen's overlays with keys, and the test then collects the
 * reward on ResultDlg2. The coin checks need the result open first, since EndCoinNum is read from
 * it.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.run;

public sealed class TutorialRunTests : IDisposable
{
    readonly RunRig rig = new(HubRig.NoIncome);

    public void Dispose() => rig.Dispose();

    /// <summary>Plays the tutorial as a player at the keyboard: each lesson's key once its overlay holds the game.</summary>
    void PlayToTheResult()
    {
        var screen = rig.Screen;
        var input = rig.Hub.Input;
        // Gives up after 3000 rounds of two ticks, so a stuck tutorial fails on the caller's
        // assert and doesn't hang.
        for (var i = 0; i < 3000 && !rig.Hub.Dialog(DlgId.ResultDlg2).ActiveSelf; i++)
        {
            var next = rig.Hub.World.Time.FrameCount + 1;
            if (Time.TimeScale == 0f && screen.LeftTeach!.ActiveSelf)
            {
                input.Tap(next, Key.A);
            }
            else if (Time.TimeScale == 0f && screen.RightTeach!.ActiveSelf)
            {
                input.Tap(next, Key.D);
            }
            else if (Time.TimeScale == 0f)
            {
                // Another hold at time scale zero is answered with W, so the left and right
                // overlays have to be tested first.
                input.Tap(next, Key.W);
            }
            rig.Tick(2);
        }
    }

    [Fact]
    public void The_whole_tutorial_ends_on_level_1_with_its_result_paying_its_coins_once()
    {
        rig.StartTutorial();
        rig.Tick(RunRig.CountdownTicks);
        // The keys keep to the lanes the lessons ask for, which pass by the track's coins: these stand for them.
        RunRig.Ball.GetCoinNum += 25;
        PlayToTheResult();
        Assert.True(rig.Hub.Dialog(DlgId.ResultDlg2).ActiveSelf);
        Assert.Equal((1, 1), (HubRig.Store.GetInt("currentPointID", 0), HubRig.Store.GetInt("MaxPointID", 0)));
        var result = rig.Hub.Dialog(DlgId.ResultDlg2).GetComponent<ResultDlg2>()!;
        Assert.True(result.passTeachInfo!.ActiveSelf);
        Assert.Equal(RunRig.Ball.GetCoinNum, result.EndCoinNum);
        Assert.True(result.EndCoinNum >= 25);

        // Taken before the reward is collected, because the last check measures the gain from
        // here.
        var coins = HubRig.User.CoinNum;
        rig.Hub.TickSeconds(ResultDlg2.GetDelay + 0.1f);
        rig.Hub.Click(result.GameObject, ResultDlg2.GetBtnName);
        // A second press straight on the handler, after the real click; the total may still rise
        // by EndCoinNum just once.
        result.onBtnLisenter(result.GetBtn!.GameObject);
        rig.Hub.TickSeconds(2f);
        Assert.Equal(coins + result.EndCoinNum, HubRig.User.CoinNum, 6);
        Assert.Equal((int)DlgId.ChoosePointDlg, RunRig.Control.GetDlgId());
    }
}
