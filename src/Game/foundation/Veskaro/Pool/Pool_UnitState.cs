/*
 * Carries a unit's state, Idle until takeUnit sets it to Work.
 */
namespace Veskaro.Pool;

public sealed class Pool_UnitState
{
    public Pool_Type InPool { get; set; } = Pool_Type.Idle;
}
