using System.Diagnostics;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.scenes;

namespace BallGame.Game.Bench;

/// <summary>Times one change of the save store with the record at its real size (table snapshots and ladder
/// included): rebuild and encipher; the store's flushed write follows once at the end of the tick.</summary>
public static class SaveStoreBench
{
    public static void Run(string folder)
    {
        var world = new World(new WorldOptions { DataFolder = folder });
        GameScenes.Start(world);
        world.Tick(150);
        var store = GameData._instance;
        var record = Prefs.GetString(GameData._key).Length;
        var times = new List<double>();
        var withWrite = new List<double>();
        for (var i = 0; i < 520; i++)
        {
            var start = Stopwatch.GetTimestamp();
            store.SetInt("bench", i);
            var set = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            world.Prefs.Save();
            var whole = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            if (i >= 20)
            {
                times.Add(set);
                withWrite.Add(whole);
            }
        }
        var plain = StringEncryption.DecryptDES(Prefs.GetString(GameData._key), world.DeviceId[..8]);
        var cipherTimes = new List<double>();
        var saveTimes = new List<double>();
        for (var i = 0; i < 200; i++)
        {
            var watch = Stopwatch.StartNew();
            StringEncryption.EncryptDES(plain, "abcdefgh");
            cipherTimes.Add(watch.Elapsed.TotalMicroseconds);
            watch.Restart();
            world.Prefs.Save();
            saveTimes.Add(watch.Elapsed.TotalMicroseconds);
        }
        cipherTimes.Sort();
        saveTimes.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"of which: DES of the record {cipherTimes[100]:F0} us, the engine store's flushed write {saveTimes[100]:F0} us (medians)"));
        times.Sort();
        withWrite.Sort();
        var median = times[times.Count / 2];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"a tick with one Set and its end-of-tick write: median {withWrite[withWrite.Count / 2]:F0} us"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"save: median {median:F0} us per Set (record {record} Base64 characters, {times.Count} sets)"));
    }
}
