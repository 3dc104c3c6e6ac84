using BallGame.Engine;

namespace BallGame;

/// <summary>The game's one-per-world objects, kept in the current world's instance table so that nothing outlives
/// its world or is seen from another world's thread. A singleton is a static property over it:
/// <c>public static X? _instance { get => PerWorld.Get&lt;X&gt;(); set => PerWorld.Set(value); }</c>.</summary>
public static class PerWorld
{
    /// <summary>The current world's T; null when none was set, or when there is no world at all.</summary>
    public static T? Get<T>() where T : class => World.HasCurrent ? World.Current.Instances.Get<T>() : null;

    public static void Set<T>(T? instance) where T : class => World.Current.Instances.Set(instance);
}
