/*
 * Runs the test spinner in a scripted world: a tap on Space starts isRotate1, whose end starts
 * isRotate2, which slows to rest at -90 degrees.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class TurntableTests
{
    /// <summary>
    /// The absolute value is needed because q and -q are the same rotation, and the cap at 1 keeps
    /// a rounding error from turning Acos into NaN.
    /// </summary>
    static float DegreesFrom(Quaternion rotation, float z)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(rotation, Rotations.Euler(0f, 0f, z))), 1f);
        return 2f * MathF.Acos(dot) * 180f / MathF.PI;
    }

    [Fact]
    public void Space_sets_the_test_spinner_turning_two_turns_then_slowing_to_a_quarter_turn()
    {
        using var game = new GameWorld(scripted: true);
        var spinner = new GameObject("Turntable").AddComponent<TurntableUI>();
        // Without a key the spinner must not move.
        game.World.Tick(10);
        Assert.Equal(Quaternion.Identity, spinner.Transform.LocalRotation);

        using var log = new LogRecorder();
        game.Input!.Tap(game.World.Time.FrameCount + 1, Key.Space);
        var first = 0;
        do
        {
            game.World.Tick();
            first++;
            Assert.True(first < 100, "the first phase never ended");
        }
        while (spinner.isRotate1);
        Assert.True(spinner.isRotate2);
        // The whole turns come round to the start, 10 degrees a frame.
        Assert.Equal(36, first);

        var second = 0;
        while (spinner.isRotate2)
        {
            game.World.Tick();
            second++;
            Assert.True(second < 100, "the second phase never ended");
        }
        Assert.InRange(DegreesFrom(spinner.Transform.LocalRotation, -90f), 0f, 0.01f);
        Assert.True(spinner.speed < 10f);
        // One line is logged per frame of a phase, so the counts must match the ticks.
        Assert.Equal(first, log.Lines.Count(l => l.Message == "111"));
        Assert.Equal(second, log.Lines.Count(l => l.Message == "222"));
        // Further frames must not carry it past its resting place.
        game.World.Tick(30);
        Assert.InRange(DegreesFrom(spinner.Transform.LocalRotation, -90f), 0f, 0.01f);
    }
}
