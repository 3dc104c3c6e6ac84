using System.Text;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop;

/// <summary>The window's mouse and keyboard as the engine's input source. The host polls once per drawn frame;
/// the ticks of that frame sample the result. A press and release within one frame still reach one tick as held,
/// and typed characters go to the first tick that samples them. The mouse is touch 0, in virtual screen pixels
/// through the letterbox.</summary>
public sealed class WindowInput : IInputSource
{
    static readonly (KeyboardKey Window, Key Game)[] KeyMap =
    {
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
    };

    static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    readonly StringBuilder typed = new();
    InputFrame held;
    InputFrame pressedSinceSample;

    public void Poll(ScreenMapping mapping)
    {
        held = default;
        held.Pointer = mapping.WindowToVirtual(Raylib.GetMousePosition());
        for (var i = 0; i < Buttons.Length; i++)
        {
            held.SetButton(i, Raylib.IsMouseButtonDown(Buttons[i]));
            if (Raylib.IsMouseButtonPressed(Buttons[i]))
            {
                pressedSinceSample.SetButton(i, true);
            }
        }
        foreach (var (window, game) in KeyMap)
        {
            if (Raylib.IsKeyDown(window))
            {
                held.SetKey(game, true);
            }
            if (Raylib.IsKeyPressed(window))
            {
                pressedSinceSample.SetKey(game, true);
            }
        }
        for (var codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
        {
            if (Rune.IsValid(codepoint) && !Rune.IsControl(new Rune(codepoint)))
            {
                typed.Append(new Rune(codepoint).ToString());
            }
        }
    }

    public InputFrame Sample(int frame)
    {
        var sample = held;
        for (var i = 0; i < Buttons.Length; i++)
        {
            sample.SetButton(i, held.IsButtonHeld(i) || pressedSinceSample.IsButtonHeld(i));
        }
        foreach (var (_, game) in KeyMap)
        {
            sample.SetKey(game, held.IsKeyHeld(game) || pressedSinceSample.IsKeyHeld(game));
        }
        if (typed.Length > 0)
        {
            sample.Typed = typed.ToString();
        }
        typed.Clear();
        pressedSinceSample = default;
        return sample;
    }
}
