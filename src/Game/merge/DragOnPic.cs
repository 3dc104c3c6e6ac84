using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;

namespace BallGame.merge;

/// <summary>A ball parked on the merge page. It earns coins on its own timer and is moved by dragging: dropped on
/// an empty slot it moves there, on a ball of its level it merges into the next level, on a ball of another level
/// the two swap, on the sell area it is sold for what its level's last purchase paid, on the race pad it becomes the race ball.
/// While it is dragged a faded copy holds its slot; the copy earns nothing.</summary>
public class DragOnPic : BaseImage, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerExitHandler, IPointerClickHandler
{
    public const string PayoutTrigger = "isAdd";

    static readonly Color GhostTint = new(1f, 1f, 1f, 0.7f);
    static readonly Color Clear = new(1f, 1f, 1f, 0f);
    static readonly Color TargetTint = new(0.8f, 0.8f, 0.8f, 1f);
    static readonly Color HintTint = new(0.54f, 0.54f, 0.54f, 1f);

    /// <summary>The ball's own level-up pop is running.</summary>
    public bool isScale;

    /// <summary>Coins paid per income tick.</summary>
    public double addCoinNum;

    public Label? addCoinNumT;

    /// <summary>The coin popup above the ball, restarted at each payout.</summary>
    public Animation? addCoin;

    /// <summary>Seconds since the last payout, in unscaled time.</summary>
    public float getTime;

    public Image? ballImage;

    /// <summary>The slot the ball was lifted from.</summary>
    public int index;

    public Label? _id;
    public Transform? myParent;
    public Transform? tempParent;
    public CanvasGroup? cg;
    public RectTransform? rt;
    public Vector3 newPosition;

    /// <summary>The faded copy holding the slot during a drag.</summary>
    public DragOnPic? go;

    public GameObject? targetObj;

    /// <summary>The ball's own hit picture: white when shown, clear while dragged.</summary>
    public Image? touYing;

    public Animator? animator;

    /// <summary>This is the faded copy of a dragged ball: a picture that earns nothing.</summary>
    public bool isGhost;

    bool dragging;
    bool retired;

    public Label? _Id => _id;

    /// <summary>The merge this ball is making, from the drop to the end of its animation.</summary>
    internal BallMerge? Merge { get; set; }

    public bool IsDragged => dragging;

    /// <summary>Counts toward the saved slot levels: not a copy already on its way out.</summary>
    internal bool Counts => !retired && !IsDestroyed;

    /// <summary>The level the slot keeps for this ball: the coming level while its merge plays.</summary>
    public int SavedLevel => Merge?.ResultLevel ?? id;

    /// <summary>Nothing else is under way with the ball, so it can be picked up.</summary>
    bool CanLift => !isGhost && Merge == null && !isScale && Transform.Parent?.Parent?.GetComponent<Park>() != null;

    protected override void Awake()
    {
        cg = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        rt = Transform as RectTransform;
        tempParent = GameObject.Find(MergeNames.DragCanvas)?.Transform;
        touYing = GetComponent<Image>();
        animator = GetComponent<Animator>();
    }

    protected override void OnEnable()
    {
        if (touYing != null)
        {
            touYing.Color = Color.White;
        }
    }

    protected override void Update() => Earn(Time.UnscaledDeltaTime);

    /// <summary>Counts the seconds towards the next payout and pays it when the period is full; the page calls it
    /// while it is hidden too, so income runs on every screen.</summary>
    internal void Earn(float seconds)
    {
        if (isGhost)
        {
            return;
        }
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        getTime += seconds;
        var period = MergeEconomy.Period(id);
        if (user.isDoubleSpeed)
        {
            period *= 0.5f;
        }
        if (getTime > period)
        {
            getTime = 0f;
            if (addCoin?.DefaultClip is { } popup && GameObject.ActiveInHierarchy)
            {
                addCoin.Stop();
                addCoin.Play(popup.Name);
            }
            user.CoinNum += user.isFiveCoin ? 5 * addCoinNum : addCoinNum;
            if (GameObject.ActiveInHierarchy)
            {
                animator?.SetTrigger(PayoutTrigger);
            }
        }
    }

    protected override void OnDisable() => CancelDrag();

