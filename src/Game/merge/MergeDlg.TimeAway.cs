using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.merge;

/// <summary>The merge page's coins earned while away and its income boosts.</summary>
public partial class MergeDlg
{
    // When the parked balls last earned while the page was hidden; the next showing pays the time from then.
    DateTime? earnedUntil;

    /// <summary>The parked balls earn while another screen is up, as they do on show, so the balance in the header
    /// keeps rising; the next showing pays only the time they did not earn.</summary>
    public void EarnWhileHidden(float seconds)
    {
        if (GameObject.ActiveInHierarchy || _layoutPark == null)
        {
            return;
        }
        foreach (var slot in _layoutPark.parks)
        {
            if (slot.Ball is { Counts: true } parked)
            {
                parked.Earn(seconds);
            }
        }
        earnedUntil = GameClock.Now;
    }
    /// <summary>Seconds since the page was last hidden, at most 5400 and never below 0, and whether the offline
    /// panel is due. On the first opening after a start, the saved double-speed time loses the time the game was
    /// not running; on later openings the live timer already counted the time away.</summary>
    public int GetDifferSecond(bool firstOpening)
    {
        var store = GameData._instance;
        var now = GameClock.Now;
        var leave = TimeAway.Parse(store.GetString(lastLeaveStr, ""));
        if (firstOpening)
        {
            var stopped = leave;
            if (TimeAway.Parse(store.GetString(QuitKey, "")) is { } quit && (stopped == null || quit > stopped))
            {
                stopped = quit;
            }
            var economy = Economy;
            var user = User;
            var left = stopped == null ? economy._endTimer : economy._endTimer - Math.Max(0, (now - stopped.Value).TotalSeconds);
            if (left >= 1)
            {
                user._endTimer = (float)left;
                user.isDoubleSpeed = true;
                economy._endTimer = (int)left;
            }
            else
            {
                economy._endTimer = 0;
                user._endTimer = 0f;
                user.isDoubleSpeed = false;
            }
        }
        if (!firstOpening && earnedUntil is { } earned && (leave == null || earned > leave))
        {
            leave = earned;
        }
        earnedUntil = null;
        if (leave == null)
        {
            return 0;
        }
        var seconds = TimeAway.Seconds(leave.Value, now);
        isOffLine = seconds >= TimeAway.PanelSeconds;
        return seconds;
    }

    /// <summary>Each ball earns its whole periods over the time away; the coins open the offline panel, or are
    /// added at once after a short absence.</summary>
    void PayTimeAway()
    {
        _coinNum = 0;
        if (_layoutPark != null)
        {
            foreach (var slot in _layoutPark.parks)
            {
                var parked = slot.Ball;
                if (parked == null || !parked.Counts)
                {
                    continue;
                }
                var (coins, left) = TimeAway.Earnings(parked.id, parked.getTime, differSecond);
                parked.getTime = left;
                _coinNum += coins;
            }
        }
        if (_offCoinNum != null)
        {
            _offCoinNum.Text = "Coin：+" + UserData.SetNumGUI(_coinNum);
        }
        if (isOffLine && _coinNum > 0)
        {
            SDKTool._instan?.ShowAd("Banner", "1");
            if (offLineBtn != null)
            {
                offLineBtn.Interactable = true;
            }
            Analytics.OfflineShown.Send();
            UIControl.ShowPopup(OffLineUI);
            isOffLine = false;
            offlinePending = true;
        }
        else
        {
            User.CoinNum += _coinNum;
        }
    }

    /// <summary>Pays the offline coins once, times the factor, and closes the panel.</summary>
    void CollectOffline(double factor)
    {
        if (!offlinePending)
        {
            return;
        }
        offlinePending = false;
        SDKTool._instan?.HideAd("Banner", "1");
        FlyCoins(_coinNum * factor);
        OffLineUI?.SetActive(false);
    }

    void StampLeave(string key)
    {
        if (GameData._instance is { } store && World.HasCurrent)
        {
            store.SetString(key, TimeAway.Stamp(GameClock.Now));
        }
    }

    // ---- Boosts ----

    void ShowBoostTimes(UserData user)
    {
        var boost = user._endTimer > 0 ? (int)user._endTimer : -1;
        if (boost != shownBoost)
        {
            shownBoost = boost;
            ShowTimer(mergeEndtimer, boost);
            ShowTimer(addEndtimer, boost);
        }
        var five = user.F_cointimer > 0 ? (int)user.F_cointimer : -1;
        if (five != shownFive)
        {
            shownFive = five;
            ShowTimer(mergeX5timer, five);
        }
    }

    /// <summary>Shows the seconds as "mm:ss", or hides the timer, emptied, for none (-1).</summary>
    static void ShowTimer(Label? label, int seconds)
    {
        if (label == null)
        {
            return;
        }
        label.GameObject.SetActive(seconds >= 0);
        if (seconds >= 0)
        {
            label.ShowTime(seconds);
        }
        else
        {
            label.Text = "";
        }
    }

    /// <summary>150 more seconds of double speed, refused at 1800 or more.</summary>
    void AddBoost()
    {
        var user = User;
        if (user._endTimer >= BoostCeiling)
        {
            return;
        }
        user._endTimer += BoostStep;
        user.isDoubleSpeed = true;
    }
}
