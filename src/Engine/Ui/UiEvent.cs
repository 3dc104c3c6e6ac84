namespace BallGame.Engine;

/// <summary>A list of listeners of a widget event. Listeners are wired in code and are not copied when a widget
/// is cloned: the clone starts with none. A listener that throws is logged and the others still run.</summary>
public sealed class UiEvent<T>
{
    // Copied on change, so an invocation runs the listeners present when it began, even if one rewires them.
    Delegate[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener) => Add(listener);

    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T value)
    {
        foreach (var listener in listeners)
        {
            try
            {
                if (listener is Action<T> withValue)
                {
                    withValue(value);
                }
                else
                {
                    ((Action)listener)();
                }
            }
            catch (Exception e)
            {
                Log.Error($"Exception in listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name}: {e}");
            }
        }
    }

    void Add(Delegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var grown = new Delegate[listeners.Length + 1];
        listeners.CopyTo(grown, 0);
        grown[^1] = listener;
        listeners = grown;
    }

    void Remove(Delegate listener)
    {
        var index = Array.IndexOf(listeners, listener);
        if (index < 0)
        {
            return;
        }
        var shrunk = new Delegate[listeners.Length - 1];
        Array.Copy(listeners, 0, shrunk, 0, index);
        Array.Copy(listeners, index + 1, shrunk, index, listeners.Length - index - 1);
        listeners = shrunk;
    }
}
