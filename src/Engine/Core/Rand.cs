namespace BallGame.Engine;

/// <summary>The current world's seeded random source.</summary>
public static class Rand
{
    /// <summary>An int in [min, max).</summary>
    public static int Range(int minInclusive, int maxExclusive) => World.Current.Random.Range(minInclusive, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float minInclusive, float maxInclusive) => World.Current.Random.Range(minInclusive, maxInclusive);

    public static float Value => World.Current.Random.Value;
}
