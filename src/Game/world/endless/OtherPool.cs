using System.Numerics;
using BallGame.Engine;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>The small road items of the streamed road and the jump mode, each id from its template in its pool
/// "pool_" + the template's name: same-colour balls, coins (golden eggs) and short bursts. Placed items are
/// listed until they go back, by themselves, with their piece or at teardown.</summary>
public sealed class OtherPool : BaseBehavior
{
    public const int SameBall = 0;
    public const int LandingBurst = 2;
    public const int SameBallBurst = 3;
    public const int LetterBurst = 4;
    public const int EggBurst = 6;
    public const int Coin = 7;
    public const int JumpEggBurst = 8;
    public const int PrewarmSameBalls = 40;
    public const int PrewarmLandingBursts = 3;

    public static OtherPool? _instance { get => PerWorld.Get<OtherPool>(); set => PerWorld.Set(value); }

    public Pool_Comp? m_otherPool;

    /// <summary>Item templates by id; ids 1 and 5 are unused.</summary>
    public List<GameObject?> otherPrefabList = new();

    /// <summary>Items placed and not yet given back.</summary>
    public List<OtherItem> otherList = new();

    /// <summary>Items taken by the pre-warm.</summary>
    public List<OtherItem> otherList2 = new();

    public string _name = "";

    string[] poolNames = Array.Empty<string>();

    protected override void OnInitFirst()
    {
        _instance = this;
        poolNames = otherPrefabList.ConvertAll(t => t == null ? "" : "pool_" + t.Name).ToArray();
    }

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    protected override void OnEnable() => Initialize(true);

    /// <summary>Takes an item of the id; placed on the node and listed unless hide (the pre-warm).</summary>
    public OtherItem Create(int id, Transform? traObj, bool hide)
    {
        _name = poolNames[id];
        m_otherPool = Singletons.Get<Pool_Comp>(_name)!;
        m_otherPool.getList<OtherItem>().setTemplate(otherPrefabList[id]);
        m_otherPool.Transform.SetParent(CachedTransform, false);
        var item = m_otherPool.takeUnit<OtherItem>()!;
        m_otherPool.Transform.LocalPosition = Vector3.Zero;
        m_otherPool.Transform.LocalScale = Vector3.One;
        item.Transform.LocalScale = Vector3.One;
        item.Transform.LocalRotation = Quaternion.Identity;
        if (hide)
        {
            otherList2.Add(item);
            return item;
        }
        // Listed either way, so the teardown gives it back; without a node it stays where its pool holds it.
        if (traObj != null)
        {
            var at = traObj.Position;
            item.Transform.Position = id == SameBall ? new Vector3(at.X, 0f, at.Z) : at;
        }
        else
        {
            Log.Warn($"road item {id} placed without a node");
        }
        otherList.Add(item);
        item.Initialize(id, id == SameBall ? traObj : null);
        return item;
    }

    /// <summary>Gives every placed item back.</summary>
    public void desAll()
    {
        for (var i = otherList.Count - 1; i >= 0; i--)
        {
            otherList[i].restore();
        }
        otherList.Clear();
    }

    /// <summary>Gives every placed item back, then pre-warms when asked.</summary>
    public void Initialize(bool startBool)
    {
        desAll();
        if (startBool)
        {
            StartRestore();
        }
    }

    /// <summary>Makes the same-colour balls and landing bursts a road needs most before play.</summary>
    public void StartRestore()
    {
        Prewarm(SameBall, PrewarmSameBalls);
        Prewarm(LandingBurst, PrewarmLandingBursts);
    }

    void Prewarm(int id, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Create(id, null, true);
        }
        foreach (var item in otherList2)
        {
            item.restore();
        }
        otherList2.Clear();
    }

    /// <summary>An item given back leaves the list.</summary>
    public void Forget(OtherItem item) => otherList.Remove(item);
}
