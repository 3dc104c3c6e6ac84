using BallGame.Engine;
using Veskaro.Comp;

namespace Veskaro.Pool;

/// <summary>The object pool: units in work sit under the child "work", idle ones under the inactive child "idle",
/// so giving a unit back hides it without deactivating it.</summary>
public sealed class Pool_Comp : Pool_Base<Pooled_BehaviorUnit, Pool_UnitList_Comp>
{
    Transform? m_work;
    Transform? m_idle;

    public Transform? WorkRoot => m_work;

    public Transform? IdleRoot => m_idle;

    /// <summary>The pool registered under "Pool_" + the template's name, its T units copied from the template, hung
    /// under the owner at its origin.</summary>
    public static Pool_Comp ForTemplate<T>(GameObject template, Transform owner) where T : Pooled_BehaviorUnit
    {
        var pool = Singletons.Get<Pool_Comp>("Pool_" + template.Name)!;
        pool.getList<T>().setTemplate(template);
        pool.Transform.SetParent(owner, false);
        pool.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        pool.Transform.LocalScale = System.Numerics.Vector3.One;
        return pool;
    }

    protected override void OnInitFirst()
    {
        m_work ??= CompUtil.Create(CachedTransform, "work");
        if (m_idle == null)
        {
            m_idle = CompUtil.Create(CachedTransform, "idle");
            m_idle.GameObject.SetActive(false);
        }
    }

    protected override Pool_UnitList_Comp createNewUnitList<UT>()
    {
        var list = new Pool_UnitList_Comp();
        list.setPool(this);
        return list;
    }

    public void OnUnitChangePool(Pooled_BehaviorUnit? unit)
    {
        if (unit == null)
        {
            return;
        }
        var parent = unit.state().InPool == Pool_Type.Work ? m_work : m_idle;
        unit.CachedTransform.SetParent(parent, true);
    }
}
