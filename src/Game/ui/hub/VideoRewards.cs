using BallGame.foundation;
using BallGame.merge;

namespace BallGame.ui.hub;

/// <summary>What every watched rewarded video does before its reward: it counts for today's video task and for the
/// lifetime achievement, and the task badge is looked at again.</summary>
public static class VideoRewards
{
    public static void CountWatched()
    {
        var economy = AppData.Instance;
        economy.getADTimes_5 += 1;
        var page = MergeDlg._instance;
        page?.RefreshDailyMaskNum();
        page?.RefreshAchieveNum();
        economy._GetADTimes += 1;
    }
}
