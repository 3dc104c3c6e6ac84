/*
 * Each enabling builds an unlock event from the best ball level, copies its id and text into
 * fields, then sends it.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;

namespace BallGame.merge;

/// <summary>Counts the new-level panel's showings by the level unlocked.</summary>
public sealed class MergeUIUM : Behaviour
{
    public int id1;
    public int id2;
    public string _name = "";

    protected override void OnEnable()
    {
        var maxBallLv = AppData.Instance.MaxBallLv;
        var unlock = Analytics.MergeUnlock(maxBallLv);
        // One above the best level: 7 gives 8.
        id1 = maxBallLv + 1;
        id2 = unlock.Id;
        _name = unlock.Text;
        unlock.Send();
    }
}