    public override void Refresh()
    {
        base.Refresh();
        if (_id == null)
        {
            return;
        }
        _id.Text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var sprites = UserData._instance?.ballInfoSprites;
        if (ballImage != null && sprites != null && id >= 1 && id <= sprites.Count)
        {
            ballImage.Sprite = sprites[id - 1];
        }
        addCoinNum = MergeEconomy.Income(id);
        if (addCoinNumT != null)
        {
            var five = UserData._instance?.isFiveCoin == true;
            addCoinNumT.Text = "+" + UserData.SetNumGUI(five ? 5 * addCoinNum : addCoinNum);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (eventData.PointerEnter is { } left && left.CompareTag(MergeNames.BallTag) && left.GetComponent<Image>() is { } image)
        {
            image.Color = Color.White;
        }
        Refresh();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        var page = MergeDlg._instance;
        if (page == null || !CanLift)
        {
            return;
        }
        dragging = true;
        page.SetPayEnabled(false);
        SetTouYing(Clear);
        myParent = Transform.Parent!;
        index = myParent.Parent!.GetComponent<Park>()!.index;
        cg!.BlocksRaycasts = false;
        tempParent ??= GameObject.Find(MergeNames.DragCanvas)?.Transform;
        Transform.SetParent(tempParent ?? myParent, true);

        go = Instantiate(this, myParent);
        go.isGhost = true;
        go.Transform.LocalPosition = Vector3.Zero;
        go.cg!.BlocksRaycasts = false;
        if (go.ballImage != null)
        {
            go.ballImage.Color = GhostTint;
        }
        go.addCoin?.GameObject.SetActive(false);

        page.onScaleDes();
        page.ShowballParks();
        foreach (var park in page.showParks)
        {
            var parked = park.Ball;
            park.isMerge?.SetActive(parked != null && parked.Merge == null && parked.id == id && id < MergeEconomy.MaxLevel);
        }
        if (index == 0 && page.left != null)
        {
            page.left.Color = HintTint;
        }
        if (index == 1 && page.right != null)
        {
            page.right.Color = HintTint;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging)
        {
            return;
        }
        MergeDlg._instance?.SetPayEnabled(false);
        SetTouYing(Clear);
        var under = eventData.PointerCurrentRaycast;
        if (under != null && under.CompareTag(MergeNames.BallTag))
        {
            if (targetObj != null && targetObj != under && targetObj.GetComponent<Image>() is { } previous)
            {
                previous.Color = Color.White;
            }
            if (under.GetComponent<Image>() is { } image)
            {
                image.Color = TargetTint;
            }
            targetObj = under;
        }
        var point = eventData.CanvasPosition;
        newPosition = new Vector3(point.X, point.Y, Transform.Position.Z);
        Transform.Position = newPosition;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!dragging)
        {
            return;
        }
        var page = MergeDlg._instance!;
        EndLift(page);
        Drop(page, eventData.PointerCurrentRaycast);
    }

    /// <summary>Puts a dragged ball back in its slot at once, as if dropped on nothing.</summary>
    public void CancelDrag()
    {
        if (!dragging)
        {
            return;
        }
        var page = MergeDlg._instance;
        if (page != null)
        {
            EndLift(page);
            page.SetPayEnabled(true);
        }
        dragging = false;
        SendBack();
        cg!.BlocksRaycasts = true;
    }

    /// <summary>The drop's first steps: hints and markers off, the sell area back, the copy on its way out.</summary>
    void EndLift(MergeDlg page)
    {
        dragging = false;
        if (page.left != null)
        {
            page.left.Color = Color.White;
        }
        if (page.right != null)
        {
            page.right.Color = Color.White;
        }
        SetTouYing(Color.White);
        if (targetObj != null && targetObj.GetComponent<Image>() is { } highlighted)
        {
            highlighted.Color = Color.White;
        }
        targetObj = null;
        foreach (var park in page.showParks)
        {
            park.isMerge?.SetActive(false);
        }
        page.offScaleDes();
        if (go != null)
        {
            go.retired = true;
            Destroy(go.GameObject);
            go = null;
        }
    }

    void Drop(MergeDlg page, GameObject? target)
    {
        if (target == null)
        {
            SendBack();
            cg!.BlocksRaycasts = true;
            page.SetPayEnabled(true);
            return;
        }
        switch (target.Tag)
        {
            case MergeNames.ParkTag:
                var park = target.GetComponent<Park>();
                if (park != null && park.IsEmpty)
                {
                    Place(park.ballParent!);
                }
                else
                {
                    SendBack();
                }
                break;
            case MergeNames.BallTag:
                var other = target.GetComponent<DragOnPic>();
                if (other == null || other == this || other.isGhost || other.Merge != null || other.id < 1
                    || (other.id == id && id >= MergeEconomy.MaxLevel))
                {
                    SendBack();
                }
                else if (other.id == id)
                {
                    cg!.BlocksRaycasts = true;
                    MergeInto(page, other);
                    return;
                }
                else
                {
                    var theirs = other.Transform.Parent!;
                    Place(theirs);
                    other.Place(myParent!);
                }
                break;
            case MergeNames.SellTag:
                Sell(page);
                return;
            case MergeNames.RacePadTag:
                AudioManager._instance?.PlayAudioEffect("SwithTank", false);
                SendBack();
                AppData.Instance.curTank = id;
                page.ShowRaceBall();
                break;
            default:
                SendBack();
                break;
        }
        cg!.BlocksRaycasts = true;
        page.SetPayEnabled(true);
        page.RefreshGroundAndSave();
    }

    void MergeInto(MergeDlg page, DragOnPic other)
    {
        other.GameObject.SetActive(false);
        Place(other.Transform.Parent!);
        page.TeachMerge?.SetActive(false);
        Merge = page.BeginMerge(this, other);
        page.CountMerge();
        page.RefreshGroundAndSave();
    }

    void Sell(MergeDlg page)
    {
        var economy = AppData.Instance;
        var refund = MergeEconomy.SellPrice(id, economy.coinRatesDic.GetValueOrDefault(id));
        Place(page.desObj!.Transform);
        GameObject.SetActive(false);
        page.PayCoins(page.desObj.Transform, refund);
        page.SetPayEnabled(true);
        page.RefreshGroundAndSave();
        Destroy(GameObject);
    }

    void SendBack()
    {
        if (myParent != null)
        {
            Place(myParent);
        }
    }

    void Place(Transform holder)
    {
        Transform.SetParent(holder, false);
        Transform.LocalPosition = Vector3.Zero;
    }

    void SetTouYing(Color color)
    {
        if (touYing != null)
        {
            touYing.Color = color;
        }
    }
}
