using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.run;

/// <summary>The tutorial's lesson hints: each holds the game until its move is made, then goes, so one lesson's
/// hint shows at a time and none lies over the running game.</summary>
public sealed class TutorialHintTests : IDisposable
{
    readonly RunRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void One_lesson_hint_shows_at_a_time_and_none_while_the_game_runs()
    {
        var screen = rig.Screen;
        var input = rig.Hub.Input;
        rig.StartTutorial();
        var hints = new[] { screen.LeftTeach!, screen.RightTeach!, screen.PushTeach!, screen.TrrigerTeach!, screen.JiasudaiTeach! };
        var seen = new List<string>();
        var faults = new List<string>();
        for (var tick = 0; tick < 3000 && !rig.Hub.Dialog(DlgId.ResultDlg2).ActiveSelf; tick++)
        {
            rig.Tick();
            var shown = hints.Where(h => h.ActiveSelf).Select(h => h.Name).ToArray();
            if (shown.Length > 1 || shown.Length == 1 && Time.TimeScale != 0f)
            {
                faults.Add($"{tick}: {string.Join("+", shown)} at time scale {Time.TimeScale}");
            }
            if (shown.Length == 1 && (seen.Count == 0 || seen[^1] != shown[0]))
            {
                seen.Add(shown[0]);
            }
            var next = rig.Hub.World.Time.FrameCount + 1;
            if (Time.TimeScale == 0f && screen.LeftTeach!.ActiveSelf)
            {
                input.Tap(next, Key.A);
            }
            else if (Time.TimeScale == 0f && screen.RightTeach!.ActiveSelf)
            {
                input.Tap(next, Key.D);
            }
            else if (Time.TimeScale == 0f && shown.Length == 1)
            {
                input.KeyDown(next, Key.W).KeyUp(next + 2, Key.W);
            }
        }
        Assert.True(rig.Hub.Dialog(DlgId.ResultDlg2).ActiveSelf, string.Join(", ", seen));
        Assert.Empty(faults.Take(5));
        // The hold hint 240 frames in finds the opening sprint still on, so it is answered at once and never shows.
        Assert.Equal(["LeftTeach", "RightTeach", "PushTeach", "TrrigerTeach", "JiasudaiTeach"], seen);
    }
}
