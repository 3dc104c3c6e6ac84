using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>A parking slot of the merge page. Its holder carries the slot's ball or gift box; the slot is empty
/// exactly when the holder has no child, hidden ones and ones about to be destroyed included.</summary>
public sealed class Park : Behaviour
{
    /// <summary>The slot's number, also its entry in the saved slot levels.</summary>
    public int index;

    public Transform? ballParent;

    /// <summary>Shown while a dragged ball could merge with this slot's ball.</summary>
    public GameObject? isMerge;

    public bool IsEmpty => ballParent == null || ballParent.ChildCount == 0;

    protected override void Update()
    {
        if (IsEmpty)
        {
            var levels = AppData.Instance.ballLv;
            if (index >= 0 && index < levels.Count)
            {
                levels[index] = 0;
            }
        }
    }

    /// <summary>The ball standing in the slot and shown, if any: a ball being merged away is hidden, and the faded
    /// copy of a dropped ball is on its way out.</summary>
    public DragOnPic? Ball
    {
        get
        {
            if (ballParent == null)
            {
                return null;
            }
            for (var i = 0; i < ballParent.ChildCount; i++)
            {
                var child = ballParent.GetChild(i).GameObject;
                if (child.ActiveSelf && child.GetComponent<DragOnPic>() is { Counts: true } ball)
                {
                    return ball;
                }
            }
            return null;
        }
    }

    /// <summary>What the saved slot levels hold for this slot: the level of its ball (the coming level while a
    /// merge into it plays), -5 for an unopened gift box, 0 for nothing.</summary>
    public int SavedLevel
    {
        get
        {
            if (Ball is { } ball)
            {
                return ball.SavedLevel;
            }
            if (ballParent != null)
            {
                for (var i = 0; i < ballParent.ChildCount; i++)
                {
                    if (ballParent.GetChild(i).GameObject.GetComponent<GiftBox>() is { isCreate: false, IsDestroyed: false })
                    {
                        return MergeEconomy.GiftBoxLevel;
                    }
                }
            }
            return 0;
        }
    }
}
