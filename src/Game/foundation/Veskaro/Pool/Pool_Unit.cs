/*
 * Lets a unit list mark a unit's state and take it back.
 */
namespace Veskaro.Pool;

public interface Pool_Unit
{
    Pool_UnitState state();

    void setParentList(object parentList);

    void restore();
}
