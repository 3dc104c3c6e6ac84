/*
 * Checks that InputRecorder passes on the frames it samples from one source while writing them to
 * a second one that then replays them.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class InputRecorderTests
{
    [Fact]
    public void RecordedSessionReplaysFrameForFrame()
    {
        var played = new ScriptedInput()
            .Drag(2, 5, new Vector2(10, 20), new Vector2(70, 20))
            .PressAt(8, new Vector2(5, 5), button: 1)
            .Tap(3, Key.D)
            .KeyDown(6, Key.W)
            .Type(4, "hi");
        var replay = new ScriptedInput();
        var recorder = new InputRecorder(played, replay);
        var live = new List<InputFrame>();
        // The recording is finished before replay is sampled. Ten frames cover overlapping events:
        // D is tapped in the middle of the drag, and W, pressed on frame 6, is still held at the
        // end.
        for (var frame = 1; frame <= 10; frame++)
        {
            live.Add(recorder.Sample(frame));
        }
        for (var frame = 1; frame <= 10; frame++)
        {
            Assert.Equal(live[frame - 1], replay.Sample(frame));
        }
    }
}
