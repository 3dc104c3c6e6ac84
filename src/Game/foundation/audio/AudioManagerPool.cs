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


    protected override void OnInitFirst() => _instance = this;

    /// <summary>Effect players made before the first frame: each stays taken 300 frames, and the busiest run (an
    /// endless run) holds about 40 at once, so a sound never makes a player mid-run.</summary>
    public const int WarmPlayers = 48;

    /// <summary>Makes the warm players before the first frame.</summary>
    protected override void OnInitSecond()
    {
        if (audioItem == null)
        {
            return;
        }
        var pool = Pool();
        var made = new List<AudioItem>(WarmPlayers);
        while (pool.getList<AudioItem>().CreatedNum < WarmPlayers)
        {
            made.Add(pool.takeUnit<AudioItem>()!);
        }
        foreach (var player in made)
        {
            player.restore();
        }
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
        var player = Pool().takeUnit<AudioItem>()!;
        player.GameObject.SetActive(true);
        player.Info(clip, isLoop);
    }

    Pool_Comp Pool()
    {
        var pool = Singletons.Get<Pool_Comp>(PoolName)!;
        pool.getList<AudioItem>().setTemplate(audioItem);
        pool.Transform.SetParent(CachedTransform, false);
        return pool;
    }
}
