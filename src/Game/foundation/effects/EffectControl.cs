using System.Numerics;
using BallGame.Engine;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.foundation.effects;

/// <summary>Hands out pooled copies of the scene's effect templates; each template has its own pool, named
/// "Pool_" + the template's name, and every copy goes back by itself two seconds of game time later.</summary>
public sealed class EffectControl : BaseBehavior
{
    public static EffectControl? _instance { get => PerWorld.Get<EffectControl>(); set => PerWorld.Set(value); }

    /// <summary>The effect templates; an effect is named by its index here.</summary>
    public List<GameObject> effectList = new();

    /// <summary>Each template's pool, kept: finding it by its name would make the name anew for every effect.</summary>
    readonly Dictionary<GameObject, Pool_Comp> pools = new();

    /// <summary>The effects handed out and not yet back in their pools.</summary>
    readonly List<GameObject> createEffectList = new();

    public IReadOnlyList<GameObject> HandedOut => createEffectList;

    protected override void OnInitFirst() => _instance = this;

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    /// <summary>Plays effect number index at the target's world position.</summary>
    public Effecttem CreateOne(Transform target, int index)
    {
        var template = effectList[index];
        if (!pools.TryGetValue(template, out var pool) || !EngineObject.IsAlive(pool))
        {
            pool = Pool_Comp.ForTemplate<Effecttem>(template, CachedTransform);
            pools[template] = pool;
        }
        var unit = pool.takeUnit<Effecttem>()!;
        unit.GameObject.SetActive(true);
        unit.Transform.Position = target.Position;
        unit.Transform.LocalScale = Vector3.One;
        createEffectList.Add(unit.GameObject);
        return unit;
    }

    /// <summary>Gives every handed-out effect back at once.</summary>
    public void DesObjAll()
    {
        foreach (var effect in createEffectList.ToArray())
        {
            effect.GetComponent<Effecttem>()?.restore();
        }
        createEffectList.Clear();
    }

    internal void Returned(GameObject effect) => createEffectList.Remove(effect);
}
