/*
 * Tests AnalyticsLog on real files: that it rolls over within its size limit, and that an unusable
 * folder costs one logged error and no exception. xUnit makes a new instance for each test, so
 * each works in its own temporary folder, which Dispose removes.
 */
using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

public sealed class AnalyticsLogTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "ballgame-analytics-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, so a test that failed before the folder was
        // made would otherwise report that instead.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_log_stays_under_its_cap_with_one_older_file()
    {
        using var log = new AnalyticsLog(folder, limit: 300);
        // A hundred entries cannot fit in two files of 300 bytes, so older ones must be dropped
        // along the way.
        for (var frame = 0; frame < 100; frame++)
        {
            log.Append(frame, "uMStatistics", new object[] { 12, "打开商店" });
        }
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(new[] { AnalyticsLog.FileName, AnalyticsLog.FileName + ".1" }, files);
        Assert.All(Directory.GetFiles(folder), f => Assert.InRange(new FileInfo(f).Length, 1, 300));
        Assert.Contains("\"frame\":99", log.ReadLines()[^1]);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_play_goes_on()
    {
        Directory.CreateDirectory(folder);
        // A plain file where a parent folder is needed makes the path unusable without touching
        // permissions.
        File.WriteAllText(Path.Combine(folder, "file"), "not a folder");
        using var recorder = new LogRecorder();
        using var log = new AnalyticsLog(Path.Combine(folder, "file", "data"));
        log.Append(1, "trackStatistics", new object[] { "event_1" });
        log.Append(2, "trackStatistics", new object[] { "event_2" });
        Assert.Single(recorder.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(AnalyticsLog.FileName, StringComparison.Ordinal));
        Assert.Empty(log.ReadLines());
    }
}
