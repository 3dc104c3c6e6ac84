using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.ui.results;

/// <summary>One level card of the level pager: large while its page shows, small otherwise, and locked above the
/// newest open level.</summary>
public sealed class PointInfoControl : Behaviour
{
    public int myPoint;
    public ScrollRectPointControl? currentPoint;
    public GameObject? toShow;
    public GameObject? toHide;
    public GameObject? toLock;
    public int MaxPointID;

    protected override void Start() => toShow?.SetActive(false);

    protected override void OnEnable() => MaxPointID = GameData._instance.GetInt("MaxPointID", 0);

    protected override void Update()
    {
        var shown = currentPoint != null && myPoint == currentPoint.nowindex;
        toShow?.SetActive(shown);
        toHide?.SetActive(!shown);
        toLock?.SetActive(MaxPointID < myPoint);
    }
}
