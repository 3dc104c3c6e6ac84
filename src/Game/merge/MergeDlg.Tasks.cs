/*
 * Compares task counters with their targets, lights the shared badge maskTip and pays diamonds for
 * claims. Counters are first copied from the economy record into dailyGotNum and achieveGotNum,
 * whose fixed slot order ties them to the targets. RefreshDailyMaskNum and RefreshAchieveNum can
 * only switch the badge on; RefreshTaskRows switches it off, builds the rows if there are none and
 * judges each row anew.
 */
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>The merge page's daily tasks and achievements.</summary>
public partial class MergeDlg
{
    /// <summary>Copies the daily counters and lights the badge at the first daily task ready to claim.</summary>
    public void RefreshDailyMaskNum()
    {
        // A lit badge has nothing to gain, so the copying below is skipped too; RefreshTaskRows
        // copies the counters again itself.
        if (maskTip != null && maskTip.ActiveInHierarchy)
        {
            return;
        }
        var economy = Economy;
        CopyDailyCounters(economy);
        var targets = User.dailyMask;
        foreach (var row in _maskInfo)
        {
            var i = row.maskIndex;
            if (economy.dailyGotNum[i] >= targets[i] && economy.isGetMask[i] == 0)
            {
                maskTip?.SetActive(true);
                return;
            }
        }
    }

    /// <summary>Copies the lifetime counters and lights the badge at the first achievement ready to claim.</summary>
    public void RefreshAchieveNum()
    {
        if (maskTip != null && maskTip.ActiveInHierarchy)
        {
            return;
        }
        var economy = Economy;
        CopyLifetimeCounters(economy);
        var targets = User.achieveMask;
        foreach (var row in _achieveInfo)
        {
            var i = row.achieveIndex;
            // Achievements share five counters in rotation: index 7 reads slot 7 % 5 = 2, filled
            // from _BestDis, but has its own target and claimed flag at 7.
            if (economy.achieveGotNum[i % 5] >= targets[i] && economy.isGetAchieve[i] == 0)
            {
                maskTip?.SetActive(true);
                return;
            }
        }
    }

    /// <summary>A diamond payment, counted for the daily task and the achievements.</summary>
    public static void CountDiamondsSpent(int diamonds)
    {
        var economy = AppData.Instance;
        // Counts payments, not diamonds: paying 10 adds 1 here and 10 to _UseDiaNum.
        economy.useDiaTimes_5 += 1;
        _instance?.RefreshDailyMaskNum();
        _instance?.RefreshAchieveNum();
        economy._UseDiaNum += diamonds;
    }

    /// <summary>The task-panel refresh: the badge off, the rows built or refreshed (which lights it again when
    /// something can be claimed).</summary>
    public void RefreshTaskRows()
    {
        // Switched off first because the loops below only switch it on; with nothing left to claim
        // it would otherwise stay lit.
        maskTip?.SetActive(false);
        var economy = Economy;
        var user = User;
        CopyDailyCounters(economy);
        if (maskParent != null && maskObj != null && maskParent.ChildCount == 0)
        {
            for (var i = 0; i < user.dailyMask.Count; i++)
            {
                var row = Instantiate(maskObj, maskParent).GetComponent<MaskInfo>()!;
                row.maskIndex = i;
                row.Fill(user, i);
                _maskInfo.Add(row);
            }
        }
        for (var i = 0; i < _maskInfo.Count; i++)
        {
            // Declared inside the loop so that each claim handler captures its own row.
            var row = _maskInfo[i];
            row.maskIndex = i;
            var claimable = row.Apply(economy.dailyGotNum[i], user.dailyMask[i], economy.isGetMask[i] == 1,
                () => ClaimDaily(row), GoToTask);
            if (claimable)
            {
                maskTip?.SetActive(true);
            }
        }

        CopyLifetimeCounters(economy);
        if (achieveParent != null && achieveObj != null && achieveParent.ChildCount == 0)
        {
            for (var i = 0; i < user.achieveMask.Count; i++)
            {
                var row = Instantiate(achieveObj, achieveParent).GetComponent<AchieveInfo>()!;
                row.achieveIndex = i;
                row.Fill(user, i);
                _achieveInfo.Add(row);
            }
        }
        foreach (var row in _achieveInfo)
        {
            var i = row.achieveIndex;
            var claimable = row.Apply(economy.achieveGotNum[i % 5], user.achieveMask[i], economy.isGetAchieve[i] == 1,
                () => ClaimAchievement(row), GoToTask);
            if (claimable)
            {
                maskTip?.SetActive(true);
                // Later claimable rows land above earlier ones: if 1 and 4 of a freshly built list
                // can be claimed, the order becomes 4, 1, 0, 2, 3. The order of _achieveInfo
                // itself does not change.
                row.Transform.SetAsFirstSibling();
            }
        }
        // Numbered in a second pass, since each move to the top shifts the positions of other
        // rows.
        foreach (var row in _achieveInfo)
        {
            row.ShowNumber(row.Transform.GetSiblingIndex() + 1);
        }
    }

    void ClaimDaily(MaskInfo row)
    {
        var economy = Economy;
        var i = row.maskIndex;
        if (economy.isGetMask[i] == 1)
        {
            return;
        }
        // Set before the payout, so a second press on the same row returns above without paying
        // again.
        economy.isGetMask[i] = 1;
        FlyDiamonds(User.dailyReward[i]);
        row.ShowClaimed();
    }

    void ClaimAchievement(AchieveInfo row)
    {
        var economy = Economy;
        var i = row.achieveIndex;
        if (economy.isGetAchieve[i] == 1)
        {
            return;
        }
        economy.isGetAchieve[i] = 1;
        FlyDiamonds(User.achieveReward[i]);
        row.ShowClaimed();
    }

    void GoToTask()
    {
        MaskUI?.SetActive(false);
        RefreshTaskRows();
    }

    static void CopyDailyCounters(AppData economy)
    {
        var got = economy.dailyGotNum;
        // Slot i is judged against dailyMask[i] and paid from dailyReward[i], so a change of order
        // here must be made there too.
        got[0] = economy.mergeTimes_20;
        got[1] = economy.maxDis_5000;
        got[2] = economy.getGoldeggNum_100;
        got[3] = economy.getADTimes_5;
        got[4] = economy.useDiaTimes_5;
    }

    static void CopyLifetimeCounters(AppData economy)
    {
        var got = economy.achieveGotNum;
        // Slot n serves achievements n, n + 5, n + 10 and so on, so this order must match the
        // layout of achieveMask.
        got[0] = economy._MergeTimes;
        got[1] = economy._MaxDis;
        got[2] = economy._BestDis;
        got[3] = economy._GetADTimes;
        got[4] = economy._UseDiaNum;
    }

    void OpenDailyTab() => ShowTab(daily: true);

    void ShowTab(bool daily)
    {
        MaskScrollView?.SetActive(daily);
        AchieveScrollView?.SetActive(!daily);
        // The button on offer is the one for the tab that is not showing.
        OpenMaskBtn?.SetActive(!daily);
        OpenAchieveBtn?.SetActive(daily);
    }
}
