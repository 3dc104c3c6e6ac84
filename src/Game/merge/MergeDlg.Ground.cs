using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.merge;

/// <summary>The merge page's ground and purchases: slots, buying, gift boxes, the ground refresh, the sell area.</summary>
public partial class MergeDlg
{
    /// <summary>Buys a ball into the first free slot: for coins, for diamonds, or free after a video; level -1 is
    /// the quick-buy level. Returns the new ball, or null when the balance is short or the ground is full.</summary>
    public DragOnPic? CreateBall(double _costCoin, bool isCoinPay, bool isFree, int _id)
    {
        var user = User;
        var economy = Economy;
        if (!isFree)
        {
            if (isCoinPay && user.CoinNum < _costCoin)
            {
                Log.Info("金币不足...");
                Analytics.TooFewCoinsShown.Send();
                ShowNoCoin();
                return null;
            }
            if (!isCoinPay && user.DiamondNum < _costCoin)
            {
                ShowNoDiamond();
                return null;
            }
        }
        var slot = FirstEmptyPark();
        if (slot == null || ball == null)
        {
            Log.Info("无空车位,...");
            ShowFullTip(GroundFull);
            RefreshGround();
            return null;
        }
        if (!isFree)
        {
            if (isCoinPay)
            {
                user.CoinNum -= _costCoin;
            }
            else
            {
                user.DiamondNum -= _costCoin;
                CountDiamondsSpent((int)_costCoin);
            }
        }
        var made = Instantiate(ball, slot.ballParent).GetComponent<DragOnPic>()!;
        made.Transform.LocalPosition = Vector3.Zero;
        made.id = _id == -1 ? nowBallLv : _id;
        made.Refresh();
        economy.ballLv[slot.index] = made.id;
        economy.coinRatesDic[made.id] = economy.coinRatesDic.GetValueOrDefault(made.id) + 1;
        OnRefresh();
        RefreshGround();
        if (!isScale)
        {
            isScale = true;
            Pop(made.Transform).OnComplete(() => isScale = false);
        }
        return made;
    }

    /// <summary>The quick-buy button: buys the best-value ball at its price, or now and then opens the advanced-ball
    /// offer instead, with a chance that grows with every press since it last opened.</summary>
    public void CreateBtn()
    {
        var economy = Economy;
        RefreshGround();
        if (GameData._instance.GetInt(TeachKey, 0) == 0 && economy.MaxBallLv == 1)
        {
            Analytics.TutorialBuy.Send();
            TeachBuy?.SetActive(false);
            TeachMerge?.SetActive(true);
        }
        AudioManager._instance?.PlayAudioEffect("buyBall", false);
        MinimumCoinCost();
        OnRefresh();
        if (UIControl._instance is { } hub)
        {
            hub.nowId = nowBallLv;
        }
        var drawn = Rand.Range(0, 1000);
        if (economy.gailv >= drawn)
        {
            OfferAdvancedBall();
        }
        else
        {
            economy.index2 += 1;
            economy.gailv = OfferStep * economy.index2;
            CreateBall(costCoin, isCoinPay: true, isFree: false, _id: -1);
        }
        ShowballParks();
        CreateOrRefresh();
        RefreshGetSpeed();
    }

    void OfferAdvancedBall()
    {
        var economy = Economy;
        if (User.CoinNum < costCoin)
        {
            ShowNoCoin();
        }
        else if (FirstEmptyPark() != null)
        {
            economy.gailv = OfferStep;
            economy.index2 = 1;
            (UIControl._instance?.advancedDlg ?? AdvancedOffer)?.SetActive(true);
        }
        else
        {
            if (tipWord != null)
            {
                tipWord.Text = GroundFull;
            }
            FullTip?.SetActive(true);
            timer = 0f;
        }
    }

    /// <summary>The offer declined: the quick-buy ball as usual.</summary>
    public void CreateBall2() => CreateBall(costCoin, isCoinPay: true, isFree: false, _id: -1);

    /// <summary>The offer's video watched: the top-level ball for the quick-buy price. Too few coins refuse as any
    /// purchase does. When the ground filled up during the video, the coins are taken and the ball is owed in the
    /// same write: it comes with the first free slot, or the coins go back at the next start.</summary>
    public void CreateBall3()
    {
        var economy = Economy;
        var level = economy.MaxBallLv;
        var price = costCoin;
        if (User.CoinNum >= price && FirstEmptyPark() == null && economy._advancedBallOwed == 0)
        {
            User.CoinNum -= price;
            economy._advancedBallOwed = level;
            economy._advancedBallPaid = price;
            economy.SaveData();
            Log.Info($"MergeDlg: the ground is full; the advanced ball of level {level} comes with the first free slot");
            ShowFullTip(GroundFull);
            return;
        }
        nowBallLv = level;
        CreateBall(price, isCoinPay: true, isFree: false, _id: level);
    }

    /// <summary>Places the paid-for advanced ball once a slot is free.</summary>
    void PlaceOwedBall()
    {
        var economy = Economy;
        if (economy._advancedBallOwed <= 0 || FirstEmptyPark() == null)
        {
            return;
        }
        var level = economy._advancedBallOwed;
        economy._advancedBallOwed = 0;
        economy._advancedBallPaid = 0;
        CreateBall(0, isCoinPay: true, isFree: true, _id: level);
        economy.SaveData();
    }

    /// <summary>Sets the quick-buy level and its price.</summary>
    public void MinimumCoinCost()
    {
        var economy = Economy;
        (nowBallLv, costCoin) = MergeEconomy.MinimumCoinCost(economy.MaxBallLv, economy.coinRatesDic);
    }

