using System.Diagnostics;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.scenes;

namespace BallGame.Game.Bench;

/// <summary>Times one change of the save store with the record at its real size (table snapshots and ladder
/// included), the end-of-tick save it asks for on the game thread (the record built, the store's entries copied and
/// handed to the writer), and what the background writer then does: encipher the record and write the file.</summary>
public static class SaveStoreBench
{
    public static void Run(string folder)
    {
        var world = new World(new WorldOptions { DataFolder = folder, SaveInBackground = true });
        GameScenes.Start(world);
        world.Tick(150);
        var store = GameData._instance;
        var record = Prefs.GetString(GameData._key).Length;
        var sets = new List<double>();
        var saves = new List<double>();
        var writes = new List<double>();
        for (var i = 0; i < 520; i++)
        {
            var start = Stopwatch.GetTimestamp();
            store.SetInt("bench", i);
            var set = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            start = Stopwatch.GetTimestamp();
            world.Prefs.Save();
            var save = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            start = Stopwatch.GetTimestamp();
            world.Prefs.Flush();
            var write = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            if (i >= 20)
            {
                sets.Add(set);
                saves.Add(save);
                writes.Add(write);
            }
        }
        var plain = StringEncryption.DecryptDES(Prefs.GetString(GameData._key), world.DeviceId[..8]);
        var cipherTimes = new List<double>();
        for (var i = 0; i < 200; i++)
        {
            var watch = Stopwatch.StartNew();
            StringEncryption.EncryptDES(plain, "abcdefgh");
            cipherTimes.Add(watch.Elapsed.TotalMicroseconds);
        }
        world.Quit();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"save: median {Median(sets):F0} us per Set (record {record} Base64 characters, {sets.Count} sets)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"a tick's save on the game thread (record built, entries copied, handed to the writer): median {Median(saves):F0} us, max {saves.Max():F0} us"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"in the writer: DES of the record {Median(cipherTimes):F0} us, the enciphering and flushed write waited for {Median(writes):F0} us (medians)"));
    }

    static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
