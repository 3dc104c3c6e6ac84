using BallGame.Engine;
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class ChooserTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(10, 4)]
    public void The_chooser_locks_the_levels_above_the_best_and_marks_the_race_ball(int best, int raceBall)
    {
        MergeScene.Economy.MaxBallLv = best;
        MergeScene.Economy.curTank = raceBall;
        scene.Press(MergeNames.BarBtn);
        scene.Tick(31);
        scene.Press(MergeNames.ChooseUIBtn);
        Assert.True(Page.ChooseUI!.ActiveSelf);
        Assert.Equal(MergeEconomy.MaxLevel + 2, Page.skinInfoList.Count);
        Assert.Null(Page.skinInfoList[0].GetComponent<SkinInfo>());
        Assert.Null(Page.skinInfoList[^1].GetComponent<SkinInfo>());
        for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
        {
            var entry = Page.skinInfoList[level].GetComponent<SkinInfo>()!;
            var locked = level > best;
            Assert.Equal(locked, entry.suo!.ActiveSelf);
            Assert.Equal(locked ? Color.Black : Color.White, entry.skin!.Color);
            Assert.Equal(level == raceBall, entry.choose!.ActiveSelf);
            Assert.Equal(level == raceBall ? SkinInfo.ChosenScale : 1f, entry.info!.LocalScale.X);
        }
        scene.Press(MergeNames.CloseChooseUIBtn);
        Assert.False(Page.ChooseUI.ActiveSelf);
    }
}
