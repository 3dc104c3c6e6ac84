using System.Collections;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.platform;

/// <summary>The goods of a redeem-code reply. Each good with a positive whole amount is granted on its own, cut
/// to the most one code may give of it (shields and flying saucers at once and saved; coins and diamonds by the
/// reward popup when it is closed), and each is shown in a reward popup of its own, one after the other: the next
/// opens when the previous one has closed, so no good overwrites another in the one popup.</summary>
public sealed class RedeemRewards
{
    /// <summary>Each good, with the most one code may give of it.</summary>
    public static readonly (string Good, int Ceiling)[] Goods =
    {
        ("coin", 1_000_000), ("diamonds", 10_000), ("huzhaoNum", 99), ("feidieNum", 99),
    };

    readonly Queue<(string Good, int Amount)> waiting = new();
    Routine? showing;

    public void Grant(Behaviour owner, JsonValue goods)
    {
        foreach (var (good, ceiling) in Goods)
        {
            if (!goods.TryGet(good, out var value) || value.IsNull)
            {
                continue;
            }
            if (!ServerValues.TryInt(value, out var amount) || amount <= 0)
            {
                Log.Warn($"兑换码: \"{good}\" ({ServerValues.Clip(value.ToJson())}) is not a positive amount; nothing is granted for it");
                continue;
            }
            if (amount > ceiling)
            {
                Log.Warn($"兑换码: \"{good}\" of {amount} is more than one code gives; {ceiling} is granted");
                amount = ceiling;
            }
            GrantProp(good, amount);
            if (good is "coin" or "diamonds")
            {
                // The server has spent the code: the coins and diamonds are owed until their popup lands them.
                AppData.Instance.Owe(good == "coin" ? 0 : 1, amount);
            }
            waiting.Enqueue((good, amount));
        }
        if (waiting.Count > 0 && (showing == null || showing.IsDone))
        {
            showing = owner.StartRoutine(ShowInTurn());
        }
    }

    static void GrantProp(string good, int amount)
    {
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        var store = GameData._instance;
        if (good == "huzhaoNum")
        {
            Log.Info("护盾");
            user.HuzhaoNum = SaturatingAdd(user.HuzhaoNum, amount);
            store.SetInt("Huzhao", user.HuzhaoNum);
        }
        else if (good == "feidieNum")
        {
            Log.Info("飞碟");
            user.FeidieNum = SaturatingAdd(user.FeidieNum, amount);
            store.SetInt("Feidie", user.FeidieNum);
        }
    }

    static int SaturatingAdd(int held, int amount) => (int)Math.Min(int.MaxValue, (long)held + amount);

    IEnumerator ShowInTurn()
    {
        while (waiting.Count > 0)
        {
            var (good, amount) = waiting.Dequeue();
            var popup = Show(good, amount);
            if (popup == null)
            {
                continue;
            }
            yield return null;
            while (popup.GameObject.ActiveInHierarchy)
            {
                yield return null;
            }
        }
    }

    /// <summary>Opens the reward popup on one good: the caption, amount and tripling offer, and its icon alone.</summary>
    static OpenBoxTip? Show(string good, int amount)
    {
        UIControl._instance?.ShowTips((int)TipsId.OpenBoxTip);
        var popup = OpenBoxTip._instance;
        if (popup == null)
        {
            Log.Warn("兑换码: there is no reward popup to show the goods in");
            return null;
        }
        var text = amount.ToString(CultureInfo.InvariantCulture);
        var (caption, tripling, icon) = good switch
        {
            "coin" => ("Coinx", true, popup.Coin),
            "diamonds" => ("Diamondx", true, popup.Diamond),
            "huzhaoNum" => ("道具护盾", false, popup.Prop_Hudun),
            _ => ("道具飞碟", false, popup.Prop_Feidie),
        };
        if (popup.getButtonShow != null)
        {
            popup.getButtonShow.Text = "Get";
            popup.getButtonShow.GameObject.SetActive(true);
        }
        popup.addNum = amount;
        if (popup.RewardT != null)
        {
            popup.RewardT.Text = caption + text;
        }
        popup.isThreeShow = tripling;
        foreach (var each in new[] { popup.Skin, popup.Coin, popup.Diamond, popup.Ball, popup.Prop_Feidie, popup.Prop_Hudun, popup.Xin, popup.R_prop })
        {
            each?.SetActive(each == icon);
        }
        // Owed since the code was redeemed; the popup holds the debt until it lands.
        popup.Holds(icon, amount);
        return popup;
    }
}
