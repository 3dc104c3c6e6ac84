/*
 * Puts the store, the device identity, the log files and a whole World on folders and files that
 * fail in a chosen way. Unwritable builds the bad folders, StartsTicksAndSaysWhy is the shared
 * body of the two world tests, and LogRecorder collects the log lines to check. xunit makes a new
 * instance per test, so each test has its own root, which Dispose removes.
 */
using System.Text;

namespace BallGame.Engine.Tests;

/// <summary>Data folders that cannot be written, damaged identities and growing logs: nothing throws, nothing
/// stored is replaced without a copy, and each failure says which file.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderFaultTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "ballgame-faults-" + Guid.NewGuid().ToString("N"));

    public DataFolderFaultTests() => Directory.CreateDirectory(root);

    public void Dispose()
    {
        // Write permission is given back first, because an ordinary user cannot delete the entries
        // of a read-only folder.
        foreach (var folder in Directory.GetDirectories(root, "*", SearchOption.AllDirectories))
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Directory.Delete(root, recursive: true);
    }

    /// <summary>A data folder that refuses writes whoever runs the test, root included.</summary>
    string Unwritable(string kind)
    {
        switch (kind)
        {
            // No folder can be made below a regular file, so even creating the data folder fails.
            case "under a regular file":
                File.WriteAllText(Path.Combine(root, "file"), "not a folder");
                return Path.Combine(root, "file", "data");
            // The data folder itself takes new files and only the store's own name is blocked,
            // which is why the identity is still kept in this case.
            case "prefs.json a folder":
                Directory.CreateDirectory(Path.Combine(root, "data", KeyValueStore.FileName));
                return Path.Combine(root, "data");
            // Mode bits do not bind root, so this kind holds only for an ordinary user; the tests
            // that use it carry WritesRefusedFact.
            default:
                var folder = Path.Combine(root, "data");
                Directory.CreateDirectory(folder);
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return folder;
        }
    }

    [Theory]
    [InlineData("under a regular file", "the data folder cannot be written", false)]
    [InlineData("prefs.json a folder", "prefs.json is a folder", true)]
    public void A_world_on_an_unwritable_folder_starts_ticks_and_says_once_why_nothing_is_saved(string kind, string why, bool idKept)
    {
        StartsTicksAndSaysWhy(Unwritable(kind), why, idKept);
    }

    [WritesRefusedFact]
    public void A_world_on_a_read_only_folder_starts_ticks_and_says_once_why_nothing_is_saved()
    {
        StartsTicksAndSaysWhy(Unwritable("read-only"), "the data folder may not be written", idKept: false);
    }

    /// <summary>
    /// A save is asked for four times, three through ticks and once by hand, yet only one error
    /// line may name the store. idKept says whether the identity file could still be written; where
    /// it could not, an error must name that file too.
    /// </summary>
    static void StartsTicksAndSaysWhy(string folder, string why, bool idKept)
    {
        // Recording starts before the world is made, so that what its construction logs is caught.
        using var log = new LogRecorder();
        var world = new World(new WorldOptions { DataFolder = folder });
        Assert.True(DeviceIdentity.IsValid(world.DeviceId));
        for (var i = 0; i < 3; i++)
        {
            world.Prefs.SetInt("v", i);
            world.Prefs.RequestSave();
            world.Tick();
        }
        Assert.False(world.Prefs.Save());
        world.Quit();
        Assert.StartsWith(why, world.Prefs.SaveProblem);
        Assert.Equal(2, world.Prefs.GetInt("v"));
        var path = Path.Combine(folder, KeyValueStore.FileName);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(path + " could not be saved", StringComparison.Ordinal));
        Assert.Equal(idKept, File.Exists(Path.Combine(folder, DeviceIdentity.FileName)));
        Assert.Equal(!idKept, log.Lines.Any(l => l.Level == LogLevel.Error && l.Message.Contains(Path.Combine(folder, DeviceIdentity.FileName), StringComparison.Ordinal)));
    }

    /// <summary>
    /// Moving a file needs write permission on its folder, so the mode is changed only after the
    /// damaged file is in place. The file itself stays writable, and the last check shows that Save
    /// did not overwrite it where it lies.
    /// </summary>
    [WritesRefusedFact]
    public void A_damaged_store_that_cannot_be_moved_aside_starts_empty_and_is_never_written_over()
    {
        var folder = Path.Combine(root, "data");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, KeyValueStore.FileName);
        File.WriteAllText(path, "{\"v\":");
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var store = KeyValueStore.Open(folder);
        Assert.Empty(store.Keys);
        store.SetInt("v", 1);
        Assert.False(store.Save());
        Assert.Equal("prefs.json could not be read nor moved aside", store.SaveProblem);
        Assert.Equal("{\"v\":", File.ReadAllText(path));
    }

    /// <summary>
    /// An empty folder under the store's name makes the first save fail, and deleting it lets the
    /// next one through on the same store object. Recording starts after the failure, so the line
    /// found belongs to the recovery.
    /// </summary>
    [Fact]
    public void A_store_that_is_saved_again_after_a_failure_says_so_and_clears_the_problem()
    {
        var folder = Path.Combine(root, "data");
        var blocker = Path.Combine(folder, KeyValueStore.FileName);
        Directory.CreateDirectory(blocker);
        var store = KeyValueStore.Open(folder);
        store.SetInt("v", 1);
        Assert.False(store.Save());
        Directory.Delete(blocker);
        using var log = new LogRecorder();
        Assert.True(store.Save());
        Assert.Null(store.SaveProblem);
        Assert.Contains(log.Lines, l => l.Message.Contains("saved again", StringComparison.Ordinal));
        Assert.Equal(1, KeyValueStore.Open(folder).GetInt("v"));
    }

    /// <summary>
    /// 1e39 is beyond float's largest value, about 3.4e38, and 99999999999 is beyond int's
    /// 2147483647. The bad key is dropped and the rest still loads. Opening makes no copy; the
    /// first save does, before the old text is replaced, and the second save adds no other.
    /// </summary>
    [Theory]
    [InlineData("1e39")]
    [InlineData("-1e39")]
    [InlineData("99999999999")]
    public void A_stored_number_no_int_or_float_holds_is_logged_and_the_file_kept_before_the_first_write(string number)
    {
        var folder = Path.Combine(root, "data");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, KeyValueStore.FileName);
        var text = "{\"keep\":3,\"big\":" + number + "}";
        File.WriteAllText(path, text);
        using var log = new LogRecorder();
        var store = KeyValueStore.Open(folder);
        Assert.Equal((3, false), (store.GetInt("keep"), store.HasKey("big")));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"big\"", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(folder, KeyValueStore.FileName + ".damaged-*"));
        Assert.True(store.Save());
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, KeyValueStore.FileName + ".damaged-*"))));
        Assert.True(store.Save());
        Assert.Single(Directory.GetFiles(folder, KeyValueStore.FileName + ".damaged-*"));
    }

    /// <summary>
    /// A valid id is 32 lowercase hex digits. The texts miss that narrowly: 31 digits, 33 digits,
    /// capitals, a final g. The binary case holds bytes that are not valid UTF-8, so the kept copy
    /// has to be compared as bytes.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedIds => new()
    {
        { "empty", Array.Empty<byte>() },
        { "short", Encoding.ASCII.GetBytes("0123456789abcdef0123456789abcde") },
        { "long", Encoding.ASCII.GetBytes("0123456789abcdef0123456789abcdef0") },
        { "upper case", Encoding.ASCII.GetBytes("0123456789ABCDEF0123456789ABCDEF") },
        { "not hex", Encoding.ASCII.GetBytes("0123456789abcdef0123456789abcdeg") },
        { "binary", new byte[] { 0, 1, 2, 0xff, 0xfe, 0x80, 10, 13 } },
    };

    /// <summary>
    /// The damaged bytes must survive unchanged under another name, and the log must give that
    /// name. The second Load finds a valid file, so it returns the same id and moves nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedIds))]
    public void A_damaged_device_id_is_moved_aside_before_a_new_one_is_written(string kind, byte[] stored)
    {
        var path = Path.Combine(root, DeviceIdentity.FileName);
        File.WriteAllBytes(path, stored);
        using var log = new LogRecorder();
        var id = DeviceIdentity.Load(root);
        Assert.True(DeviceIdentity.IsValid(id), kind);
        Assert.Equal(id, File.ReadAllText(path));
        var aside = Assert.Single(Directory.GetFiles(root, DeviceIdentity.FileName + ".damaged-*"));
        Assert.Equal(stored, File.ReadAllBytes(aside));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(aside, StringComparison.Ordinal));
        Assert.Equal(id, DeviceIdentity.Load(root));
        Assert.Single(Directory.GetFiles(root, DeviceIdentity.FileName + ".damaged-*"));
    }

    [Fact]
    public void A_capped_file_keeps_one_older_file_and_neither_passes_the_cap()
    {
        var path = Path.Combine(root, "game.log");
        using var file = new CappedFile(path, limit: 100);
        for (var i = 0; i < 20; i++)
        {
            Assert.True(file.Append(Encoding.UTF8.GetBytes($"line {i:00} of the log......\n")));
        }
        Assert.Equal(new[] { "game.log", "game.log.1" }, Directory.GetFiles(root).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(root), f => Assert.InRange(new FileInfo(f).Length, 1, 100));
        // 25-byte lines, four to a file: the newest four and the four before them are kept.
        Assert.Equal(new[] { "line 16", "line 17", "line 18", "line 19" }, File.ReadAllLines(path).Select(l => l[..7]));
        Assert.Equal(new[] { "line 12", "line 13", "line 14", "line 15" }, File.ReadAllLines(file.OlderPath).Select(l => l[..7]));
    }

    /// <summary>
    /// Passing means that making, using and disposing the sink raised no exception.
    /// </summary>
    [Fact]
    public void A_log_on_an_unwritable_folder_goes_to_standard_error_and_never_throws()
    {
        using var sink = new FileLogSink(Unwritable("under a regular file"));
        sink.Write(LogLevel.Info, "first");
        sink.Write(LogLevel.Error, "second");
    }
}
