using System.Text;

namespace BallGame.Engine.Tests;

/// <summary>The writer's loop is started by hand here, so each case says exactly what has run.</summary>
public sealed class StoreWriterTests
{
    readonly Queue<Action> starts = new();
    readonly List<string> written = new();

    StoreWriter Writer() => new(starts.Enqueue, bytes =>
    {
        var text = Encoding.UTF8.GetString(bytes.Span);
        if (text.StartsWith("bad", StringComparison.Ordinal))
        {
            throw new IOException("the disk is full");
        }
        written.Add(text);
    });

    void RunStarts()
    {
        while (starts.TryDequeue(out var start))
        {
            start();
        }
    }

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    [Fact]
    public void SnapshotsAreWrittenInTheOrderTheyCame()
    {
        var writer = Writer();

        writer.Write(Bytes("one"));
        RunStarts();
        writer.Write(Bytes("two"));
        RunStarts();

        Assert.Equal(["one", "two"], written);
    }

    [Fact]
    public void ASnapshotStillWaitingIsReplacedByTheNewerOne()
    {
        var writer = Writer();

        writer.Write(Bytes("one"));
        writer.Write(Bytes("two, longer than one"));
        writer.Write(Bytes("six"));

        Assert.Single(starts);
        Assert.Empty(written);
        RunStarts();
        Assert.Equal(["six"], written);
    }

    [Fact]
    public void FlushWritesWhatIsWaitingBeforeItReturnsAndTheLoopStartedEarlierFindsNothingLeft()
    {
        var writer = Writer();
        writer.Write(Bytes("one"));

        writer.Flush();
        Assert.Equal(["one"], written);
        RunStarts();
        Assert.Equal(["one"], written);

        writer.Write(Bytes("two"));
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

        writer.Write(Bytes("bad"));
        RunStarts();
        Assert.True(writer.TakeOutcome(out var fault));
        Assert.IsType<IOException>(fault);
        Assert.False(writer.TakeOutcome(out _));

        writer.Write(Bytes("good"));
        writer.Flush();
        Assert.True(writer.TakeOutcome(out fault));
        Assert.Null(fault);
        Assert.Equal(["good"], written);
    }
}
