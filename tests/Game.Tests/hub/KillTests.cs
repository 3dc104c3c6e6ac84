using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.merge;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.menus.shop;
using BallGame.ui.results;
using BallGame.world;

namespace BallGame.Game.Tests.hub;

/// <summary>The game killed at any write of the store along a purchase, a prize or a race: a new run started from
/// the data folder as that write left it holds the player's coins, diamonds and items either as they were before
/// the action or as they are after it, with what was owed paid. Nothing in between, lost or paid twice.</summary>
public sealed class KillTests
{
    /// <summary>Coins per second: every race amount X is worth 5 X.</summary>
    const double Income = 10;

    const string Seeded = "KillTestSeeded";

    /// <summary>What a restart finds: the balances, the items, the boost minutes and the race standing.</summary>
    sealed record Holdings(double Coins, double Diamonds, double Hearts, double RProps, int Saucers, int Shields,
        int Balls, int GiftBoxes, int DoubleMinutes, int FiveFoldMinutes, string Standing);

    [Theory]
    [InlineData("race fee before the start", -1000d, 0d)]
    [InlineData("race settlement", -500d, 0d)]
    [InlineData("wheel spin", double.NaN, 0d)]
    [InlineData("gashapon draw", double.NaN, -10d)]
    [InlineData("podium prize flight", 1500d, 0d)]
    [InlineData("result coins", 400d, 0d)]
    [InlineData("shop purchase", -500d, 0d)]
    public void A_kill_at_any_write_restarts_on_the_state_before_or_after_the_action(string path, double coins, double diamonds)
    {
        using var rig = Started();
        HubRig.User.CoinNum = 10000;
        HubRig.User.DiamondNum = 100;
        Prepare(rig, path);
        var store = rig.World.Prefs;
        store.Save();
        store.Flush();
        var first = Disk(rig);
        // The file at every moment the store gathers its values (before each write, and before some reads), with
        // whether the action had happened then. Saves write in the background: waiting for the last one first
        // gives the file as a kill at that moment would leave it.
        var done = Done(path);
        var moments = new List<(byte[] File, bool Done)>();
        store.Saving += () =>
        {
            store.Flush();
            moments.Add((Disk(rig), done()));
        };
        Act(rig, path);
        rig.Tick();
        store.Flush();
        Assert.True(done(), "the action never happened");
        var final = Disk(rig);
        // Each file written, tagged with the state it was written from: a file that differs from the one at the
        // moment before it was written at that moment.
        var disks = new List<(byte[] File, bool Done)> { (first, false) };
        for (var i = 0; i < moments.Count; i++)
        {
            var next = i + 1 < moments.Count ? moments[i + 1].File : final;
            if (!next.AsSpan().SequenceEqual(moments[i].File))
            {
                disks.Add((next, moments[i].Done));
            }
        }

        var found = disks.Select(disk => (Holdings: Restart(rig, disk.File), disk.Done)).ToList();
        var (before, after) = (found[0].Holdings, found[^1].Holdings);
        if (!double.IsNaN(coins))
        {
            Assert.Equal(before.Coins + coins, after.Coins, 6);
        }
        Assert.Equal(before.Diamonds + diamonds, after.Diamonds, 6);
        Assert.NotEqual(before, after);
        for (var write = 0; write < found.Count; write++)
        {
            var expected = found[write].Done ? after : before;
            Assert.True(found[write].Holdings == expected,
                $"killed at write {write.ToString(CultureInfo.InvariantCulture)} of {found.Count}: {found[write].Holdings}, not {expected}");
        }
    }

    /// <summary>When the action counts as done: the race started, the settlement or claim was made, the spin or
    /// draw paid for, the ball bought.</summary>
    static Func<bool> Done(string path) => path switch
    {
        "race fee before the start" => () => HubRig.Hub.isGame,
        "race settlement" or "podium prize flight" => () => MatchResultDlg._instance!.isSettled,
        "wheel spin" => () => !TableTip._intance!.LuckBtn!.Interactable,
        "gashapon draw" => () => HubRig.User.DiamondNum < 100,
        "result coins" => () => !HubRig.Find(HubRig.Hub.dlgList[(int)DlgId.ResultDlg2]!, ResultDlg2.GetBtnName).GetComponent<Button>()!.Interactable,
        _ => () => HubRig.Store.GetBool("Player" + ShopBall.ToString(CultureInfo.InvariantCulture), false),
    };

