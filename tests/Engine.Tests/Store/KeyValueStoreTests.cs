/*
 * Exercises the key-value store on a temporary folder, mainly by saving with one instance and
 * opening a second, so that what is read back has passed through the file. Other cases damage the
 * file by hand, make the write fail, or run a World whose Tick performs the requested save. Device
 * identity and the choice of the data folder are covered too. The last two tests set values as
 * characters, with a function that makes the stored text from them, in one case while a background
 * write is held up.
 */
namespace BallGame.Engine.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "ballgame-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ValuesSurviveAReopenWithTheirKinds()
    {
        var store = KeyValueStore.Open(folder);
        store.SetString("name", "球 \"one\"");
        store.SetInt("coins", 42);
        store.SetFloat("speed", 3f);
        store.SetFloat("ratio", 0.1f);
        store.Save();

        var again = KeyValueStore.Open(folder);
        Assert.Equal("球 \"one\"", again.GetString("name"));
        Assert.Equal(42, again.GetInt("coins"));
        Assert.Equal(3f, again.GetFloat("speed"));
        Assert.Equal(0.1f, again.GetFloat("ratio"));
        // Kinds are kept apart: speed was stored as a float, so GetInt gives its default 0 and not
        // 3, even though the number is whole.
        Assert.Equal(0, again.GetInt("speed"));
        Assert.Equal(7, again.GetInt("missing", 7));
    }

    [Fact]
    public void FileIsAJsonObjectOfTheKeys()
    {
        var store = KeyValueStore.Open(folder);
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "x");
        store.Save();
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, KeyValueStore.FileName)));
        Assert.Equal("1", doc.RootElement.GetProperty("a").GetRawText());
        // The point is what marks a float in the file; a bare 2 would read back as an int.
        Assert.Equal("2.0", doc.RootElement.GetProperty("b").GetRawText());
        Assert.Equal("x", doc.RootElement.GetProperty("c").GetString());
    }

    /// <summary>
    /// 1E+20 needs no point, as the exponent already marks a float. JSON has no number for NaN or
    /// infinity, so both are stored as 0.0 and the value is lost.
    /// </summary>
    [Theory]
    [InlineData(2f, "2.0")]
    [InlineData(-3f, "-3.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e20f, "1E+20")]
    [InlineData(float.NaN, "0.0")]
    [InlineData(float.PositiveInfinity, "0.0")]
    public void FloatsAreWrittenWithAPointOrAnExponent(float value, string text)
    {
        var store = KeyValueStore.Open(folder);
        store.SetFloat("f", value);
        store.Save();
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, KeyValueStore.FileName)));
        Assert.Equal(text, doc.RootElement.GetProperty("f").GetRawText());
    }

    [Fact]
    public void AShorterSaveAfterALongerOneLeavesNothingOfTheLonger()
    {
        var store = KeyValueStore.Open(folder);
        store.SetString("record", new string('x', 5000));
        store.Save();
        store.SetString("record", "short");
        store.Save();
        Assert.Equal("short", KeyValueStore.Open(folder).GetString("record"));
        // A file rewritten in place without being cut would still hold thousands of characters
        // after the short record.
        Assert.True(new FileInfo(Path.Combine(folder, KeyValueStore.FileName)).Length < 100);
    }

    [Fact]
    public void SaveLeavesNoTemporaryFileAndReplacesTheOldOne()
    {
        var store = KeyValueStore.Open(folder);
        store.SetInt("v", 1);
        store.Save();
        store.SetInt("v", 2);
        store.Save();
        Assert.Equal(new[] { KeyValueStore.FileName }, Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Equal(2, KeyValueStore.Open(folder).GetInt("v"));
    }

    /// <summary>
    /// RequestSave writes nothing by itself: after two requests there is still no file, and a
    /// single Tick then writes the latest value, 2.
    /// </summary>
    [Fact]
    public void RequestedSaveIsWrittenAtTheEndOfTheTick()
    {
        var world = new World(new WorldOptions { DataFolder = folder });
        world.Prefs.SetInt("v", 1);
        world.Prefs.RequestSave();
        world.Prefs.SetInt("v", 2);
        world.Prefs.RequestSave();
        Assert.False(File.Exists(Path.Combine(folder, KeyValueStore.FileName)));
        world.Tick();
        Assert.False(world.Prefs.SavePending);
        Assert.Equal(2, KeyValueStore.Open(folder).GetInt("v"));
    }

    [Fact]
    public void AFailedEndOfTickSaveIsLoggedKeepsTheOldFileAndTheTickGoesOn()
    {
        var world = new World(new WorldOptions { DataFolder = folder });
        world.Prefs.SetInt("v", 1);
        world.Prefs.Save();
        // A directory where the temporary file goes makes the write fail, whoever runs the test.
        Directory.CreateDirectory(Path.Combine(folder, KeyValueStore.FileName + ".tmp"));
        using var log = new LogRecorder();
        world.Prefs.SetInt("v", 2);
        world.Prefs.RequestSave();
        // The save at the end of this tick fails. The next tick must still run, and the two
        // together may log one error only; the file keeps 1 while memory holds 2.
        world.Tick();
        world.Tick();
        Assert.Equal(2, world.Time.FrameCount);
        Assert.Equal(2, world.Prefs.GetInt("v"));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(KeyValueStore.FileName));
        Assert.Equal(1, KeyValueStore.Open(folder).GetInt("v"));
    }

    /// <summary>
    /// The cut-off text stands for a write that never finished. Open takes the value from the
    /// store's own file, so the leftover has no say.
    /// </summary>
    [Fact]
    public void AStaleTemporaryFileFromACrashDoesNotHurt()
    {
        var store = KeyValueStore.Open(folder);
        store.SetInt("v", 1);
        store.Save();
        File.WriteAllText(Path.Combine(folder, KeyValueStore.FileName + ".tmp"), "{\"v\":");
        Assert.Equal(1, KeyValueStore.Open(folder).GetInt("v"));
    }

    /// <summary>
    /// The cases are text cut short, a JSON array, a value of a kind the store does not keep, and
    /// text that is no JSON. One bad entry such as true sets the whole file aside. The file is
    /// moved, not copied, so nothing is left under the store's name.
    /// </summary>
    [Theory]
    [InlineData("{\"v\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"v\":true}")]
    [InlineData("\u0000\u0001garbage")]
    public void DamagedFileIsMovedAsideAndTheStoreStartsEmpty(string damaged)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, KeyValueStore.FileName);
        File.WriteAllText(path, damaged);
        using var log = new LogRecorder();
        var store = KeyValueStore.Open(folder);
        Assert.Empty(store.Keys);
        var aside = Assert.Single(Directory.GetFiles(folder, KeyValueStore.FileName + ".damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.False(File.Exists(path));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("moved to"));
    }

    /// <summary>
    /// The two opens follow each other at once, so names told apart by the second alone would
    /// clash. Sorting is needed because GetFiles promises no order.
    /// </summary>
    [Fact]
    public void TwoDamagedFilesInOneSecondAreBothKept()
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, KeyValueStore.FileName);
        File.WriteAllText(path, "first damage");
        KeyValueStore.Open(folder);
        File.WriteAllText(path, "second damage");
        KeyValueStore.Open(folder);
        var kept = Directory.GetFiles(folder, KeyValueStore.FileName + ".damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(new[] { "first damage", "second damage" }, kept);
    }

    [Fact]
    public void DeviceIdentityIsMadeOnceAndKept()
    {
        var first = DeviceIdentity.Load(folder);
        Assert.True(DeviceIdentity.IsValid(first));
        Assert.Equal(first, DeviceIdentity.Load(folder));
        File.WriteAllText(Path.Combine(folder, DeviceIdentity.FileName), "not-an-id");
        var replaced = DeviceIdentity.Load(folder);
        Assert.NotEqual(first, replaced);
        Assert.True(DeviceIdentity.IsValid(replaced));
    }

    /// <summary>
    /// Names other than BALLGAME_DATA_DIR answer /xdg, so the lower choices are present and have to
    /// lose. With --data-dir given, /tmp/a beats /env; without it the setting is used as it stands,
    /// with no subfolder added.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir", "/tmp/a" }, "/env", "/tmp/a")]
    [InlineData(new string[0], "/env/dir", "/env/dir")]
    public void DataFolderPrefersTheArgumentThenTheSetting(string[] args, string setting, string expected)
        => Assert.Equal(expected, DataFolder.Resolve(args, name => name == "BALLGAME_DATA_DIR" ? setting : "/xdg"));

    [Fact]
    public void DataFolderFallsBackToXdgDataHome()
        => Assert.Equal("/xdg/ballgame", DataFolder.Resolve(Array.Empty<string>(), name => name == "XDG_DATA_HOME" ? "/xdg" : null));

    [Fact]
    public void TextsSetFromCharactersAreCopiedAndTextsMadeLaterAreMadeOncePerSet()
    {
        var store = KeyValueStore.Open(folder);
        var made = new List<string>();
        Func<ReadOnlySpan<char>, string> upper = chars =>
        {
            made.Add(chars.ToString());
            return chars.ToString().ToUpperInvariant();
        };
        var buffer = "first".ToCharArray();
        store.SetString("plain", buffer);
        // The buffer is overwritten right after this call, so reading back first and FIRST proves
        // that the store took its own copy of the characters.
        store.SetStringLater("made", buffer, upper);
        "other".CopyTo(buffer);

        Assert.Equal("first", store.GetString("plain"));
        Assert.Equal("FIRST", store.GetString("made"));
        Assert.Equal("FIRST", store.GetString("made"));
        Assert.Equal(["first"], made);

        store.SetString("plain", "球 \"two\"".AsSpan());
        store.SetStringLater("made", "second".AsSpan(), upper);
        // Two saves and a read after the second set share one made text, so the list grows by a
        // single entry.
        store.Save();
        store.Save();
        Assert.Equal("SECOND", store.GetString("made"));
        var again = KeyValueStore.Open(folder);
        Assert.Equal("球 \"two\"", again.GetString("plain"));
        Assert.Equal("SECOND", again.GetString("made"));
        Assert.Equal(["first", "second"], made);

        store.SetString("plain", "x");
        Assert.Equal("x", store.GetString("plain"));
    }

    [Fact]
    public void ABackgroundWriteMakesItsTextFromTheCharactersAsTheyWereAtItsSave()
    {
        var store = KeyValueStore.Open(folder, inBackground: true);
        var made = new List<string>();
        using var making = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // Holds the writer while it makes its text, so that the test can change the key during a
        // write. The event stays set once released, so the second text is made without a stop. The
        // lock guards the list because this runs off the test's thread.
        Func<ReadOnlySpan<char>, string> slowly = chars =>
        {
            making.Set();
            release.Wait();
            var text = chars.ToString();
            lock (made)
            {
                made.Add(text);
            }
            return text;
        };
        store.SetStringLater("record", "at the first save".AsSpan(), slowly);
        store.Save();
        // From here the first save is known to be under way. The time limit turns a writer that
        // never starts into a failure instead of a hang.
        Assert.True(making.Wait(TimeSpan.FromMinutes(1)), "the writer never made the first save's text");

        store.SetStringLater("record", "at the second save".AsSpan(), slowly);
        store.Save();
        // Release has to come before Flush, which waits for the held write and would otherwise not
        // return.
        release.Set();
        store.Flush();

        Assert.Equal(["at the first save", "at the second save"], made);
        Assert.Equal("at the second save", KeyValueStore.Open(folder).GetString("record"));
    }
}
