using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.ui.menus;
using BallGame.ui.results;

namespace BallGame.ui.hub;

/// <summary>The reward fly: icons burst from where a reward was won, fly to their counter and credit it as they
/// land.</summary>
public sealed partial class UIControl
{
    /// <summary>Canvas units per unit of the burst ring's radius.</summary>
    public const float RingUnit = 100f;

    /// <summary>Flies <paramref name="coin"/> of a reward kind (0 coins, 1 diamonds, 2 hearts, 3 and any other:
    /// ultimate-skill props) from <paramref name="startPos"/> to <paramref name="endPos"/> in up to ten icons, each
    /// crediting its equal share when it arrives. What flies is owed until it lands, so a game that stops during
    /// the flight pays it at its next start. The icon count comes from the amount alone; an amount below one flies
    /// and credits nothing.</summary>
    public void CollectCoin(Transform startPos, GameObject endPos, int count, double coin, int type)
    {
        _ = count;
        var icons = coin >= 10 ? 10 : (int)coin;
        if (icons <= 0)
        {
            return;
        }
        var template = type switch
        {
            0 => coinObj,
            1 => diamondsObj,
            2 => xinObj,
            _ => r_propObj,
        };
        if (template == null || startPos.Parent == null)
        {
            Log.Error($"UIControl: no icon template for reward kind {type}; {coin} is credited at once");
            Credit(type, coin);
            return;
        }
        // Owed from the launch, in the write of the claim that flies it, until its icons land.
        AppData.Instance.Owe(OwedKind(type), coin);
        var target = endPos.Transform.Position;
        var share = coin / icons;
        for (var i = 0; i < icons; i++)
        {
            var icon = Instantiate(template, startPos.Parent);
            icon.Transform.LocalPosition = startPos.LocalPosition + new Vector3(0f, 0f, -1000f);
            icon.SetActive(true);
            var r = Rand.Range(0.5f, 1.2f) * RingUnit;
            var grow = Tween.Sequence();
            grow.SetTarget(icon);
            grow.Append(icon.Transform.ScaleTo(25f, 0.5f)).Append(icon.Transform.ScaleTo(20f, 0.5f));
            if (type != 3)
            {
                icon.Transform.LocalRotateTo(new Vector3(0f, 180f, 0f), Rand.Range(0.25f, 0.35f)).SetLoops(-1, LoopType.Restart);
            }
            var theta = 6.2831855f * i / icons;
            var burst = icon.Transform.Position + new Vector3(r * MathF.Sin(theta), r * MathF.Cos(theta), 0f);
            var flight = Tween.Sequence();
            flight.SetTarget(icon);
            flight.Append(icon.Transform.MoveTo(burst, 0.33f))
                .Append(icon.Transform.MoveTo(target, Rand.Range(0.55f, 1.05f)).SetEase(Ease.InSine))
                .AppendCallback(() => Arrive(icon, endPos, type, share));
        }
    }

    void Arrive(GameObject icon, GameObject endPos, int type, double share)
    {
        if (!isScaleCoin && !endPos.IsDestroyed)
        {
            isScaleCoin = true;
            var pulse = Tween.Sequence();
            pulse.SetTarget(endPos);
            pulse.Append(endPos.Transform.ScaleTo(1.5f, 0.1f))
                .Append(endPos.Transform.ScaleTo(1f, 0.1f))
                .AppendCallback(() => isScaleCoin = false);
        }
        Destroy(icon);
        AppData.Instance.Landed(OwedKind(type), share);
        Credit(type, share);
        AudioManager._instance?.PlayAudioEffect("coin", false);
    }

    /// <summary>Credits a reward at once: 0 coins, 1 diamonds, 2 hearts, 3 and any other: ultimate-skill props.</summary>
    public static void Credit(int type, double amount)
    {
        var user = UserData._instance;
        switch (type)
        {
            case 0 when user != null:
                user.CoinNum += amount;
                break;
            case 1 when user != null:
                user.DiamondNum += amount;
                break;
            case 2 when user != null:
                user._xinNum += amount;
                break;
            case 0 or 1 or 2:
                Log.Error($"UIControl: no player state to credit {amount} of reward kind {type}");
                break;
            default:
                var economy = AppData.Instance;
                economy.R_propNum += amount;
                var text = economy.R_propNum.ToString(CultureInfo.InvariantCulture);
                if (MainDlg._instance?.R_propNum is { } menuCount)
                {
                    menuCount.Text = text;
                }
                if (OpenBoxTip._instance?.R_propNum is { } popupCount)
                {
                    popupCount.Text = text;
                }
                break;
        }
        // A reward is saved as it lands, in the same write as the claim the save record holds.
        AppData.Instance.SaveData();
    }

    /// <summary>The owed-reward kind of a flown kind: every kind past hearts flies ultimate-skill props.</summary>
    static int OwedKind(int type) => type is 0 or 1 or 2 ? type : 3;
}
