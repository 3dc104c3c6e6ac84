/*
 * Checks that FileLogSink writes each message, long or empty, as one whole line made of a UTC time
 * stamp, a space and the text that Log.Format gives.
 */
using System.Globalization;

namespace BallGame.Engine.Tests.Services;

public sealed class FileLogSinkTests : IDisposable
{
    /// <summary>
    /// xUnit builds and disposes the class for each test, so the random name gives each its own
    /// folder, deleted afterwards.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "ballgame-log-" + Guid.NewGuid().ToString("N"));

    public FileLogSinkTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachLineIsStampedMarkedAndWrittenWholeWhateverItsLength()
    {
        var messages = new[] { "控制器为空....", new string('x', 5000), "short", "" };
        var levels = new[] { LogLevel.Info, LogLevel.Warning, LogLevel.Error, LogLevel.Info };
        // The sink is disposed before the file is read, so that its lines are written out.
        using (var sink = new FileLogSink(folder))
        {
            for (var i = 0; i < messages.Length; i++)
            {
                sink.Write(levels[i], messages[i]);
            }
        }

        var lines = File.ReadAllText(Path.Combine(folder, FileLogSink.FileName)).Split('\n');
        // A newline ends each entry, so splitting leaves one empty piece after the last: four
        // messages give five.
        Assert.Equal(messages.Length + 1, lines.Length);
        Assert.Equal("", lines[^1]);
        for (var i = 0; i < messages.Length; i++)
        {
            // The round-trip format contains no space, so the first one ends the stamp.
            var space = lines[i].IndexOf(' ');
            Assert.True(DateTime.TryParseExact(lines[i][..space], "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var stamp),
                $"no time stamp on line {i}: {lines[i]}");
            Assert.Equal(DateTimeKind.Utc, stamp.Kind);
            Assert.Equal(Log.Format(levels[i], messages[i]), lines[i][(space + 1)..]);
        }
    }
}
