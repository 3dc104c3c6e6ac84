using System.Collections;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;

namespace BallGame.ui.menus.shop;

/// <summary>The marquee: a lamp hops over the balls of the page on show, slows over its last hops, flashes where it
/// stops and buys that ball for 900 seconds of merge income. A run starts with a number that fixes where the lamp
/// stops; the next run starts where the last one stopped. While it runs the shop's pages hold still.</summary>
public sealed class RotaryTable : Behaviour
{
    public const string TwinkleClip = "Twinkle";
    public const int FirstTurns = 33;

    /// <summary>The base hop count after a stop r is this minus r.</summary>
    public const int TurnsAfterStop = 43;

    public const float FirstWait = 0.05f;

    public static RotaryTable? Instance { get => PerWorld.Get<RotaryTable>(); set => PerWorld.Set(value); }

    /// <summary>The lamp's stops, in hop order, and the entries they belong to.</summary>
    public List<Transform> GoodsTransform = new();
    public List<TypeBallBtn> goods = new();
    public GameObject? Marquee;
    public int Number = -1;
    public int Number_Turns = FirstTurns;
    public int Index;
    public int OldNum;
    public Animation? Twinkle;
    public bool operation;

    /// <summary>The price of the ball the lamp stops on: 900 seconds of merge income.</summary>
    public static double Price => AppData.Instance.getSpeed * 1800 * 0.5;

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        operation = false;
        Marquee?.SetActive(false);
    }

    protected override void Start() => OldNum = 0;

    /// <summary>Starts a run unless one runs, the page has no balls, or the coins do not cover the price (then the
    /// coin tip opens).</summary>
    public void Move_Marquee(int _index)
    {
        Log.Info("随机角色..." + _index.ToString(CultureInfo.InvariantCulture));
        if (operation)
        {
            return;
        }
        if (GoodsTransform.Count == 0)
        {
            Log.Warn("RotaryTable: this page has no balls for the marquee");
            return;
        }
        if (UserData._instance is not { } user || user.CoinNum < Price)
        {
            UIControl._instance?.ShowTips(TipsId.CoinTip);
            return;
        }
        operation = true;
        Index = _index % 12;
        Number_Turns += _index % 12;
        Log.Info(Number_Turns.ToString(CultureInfo.InvariantCulture) + "==========");
        StartRoutine(Hop());
    }

    /// <summary>The wait before hop <paramref name="hop"/> of a run of <paramref name="turns"/> + 1 hops: it slows
    /// to 0.15, 0.2 and 0.3 s over the last eleven.</summary>
    public static float HopWait(int hop, int turns, float previous)
    {
        var wait = previous;
        if (hop >= turns - 10)
        {
            wait = 0.15f;
        }
        if (hop >= turns - 5)
        {
            wait = 0.2f;
        }
        if (hop >= turns - 2)
        {
            wait = 0.3f;
        }
        return wait;
    }

    /// <summary>Buys and selects the ball of the stop: the price is taken only when the coins still cover it, and
    /// the ball becomes owned. A ball owned already costs nothing.</summary>
    public void AddPlayer(int id)
    {
        if (id < 0 || id >= goods.Count || UserData._instance is not { } user)
        {
            Log.Warn($"RotaryTable: the lamp stopped on {id}, which holds no ball");
            return;
        }
        var entry = goods[id];
        if (entry.Owned)
        {
            // A stop on a ball the player has already takes nothing for it; it is only selected.
            Log.Info($"RotaryTable: the lamp stopped on ball {entry.ballID.ToString(CultureInfo.InvariantCulture)}, owned already; nothing is charged");
        }
        else
        {
            var price = Price;
            if (user.CoinNum < price)
            {
                UIControl._instance?.ShowTips(TipsId.CoinTip);
                return;
            }
            user.CoinNum -= price;
            AppData.Instance.CoinNum = user.CoinNum;
        }
        if (ConfigList._instance is { } tables)
        {
            tables.RoleConfig.GetInfo(entry.ballID).Have = 1;
        }
        entry.Unlock(user);
        entry.HideButtons();
        TypeDlg._instance?.PlayAnim(true);
        ScrollRectHelper._instance?.CheckInfo();
    }

    IEnumerator Hop()
    {
        Marquee?.SetActive(true);
        var wait = FirstWait;
        for (var hop = 0; hop <= Number_Turns; hop++)
        {
            wait = HopWait(hop, Number_Turns, wait);
            yield return new WaitForSeconds(wait);
            Number += 1;
            if (Number >= GoodsTransform.Count)
            {
                Number = 0;
            }
            if (Marquee != null)
            {
                Marquee.Transform.Position = GoodsTransform[Number].Position;
            }
        }
        Index = Number;
        Log.Info("移动完..." + Index.ToString(CultureInfo.InvariantCulture));
        OldNum = Index;
        Number_Turns = TurnsAfterStop - OldNum;
        if (Twinkle != null)
        {
            Twinkle.Play(TwinkleClip);
            while (Twinkle.IsPlaying(TwinkleClip))
            {
                yield return null;
            }
        }
        AddPlayer(Index);
        Marquee?.SetActive(false);
        operation = false;
    }
}
