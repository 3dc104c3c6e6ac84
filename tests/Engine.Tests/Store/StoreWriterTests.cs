/*
 * Drives StoreWriter without threads by handing it a queue in place of a real background start.
 * Write queues a loop start, and RunStarts or Flush then does the writing; written and givenBack
 * record the order in which texts were saved and returned. A text beginning with bad makes its
 * write fail.
 */
namespace BallGame.Engine.Tests;

/// <summary>The writer's loop is started by hand here, so each case says exactly what has run.</summary>
public sealed class StoreWriterTests
{
    readonly Queue<Action> starts = new();
    readonly List<string> written = new();

    readonly List<string> givenBack = new();

    StoreWriter<string> Writer() => new(starts.Enqueue, text =>
    {
        if (text.StartsWith("bad", StringComparison.Ordinal))
        {
            throw new IOException("the disk is full");
        }
        written.Add(text);
    }, givenBack.Add);

    void RunStarts()
    {
        while (starts.TryDequeue(out var start))
        {
            start();
        }
    }

    [Fact]
    public void SnapshotsAreWrittenInTheOrderTheyCame()
    {
        var writer = Writer();

        writer.Write("one");
        RunStarts();
        writer.Write("two");
        RunStarts();

        Assert.Equal(["one", "two"], written);
    }

    [Fact]
    public void ASnapshotStillWaitingIsReplacedByTheNewerOne()
    {
        var writer = Writer();

        writer.Write("one");
        writer.Write("two, longer than one");
        writer.Write("six");

        Assert.Single(starts);
        Assert.Empty(written);
        // A replaced text goes back at once without being written; the last one goes back only
        // when the loop has run.
        Assert.Equal(["one", "two, longer than one"], givenBack);
        RunStarts();
        Assert.Equal(["six"], written);
        Assert.Equal(["one", "two, longer than one", "six"], givenBack);
    }

    [Fact]
    public void FlushWritesWhatIsWaitingBeforeItReturnsAndTheLoopStartedEarlierFindsNothingLeft()
    {
        var writer = Writer();
        writer.Write("one");

        // No start has been run yet, so Flush itself does the writing on the calling thread. The
        // start queued earlier runs afterwards and must not write the text a second time.
        writer.Flush();
        Assert.Equal(["one"], written);
        RunStarts();
        Assert.Equal(["one"], written);

        writer.Write("two");
        Assert.Single(starts);
        writer.Flush();
        writer.Flush();
        Assert.Equal(["one", "two"], written);
    }

    [Fact]
    public void HowEachWriteWentIsKeptForTheOwnerToTakeOnce()
    {
        var writer = Writer();
        Assert.False(writer.TakeOutcome(out _));

        writer.Write("bad");
        RunStarts();
        // True means a write has ended since the last take, and fault tells how: an exception
        // here, null for the good one below. Taking the outcome clears it.
        Assert.True(writer.TakeOutcome(out var fault));
        Assert.IsType<IOException>(fault);
        Assert.False(writer.TakeOutcome(out _));

        writer.Write("good");
        writer.Flush();
        Assert.True(writer.TakeOutcome(out fault));
        Assert.Null(fault);
        Assert.Equal(["good"], written);
    }
}
