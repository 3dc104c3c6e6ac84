/*
 * Checks that the left mouse button is also reported as a single touch with finger id 0, and how
 * presses, moves and releases map to its phases. Scripts feed a World through its options, and
 * each tick updates mouse and touch state together. A touch lasts one tick longer than the button
 * is held, because the release tick still reports it as Ended.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class TouchEmulationTests
{
    static readonly Vector2 Start = new(100, 200);
    static readonly Vector2 Moved = new(130, 190);

    [Fact]
    public void MouseDrivesTouchZeroThroughItsPhases()
    {
        var script = new ScriptedInput().PressAt(2, Start).MoveTo(4, Moved).ReleaseAt(5);
        var world = new World(new WorldOptions { Input = script });
        // tick: touch count, phase, movement, left button held / down / up
        var expected = new (int Count, TouchPhase Phase, Vector2 Delta, bool Held, bool Down, bool Up)[]
        {
            (0, default, default, false, false, false),
            (1, TouchPhase.Began, Vector2.Zero, true, true, false),
            (1, TouchPhase.Stationary, Vector2.Zero, true, false, false),
            (1, TouchPhase.Moved, Moved - Start, true, false, false),
            (1, TouchPhase.Ended, Vector2.Zero, false, false, true),
            (0, default, default, false, false, false),
        };
        for (var tick = 1; tick <= expected.Length; tick++)
        {
            world.Tick();
            var row = expected[tick - 1];
            Assert.True(row.Count == Input.TouchCount, $"tick {tick}: count {Input.TouchCount}");
            if (row.Count == 1)
            {
                var touch = Input.GetTouch(0);
                Assert.Equal((row.Phase, row.Delta, 0), (touch.Phase, touch.DeltaPosition, touch.FingerId));
            }
            Assert.Equal((row.Held, row.Down, row.Up), (Input.GetMouseButton(0), Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0)));
        }
        // The pointer stays where it was released, although the touch is gone.
        Assert.Equal(Moved, Input.MousePosition);
    }

    [Fact]
    public void EndedTouchCarriesTheLastMovementAndPosition()
    {
        // Move and release share tick 2. Ended wins over Moved as the phase, but the new position
        // and the movement must not be lost.
        var script = new ScriptedInput().PressAt(1, Start).MoveTo(2, Moved).ReleaseAt(2);
        var world = new World(new WorldOptions { Input = script });
        world.Tick(2);
        Assert.Equal(new Touch(0, TouchPhase.Ended, Moved, Moved - Start), Input.GetTouch(0));
    }

    [Fact]
    public void OtherButtonsMakeNoTouchAndMissingTouchesThrow()
    {
        var script = new ScriptedInput().PressAt(1, Start, button: 1);
        var world = new World(new WorldOptions { Input = script });
        world.Tick();
        Assert.True(Input.GetMouseButtonDown(1));
        Assert.False(Input.GetMouseButton(0));
        Assert.Equal(0, Input.TouchCount);
        // With no touch, index 0 is already out of range, so callers have to look at TouchCount
        // first.
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));
        // An invalid button is refused when it is scripted, not later when the tick is sampled.
        Assert.Throws<ArgumentOutOfRangeException>(() => script.PressAt(2, Start, button: 3));
    }

    [Fact]
    public void ScriptedDragMovesEvenlyEachTick()
    {
        // The press is on tick 3 at the start point, leaving four moves on ticks 4 to 7: 200 / 4 =
        // 50 across and -80 / 4 = -20 down.
        var script = new ScriptedInput().Drag(3, 7, new Vector2(100, 500), new Vector2(300, 420));
        var world = new World(new WorldOptions { Input = script });
        world.Tick(3);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        for (var tick = 4; tick <= 7; tick++)
        {
            world.Tick();
            var touch = Input.GetTouch(0);
            Assert.Equal(TouchPhase.Moved, touch.Phase);
            Assert.Equal(50f, touch.DeltaPosition.X, 3);
            Assert.Equal(-20f, touch.DeltaPosition.Y, 3);
        }
        Assert.Equal(new Vector2(300, 420), Input.GetTouch(0).Position);
        // The drag's release comes on the tick after its last move, so the end point is reached
        // while still held.
        world.Tick();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        world.Tick();
        Assert.Equal(0, Input.TouchCount);
        // The script reads 0 here although its release was on tick 8: events that have been played
        // no longer count.
        Assert.Equal(0, script.LastTick);
    }

    [Fact]
    public void NoInputPressesNothing()
    {
        var world = new World();
        world.Tick(3);
        // Without an Input option the World still ticks, and the typed text is empty rather than
        // null.
        Assert.Equal((0, false, ""), (Input.TouchCount, Input.GetKey(Key.W), Input.InputString));
    }
}
