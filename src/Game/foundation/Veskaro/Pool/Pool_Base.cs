/*
 * Routes each request for a unit to the list kept for its type, which reuses or makes the unit;
 * the subclass only decides how a list is built.
 */
using Veskaro.Comp;

namespace Veskaro.Pool;

/// <summary>A pool behaviour: one unit list per unit type, made on first use.</summary>
public abstract class Pool_Base<UnitType, UnitList> : BaseBehavior
    where UnitType : class, Pool_Unit
    where UnitList : Pool_UnitList<UnitType>
{
    readonly Dictionary<Type, UnitList> m_poolTale = new();

    protected override void OnInitFirst()
    {
    }

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    protected abstract UnitList createNewUnitList<UT>() where UT : UnitType;

    public T? takeUnit<T>() where T : class, UnitType => getList<T>().takeUnit<T>() as T;

    public UnitList getList<T>() where T : UnitType
    {
        // The exact type argument is the key, so a base type and its subclass get separate lists.
        if (!m_poolTale.TryGetValue(typeof(T), out var list))
        {
            list = createNewUnitList<T>();
            m_poolTale[typeof(T)] = list;
        }
        return list;
    }
}
