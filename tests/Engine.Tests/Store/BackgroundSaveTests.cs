/*
 * Runs a World on a temporary folder and checks when its preferences reach the disk. One test
 * saves in the background and requires focus loss, pause and quit to return only after the last
 * requested write; the other covers a value whose owner supplies it through the Saving event.
 */
namespace BallGame.Engine.Tests;

public sealed class BackgroundSaveTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "ballgame-background-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Opens a second store on the folder, so the answer comes from the file and not from the
    /// world's memory; -1 means the key was not saved.
    /// </summary>
    int OnDisk(string key) => KeyValueStore.Open(folder).GetInt(key, -1);

    [Fact]
    public void LosingTheWindowAndQuittingWaitForTheLastWrite()
    {
        var world = new World(new WorldOptions { DataFolder = folder, SaveInBackground = true });
        world.Prefs.SetInt("v", 1);
        world.Prefs.RequestSave();

        world.SendApplicationFocus(false);
        Assert.Equal(1, OnDisk("v"));

        world.Prefs.SetInt("v", 2);
        world.Prefs.RequestSave();
        world.SendApplicationPause(true);
        Assert.Equal(2, OnDisk("v"));

        // Writes may overlap these ticks, so only the last value, 40, is certain once Quit
        // returns.
        for (var i = 3; i <= 40; i++)
        {
            world.Prefs.SetInt("v", i);
            world.Prefs.RequestSave();
            world.Tick();
        }
        world.Quit();
        Assert.Equal(40, OnDisk("v"));
    }

    [Fact]
    public void AValueKeptElsewhereIsPutInOnceATickAndBeforeAReadOfItsKey()
    {
        var world = new World(new WorldOptions { DataFolder = folder });
        var text = "";
        var puts = 0;
        world.Prefs.Saving += () =>
        {
            puts++;
            world.Prefs.SetString("record", text);
        };

        for (var i = 0; i < 5; i++)
        {
            text += i;
            world.Prefs.KeptElsewhereChanged("record");
        }
        Assert.Equal(0, puts);
        world.Tick();
        Assert.Equal((1, "01234"), (puts, KeyValueStore.Open(folder).GetString("record")));

        // Reading another key leaves the changed record waiting; reading record itself calls the
        // handler first, so the new text is returned without a tick.
        text = "read";
        world.Prefs.KeptElsewhereChanged("record");
        Assert.Equal(0, world.Prefs.GetInt("other"));
        Assert.Equal(1, puts);
        Assert.Equal("read", world.Prefs.GetString("record"));
        Assert.Equal(2, puts);
    }
}
