/*
 * Checks how scripted key and text events reach the static Input class through World.Tick. A
 * script is handed to the World in its options, and each tick samples it once, so Input answers
 * for the latest tick only. Ticks are numbered from 1, and the tests read Input after each tick
 * that matters.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class KeyboardInputTests
{
    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    [InlineData(Key.Enter)]
    public void PressAndReleaseAreEdgesOfOneTickAndTouchNoOtherKey(Key key)
    {
        var script = new ScriptedInput().KeyDown(2, key).KeyUp(5, key);
        var world = new World(new WorldOptions { Input = script });
        var seen = new List<(bool Held, bool Down, bool Up)>();
        for (var tick = 1; tick <= 6; tick++)
        {
            world.Tick();
            seen.Add((Input.GetKey(key), Input.GetKeyDown(key), Input.GetKeyUp(key)));
            // Looks through the whole enum, so two keys that share a slot or bit would show up
            // here.
            foreach (var other in Enum.GetValues<Key>())
            {
                Assert.True(other == key || !Input.GetKey(other), $"{other} held with {key}");
            }
        }
        // Row 0 is tick 1. Down is true only on tick 2, the key is held on ticks 2 to 4, and on
        // tick 5 it already counts as released while Up is true.
        Assert.Equal(new[]
        {
            (false, false, false),
            (true, true, false),
            (true, false, false),
            (true, false, false),
            (false, false, true),
            (false, false, false),
        }, seen);
    }

    [Fact]
    public void TapIsDownOnItsTickAndUpOnTheNext()
    {
        var script = new ScriptedInput().Tap(2, Key.A);
        var world = new World(new WorldOptions { Input = script });
        world.Tick(2);
        Assert.True(Input.GetKeyDown(Key.A));
        // The tap's release falls one tick after its press, so Down and Up are not reported
        // together.
        world.Tick();
        Assert.True(Input.GetKeyUp(Key.A));
        Assert.False(Input.GetKeyDown(Key.A));
    }

    [Fact]
    public void TypedCharactersAppearOnceInOrder()
    {
        // Events are added out of tick order on purpose. Tick 2 still comes first, while the two
        // texts for tick 3 join in the order they were added, giving "abc".
        var script = new ScriptedInput().Type(3, "ab").Type(2, "x").Type(3, "c");
        var world = new World(new WorldOptions { Input = script });
        var seen = new List<string>();
        for (var tick = 1; tick <= 4; tick++)
        {
            world.Tick();
            seen.Add(Input.InputString);
        }
        Assert.Equal(new[] { "", "x", "abc", "" }, seen);
    }

    [Fact]
    public void EventsAddedForAPastTickTakeEffectInTheNextSample()
    {
        var script = new ScriptedInput();
        var world = new World(new WorldOptions { Input = script });
        world.Tick(3);
        // Tick 1 is long gone, yet the event is not dropped: it is applied on tick 4, the next one
        // sampled, and counts as a fresh press there.
        script.KeyDown(1, Key.Space);
        world.Tick();
        Assert.True(Input.GetKeyDown(Key.Space));
    }
}
