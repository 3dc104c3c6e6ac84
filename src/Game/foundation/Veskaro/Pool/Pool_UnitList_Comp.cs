/*
 * Makes units for the base list by cloning the template, or from a bare object when none is set,
 * and passes each change of state to the pool, which reparents the unit.
 */
using BallGame.Engine;
using Veskaro.Comp;

namespace Veskaro.Pool;

/// <summary>A unit list whose units are behaviours cloned from a template object and parked by a
/// <see cref="Pool_Comp"/>.</summary>
public sealed class Pool_UnitList_Comp : Pool_UnitList<Pooled_BehaviorUnit>
{
    Pool_Comp? m_pool;

    public void setPool(Pool_Comp pool) => m_pool = pool;

    protected override void OnUnitChangePool(Pooled_BehaviorUnit unit) => m_pool?.OnUnitChangePool(unit);

    protected override Pooled_BehaviorUnit createNewUnit<UT>()
    {
        GameObject made;
        if (m_template is GameObject template)
        {
            made = EngineObject.Instantiate(template);
            // The count rises only after this method returns, so the first clone's name ends in
            // "_0".
            made.Name = made.Name + "_" + m_createdNum;
        }
        else
        {
            made = new GameObject(typeof(UT).Name);
        }
        var unit = (Pooled_BehaviorUnit?)made.GetComponent(typeof(UT)) ?? (Pooled_BehaviorUnit)made.AddComponent(typeof(UT));
        // Runs both steps before the unit is handed out; a later Awake or Start repeats neither.
        unit.DoInit(InitState.SecondInited);
        return unit;
    }
}
