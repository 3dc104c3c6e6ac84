namespace BallGame.Engine;

/// <summary>Maps objects and components of an original tree to their clones, so references inside a clone
/// point into the clone.</summary>
public sealed class CloneMap
{
    readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, object> records = new(ReferenceEqualityComparer.Instance);

    public EngineObject this[EngineObject original] => map[original];

    internal void Add(EngineObject original, EngineObject clone) => map[original] = clone;

    internal void AddRecord(object original, object copy) => records[original] = copy;

    internal bool TryGetRecord(object original, out object copy) => records.TryGetValue(original, out copy!);

    internal void Clear()
    {
        map.Clear();
        records.Clear();
    }

    /// <summary>The clone of an object inside the cloned tree, or the object itself when it lies outside.</summary>
    public T Remap<T>(T value) where T : EngineObject
        => map.TryGetValue(value, out var clone) ? (T)clone : value;

    public T? RemapOrNull<T>(T? value) where T : EngineObject
        => value == null ? null : Remap(value);
}
