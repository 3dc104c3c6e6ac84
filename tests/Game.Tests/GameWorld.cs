using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.Game.Tests;

/// <summary>A headless world on a fresh data folder, with the game's statics reset; restarting makes a new world on
/// the same folder, as a new run of the program would.</summary>
public sealed class GameWorld : IDisposable
{
    public GameWorld(DateTime? now = null, int seed = 1, bool scripted = false)
    {
        this.scripted = scripted;
        Folder = Path.Combine(Path.GetTempPath(), "ballgame-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Clock = new ManualClock(now ?? new DateTime(2024, 5, 14, 15, 30, 0, DateTimeKind.Local));
        Seed = seed;
        World = Start();
    }

    readonly bool scripted;

    public string Folder { get; }

    /// <summary>The pointer script and the native SDK stand-in of the current run, when the world was asked for them.</summary>
    public ScriptedInput? Input { get; private set; }

    public ScriptedSdk? Sdk { get; private set; }

    public ManualClock Clock { get; }

    public int Seed { get; }

    public World World { get; private set; }

    /// <summary>Ends the run at the end of a tick, so a requested save has been written, and starts a new one.</summary>
    public World Restart()
    {
        EndTick();
        World = Start();
        return World;
    }

    /// <summary>Writes what the store was asked to save, as the end of the current tick would.</summary>
    public void EndTick()
    {
        if (World.Prefs.SavePending)
        {
            World.Prefs.Save();
        }
    }

    World Start()
    {
        Input = scripted ? new ScriptedInput() : null;
        Sdk = scripted ? new ScriptedSdk() : null;
        return new World(new WorldOptions { DataFolder = Folder, Clock = Clock, Seed = Seed, Input = Input, NativeSdk = Sdk });
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
