using BallGame.Engine;

namespace BallGame.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        StartupJitProfile.Start();
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("run with --help to see the options");
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.Out.Write(HostOptions.Usage);
            return 0;
        }
        // Everything that can refuse the run does so before the data folder is touched.
        Replay? replay = null;
        if (options.ReplayPath != null)
        {
            try
            {
                replay = ReplayFile.Load(options.ReplayPath);
            }
            catch (ReplayFormatException e)
            {
                Console.Error.WriteLine(e.Message);
                return 2;
            }
        }
        if (options.RecordPath != null && !CanRecord(options.RecordPath))
        {
            return 2;
        }
        if (!options.Headless && !DisplayProbe.IsAvailable)
        {
            Console.Error.WriteLine(DisplayProbe.Missing);
            return 2;
        }
        // Raylib's window open goes on without a display that refuses it and the process dies, so the connection
        // is tried first, once, here: only the program's own thread ever talks to the display besides raylib.
        if (!options.Headless && (!DisplayProbe.AcceptsConnection() || !WindowHost.OpenWindow(options)))
        {
            Console.Error.WriteLine(WindowHost.NotOpened);
            return 2;
        }
        GameRun run;
        try
        {
            run = new GameRun(options, replay);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The data folder's log cannot be written.
            Console.Error.WriteLine(CannotStart + e.Message);
            return 2;
        }
        using (run)
        {
            run.Run();
        }
        return 0;
    }

    const string CannotStart = "the game cannot start: ";

    /// <summary>Whether the recording can be written, tried before any window opens so that a busy display never
    /// decides this refusal; the run writes it afresh.</summary>
    static bool CanRecord(string path)
    {
        try
        {
            File.Create(path).Dispose();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(CannotStart + e.Message);
            return false;
        }
    }
}
