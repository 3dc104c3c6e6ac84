using BallGame.Engine;
using BallGame.foundation;
using BallGame.world.sameball;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>A pooled piece of the streamed road, its origin at its middle. What was laid for it (theme tiles,
/// road items) goes back to the pools with it, so a long run holds no more than the pieces in play.</summary>
public class RoadPerfad : Pooled_BehaviorUnit
{
    public const string ObstacleTag = "Item_Obs";

    /// <summary>Holder of the obstacle groups, shown again whenever the piece is.</summary>
    public Transform? Obstacles;

    /// <summary>Height change across the piece: negative goes down.</summary>
    public float decline;

    public Transform? collectObj;
    public Transform? letters;
    public Transform? groundParent;
    public Transform? wallsParent;
    public Transform? waterParent;
    public Transform? stoneParent;
    public Transform? coin_F;

    /// <summary>The coin anchors of the current placing.</summary>
    public List<Transform> coinTranList = new();

    /// <summary>Road items and theme tiles laid for the current placing.</summary>
    public readonly List<Pooled_BehaviorUnit> laid = new();

    protected override void OnInitFirst()
    {
    }

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    protected override void OnEnable()
    {
        // Hidden only where theme tiles take their place.
        var own = GroundPool._instance?.HasSet(UserData._instance?.themeId ?? 0) != true;
        groundParent?.GameObject.SetActive(own);
        wallsParent?.GameObject.SetActive(own);
        stoneParent?.GameObject.SetActive(own);
        waterParent?.GameObject.SetActive(own);
        if (Obstacles != null)
        {
            ShowObstacles(Obstacles, true);
        }
    }

    /// <summary>Shows every group again, and every smashed part deeper down, so a reused piece is whole.</summary>
    static void ShowObstacles(Transform holder, bool groups)
    {
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i);
            if (groups || child.GameObject.CompareTag(ObstacleTag))
            {
                child.GameObject.SetActive(true);
            }
            ShowObstacles(child, false);
        }
    }

    /// <summary>A pooled coin on every coin anchor, given back with the piece.</summary>
    public void CreateCoin()
    {
        coinTranList.Clear();
        if (coin_F == null || !coin_F.GameObject.ActiveInHierarchy || OtherPool._instance is not { } items)
        {
            return;
        }
        for (var i = 0; i < coin_F.ChildCount; i++)
        {
            var anchor = coin_F.GetChild(i);
            coinTranList.Add(anchor);
            Lay(items.Create(OtherPool.Coin, anchor, false));
        }
    }

    /// <summary>Sets up the piece's same-ball content once it is placed.</summary>
    public void Info() => collectObj?.GameObject.GetComponent<CollectObj>()?.Info();

    /// <summary>A road item laid for this placing. One that goes back by itself (a ball flown off, an egg taken)
    /// leaves the list, so the piece never gives back an item a later piece has taken since.</summary>
    public void Lay(OtherItem item)
    {
        item.laidFor = this;
        laid.Add(item);
    }

    /// <summary>Gives back what was laid for the piece, then the piece.</summary>
    public override void restore()
    {
        // Backwards: a road item leaves the list as it goes.
        for (var i = laid.Count - 1; i >= 0; i--)
        {
            laid[i].restore();
        }
        laid.Clear();
        base.restore();
    }
}
