using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.merge;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.scenes;

/// <summary>The whole game started from its loading scene and played on the home page by pointer across several
/// runs on one data folder, with the clock moved between them; no run may log an error, and every ball, coin and
/// reward must come out of a restart as it went in.</summary>
public sealed class WholeGameTests : IDisposable
{
    readonly LogRecorder log = new();
    readonly HubRig rig = new();

    public void Dispose()
    {
        rig.Dispose();
        log.Dispose();
    }

    static MergeDlg Page => MergeDlg._instance!;

    static int[] Standing => Page._layoutPark!.parks.Select(p => p.Ball?.id ?? 0).ToArray();

    static Vector2 At(Transform node) => new(node.Position.X, node.Position.Y);

    static Vector2 SlotAt(int slot) => At(Page._layoutPark!.parks[slot].Transform);

    void Click(GameObject node)
    {
        rig.World.Ui.RebuildLayouts();
        rig.Input.Click(rig.World.Time.FrameCount + 1, ScreenMapping.CanvasToScreen(At(node.Transform)));
        rig.Tick(2);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        var start = rig.World.Time.FrameCount + 1;
        rig.Input.Drag(start, start + 12, ScreenMapping.CanvasToScreen(from), ScreenMapping.CanvasToScreen(to));
        rig.Tick(14);
        rig.Tick(60);
    }

    void ClaimSignIn()
    {
        rig.Click(rig.Tip(TipsId.RewardTip), "GetBtn");
        rig.TickSeconds(3.2f);
        rig.Click(rig.Tip(TipsId.OpenBoxTip), OpenBoxTipLayout.CloseBtn);
        // A second press on the closing popup must not pay again.
        rig.Click(rig.Tip(TipsId.OpenBoxTip), OpenBoxTipLayout.CloseBtn);
        rig.TickSeconds(2f);
    }

    /// <summary>The ground, the economy record in memory and the record in the store hold the same balls, and the
    /// stored coins and diamonds are those the record holds.</summary>
    void AssertRecordsAgree()
    {
        var economy = HubRig.Economy;
        Assert.Equal(Standing, economy.ballLv.ToArray());
        var stored = JsonValue.Parse(rig.World.Prefs.GetString(AppData.RecordKey, ""));
        Assert.Equal(Standing, stored["ballLv"].Elements.Select(e => e.AsInt()).ToArray());
        Assert.Equal(economy.CoinNum, stored["CoinNum"].AsDouble(), 6);
        Assert.Equal(economy.DiamondNum, stored["DiamondNum"].AsDouble(), 6);
    }