    /// <summary>One player's session across modes, killed in the middle of three of them: each run after a kill
    /// starts with what the killed one owed settled once, and a kill right after that start changes nothing.</summary>
    [Fact]
    public void Kills_across_a_session_settle_each_debt_once()
    {
        using var rig = Started();
        HubRig.User.CoinNum = 10000;

        // A free spin killed while the wheel turns: its prize is there at the next start.
        Prepare(rig, "wheel spin");
        var beforeSpin = Holding();
        rig.Click(rig.Tip(TipsId.TableTip), TableTipLayout.LuckBtn);
        rig.TickSeconds(1f);
        Resume(rig);
        Assert.NotEqual(beforeSpin, Holding());
        Assert.Equal(AppData.NothingOwed, HubRig.Economy._wheelPrizeOwed);
        var afterSpin = Holding();
        Resume(rig);
        Assert.Equal(afterSpin, Holding());

        // A ranked race paid for and killed during the match-making: the fee comes back, once.
        var coins = HubRig.User.CoinNum;
        Prepare(rig, "race fee before the start");
        rig.Click(rig.Dialog(DlgId.readyDlg), ReadyDlg.StartRankBtn);
        rig.TickSeconds(1f);
        Assert.Equal(coins - 1000, HubRig.User.CoinNum, 6);
        Resume(rig);
        Assert.Equal(coins, HubRig.User.CoinNum, 6);
        Resume(rig);
        Assert.Equal(coins, HubRig.User.CoinNum, 6);

        // A level's coins killed in their flight: they land at the next start, once.
        Prepare(rig, "result coins");
        rig.Click(rig.Dialog(DlgId.ResultDlg2), ResultDlg2.GetBtnName);
        rig.TickSeconds(0.5f);
        Resume(rig);
        Assert.Equal(coins + 400, HubRig.User.CoinNum, 6);
        Resume(rig);
        Assert.Equal(coins + 400, HubRig.User.CoinNum, 6);
    }

    /// <summary>The game started on a fresh folder, with no ground income and 10 coins a second for the race
    /// amounts. The ground is seeded once: a restart must find it as the killed run left it.</summary>
    static HubRig Started()
    {
        var rig = new HubRig(saveInBackground: true, seed: store =>
        {
            store.SetString("LastLogIn", "20240514");
            store.SetInt("getReward", 1);
            if (store.GetInt(Seeded, 0) == 0)
            {
                HubRig.NoIncome(store);
                store.SetInt(Seeded, 1);
            }
        });
        SetIncome();
        return rig;
    }

    static void SetIncome() => HubRig.User.getSpeed = HubRig.Economy.getSpeed = Income;

    /// <summary>A kill once the last write is on the disk, then the next start on the folder as it is.</summary>
    static void Resume(HubRig rig)
    {
        rig.World.Prefs.Flush();
        rig.Crash();
        SetIncome();
    }

    static Holdings Holding()
    {
        var user = HubRig.User;
        var economy = HubRig.Economy;
        var store = HubRig.Store;
        var standing = user.MyLevelInfo;
        return new Holdings(Math.Round(user.CoinNum, 6), Math.Round(user.DiamondNum, 6), user._xinNum, economy.R_propNum,
            user.FeidieNum, user.HuzhaoNum,
            Enumerable.Range(0, TableTip.WinnableBalls + 1).Count(id => store.GetBool("Player" + id.ToString(CultureInfo.InvariantCulture), false)),
            economy._GiftBoxCount + economy.ballLv.Count(level => level == MergeEconomy.GiftBoxLevel),
            Minutes(user._endTimer), Minutes(user.F_cointimer),
            $"{standing.LevelIndex}/{standing.StartNum}/{standing.Score}");
    }

