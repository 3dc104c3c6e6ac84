namespace Veskaro.Pool;

/// <summary>Every unit of one type that a pool made: each is either in work or idle. Nothing is destroyed and
/// there is no cap; taking reuses the unit idle longest.</summary>
public abstract class Pool_UnitList<T> where T : class, Pool_Unit
{
    protected object? m_template;
    protected readonly List<T> m_idleList = new();
    protected readonly List<T> m_workList = new();
    protected int m_createdNum;

    public IReadOnlyList<T> IdleUnits => m_idleList;

    public IReadOnlyList<T> WorkUnits => m_workList;

    public int CreatedNum => m_createdNum;

    public virtual T takeUnit<UT>() where UT : T
    {
        T unit;
        if (m_idleList.Count == 0)
        {
            unit = createNewUnit<UT>();
            unit.setParentList(this);
            m_createdNum++;
        }
        else
        {
            unit = m_idleList[0];
            m_idleList.RemoveAt(0);
        }
        m_workList.Add(unit);
        unit.state().InPool = Pool_Type.Work;
        OnUnitChangePool(unit);
        return unit;
    }

    /// <summary>Gives a unit in work back; a unit that is not in work is left alone.</summary>
    public virtual void restoreUnit(T? unit)
    {
        if (unit == null || unit.state().InPool != Pool_Type.Work)
        {
            return;
        }
        m_workList.Remove(unit);
        m_idleList.Add(unit);
        unit.state().InPool = Pool_Type.Idle;
        OnUnitChangePool(unit);
    }

    protected abstract void OnUnitChangePool(T unit);

    protected abstract T createNewUnit<UT>() where UT : T;

    public void setTemplate(object? template) => m_template = template;
}
