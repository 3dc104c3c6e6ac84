namespace BallGame.Engine;

/// <summary>Writes snapshots of one file in the order they come, one at a time, away from the thread that hands
/// them in: a snapshot still waiting when a newer one comes is dropped for it, as the newer one holds everything
/// the older did. Each write replaces the file whole (<see cref="DataFile.WriteAtomically"/>), so a kill leaves the
/// last snapshot written or an earlier one, never a torn file. How each write went is kept for the owner's thread
/// to take (<see cref="TakeOutcome"/>).</summary>
public sealed class StoreWriter<T>
    where T : class
{
    readonly object gate = new();
    readonly Action<Action> start;
    readonly Action<T> write;
    readonly Action<T> done;
    T? waiting;
    bool started;
    bool writing;
    bool finished;
    Exception? failure;

    /// <param name="start">Starts the writing loop somewhere else (on the thread pool, or at once on the caller's
    /// thread); tests run it by hand.</param>
    /// <param name="write">Writes one snapshot to the file, throwing what the file system throws.</param>
    /// <param name="done">Gets each snapshot back once it is written or replaced, so it can be used again.</param>
    public StoreWriter(Action<Action> start, Action<T> write, Action<T> done)
    {
        this.start = start;
        this.write = write;
        this.done = done;
    }

    /// <summary>Hands in the next snapshot to write, in place of one still waiting; the writer owns it until it
    /// gives it back.</summary>
    public void Write(T snapshot)
    {
        bool startNow;
        lock (gate)
        {
            if (waiting != null)
            {
                done(waiting);
            }
            waiting = snapshot;
            startNow = !started;
            started = true;
        }
        if (startNow)
        {
            start(WriteWaiting);
        }
    }

    /// <summary>Waits for the write under way, then writes what is waiting on this thread: when it returns, the
    /// last snapshot handed in is on the disk (or its write failed).</summary>
    public void Flush() => WriteWaiting();

    /// <summary>Whether a write ended since the last call, and the fault of the last one that ended (null when it
    /// succeeded).</summary>
    public bool TakeOutcome(out Exception? fault)
    {
        lock (gate)
        {
            var any = finished;
            fault = failure;
            finished = false;
            return any;
        }
    }

    void WriteWaiting()
    {
        while (true)
        {
            T snapshot;
            lock (gate)
            {
                while (writing)
                {
                    Monitor.Wait(gate);
                }
                if (waiting == null)
                {
                    started = false;
                    return;
                }
                snapshot = waiting;
                waiting = null;
                writing = true;
            }
            Exception? fault = null;
            try
            {
                write(snapshot);
            }
            catch (Exception e)
            {
                // Any fault, not only the file system's: on another thread it would end the game.
                fault = e;
            }
            finally
            {
                lock (gate)
                {
                    writing = false;
                    finished = true;
                    failure = fault;
                    done(snapshot);
                    Monitor.PulseAll(gate);
                }
            }
        }
    }
}
