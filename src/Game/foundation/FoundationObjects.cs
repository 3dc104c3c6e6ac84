using BallGame.Engine;
using BallGame.foundation.effects;

namespace BallGame.foundation;

/// <summary>Builds the foundation's objects of the game scene. The tables are loaded and enabled first (their
/// snapshots make the save store); the objects wake by execution order, ConfigList before UserData.</summary>
public static class FoundationObjects
{
    public static GameObject Build()
    {
        var root = new GameObject("Foundation");
        var tables = new GameObject(nameof(ConfigList));
        tables.Transform.SetParent(root.Transform, false);
        var configList = tables.AddComponent<ConfigList>();
        configList.LoadTables();

        Child(root, nameof(App)).AddComponent<App>();
        var ladder = Child(root, nameof(LocalData)).AddComponent<LocalData>();
        ladder._levelConfig = configList.LevelConfig;
        Child(root, nameof(UserData)).AddComponent<UserData>();
        Child(root, nameof(EffectControl)).AddComponent<EffectControl>();
        return root;
    }

    static GameObject Child(GameObject root, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(root.Transform, false);
        return child;
    }
}
