namespace BallGame.Engine;

/// <summary>The game's one-per-world objects, by type: what would otherwise sit in a static and outlive its world.
/// A type's slot is fixed for the process, so a look-up is an array index.</summary>
public sealed class WorldInstances
{
    static int slotCount;
    object?[] slots = new object?[16];

    /// <summary>The world's T, or null when none was set.</summary>
    public T? Get<T>() where T : class
    {
        var slot = Slot<T>.Index;
        return slot < slots.Length ? (T?)slots[slot] : null;
    }

    /// <summary>Sets or forgets (null) the world's T.</summary>
    public void Set<T>(T? instance) where T : class
    {
        var slot = Slot<T>.Index;
        if (slot >= slots.Length)
        {
            Array.Resize(ref slots, Math.Max(slot + 1, slots.Length * 2));
        }
        slots[slot] = instance;
    }

    /// <summary>The world's T, made by <paramref name="make"/> on first use.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (Get<T>() is { } instance)
        {
            return instance;
        }
        var made = make();
        Set(made);
        return made;
    }

    static class Slot<T>
    {
        internal static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
