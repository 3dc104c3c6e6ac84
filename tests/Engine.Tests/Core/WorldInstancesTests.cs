/*
 * Checks the per-world instance store, which is keyed by type, together with how the current World
 * follows threads and how instance ids are given out. World.Current travels with the execution
 * context: a new thread starts with its creator's world, but a world it makes itself does not flow
 * back. The thread tests join before they assert, so the results written by the threads are
 * complete when read.
 */
namespace BallGame.Engine.Tests;

public class WorldInstancesTests
{
    sealed class Score
    {
        public int Points;
    }

    sealed class Name
    {
    }

    [Fact]
    public void EachWorldKeepsItsOwnInstances()
    {
        var first = new World();
        var second = new World();
        var score = new Score { Points = 3 };
        first.Instances.Set(score);

        Assert.Same(score, first.Instances.Get<Score>());
        Assert.Null(second.Instances.Get<Score>());
        Assert.Null(first.Instances.Get<Name>());

        // Setting null clears the entry for that type, so Get answers null again, as it does for a
        // type that was not set.
        first.Instances.Set<Score>(null);
        Assert.Null(first.Instances.Get<Score>());
    }

    [Fact]
    public void GetOrAddMakesOncePerWorld()
    {
        var world = new World();
        var made = 0;
        Score Make()
        {
            made++;
            return new Score();
        }

        var first = world.Instances.GetOrAdd(Make);
        var again = world.Instances.GetOrAdd(Make);
        var other = new World().Instances.GetOrAdd(Make);

        Assert.Same(first, again);
        Assert.NotSame(first, other);
        // Two calls on one world run the factory once, and the other world runs it once more.
        Assert.Equal(2, made);
    }

    [Fact]
    public void AWorldMadeOnAnotherThreadStaysCurrentThereOnly()
    {
        var here = new World();
        World? inheritedThere = null;
        World? madeThere = null;
        var thread = new Thread(() =>
        {
            inheritedThere = World.Current;
            madeThere = new World();
        });
        thread.Start();
        thread.Join();

        Assert.Same(here, inheritedThere);
        Assert.NotSame(here, madeThere);
        Assert.Same(here, World.Current);
    }

    [Fact]
    public void AThreadThatInheritsNoFlowHasNoWorld()
    {
        new World();
        // Starts as true so that the final False can only come from the thread having run and
        // found no world.
        var hadOne = true;
        Thread thread;
        // The context is captured when the thread starts, so Start has to be inside this block;
        // Join can wait until flow is restored.
        using (ExecutionContext.SuppressFlow())
        {
            thread = new Thread(() => hadOne = World.HasCurrent);
            thread.Start();
        }
        thread.Join();

        Assert.False(hadOne);
    }

    [Fact]
    public void InstanceIdsStayUniqueAcrossThreads()
    {
        var ids = new int[4][];
        // The outer ToArray matters: a lazy query would build new, unstarted threads for the
        // second loop, and Join would throw on them. Each thread makes its own World and writes
        // only its own slot of ids.
        var threads = Enumerable.Range(0, ids.Length).Select(t => new Thread(() =>
        {
            new World();
            ids[t] = Enumerable.Range(0, 2000).Select(i => new GameObject("o").InstanceId).ToArray();
        })).ToArray();
        foreach (var thread in threads)
        {
            thread.Start();
        }
        foreach (var thread in threads)
        {
            thread.Join();
        }

        var all = ids.SelectMany(i => i).ToArray();
        Assert.Equal(all.Length, all.Distinct().Count());
        // Ids rise within a thread but may have gaps, because the other threads draw numbers in
        // between.
        Assert.All(ids, own => Assert.True(own.SequenceEqual(own.Order())));
    }
}
