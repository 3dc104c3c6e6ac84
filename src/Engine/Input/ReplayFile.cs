using System.Globalization;
using System.Numerics;

namespace BallGame.Engine;

/// <summary>Reads replay files: one input event a line, "TICK down X Y", "TICK move X Y", "TICK up X Y",
/// "TICK key NAME" (pressed on TICK, released on the next), "TICK keydown NAME", "TICK keyup NAME" and
/// "TICK type TEXT". X and Y are pixels of the 720 × 1280 screenshot picture, origin top left; TICK counts
/// the world's ticks from 1 and never goes back. Before the first event the line "start returning-player"
/// starts the run as a player who has played before, not as a first start. "#" starts a comment; blank lines
/// are skipped. The whole file is checked before anything plays, so a bad line stops a run before its first
/// tick.</summary>
public static class ReplayFile
{
    const string KeyNames = "W, A, D, Space, Escape, Backspace, Enter";
    const string StartDirective = "start";
    const string ReturningPlayer = "returning-player";

    public static Replay Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ReplayFormatException(path, 0, "cannot be read: " + e.Message);
        }
        return Parse(path, text);
    }

    /// <summary>The events and the start of a replay's text; <paramref name="file"/> names it in errors.</summary>
    public static Replay Parse(string file, string text)
    {
        var script = new ScriptedInput();
        var start = ReplayStart.FirstStart;
        var startLine = 0;
        var events = false;
        var lastTick = 1;
        var pressed = false;
        var lines = text.Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var line = index + 1;
            var content = lines[index];
            var comment = content.IndexOf('#');
            content = (comment >= 0 ? content[..comment] : content).Trim();
            if (content.Length == 0)
            {
                continue;
            }
            var words = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words[0] == StartDirective)
            {
                if (events || startLine != 0)
                {
                    throw new ReplayFormatException(file, line, startLine != 0
                        ? $"the start is already given on line {startLine}"
                        : "the start comes before the first event");
                }
                start = StartOf(file, line, words);
                startLine = line;
                continue;
            }
            events = true;
            if (words.Length < 2)
            {
                throw new ReplayFormatException(file, line, $"expected TICK and an event, found \"{content}\"");
            }
            var tick = Tick(file, line, words[0]);
            if (tick < lastTick)
            {
                throw new ReplayFormatException(file, line, $"tick {tick} comes after tick {lastTick}: ticks never go back");
            }
            lastTick = tick;
            switch (words[1])
            {
                case "down":
                    if (pressed)
                    {
                        throw new ReplayFormatException(file, line, "down while the pointer is already down");
                    }
                    pressed = true;
                    script.PressAt(tick, Position(file, line, words));
                    break;
                case "move":
                    script.MoveTo(tick, Position(file, line, words));
                    break;
                case "up":
                    if (!pressed)
                    {
                        throw new ReplayFormatException(file, line, "up while the pointer is not down");
                    }
                    pressed = false;
                    script.MoveTo(tick, Position(file, line, words)).ReleaseAt(tick);
                    break;
                case "key":
                    script.Tap(tick, KeyName(file, line, words));
                    break;
                case "keydown":
                    script.KeyDown(tick, KeyName(file, line, words));
                    break;
                case "keyup":
                    script.KeyUp(tick, KeyName(file, line, words));
                    break;
                case "type" when words.Length > 2:
                    script.Type(tick, content[words[0].Length..].TrimStart()["type".Length..].Trim());
                    break;
                case "type":
                    throw new ReplayFormatException(file, line, "type needs the text typed");
                default:
                    throw new ReplayFormatException(file, line, $"unknown event \"{words[1]}\" (expected down, move, up, key, keydown, keyup or type)");
            }
        }
        return new Replay(script, start);
    }

    static ReplayStart StartOf(string file, int line, string[] words)
        => words.Length == 2 && words[1] == ReturningPlayer
            ? ReplayStart.ReturningPlayer
            : throw new ReplayFormatException(file, line, $"start needs one of: {ReturningPlayer} (a first start needs no line)");

    static int Tick(string file, int line, string word)
        => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var tick) && tick >= 1
            ? tick
            : throw new ReplayFormatException(file, line, $"the tick must be a whole number from 1, not \"{word}\"");

    static Vector2 Position(string file, int line, string[] words)
    {
        if (words.Length != 4)
        {
            throw new ReplayFormatException(file, line, $"{words[1]} needs X and Y, the picture's pixels");
        }
        var x = Coordinate(file, line, "X", words[2], ScreenMapping.CanvasWidth);
        var y = Coordinate(file, line, "Y", words[3], ScreenMapping.CanvasHeight);
        return ScreenMapping.PictureToScreen(new Vector2(x, y));
    }

    static float Coordinate(string file, int line, string axis, string word, float size)
        => float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) && value <= size
            ? value
            : throw new ReplayFormatException(file, line, $"{axis} must be a number from 0 to {size}, not \"{word}\"");

    static Key KeyName(string file, int line, string[] words)
    {
        if (words.Length != 3)
        {
            throw new ReplayFormatException(file, line, $"{words[1]} needs one key name ({KeyNames})");
        }
        return Enum.TryParse<Key>(words[2], ignoreCase: true, out var key) && Enum.IsDefined(key) && !char.IsDigit(words[2][0])
            ? key
            : throw new ReplayFormatException(file, line, $"unknown key \"{words[2]}\" (the game reads {KeyNames})");
    }
}