    /// <summary>Adds a slot at the end of the ground.</summary>
    public void CreatePark()
    {
        var economy = Economy;
        CreateParkStart(economy.ballLv.Count);
        economy.ballLv.Add(0);
    }

    /// <summary>Rebuilds the slot of a saved entry.</summary>
    public void CreateParkStart(int index)
    {
        if (park == null || layoutPos == null || _layoutPark == null)
        {
            return;
        }
        var slot = Instantiate(park, layoutPos).GetComponent<Park>()!;
        slot.index = index;
        _layoutPark.parks.Add(slot);
        _layoutPark.RefreshLayout();
    }

    /// <summary>Collects the slots that hold something.</summary>
    public void ShowballParks()
    {
        showParks = new List<Park>();
        if (_layoutPark == null)
        {
            return;
        }
        foreach (var slot in _layoutPark.parks)
        {
            if (!slot.IsEmpty)
            {
                showParks.Add(slot);
            }
        }
    }

    /// <summary>Coins per second of the whole ground.</summary>
    public void RefreshGetSpeed()
    {
        var user = User;
        user.getSpeed = 0;
        foreach (var level in Economy.ballLv)
        {
            if (level != 0)
            {
                user.getSpeed += MergeEconomy.Rate(level);
            }
        }
        Economy.getSpeed = user.getSpeed;
    }

    /// <summary>Places queued gift boxes in empty slots.</summary>
    public void CreateGift()
    {
        var economy = Economy;
        if (economy._GiftBoxCount == 0 || _layoutPark == null || gift == null)
        {
            return;
        }
        foreach (var slot in _layoutPark.parks)
        {
            if (economy._GiftBoxCount == 0)
            {
                break;
            }
            if (slot.index < economy.ballLv.Count && economy.ballLv[slot.index] == 0 && slot.IsEmpty)
            {
                economy.ballLv[slot.index] = MergeEconomy.GiftBoxLevel;
                MakeGiftBox(slot);
                economy._GiftBoxCount -= 1;
            }
        }
    }

    /// <summary>After every change of the ground: the slot image, queued boxes, the income figure, the shop rows.</summary>
    public void RefreshGround()
    {
        SyncBallLv();
        ShowballParks();
        CreateGift();
        ShowballParks();
        PlaceOwedBall();
        RefreshGetSpeed();
        if (infos.Count > 0)
        {
            CreateOrRefresh();
        }
    }

    public void RefreshGroundAndSave()
    {
        RefreshGround();
        Economy.SaveData();
    }

    /// <summary>The ground refresh, then the quick-buy level, price and picture.</summary>
    public void OnRefresh()
    {
        RefreshGround();
        MinimumCoinCost();
        if (coinShow != null)
        {
            coinShow.Text = UserData.SetNumGUI(costCoin);
        }
        var sprites = User.ballInfoSprites;
        if (ballImage != null && nowBallLv >= 1 && nowBallLv <= sprites.Count)
        {
            ballImage.Sprite = sprites[nowBallLv - 1];
        }
    }

    /// <summary>Writes what each slot holds into the saved slot levels, so the saved image always matches the ground.</summary>
    public void SyncBallLv()
    {
        if (_layoutPark == null)
        {
            return;
        }
        var levels = Economy.ballLv;
        foreach (var slot in _layoutPark.parks)
        {
            if (slot.index >= 0 && slot.index < levels.Count)
            {
                levels[slot.index] = slot.SavedLevel;
            }
        }
    }

    public void onScaleDes() => ScaleDes(1f);

    public void offScaleDes() => ScaleDes(0.6f);

    void ScaleDes(float scale)
    {
        if (isScaleDes || desObj == null)
        {
            return;
        }
        isScaleDes = true;
        var target = desObj.Transform;
        target.ScaleTo(scale, 0.25f).OnComplete(() =>
        {
            target.LocalScale = new Vector3(scale);
            isScaleDes = false;
        });
    }

    Park? FirstEmptyPark()
    {
        if (_layoutPark == null)
        {
            return null;
        }
        foreach (var slot in _layoutPark.parks)
        {
            if (slot.IsEmpty)
            {
                return slot;
            }
        }
        return null;
    }

    void BuildGround()
    {
        var economy = Economy;
        drags = new List<DragOnPic>();
        for (var i = 0; i < economy.ballLv.Count; i++)
        {
            CreateParkStart(i);
            economy.MaxBallLv = Math.Max(economy.MaxBallLv, Math.Min(economy.ballLv[i], MergeEconomy.MaxLevel));
        }
        if (_layoutPark == null || ball == null)
        {
            return;
        }
        foreach (var slot in _layoutPark.parks)
        {
            var level = economy.ballLv[slot.index];
            if (level > 0)
            {
                var made = Instantiate(ball, slot.ballParent).GetComponent<DragOnPic>()!;
                made.Transform.LocalPosition = Vector3.Zero;
                made.id = Math.Min(level, MergeEconomy.MaxLevel);
                made.Refresh();
                drags.Add(made);
            }
            else if (level == MergeEconomy.GiftBoxLevel)
            {
                Log.Info("新建空投成功...");
                MakeGiftBox(slot);
            }
        }
    }

    void MakeGiftBox(Park slot)
    {
        var box = Instantiate(gift!, slot.ballParent).GetComponent<GiftBox>()!;
        box.Transform.LocalPosition = Vector3.Zero;
        box._index = slot.index;
    }
}