    void AssertNoErrors()
        => Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);

    /// <summary>Quits, moves the clock while the game is not running, and starts again.</summary>
    void RestartAfter(TimeSpan away) => rig.Restart(_ => rig.Clock.Advance(away));

    [Fact]
    public void Playing_the_home_page_across_restarts_and_clock_changes_keeps_every_ball_coin_and_reward()
    {
        // First start: the sign-in is offered over the merge page and pays 20 diamonds once.
        Assert.Equal((int)DlgId.MergeDlg, HubRig.Hub.GetDlgId());
        Assert.True(rig.Tip(TipsId.RewardTip).ActiveSelf);
        ClaimSignIn();
        Assert.Equal(20.0, HubRig.User.DiamondNum);
        Assert.False(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);

        // Buy until the ground is full.
        var bought = 0;
        while (!Page.FullTip!.ActiveSelf && bought < 10)
        {
            Click(Page.PayBtn!.GameObject);
            rig.Tick(30);
            bought++;
        }
        Assert.Equal(4, bought);
        Assert.Equal(new[] { 1, 1, 1, 1 }, Standing);
        Assert.Equal(3, HubRig.Economy.coinRatesDic[1]);
        var paid = 100 + MergeEconomy.CoinPrice(1, 1) + MergeEconomy.CoinPrice(1, 2);
        Assert.InRange(HubRig.User.CoinNum, 1000 - paid, 1000 - paid + 100);

        // Merge two, then sell one.
        Drag(SlotAt(1), SlotAt(0));
        Assert.Equal(new[] { 2, 0, 1, 1 }, Standing);
        rig.TickSeconds(1f);
        if (Page.MergeUI is { ActiveSelf: true })
        {
            Click(HubRig.Find(Page.MergeUI, MergeNames.CloseBtn));
        }
        var beforeSale = HubRig.User.CoinNum;
        Drag(SlotAt(3), At(Page.desObj!.Transform));
        Assert.Equal(new[] { 2, 0, 1, 0 }, Standing);
        Assert.True(HubRig.User.CoinNum > beforeSale);
        rig.Tick(120);
        AssertNoErrors();

        // Quit and start again at once: nothing is lost, nothing paid again.
        var standing = Standing;
        var coins = HubRig.User.CoinNum;
        var diamonds = HubRig.User.DiamondNum;
        rig.Restart();
        Assert.Equal(standing, Standing);
        Assert.Equal(coins, HubRig.User.CoinNum, 3);
        Assert.Equal(diamonds, HubRig.User.DiamondNum);
        Assert.False(rig.Tip(TipsId.RewardTip).ActiveSelf);
        Assert.False(Page.OffLineUI!.ActiveSelf);
        Assert.Equal(1, HubRig.Store.GetInt("logInNum", 0));
        AssertRecordsAgree();
        AssertNoErrors();

        // An hour away: the offline panel pays the balls' whole periods once.
        coins = HubRig.User.CoinNum;
        RestartAfter(TimeSpan.FromHours(1));
        Assert.True(Page.OffLineUI!.ActiveSelf);
        var earned = Page._coinNum;
        Assert.True(earned > 0);
        Click(HubRig.Find(Page.OffLineUI, MergeNames.CloseOffUIBtn));
        Click(HubRig.Find(Page.OffLineUI, MergeNames.CloseOffUIBtn));
        rig.TickSeconds(3f);
        Assert.False(Page.OffLineUI.ActiveSelf);
        Assert.InRange(HubRig.User.CoinNum, coins + earned, coins + earned + 100);
        AssertRecordsAgree();
        AssertNoErrors();

        // The clock set back two hours: no time away, no panel, no coins taken.
        coins = HubRig.User.CoinNum;
        RestartAfter(TimeSpan.FromHours(-2));
        Assert.False(Page.OffLineUI!.ActiveSelf);
        Assert.Equal(standing, Standing);
        Assert.InRange(HubRig.User.CoinNum, coins, coins + 100);
        Assert.False(rig.Tip(TipsId.RewardTip).ActiveSelf);
        AssertRecordsAgree();
        AssertNoErrors();

        // The next day: the sign-in offers day two and pays 30 once, across one more restart.
        diamonds = HubRig.User.DiamondNum;
        RestartAfter(TimeSpan.FromDays(1));
        if (Page.OffLineUI!.ActiveSelf)
        {
            Click(HubRig.Find(Page.OffLineUI, MergeNames.CloseOffUIBtn));
            rig.TickSeconds(3f);
        }
        Assert.True(rig.Tip(TipsId.RewardTip).ActiveSelf);
        Assert.Equal(2, HubRig.Store.GetInt("logInNum", 0));
        ClaimSignIn();
        Assert.Equal(diamonds + 30, HubRig.User.DiamondNum);
        standing = Standing;
        rig.Restart();
        Assert.Equal(diamonds + 30, HubRig.User.DiamondNum);
        Assert.Equal(standing, Standing);
        Assert.Equal(2, HubRig.Store.GetInt("logInNum", 0));
        Assert.False(rig.Tip(TipsId.RewardTip).ActiveSelf);
        AssertRecordsAgree();
        AssertNoErrors();
    }
}
