/*
 * Holds a routine back until the given condition returns false, asking it anew at each check.
 */
namespace BallGame.Engine;

public sealed class WaitWhile(Func<bool> condition) : IWait
{
    public bool KeepWaiting => condition();
}
