using Veskaro.Comp;

namespace Veskaro.Pool;

/// <summary>Base of pooled objects; <see cref="restore"/> gives the unit back to the list that made it. Units
/// placed in the scene by hand belong to no list, and giving them back does nothing.</summary>
public abstract class Pooled_BehaviorUnit : BaseBehavior, Pool_Unit
{
    readonly Pool_UnitState m_unitState = new();
    Pool_UnitList<Pooled_BehaviorUnit>? m_parentList;

    public virtual Pool_UnitState state() => m_unitState;

    public virtual void setParentList(object parentList) => m_parentList = parentList as Pool_UnitList<Pooled_BehaviorUnit>;

    public virtual void restore() => m_parentList?.restoreUnit(this);
}
