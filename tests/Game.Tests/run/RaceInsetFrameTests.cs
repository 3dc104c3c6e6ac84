/*
 * Runs a race for up to twenty seconds and checks on each tick that a rival's frame is active
 * exactly when the camera of its inset is. A mud hit on the second rival makes one inset open on
 * the way.
 */
using BallGame.Engine;
using BallGame.Game.Tests.racers;

namespace BallGame.Game.Tests.run;

public sealed class RaceInsetFrameTests : IDisposable
{
    readonly RaceRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Each_rival_frame_shows_exactly_while_its_inset_is_drawn()
    {
        rig.Start();
        var shownAtAll = new bool[2];
        for (var tick = 0; tick < 60 * 20 && RaceRig.Hub.isGame; tick++)
        {
            // A mud hit opens the second rival's inset for a while.
            RaceRig.Racer(1).isGetMoshui |= tick == 300;
            rig.Tick();
            for (var i = 0; i < 2; i++)
            {
                var inset = RaceRig.Racer(i).AICamera!.ActiveInHierarchy;
                // Rivals count from 0 in code and from 1 in the node names.
                var frame = RaceRig.Screen.Transform.Find("AI" + (i + 1) + "Frame/Frame")!.GameObject.ActiveInHierarchy;
                Assert.Equal(inset, frame);
                shownAtAll[i] |= frame;
            }
        }
        // The second inset did show and the first never did, so the equality above was tested in
        // both states.
        Assert.Equal(new[] { false, true }, shownAtAll);
    }
}
