namespace BallGame.Engine;

/// <summary>Named assets made in code. Asking for a missing name logs once per name and answers a placeholder,
/// so a wrong name shows up on screen instead of stopping the game. Every asset added is shown to
/// <paramref name="added"/>.</summary>
internal sealed class AssetRegistry<T>(string kind, Func<T> makePlaceholder, Action<T> added) where T : class
{
    readonly Dictionary<string, T> items = new();
    readonly HashSet<string> reported = new();
    T? placeholder;

    public T Placeholder => placeholder ??= makePlaceholder();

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
        if (reported.Add(name))
        {
            Log.Warn($"no {kind} named \"{name}\"; showing the placeholder");
        }
        return Placeholder;
    }

    public T GetOrAdd(string name, Func<T> make)
    {
        if (!items.TryGetValue(name, out var item))
        {
            item = make();
            Register(name, item);
        }
        return item;
    }

    public bool Remove(string name) => items.Remove(name);
}
