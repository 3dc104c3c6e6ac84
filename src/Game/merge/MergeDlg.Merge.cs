using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;

namespace BallGame.merge;

/// <summary>The merge page's merging, the player level it feeds, and the page's hints.</summary>
public partial class MergeDlg
{
    /// <summary>Adds merge experience; reaching the next level levels up now, or when the new-level panel closes.</summary>
    public void GainExperience(double amount, bool levelUpNow)
    {
        var user = User;
        user.currentExp += amount;
        if (user.currentExp >= user.upExp)
        {
            if (levelUpNow)
            {
                LevelUp();
            }
            else
            {
                isUp = true;
            }
        }
        else
        {
            ShowLevel();
        }
    }

    /// <summary>One level up: a slot while the ground has fewer than 12, else coins; diamonds; the panel. A reward
    /// still waiting on the panel is kept and added to.</summary>
    public void LevelUp()
    {
        var user = User;
        var economy = Economy;
        var previous = user.upExp;
        user.MyLevel += 1;
        user.upExp = UserData.UpExpFor(user.MyLevel);
        user.currentExp -= previous;
        ShowLevel();
        if (!levelUpPending)
        {
            getCoin = 0;
            getDiamond = 0;
        }
        var morePark = economy.ballLv.Count < MergeEconomy.MaxSlots;
        if (morePark)
        {
            CreatePark();
        }
        else
        {
            getCoin += MergeEconomy.LevelUpCoins(user.MyLevel);
        }
        SetShown(upPark, morePark, morePark ? "Park+1" : "Park+0");
        SetShown(upCoin, getCoin > 0, "Coin+" + UserData.SetNumGUI(getCoin));
        if (upLv != null)
        {
            upLv.Text = user.MyLevel.ToString(CultureInfo.InvariantCulture);
        }
        getDiamond += MergeEconomy.LevelUpDiamonds(user.MyLevel);
        SetShown(upDiamond, true, "Diamond+" + UserData.SetNumGUI(getDiamond));
        levelUpPending = true;
        LvUpUI?.SetActive(true);
        AudioManager._instance?.PlayAudioEffect("upLv", false);
    }

    /// <summary>Pays the level-up reward once, times the factor, and closes the panel.</summary>
    void CollectLevelUp(int factor)
    {
        if (!levelUpPending)
        {
            return;
        }
        levelUpPending = false;
        FlyDiamonds((double)getDiamond * factor);
        FlyCoins(getCoin * factor);
        getCoin = 0;
        getDiamond = 0;
        LvUpUI?.SetActive(false);
    }

    public void ShowLevel()
    {
        var user = User;
        if (myLevel != null)
        {
            myLevel.Text = user.MyLevel.ToString(CultureInfo.InvariantCulture);
        }
        if (exp != null)
        {
            var fill = user.upExp > 0 ? Math.Clamp((float)(user.currentExp / user.upExp), 0f, 1f) : 0f;
            exp.FillAmount = fill;
            // Never shorter than it is high, so the round ends keep their shape.
            var height = MergeDlgLayout.ExpFillHeight;
            exp.RectTransform.SizeDelta = new Vector2(Math.Max(height, MergeDlgLayout.ExpFillWidth * fill), height);
            exp.GameObject.SetActive(fill > 0f);
        }
    }

    static void SetShown(Label? label, bool shown, string text)
    {
        if (label == null)
        {
            return;
        }
        label.Text = text;
        label.GameObject.SetActive(shown);
    }

    // ---- Merging ----

    /// <summary>Starts the merge of a dropped ball into an equal one; an earlier merge still playing is finished first.</summary>
    internal BallMerge BeginMerge(DragOnPic dropped, DragOnPic target)
    {
        FinishMerges();
        var merge = new BallMerge(this, dropped, target);
        merges.Add(merge);
        merge.Play();
        return merge;
    }

    internal void MergeEnded(BallMerge merge)
    {
        merges.Remove(merge);
        RefreshGround();
    }

    void FinishMerges()
    {
        while (merges.Count > 0)
        {
            merges[0].Finish();
        }
    }

    /// <summary>Counts a merge for the daily task and the achievements.</summary>
    public void CountMerge()
    {
        var economy = Economy;
        economy.mergeTimes_20 += 1;
        RefreshDailyMaskNum();
        RefreshAchieveNum();
        economy._MergeTimes += 1;
    }

    /// <summary>The new-level panel's sliders and texts for a level.</summary>
    public void ShowNewLevel(int level)
    {
        var value = level / 30f;
        if (mergeSpeedSlider != null)
        {
            mergeSpeedSlider.Value = value;
        }
        if (mergeGetSlider != null)
        {
            mergeGetSlider.Value = value;
        }
        var user = User;
        if (mergeName != null && level >= 1 && level <= user.ballInfoNames.Count)
        {
            mergeName.Text = user.ballInfoNames[level - 1];
        }
        if (mergeWord != null && level >= 1 && level <= user.balllInfoWords.Count)
        {
            mergeWord.Text = user.balllInfoWords[level - 1];
        }
    }

    /// <summary>Lights the hint that a mode has opened and is not yet recorded as seen.</summary>
    public void ShowUnlockHint()
    {
        Tip?.SetActive(false);
        var store = GameData._instance;
        var best = Economy.MaxBallLv;
        foreach (var (level, key) in Unlocks)
        {
            if (best >= level && store.GetInt(key, 0) == 0)
            {
                Tip?.SetActive(true);
            }
        }
    }

    /// <summary>The race pad shows the ball chosen for the race modes.</summary>
    public void ShowRaceBall()
    {
        ShowBallInfo._instance?.ShowRaceBall();
        var level = Economy.curTank;
        var sprites = User.ballInfoSprites;
        if (raceBall != null && level >= 1 && level <= sprites.Count)
        {
            raceBall.Sprite = sprites[level - 1];
        }
        if (raceBallLevel != null)
        {
            raceBallLevel.Text = "LV." + level.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetPayEnabled(bool enabled)
    {
        if (PayBtn != null)
        {
            PayBtn.Interactable = enabled;
        }
    }
}
