using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

/// <summary>Drives the UI's pointer one tick at a time, in canvas units: each call feeds the pointer and runs a tick.</summary>
internal sealed class PointerScript(World world)
{
    Vector2 position;

    public void Down(Vector2 canvasPoint)
    {
        position = canvasPoint;
        Feed(down: true, held: true, up: false);
    }

    /// <summary>Moves a held pointer in equal steps, one tick each.</summary>
    public void MoveTo(Vector2 canvasPoint, int steps = 1)
    {
        var from = position;
        for (var i = 1; i <= steps; i++)
        {
            position = Vector2.Lerp(from, canvasPoint, (float)i / steps);
            Feed(down: false, held: true, up: false);
        }
    }

    public void Up()
    {
        Feed(down: false, held: false, up: true);
    }

    public void Hover(Vector2 canvasPoint)
    {
        position = canvasPoint;
        Feed(down: false, held: false, up: false);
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

    /// <summary>Holds still for some ticks.</summary>
    public void Hold(int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            Feed(down: false, held: true, up: false);
        }
    }

    void Feed(bool down, bool held, bool up)
    {
        world.Ui.Step(new PointerSample(UiSystem.CanvasToScreen(position), down, held, up, Present: true));
        world.Tick();
    }
}
