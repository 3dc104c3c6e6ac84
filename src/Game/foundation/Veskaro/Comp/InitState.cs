/*
 * Orders the initialisation steps by number, since BaseBehavior.DoInit compares them with >.
 */
namespace Veskaro.Comp;

public enum InitState
{
    NothingInited = 0,
    FirstInited = 1,
    SecondInited = 2,
}
