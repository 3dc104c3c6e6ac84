using BallGame.Engine;
using BallGame.foundation;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.foundation.audio;

/// <summary>Plays sound effects on players taken from the pool "Pool_Shooting", so effects overlap freely.</summary>
public sealed class AudioManagerPool : BaseBehavior
{
    public const string PoolName = "Pool_Shooting";

    public static AudioManagerPool? _instance { get => PerWorld.Get<AudioManagerPool>(); set => PerWorld.Set(value); }

    /// <summary>The template of an effect player: an object with an <see cref="AudioSource"/> and an
    /// <see cref="AudioItem"/>.</summary>
    public GameObject? audioItem;

    Pool_Comp? audioManagerPool;

    protected override void OnInitFirst() => _instance = this;

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    public void Create(AudioClip clip, bool isLoop)
    {
        if (UserData._instance?.soundBool == true)
        {
            return;
        }
        audioManagerPool = Singletons.Get<Pool_Comp>(PoolName)!;
        audioManagerPool.getList<AudioItem>().setTemplate(audioItem);
        audioManagerPool.Transform.SetParent(CachedTransform, false);
        var player = audioManagerPool.takeUnit<AudioItem>()!;
        player.GameObject.SetActive(true);
        player.Info(clip, isLoop);
    }
}
