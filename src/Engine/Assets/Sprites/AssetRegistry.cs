using System.Collections.Concurrent;

namespace BallGame.Engine;

/// <summary>Named assets made in code. Asking for a missing name logs once per name and answers a placeholder,
/// so a wrong name shows up on screen instead of stopping the game. Every asset added is shown to
/// <paramref name="added"/>. Worlds on threads side by side share it: every call is safe from any thread.</summary>
internal sealed class AssetRegistry<T>(string kind, Func<T> makePlaceholder, Action<T> added) where T : class
{
    readonly ConcurrentDictionary<string, T> items = new();
    readonly ConcurrentDictionary<string, bool> reported = new();
    T? placeholder;

    public T Placeholder => LazyInitializer.EnsureInitialized(ref placeholder, makePlaceholder);

    public IEnumerable<string> Names => items.Keys;

    public void Register(string name, T item)
    {
        items[name] = item;
        added(item);
    }

    public bool Contains(string name) => items.ContainsKey(name);

    public bool TryGet(string name, out T item) => items.TryGetValue(name, out item!);

    public T Get(string name)
    {
        if (items.TryGetValue(name, out var item))
        {
            return item;
        }
        if (reported.TryAdd(name, true))
        {
            Log.Warn($"no {kind} named \"{name}\"; showing the placeholder");
        }
        return Placeholder;
    }

    /// <summary>The named asset, made and registered on first request; two threads asking at once may both make
    /// one, and both get the one registered.</summary>
    public T GetOrAdd(string name, Func<T> make)
    {
        if (items.TryGetValue(name, out var item))
        {
            return item;
        }
        var made = make();
        var kept = items.GetOrAdd(name, made);
        if (ReferenceEquals(kept, made))
        {
            added(made);
        }
        return kept;
    }

    public bool Remove(string name) => items.TryRemove(name, out _);
}
