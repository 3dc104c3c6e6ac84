namespace BallGame.Engine;

/// <summary>Binary search in ascending floats.</summary>
internal static class SortedSearch
{
    /// <summary>The last index whose value is at or below the given one, for a value from the first to below the last.</summary>
    public static int LastAtOrBelow(float[] sorted, float value)
    {
        int low = 0, high = sorted.Length - 1;
        while (high - low > 1)
        {
            var mid = (low + high) / 2;
            if (sorted[mid] <= value)
            {
                low = mid;
            }
            else
            {
                high = mid;
            }
        }
        return low;
    }
}
