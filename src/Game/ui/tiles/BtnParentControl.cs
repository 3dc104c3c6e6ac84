/*
 * Start lays the opening rows through StartGame, and Update adds at most one more a frame while
 * the holder is short of children. CheckClick reaches this object through _instance: a black tap
 * gives back the head of createBtnList and lowers moveParent, a white tap calls DestroyAll. Rows
 * are laid upwards at posY, so the list runs from lowest to highest. Both moveParent and BtnInfo
 * must be set before a row can be laid.
 */
using System.Numerics;
using BallGame.Engine;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.ui.tiles;

/// <summary>The tile-tapping game: a stack of pooled rows with one black tile each. It refills itself so it never
/// runs out; a white tap starts it again. Nothing in the game opens it.</summary>
public sealed class BtnParentControl : Behaviour
{
    public const float RowSpacing = 180f;
    public const float FirstRowY = -550f;
    public const int StartRows = 20;
    public const int RefillBelow = 10;

    public static BtnParentControl? _instance { get => PerWorld.Get<BtnParentControl>(); set => PerWorld.Set(value); }

    public GameObject? BtnInfo;
    public Pool_Comp? btnPool;
    public List<GameObject> createBtnList = new();
    public int clickBlackTimes;
    public Transform? moveParent;
    public float posY = FirstRowY;
    public Vector3 startPos;

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        if (moveParent != null)
        {
            // Remembers where the holder stands, because black taps lower it and StartGame has to
            // put it back.
            startPos = moveParent.LocalPosition;
        }
    }

    protected override void Start()
    {
        posY = FirstRowY;
        clickBlackTimes = 0;
        StartGame();
    }

    protected override void Update()
    {
        if (moveParent != null && moveParent.ChildCount <= RefillBelow)
        {
            Log.Info("创建一个...");
            TakeRow(moveParent);
        }
    }

    /// <summary>Every row back to the pool and a new game of 20 rows from the start.</summary>
    public void DestroyAll()
    {
        foreach (var row in createBtnList)
        {
            row.GetComponent<BtnInfoItem>()?.restore();
            Log.Info("释放///");
        }
        createBtnList = new List<GameObject>();
        clickBlackTimes = 0;
        // Goes back together with the holder's position; otherwise the new rows would be stacked
        // above the height the last game reached.
        posY = FirstRowY;
        StartGame();
    }

    void StartGame()
    {
        if (moveParent == null)
        {
            return;
        }
        moveParent.LocalPosition = startPos;
        for (var i = 0; i < StartRows; i++)
        {
            TakeRow(moveParent);
        }
    }

    void TakeRow(Transform target)
    {
        if (BtnInfo == null)
        {
            return;
        }
        btnPool = Singletons.Get<Pool_Comp>("Pool_" + BtnInfo.Name)!;
        btnPool.getList<BtnInfoItem>().setTemplate(BtnInfo);
        btnPool.Transform.SetParent(null, false);
        btnPool.Transform.LocalPosition = Vector3.Zero;
        btnPool.Transform.LocalScale = Vector3.One;
        var row = btnPool.takeUnit<BtnInfoItem>()!;
        row.GameObject.SetActive(true);
        row.Transform.SetParent(target, false);
        row.Transform.LocalPosition = new Vector3(0f, posY, 0f);
        row.Transform.LocalRotation = Quaternion.Identity;
        // Row n of a game, counted from 0, sits at -550 + 180n: the 20 opening rows span -550 to
        // 2870, and the first refill lands at 3050.
        posY += RowSpacing;
        createBtnList.Add(row.GameObject);
    }
}
