using System.Globalization;
using System.Numerics;

namespace BallGame.Engine;

/// <summary>Writes input events as the lines of a replay file (see <see cref="ReplayFile"/>), one line as each
/// happens, so a run that ends badly keeps what was played. Only the pointer's button 0 (touch 0) is written;
/// keys are written as keydown and keyup, so held keys replay held.</summary>
public sealed class ReplayWriter : IInputScript, IDisposable
{
    readonly TextWriter writer;
    Vector2 pointer;

    public ReplayWriter(TextWriter writer)
    {
        this.writer = writer;
    }

    public static ReplayWriter Create(string path)
    {
        var writer = new StreamWriter(path, append: false) { AutoFlush = true, NewLine = "\n" };
        writer.WriteLine("# recorded by --record: TICK down/move/up X Y in picture pixels, keydown/keyup NAME, type TEXT");
        return new ReplayWriter(writer);
    }

    public void PressAt(int tick, Vector2 position, int button)
    {
        pointer = position;
        if (button == 0)
        {
            Write(tick, "down", position);
        }
    }

    public void MoveTo(int tick, Vector2 position)
    {
        pointer = position;
        Write(tick, "move", position);
    }

    public void ReleaseAt(int tick, int button)
    {
        if (button == 0)
        {
            Write(tick, "up", pointer);
        }
    }

    public void KeyDown(int tick, Key key) => writer.WriteLine($"{tick} keydown {key}");

    public void KeyUp(int tick, Key key) => writer.WriteLine($"{tick} keyup {key}");

    public void Type(int tick, string text) => writer.WriteLine($"{tick} type {text.ReplaceLineEndings(" ")}");

    void Write(int tick, string verb, Vector2 position)
    {
        var picture = ScreenMapping.ScreenToPicture(position);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{tick} {verb} {Coordinate(picture.X, ScreenMapping.CanvasWidth)} {Coordinate(picture.Y, ScreenMapping.CanvasHeight)}"));
    }

    // Off the picture (over a letterbox bar) the pointer is held at its edge, as a replay can only name picture pixels.
    static string Coordinate(float value, float size) => Math.Clamp(value, 0f, size).ToString("0.##", CultureInfo.InvariantCulture);

    public void Dispose() => writer.Dispose();
}
