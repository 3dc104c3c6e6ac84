namespace BallGame.Engine;

/// <summary>Passes another source's input through and writes it down as events (a <see cref="ScriptedInput"/>
/// unless another script is given), so a session played by hand can be replayed tick for tick.</summary>
public sealed class InputRecorder : IInputSource
{
    static readonly Key[] Keys = Enum.GetValues<Key>();
    readonly IInputSource inner;
    InputFrame last;

    public InputRecorder(IInputSource inner, IInputScript? script = null)
    {
        this.inner = inner;
        Script = script ?? new ScriptedInput();
    }

    public IInputScript Script { get; }

    public InputFrame Sample(int frame)
    {
        var now = inner.Sample(frame);
        if (now.Pointer != last.Pointer)
        {
            Script.MoveTo(frame, now.Pointer);
        }
        for (var button = 0; button < InputFrame.ButtonCount; button++)
        {
            if (now.IsButtonHeld(button) && !last.IsButtonHeld(button))
            {
                Script.PressAt(frame, now.Pointer, button);
            }
            else if (!now.IsButtonHeld(button) && last.IsButtonHeld(button))
            {
                Script.ReleaseAt(frame, button);
            }
        }
        foreach (var key in Keys)
        {
            if (now.IsKeyHeld(key) && !last.IsKeyHeld(key))
            {
                Script.KeyDown(frame, key);
            }
            else if (!now.IsKeyHeld(key) && last.IsKeyHeld(key))
            {
                Script.KeyUp(frame, key);
            }
        }
        if (now.Typed.Length > 0)
        {
            Script.Type(frame, now.Typed);
        }
        last = now;
        return now;
    }
}
