/*
 * Lists one row per ball level and sells balls from those rows for coins, diamonds or a watched
 * video. CreateOrRefresh builds the rows once and afterwards only refills them; FillShopRow works
 * out each row's state from the best level and the coin balance, and gives its button the matching
 * purchase. The purchases end in ShopBuy, which creates the ball and then calls CreateOrRefresh,
 * so the rows follow the new state. The list infos stays in level order, with level 1 at index 0.
 */
using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.merge;

/// <summary>The merge page's ball shop.</summary>
public partial class MergeDlg
{
    /// <summary>Builds the 30 shop rows on the first call and fills them again on every later one.</summary>
    public void CreateOrRefresh()
    {
        if (_ballParent == null || _ballInfo == null)
        {
            return;
        }
        // The parent's child count, not infos, tells whether the rows exist, so the parent must
        // start out empty.
        if (_ballParent.ChildCount == 0)
        {
            infos = new List<BallInfo>();
            for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
            {
                var row = Instantiate(_ballInfo, _ballParent).GetComponent<BallInfo>()!;
                row.Transform.LocalScale = Vector3.One;
                FillShopRow(row, level);
                infos.Add(row);
            }
            return;
        }
        for (var i = 0; i < infos.Count; i++)
        {
            FillShopRow(infos[i], i + 1);
        }
    }

    /// <summary>A row's prices, texts and state: coins for low levels, a video for the level three below the
    /// best, diamonds for two below, locked above.</summary>
    void FillShopRow(BallInfo row, int level)
    {
        var user = User;
        var best = Economy.MaxBallLv;
        row._id = level;
        var price = MergeEconomy.CoinPrice(level, Economy.coinRatesDic.GetValueOrDefault(level));
        // Levels start at 1 and the list at 0, hence level - 1; a level past the end of the list
        // gets 0.
        var diamonds = level <= user.diaPriceList.Count ? user.diaPriceList[level - 1] : 0;
        SetText(row._coinNum, UserData.SetNumGUI(price));
        SetText(row._diamondNum, UserData.SetNumGUI(diamonds));
        SetText(row._lv, "LV." + level.ToString(CultureInfo.InvariantCulture));
        SetText(row._getSpeed, UserData.SetNumGUI(MergeEconomy.Rate(level)) + "/S");
        if (level <= user.ballInfoNames.Count)
        {
            SetText(row._name, user.ballInfoNames[level - 1]);
        }
        if (row._ballColor != null && level <= user.ballInfoSprites.Count)
        {
            row._ballColor.Sprite = user.ballInfoSprites[level - 1];
        }
        var button = row.PayBtn;
        // Rows are refilled after every purchase, so an old listener left here would make one
        // press buy several times.
        button?.OnClick.RemoveAllListeners();
        // With best at 10, levels 1 to 6 sell for coins, 7 for a video, 8 for diamonds, and 9 and
        // up are locked. Level 1 sells for coins whatever the best is, so at best 4, where the
        // video would fall on it, no row offers one.
        var coins = level <= best - 4 || level == 1;
        var video = !coins && level == best - 3;
        var forDiamonds = !coins && level == best - 2;
        row._coinNum?.GameObject.SetActive(coins);
        row.watch?.SetActive(video);
        row._diamondNum?.GameObject.SetActive(forDiamonds);
        row.suo?.SetActive(!coins && !video && !forDiamonds);
        if (row._ballColor != null)
        {
            row._ballColor.Color = level > best ? Color.Black : Color.White;
        }
        // Only the coin price is weighed against the balance here; video and diamond rows stay
        // open at any balance.
        var open = video || forDiamonds || (coins && user.CoinNum >= price);
        if (button != null)
        {
            button.Interactable = open;
        }
        row.noPay?.SetActive(!open);
        if (button == null || !open)
        {
            return;
        }
        if (coins)
        {
            button.OnClick.AddListener(() => ShopBuy(row, price, isCoinPay: true, isFree: false));
        }
        else if (video)
        {
            button.OnClick.AddListener(() => ShopVideoBuy(row, price));
        }
        else
        {
            button.OnClick.AddListener(() =>
            {
                Analytics.BallForDiamonds.Send();
                ShopBuy(row, diamonds, isCoinPay: false, isFree: false);
            });
        }
    }

    void ShopBuy(BallInfo row, double price, bool isCoinPay, bool isFree)
    {
        AudioManager._instance?.PlayAudioEffect("buyBall", false);
        row.buyAnima?.Play(BallInfo.BuyClip);
        // Comes before the refreshes, which would otherwise show the state from before the
        // purchase.
        CreateBall(price, isCoinPay, isFree, row._id);
        ShowballParks();
        CreateOrRefresh();
        RefreshGetSpeed();
    }

    /// <summary>The video buy asks for a free slot first, so a watched video is never spent on a full ground.</summary>
    void ShopVideoBuy(BallInfo row, double price)
    {
        if (FirstEmptyPark() == null)
        {
            ShowFullTip(GroundFull);
            return;
        }
        Video(() =>
        {
            VideoRewards.CountWatched();
            Analytics.BallByVideo.Send();
            ShopBuy(row, price, isCoinPay: true, isFree: true);
        });
    }

    static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Writes the label only when the value differs from shown, the caller's record of the last
    /// value written. A missing label leaves shown untouched, so the value is still written once a
    /// label is there.
    /// </summary>
    static void ShowBalance(Label? label, double value, ref double shown)
    {
        if (label == null || value == shown)
        {
            return;
        }
        shown = value;
        label.ShowNumGUI(value);
    }
}
