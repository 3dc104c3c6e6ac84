namespace BallGame.Engine;

/// <summary>Maps objects and components of an original tree to their clones, so references inside a clone
/// point into the clone.</summary>
public sealed class CloneMap
{
    readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    public EngineObject this[EngineObject original] => map[original];

    internal void Add(EngineObject original, EngineObject clone) => map[original] = clone;

    internal void Clear() => map.Clear();

    /// <summary>The clone of an object inside the cloned tree, or the object itself when it lies outside.</summary>
    public T Remap<T>(T value) where T : EngineObject
        => map.TryGetValue(value, out var clone) ? (T)clone : value;

    public T? RemapOrNull<T>(T? value) where T : EngineObject
        => value == null ? null : Remap(value);
}
