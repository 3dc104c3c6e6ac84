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
