using System.Numerics;

namespace BallGame.Engine;

/// <summary>Input from tick-stamped events, for tests and replays. An event takes effect in the sample of its
/// tick (the first tick is 1); events added for a tick already sampled take effect in the next sample. Positions
/// are virtual screen pixels (<see cref="ScreenMapping.CanvasToScreen"/> converts canvas units). A script feeds
/// one world.</summary>
public sealed class ScriptedInput : IInputSource, IInputScript
{
    enum Kind
    {
        Press,
        Move,
        Release,
        KeyDown,
        KeyUp,
        Type,
    }

    readonly record struct ScriptEvent(int Tick, int Sequence, Kind Kind, Vector2 Position, int Button, Key Key, string Text);

    static readonly Comparison<ScriptEvent> ByTickThenSequence = static (a, b) =>
        a.Tick != b.Tick ? a.Tick.CompareTo(b.Tick) : a.Sequence.CompareTo(b.Sequence);

    readonly List<ScriptEvent> pending = new();
    InputFrame state;
    bool sorted = true;
    int nextSequence;

    /// <summary>The tick of the last event not sampled yet, or 0 when none is left: run this many ticks to play it all.</summary>
    public int LastTick => pending.Count == 0 ? 0 : pending.Max(e => e.Tick);

    // Buttons are checked when the script is written, so a bad script fails there and not inside a later tick.
    public ScriptedInput PressAt(int tick, Vector2 position, int button = 0)
        => Add(new ScriptEvent(tick, 0, Kind.Press, position, InputFrame.CheckButton(button), default, ""));

    public ScriptedInput MoveTo(int tick, Vector2 position) => Add(new ScriptEvent(tick, 0, Kind.Move, position, 0, default, ""));

    public ScriptedInput ReleaseAt(int tick, int button = 0) => Add(new ScriptEvent(tick, 0, Kind.Release, default, InputFrame.CheckButton(button), default, ""));

    /// <summary>Presses at the tick and releases on the next one.</summary>
    public ScriptedInput Click(int tick, Vector2 position, int button = 0)
        => PressAt(tick, position, button).ReleaseAt(tick + 1, button);

    /// <summary>Presses at <paramref name="from"/> on the first tick, moves in equal steps to reach
    /// <paramref name="to"/> on the last tick, and releases on the tick after, so every tick in between moves by
    /// (to − from) / (toTick − fromTick).</summary>
    public ScriptedInput Drag(int fromTick, int toTick, Vector2 from, Vector2 to)
    {
        if (toTick <= fromTick)
        {
            throw new ArgumentException("a drag needs its last tick after its first", nameof(toTick));
        }
        PressAt(fromTick, from);
        for (var tick = fromTick + 1; tick <= toTick; tick++)
        {
            MoveTo(tick, Vector2.Lerp(from, to, (tick - fromTick) / (float)(toTick - fromTick)));
        }
        return ReleaseAt(toTick + 1);
    }

    public ScriptedInput KeyDown(int tick, Key key) => Add(new ScriptEvent(tick, 0, Kind.KeyDown, default, 0, key, ""));

    public ScriptedInput KeyUp(int tick, Key key) => Add(new ScriptEvent(tick, 0, Kind.KeyUp, default, 0, key, ""));

    /// <summary>Key down at the tick, up on the next one.</summary>
    public ScriptedInput Tap(int tick, Key key) => KeyDown(tick, key).KeyUp(tick + 1, key);

    /// <summary>Characters typed at the tick; they appear in that tick's input string only.</summary>
    public ScriptedInput Type(int tick, string text) => Add(new ScriptEvent(tick, 0, Kind.Type, default, 0, default, text));

    void IInputScript.PressAt(int tick, Vector2 position, int button) => PressAt(tick, position, button);

    void IInputScript.MoveTo(int tick, Vector2 position) => MoveTo(tick, position);

    void IInputScript.ReleaseAt(int tick, int button) => ReleaseAt(tick, button);

    void IInputScript.KeyDown(int tick, Key key) => KeyDown(tick, key);

    void IInputScript.KeyUp(int tick, Key key) => KeyUp(tick, key);

    void IInputScript.Type(int tick, string text) => Type(tick, text);

    public InputFrame Sample(int frame)
    {
        if (!sorted)
        {
            pending.Sort(ByTickThenSequence);
            sorted = true;
        }
        state.Typed = "";
        var applied = 0;
        while (applied < pending.Count && pending[applied].Tick <= frame)
        {
            Apply(pending[applied]);
            applied++;
        }
        pending.RemoveRange(0, applied);
        return state;
    }

    ScriptedInput Add(ScriptEvent e)
    {
        var stamped = e with { Sequence = nextSequence++ };
        if (pending.Count > 0 && ByTickThenSequence(pending[^1], stamped) > 0)
        {
            sorted = false;
        }
        pending.Add(stamped);
        return this;
    }

    void Apply(ScriptEvent e)
    {
        switch (e.Kind)
        {
            case Kind.Press:
                state.Pointer = e.Position;
                state.SetButton(e.Button, true);
                break;
            case Kind.Move:
                state.Pointer = e.Position;
                break;
            case Kind.Release:
                state.SetButton(e.Button, false);
                break;
            case Kind.KeyDown:
                state.SetKey(e.Key, true);
                break;
            case Kind.KeyUp:
                state.SetKey(e.Key, false);
                break;
            case Kind.Type:
                state.Typed += e.Text;
                break;
        }
    }
}
