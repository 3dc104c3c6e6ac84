using System.Buffers;

namespace BallGame.Engine;

/// <summary>Writes snapshots of one file in the order they come, one at a time, away from the thread that hands
/// them in: a snapshot still waiting when a newer one comes is dropped for it, as the newer one holds everything
/// the older did. Each write replaces the file whole (<see cref="DataFile.WriteAtomically"/>), so a kill leaves the
/// last snapshot written or an earlier one, never a torn file. How each write went is kept for the owner's thread
/// to take (<see cref="TakeOutcome"/>).</summary>
public sealed class StoreWriter
{
    readonly object gate = new();
    readonly Action<Action> start;
    readonly Action<ReadOnlyMemory<byte>> write;
    byte[]? waiting;
    int waitingLength;
    bool started;
    bool writing;
    bool finished;
    Exception? failure;

    /// <param name="start">Starts the writing loop somewhere else (the thread pool); tests run it by hand.</param>
    /// <param name="write">Writes one snapshot to the file, throwing what the file system throws.</param>
    public StoreWriter(Action<Action> start, Action<ReadOnlyMemory<byte>> write)
    {
        this.start = start;
        this.write = write;
    }

    /// <summary>Writes on the thread pool.</summary>
    public static StoreWriter InBackground(string path)
        => new(work => ThreadPool.UnsafeQueueUserWorkItem(_ => work(), null), bytes => DataFile.WriteAtomically(path, bytes.Span));

    /// <summary>Writes before <see cref="Write"/> returns, on the caller's thread.</summary>
    public static StoreWriter AtOnce(string path)
        => new(work => work(), bytes => DataFile.WriteAtomically(path, bytes.Span));

    /// <summary>Copies the bytes as the next snapshot to write, in place of one still waiting.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        var snapshot = ArrayPool<byte>.Shared.Rent(Math.Max(bytes.Length, 1));
        bytes.CopyTo(snapshot);
        bool startNow;
        lock (gate)
        {
            if (waiting != null)
            {
                ArrayPool<byte>.Shared.Return(waiting);
            }
            waiting = snapshot;
            waitingLength = bytes.Length;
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
    public void Flush()
    {
        lock (gate)
        {
            while (writing)
            {
                Monitor.Wait(gate);
            }
        }
        WriteWaiting();
    }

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
            byte[] snapshot;
            int length;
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
                (snapshot, length) = (waiting, waitingLength);
                waiting = null;
                writing = true;
            }
            Exception? fault = null;
            try
            {
                write(snapshot.AsMemory(0, length));
            }
            catch (Exception e)
            {
                // Any fault, not only the file system's: on another thread it would end the game.
                fault = e;
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(snapshot);
                lock (gate)
                {
                    writing = false;
                    finished = true;
                    failure = fault;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }
}
