using BallGame.Engine;
using BallGame.foundation.audio;
using BallGame.foundation.effects;

namespace BallGame.foundation;

/// <summary>Builds the foundation's objects of the game scene. The tables are loaded and enabled first (their
/// snapshots make the save store); the objects wake by execution order, ConfigList before UserData. The clips
/// are registered in the world's clip library.</summary>
public static class FoundationObjects
{
    /// <summary>The shared material of the player's ball, on which the chosen skin is shown.</summary>
    public const string PlayerBallMaterial = "PlayerBall";

    public static GameObject Build()
    {
        var root = new GameObject("Foundation");
        var configList = Child(root, nameof(ConfigList)).AddComponent<ConfigList>();
        configList.LoadTables();

        Child(root, nameof(App)).AddComponent<App>();
        Child(root, nameof(LocalData)).AddComponent<LocalData>()._levelConfig = configList.LevelConfig;
        var user = Child(root, nameof(UserData)).AddComponent<UserData>();
        user.ball = World.Current.Effects.Materials.Get(PlayerBallMaterial);
        UserDataLists.Load().ApplyTo(user);
        UserDataPictures.ApplyTo(user, configList.LevelConfig._LevelInfo, configList.RoleConfig._RoleInfo);
        BuildAudio(root);
        var templates = Child(root, "Templates");
        templates.SetActive(false);
        Child(root, nameof(EffectControl)).AddComponent<EffectControl>().effectList = EffectTemplates.Build(templates.Transform);
        return root;
    }

    static void BuildAudio(GameObject root)
    {
        var clips = World.Current.Audio.Clips;
        var sounds = GameSounds.All();
        foreach (var clip in sounds)
        {
            clips.Register(clip);
        }
        var music = Child(root, nameof(AudioManager));
        music.AddComponent<AudioSource>();
        music.AddComponent<AudioManager>().audioArray = sounds.ToList();

        var effects = Child(root, nameof(AudioManagerPool));
        var holder = Child(effects, "Templates");
        holder.SetActive(false);
        var player = Child(holder, nameof(AudioItem));
        var source = player.AddComponent<AudioSource>();
        player.AddComponent<AudioItem>().audioSource = source;
        effects.AddComponent<AudioManagerPool>().audioItem = player;
    }

    static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
