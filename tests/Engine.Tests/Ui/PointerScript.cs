using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

/// <summary>Writes the world's input script one tick ahead, in canvas units, and runs that tick.</summary>
internal sealed class PointerScript(World world)
{
    readonly ScriptedInput script = (ScriptedInput)world.Input.Source;

    int NextTick => world.Time.FrameCount + 1;

    public void Down(Vector2 canvasPoint)
    {
        script.PressAt(NextTick, ScreenMapping.CanvasToScreen(canvasPoint));
        world.Tick();
    }

    /// <summary>Moves the pointer in equal steps from where it is, one tick each.</summary>
    public void MoveTo(Vector2 canvasPoint, int steps = 1)
    {
        var from = ScreenMapping.ScreenToCanvas(world.Input.MousePosition);
        for (var i = 1; i <= steps; i++)
        {
            script.MoveTo(NextTick, ScreenMapping.CanvasToScreen(Vector2.Lerp(from, canvasPoint, (float)i / steps)));
            world.Tick();
        }
    }

    public void Up()
    {
        script.ReleaseAt(NextTick);
        world.Tick();
    }

    public void Click(Vector2 canvasPoint)
    {
        Down(canvasPoint);
        Up();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Down(from);
        MoveTo(to, steps);
        Up();
    }

    /// <summary>Types the text in one tick, then taps the keys, each on a tick of its own with a tick to let go.</summary>
    public void Type(string text, params Key[] keys)
    {
        script.Type(NextTick, text);
        world.Tick();
        foreach (var key in keys)
        {
            script.Tap(NextTick, key);
            world.Tick(2);
        }
    }
}
