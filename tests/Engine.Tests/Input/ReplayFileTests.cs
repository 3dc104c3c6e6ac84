/*
 * Checks the text format of replays in both directions: ReplayFile parses lines of tick, event and
 * arguments into a ScriptedInput, and ReplayWriter produces such lines from recorded frames.
 * Positions in the text are picture pixels, 720 by 1280 with Y down from the top, while the input
 * they become is in screen pixels, 1080 by 1920 with Y up. Errors carry the line number and the
 * problem separately as well as in the message.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class ReplayFileTests
{
    [Fact]
    public void ATapADragAndKeysPlayOnTheirTicksInScreenPixels()
    {
        // The raw string drops the common indent but keeps the two extra spaces before tick 6.
        // Leading blanks, empty lines and comments after an event must all be accepted.
        var replay = ReplayFile.Parse("play.replay", """
            # a tap on the picture's centre
            3 down 360 640
            4 up 360 640

              6 down 0 1280   # bottom left corner, then a drag to the top right
            7 move 720 0
            8 up 720 0
            9 key Escape
            10 keydown a
            12 keyup A
            13 type hello world
            """);
        Assert.Equal(ReplayStart.FirstStart, replay.Start);
        var script = replay.Input;
        // Frame n of the array is tick n + 1. The script is sampled in rising tick order, as a
        // World would do it.
        var frames = Enumerable.Range(1, 13).Select(script.Sample).ToArray();
        Assert.False(frames[1].IsButtonHeld(0));
        Assert.True(frames[2].IsButtonHeld(0));
        // 360 and 640 are each scaled by 1.5, and Y is flipped: 1920 - 960 is again 960, as the
        // point is the centre.
        Assert.Equal(new Vector2(540, 960), frames[2].Pointer);
        Assert.False(frames[3].IsButtonHeld(0));
        // Picture Y 1280 is the bottom edge, which is screen Y 0. Both edges are valid positions,
        // so the limits are inclusive.
        Assert.Equal((true, new Vector2(0, 0)), (frames[5].IsButtonHeld(0), frames[5].Pointer));
        Assert.Equal((true, new Vector2(Screen.Width, Screen.Height)), (frames[6].IsButtonHeld(0), frames[6].Pointer));
        Assert.False(frames[7].IsButtonHeld(0));
        // Ticks 8 to 10: a plain key event is held for its one tick.
        Assert.Equal([false, true, false], frames[7..10].Select(f => f.IsKeyHeld(Key.Escape)));
        // Ticks 10 to 12: keydown holds until the matching keyup, and key names ignore case.
        Assert.Equal([true, true, false], frames[9..12].Select(f => f.IsKeyHeld(Key.A)));
        Assert.Equal("hello world", frames[12].Typed);
    }

    /// <summary>
    /// Line numbers count blank and comment lines, as the first two rows show. Coordinates accept a
    /// decimal point but not a comma. Key "3" has its own row because .NET's enum parsing would
    /// take it as a numeric value, whereas only names are allowed. Several rows depend on earlier
    /// lines: ticks may not go back, down and up must alternate, and a start line comes once,
    /// before the first event.
    /// </summary>
    [Theory]
    [InlineData("1 down 10 10\n\n0 up 10 10", 3, "the tick must be a whole number from 1, not \"0\"")]
    [InlineData("# fine\nx down 10 10", 2, "the tick must be a whole number from 1, not \"x\"")]
    [InlineData("5 down 10 10\n4 up 10 10", 2, "tick 4 comes after tick 5: ticks never go back")]
    [InlineData("5 tap 10 10", 1, "unknown event \"tap\" (expected down, move, up, key, keydown, keyup or type)")]
    [InlineData("5", 1, "expected TICK and an event, found \"5\"")]
    [InlineData("5 down 10", 1, "down needs X and Y, the picture's pixels")]
    [InlineData("5 move 10 10 10", 1, "move needs X and Y, the picture's pixels")]
    [InlineData("5 down 721 10", 1, "X must be a number from 0 to 720, not \"721\"")]
    [InlineData("5 down 10 -1", 1, "Y must be a number from 0 to 1280, not \"-1\"")]
    [InlineData("5 down 1,5 10", 1, "X must be a number from 0 to 720, not \"1,5\"")]
    [InlineData("5 up 10 10", 1, "up while the pointer is not down")]
    [InlineData("5 down 10 10\n6 down 10 10", 2, "down while the pointer is already down")]
    [InlineData("5 key Esc", 1, "unknown key \"Esc\" (the game reads W, A, D, Space, Escape, Backspace, Enter)")]
    [InlineData("5 key 3", 1, "unknown key \"3\" (the game reads W, A, D, Space, Escape, Backspace, Enter)")]
    [InlineData("5 key", 1, "key needs one key name (W, A, D, Space, Escape, Backspace, Enter)")]
    [InlineData("5 keydown W D", 1, "keydown needs one key name (W, A, D, Space, Escape, Backspace, Enter)")]
    [InlineData("5 type", 1, "type needs the text typed")]
    [InlineData("start returning", 1, "start needs one of: returning-player (a first start needs no line)")]
    [InlineData("start returning-player now", 1, "start needs one of: returning-player (a first start needs no line)")]
    [InlineData("start", 1, "start needs one of: returning-player (a first start needs no line)")]
    [InlineData("5 down 10 10\nstart returning-player", 2, "the start comes before the first event")]
    [InlineData("start returning-player\n# again\nstart returning-player", 3, "the start is already given on line 1")]
    public void ABadLineIsNamedWithItsNumber(string text, int line, string problem)
    {
        var error = Assert.Throws<ReplayFormatException>(() => ReplayFile.Parse("bad.replay", text));
        Assert.Equal((line, problem), (error.Line, error.Problem));
        Assert.Equal($"replay bad.replay:{line}: {problem}", error.Message);
    }

    [Fact]
    public void AStartLineBeforeTheEventsMakesTheRunAReturningPlayersAndPlaysNothing()
    {
        var replay = ReplayFile.Parse("returning.replay", """
            # the mode menu without its teaching veil
              start returning-player   # named, tutorial played

            3 down 360 640
            4 up 360 640
            """);
        // The last tick is that of the last event; the start line has no tick and moves none of
        // the events.
        Assert.Equal((ReplayStart.ReturningPlayer, 4), (replay.Start, replay.LastTick));
        Assert.False(replay.Input.Sample(2).IsButtonHeld(0));
        Assert.True(replay.Input.Sample(3).IsButtonHeld(0));
    }

    [Fact]
    public void AMissingFileIsAnErrorOfTheWholeFile()
    {
        var error = Assert.Throws<ReplayFormatException>(() => ReplayFile.Load("/nonexistent/none.replay"));
        Assert.Equal(0, error.Line);
        Assert.StartsWith("replay /nonexistent/none.replay: cannot be read: ", error.Message);
    }

    [Fact]
    public void WhatIsRecordedReadsBackAsTheSameInput()
    {
        // The positions are given in picture pixels and converted because the script takes screen
        // pixels; (100, 200) becomes (150, 1620). The fractional end point makes the writer deal
        // with decimals.
        var played = new ScriptedInput()
            .Drag(2, 6, ScreenMapping.PictureToScreen(new Vector2(100, 200)), ScreenMapping.PictureToScreen(new Vector2(400.5f, 900.25f)))
            .Tap(3, Key.D)
            .KeyDown(7, Key.W)
            .KeyUp(11, Key.W)
            .Type(8, "code 12");
        var text = new StringWriter();
        var recorder = new InputRecorder(played, new ReplayWriter(text));
        // ToArray runs the recording now. Left lazy, nothing would have been written when the text
        // is read below.
        var live = Enumerable.Range(1, 12).Select(recorder.Sample).ToArray();
        var replayed = ReplayFile.Parse("recorded.replay", text.ToString());
        foreach (var frame in Enumerable.Range(1, 12))
        {
            var expected = live[frame - 1];
            var actual = replayed.Input.Sample(frame);
            // All but the pointer must match exactly. The pointer is blanked here and compared
            // with a tolerance below, since it went through a change of units and through text.
            Assert.Equal(expected with { Pointer = default }, actual with { Pointer = default });
            Assert.True(Vector2.Distance(expected.Pointer, actual.Pointer) < 0.01f, $"tick {frame}: {expected.Pointer} against {actual.Pointer}");
        }
    }
}
