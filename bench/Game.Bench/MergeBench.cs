using System.Diagnostics;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.merge;
using BallGame.scenes;

namespace BallGame.Game.Bench;

/// <summary>Times ticks of the game scene on the merge page with 12 balls of mixed levels earning, the double-speed
/// boost counting down, the page's counters following the balance, the gashapon's machine turning on its panel and
/// the airdrop dropping in (a minute after the page opened, inside the measured ticks), after a warm-up: median,
/// p99 and bytes allocated per tick.</summary>
public static class MergeBench
{
    const int WarmupTicks = 3000;
    const int MeasuredTicks = 3000;
    const int SaveMeasuredTicks = 60 * 60;

    static readonly int[] Levels = [3, 5, 7, 2, 9, 12, 4, 8, 1, 11, 6];

    public static void Run(string folder)
    {
        // As the game runs it: the store is written on another thread.
        var world = new World(new WorldOptions { DataFolder = folder, SaveInBackground = true });
        GameScenes.Start(world);
        for (var i = 0; i < 400 && MergeDlg._instance == null; i++)
        {
            world.Tick();
        }
        var page = MergeDlg._instance ?? throw new InvalidOperationException("the merge page did not open");
        while (AppData.Instance.ballLv.Count < MergeEconomy.MaxSlots)
        {
            page.CreatePark();
        }
        AppData.Instance.MaxBallLv = 12;
        foreach (var level in Levels)
        {
            page.CreateBall(0, isCoinPay: true, isFree: true, _id: level);
        }
        var user = UserData._instance!;
        user._endTimer = 1800f;
        user.isDoubleSpeed = true;
        var gashapon = page.GameObject.GetComponentsInChildren<Button>(includeInactive: true)
            .First(button => button.GameObject.Name == MergeNames.GashaponBtn);
        page.onBtnLisenter(gashapon.GameObject);
        world.Tick(WarmupTicks);

        var coins = user.CoinNum;
        var airdrops = 0;
        var wasDown = false;
        var times = TickTimes.Measure(world, MeasuredTicks,
            beforeTick: () => wasDown = page.Gift!.GameObject.ActiveSelf,
            afterTick: () => airdrops += !wasDown && page.Gift!.GameObject.ActiveSelf ? 1 : 0);
        var perTick = times.BytesPerTick;
        var saves = Enumerable.Range(0, MeasuredTicks).Where(i => times.SavedTicks[i]).ToList();
        var others = Enumerable.Range(0, MeasuredTicks).Where(i => !times.SavedTicks[i] && perTick[i] > 0).ToList();
        Console.WriteLine(times.Line("merge"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"of which: {perTick.Count(bytes => bytes == 0)} ticks allocate nothing, {saves.Count} save the store ({saves.Sum(i => perTick[i])} B), {others.Count} others allocate ({others.Sum(i => perTick[i])} B); {user.CoinNum - coins:F0} coins earned"));
        Console.WriteLine(times.Worst(8));
        Console.WriteLine($"the gashapon panel showing: {page.GashaponUI!.ActiveSelf}; airdrops dropped: {airdrops}");
        Console.WriteLine(SaveTicks(world, page));
    }

    /// <summary>The ticks that save while the page is played: the record and the economy change once a second from
    /// inside the tick, so each of those ticks builds the record and writes the store.</summary>
    static string SaveTicks(World world, MergeDlg page)
    {
        page.GameObject.AddComponent<SaveEverySecond>();
        var ticks = TickTimes.Measure(world, SaveMeasuredTicks);
        world.Quit();
        return ticks.SaveLine("save tick");
    }
}
