namespace BallGame.Engine.Tests;

/// <summary>The test classes that count the bytes their thread allocates. They run alone, after the others: a
/// collection set off by another test's allocations in the middle of a count adds the unused rest of this thread's
/// allocation buffer to it.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "allocation counts";
}