    static void Prepare(HubRig rig, string path)
    {
        var hub = HubRig.Hub;
        switch (path)
        {
            case "race fee before the start":
                hub.gameMode = GameMode.WarMode;
                hub.Init();
                RoadControl._instance!.DesObjAll();
                hub.ShowDlg(DlgId.readyDlg);
                break;
            case "race settlement" or "podium prize flight":
                var user = HubRig.User;
                var won = path == "podium prize flight";
                (user.currentLevel1, user.currentStarNum1, user.currentScore1, user.currentLevelName1) = (user.MyLevelInfo.LevelIndex, user.MyLevelInfo.StartNum, user.MyLevelInfo.Score, user.MyLevelInfo.Name);
                (user.currentLevel, user.currentStarNum, user.currentScore, user.currentLevelName) = (user.MyLevelInfo.LevelIndex, user.MyLevelInfo.StartNum + 1, 5, user.MyLevelInfo.Name);
                (Player._instance!.MySpeed, Player._instance.lastScore) = (won ? 9f : 5f, 10);
                (hub.AIPlayers[0].AISpeed, hub.AIPlayers[1].AISpeed) = (6f, 4f);
                hub.ShowDlg(DlgId.matchResultDlg);
                rig.TickSeconds(MatchResultDlg.SettleDelay);
                break;
            case "wheel spin":
                hub._time = 0f;
                hub.ShowDlg(DlgId.mainDlg);
                hub.ShowTips(TipsId.TableTip);
                break;
            case "gashapon draw":
                HubRig.Economy.getNiudanNum = 1;
                MergeDlg._instance!.onBtnLisenter(Named(MergeNames.GashaponBtn));
                break;
            case "result coins":
                HubRig.Store.SetInt("currentPointID", 2);
                hub.gameMode = GameMode.Checkpoint;
                Player._instance!.player!.isFnish = true;
                Player._instance.GetCoinNum = 400;
                hub.ShowDlg(DlgId.ResultDlg2);
                rig.TickSeconds(ResultDlg2.GetDelay + 0.5f);
                break;
            default:
                hub.ShowDlg(DlgId.typeDlg);
                rig.TickSeconds(2f);
                TypeDlg._instance!.pager!.pager!.ShowPage(ScrollRectHelper.BallPage(ShopBall));
                rig.TickSeconds(2f);
                break;
        }
        rig.Tick();
    }

    /// <summary>A ball of the first page the shop sells for 500 coins.</summary>
    const int ShopBall = 1;

    static void Act(HubRig rig, string path)
    {
        var hub = HubRig.Hub;
        switch (path)
        {
            case "race fee before the start":
                rig.Click(rig.Dialog(DlgId.readyDlg), ReadyDlg.StartRankBtn);
                for (var tick = 0; tick < 60 * 20 && !hub.isGame; tick++)
                {
                    rig.Tick();
                }
                Assert.True(hub.isGame, "the race never started");
                rig.TickSeconds(1f);
                break;
            case "race settlement":
                rig.Click(rig.Dialog(DlgId.matchResultDlg), MatchResultDlg.PayFailedBtn);
                rig.TickSeconds(1f);
                break;
            case "podium prize flight":
                rig.Click(rig.Dialog(DlgId.matchResultDlg), MatchResultDlg.GetSuccessBtn);
                rig.TickSeconds(3f);
                break;
            case "wheel spin":
                rig.Click(rig.Tip(TipsId.TableTip), TableTipLayout.LuckBtn);
                rig.TickSeconds(8f);
                Collect(rig);
                break;
            case "gashapon draw":
                MergeDlg._instance!.onBtnLisenter(Named(MergeNames.PayGashaponBtn));
                rig.TickSeconds(2f);
                MergeDlg._instance.onBtnLisenter(Named(MergeNames.GetGashaponRewardBtn));
                rig.TickSeconds(3f);
                break;
            case "result coins":
                rig.Click(rig.Dialog(DlgId.ResultDlg2), ResultDlg2.GetBtnName);
                rig.TickSeconds(3f);
                break;
            default:
                var entry = TypeDlg._instance!.LeveList.SelectMany(page => page.GameObject.GetComponentsInChildren<TypeBallBtn>(includeInactive: true))
                    .Single(ball => ball.ballID == ShopBall).GameObject.GetComponent<Button>()!;
                rig.Input.Click(rig.World.Time.FrameCount + 1, ScreenMapping.CanvasToScreen(entry.RectTransform.CanvasBounds.Center));
                rig.Tick(2);
                rig.Click(rig.Dialog(DlgId.typeDlg), "PayJiesuoBtn");
                Collect(rig);
                break;
        }
    }

    /// <summary>Takes what the reward popup shows, when it shows, and lets it land.</summary>
    static void Collect(HubRig rig)
    {
        var popup = rig.Tip(TipsId.OpenBoxTip);
        if (!popup.ActiveSelf)
        {
            return;
        }
        rig.TickSeconds(3.2f);
        rig.Click(popup, OpenBoxTipLayout.CloseBtn);
        rig.TickSeconds(3f);
    }

    static GameObject Named(string name) => HubRig.Find(MergeDlg._instance!.GameObject, name);

    static byte[] Disk(HubRig rig) => File.ReadAllBytes(Path.Combine(rig.Folder, KeyValueStore.FileName));

    /// <summary>Puts the store file back as a kill left it and starts the game on the folder.</summary>
    static Holdings Restart(HubRig rig, byte[] disk)
    {
        rig.World.Prefs.Flush();
        File.WriteAllBytes(Path.Combine(rig.Folder, KeyValueStore.FileName), disk);
        rig.Crash();
        return Holding();
    }

    static int Minutes(float seconds) => (int)MathF.Ceiling(seconds / 60f);
}
