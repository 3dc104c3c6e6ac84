/*
 * Records which list holds a unit; restoreUnit ignores units not in Work.
 */
namespace Veskaro.Pool;

public enum Pool_Type
{
    Idle = 0,
    Work = 1,
}
