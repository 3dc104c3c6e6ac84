/*
 * Starts the game at a fixed moment on a prepared store and checks what the start makes of it: the
 * daily reset and sign-in tip, the count of login days, the free spin countdown and the number of
 * players online. Seed callbacks write the store and AppData after the scenes are set up but
 * before the ticks that lead into the game scene, so the hub finds those values when it opens.
 * Restarts keep the folder and the clock, which lets a test move time between two runs.
 */
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.hub;

public sealed class HubStartTests
{
    /// <summary>
    /// The 20 seconds matter: the countdown's stamp holds whole minutes, so they show up in the
    /// expected values below.
    /// </summary>
    static readonly DateTime Now = new(2024, 5, 14, 15, 30, 20);

    /// <summary>
    /// Sets every value the theory compares to something other than its reset state, so a reset
    /// that misses one is seen.
    /// </summary>
    static void SeedCounters(GameData store)
    {
        var economy = AppData.Instance;
        economy.mergeTimes_20 = 7;
        economy.getADTimes_5 = 3;
        economy.getXinNum = 2;
        economy.FirstAD_Merge = 1;
        economy.isGetMask = new List<int> { 1, 1, 0, 0, 1 };
    }

    /// <summary>
    /// Only a stored day before today, or none, resets: 20240601 lies ahead of the clock and leaves
    /// the counters alone. A reset also clears the claim, so the row with yesterday and claimed 1
    /// still shows the sign-in.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true, true)]
    [InlineData("20240513", 1, true, true)]
    [InlineData("20240514", 0, false, true)]
    [InlineData("20240514", 1, false, false)]
    [InlineData("20240601", 0, false, true)]
    [InlineData("20240601", 1, false, false)]
    public void The_first_start_of_a_day_zeroes_the_daily_counters_and_the_sign_in_shows_while_unclaimed(
        string? lastLogIn, int claimed, bool reset, bool signIn)
    {
        using var rig = new HubRig(Now, store =>
        {
            if (lastLogIn != null)
            {
                store.SetString("LastLogIn", lastLogIn);
            }
            store.SetInt("getReward", claimed);
            SeedCounters(store);
        });
        var economy = HubRig.Economy;
        Assert.Equal(reset ? (0, 0, 0, 0) : (7, 3, 2, 1), (economy.mergeTimes_20, economy.getADTimes_5, economy.getXinNum, economy.FirstAD_Merge));
        Assert.Equal(reset ? [0, 0, 0, 0, 0] : [1, 1, 0, 0, 1], economy.isGetMask);
        Assert.Equal(signIn, rig.Tip(TipsId.RewardTip).ActiveSelf);
        Assert.Equal((int)DlgId.MergeDlg, HubRig.Hub.GetDlgId());
        if (reset)
        {
            // The reset is stored with the day the sign-in counts, not left for a later save.
            Assert.Contains("\"mergeTimes_20\":0", Prefs.GetString(AppData.RecordKey));
            Assert.Equal("20240514", HubRig.Store.GetString("LastLogIn", ""));
            // Reading with a default of -1 tells a stored 0 from a missing key.
            Assert.Equal(0, HubRig.Store.GetInt("getReward", -1));
        }
    }

    [Fact]
    public void Two_starts_on_one_day_reset_once_and_count_one_login_day()
    {
        using var rig = new HubRig(Now);
        Assert.Equal(1, HubRig.Store.GetInt("logInNum", 0));
        HubRig.Economy.mergeTimes_20 = 4;
        rig.Restart();
        Assert.Equal(4, HubRig.Economy.mergeTimes_20);
        Assert.Equal(1, HubRig.Store.GetInt("logInNum", 0));
        Assert.True(rig.Tip(TipsId.RewardTip).ActiveSelf);

        // Two days pass but the game is started once, so the count goes from 1 to 2, not 3.
        rig.Clock.Advance(TimeSpan.FromDays(2));
        rig.Restart();
        Assert.Equal(0, HubRig.Economy.mergeTimes_20);
        Assert.Equal(2, HubRig.Store.GetInt("logInNum", 0));
    }

    /// <summary>
    /// The time away is the clock minus the stamp, and the result stops at 0: from 15:25 to
    /// 15:30:20 is 320 seconds, so 900 becomes 580, while 10 less 20 gives 0. A stamp ahead of the
    /// clock or in another format takes nothing off, and no stamp gives the same result as 15:30.
    /// </summary>
    [Theory]
    [InlineData("2024-05-14 14:50", 900f, 0f)]
    [InlineData("2024-05-14 15:25", 900f, 580f)]
    [InlineData("2024-05-14 15:30", 900f, 880f)]
    [InlineData("2024-05-14 15:30", 10f, 0f)]
    [InlineData("2024-05-14 14:30", 900f, 0f)]
    [InlineData("2024-05-13 15:25", 900f, 0f)]
    [InlineData("2024-05-13 23:50", 900f, 0f)]
    [InlineData("2024-05-14 15:40", 900f, 900f)]
    [InlineData("3:25 PM", 900f, 900f)]
    [InlineData(null, 900f, 880f)]
    public void The_free_spin_countdown_loses_the_time_the_game_was_away(string? stamp, float left, float expected)
    {
        using var rig = new HubRig(Now, store =>
        {
            if (stamp != null)
            {
                store.SetString("LastTableTimer", stamp);
            }
            store.SetFloat("OnlineTime", left);
        });
        // The countdown has run for a tick or two since (it may dip below 0 until the next frame).
        Assert.InRange(HubRig.Hub._time, expected - 0.05f, expected);
        // The stored value is compared to three decimals, without the slack given to the running
        // countdown.
        Assert.Equal(expected, HubRig.Store.GetFloat("OnlineTime", -1f), 3);
    }

    [Fact]
    public void Leaving_the_game_stamps_the_clock_and_what_was_left_of_the_countdown()
    {
        using var rig = new HubRig(Now);
        HubRig.Hub._time = 600f;
        rig.Clock.Advance(TimeSpan.FromMinutes(3));
        // The callback runs after the old run has quit and before the new one reaches the game
        // scene, so it sees what quitting stored.
        rig.Restart(store =>
        {
            Assert.Equal("2024-05-14 15:33", store.GetString("LastTableTimer", ""));
            Assert.Equal(600f, store.GetFloat("OnlineTime", 0f));
        });
        // The stamp has no seconds: the seconds of this minute come off too.
        Assert.Equal(580f, HubRig.Store.GetFloat("OnlineTime", 0f), 3);
    }

    [Fact]
    public void The_countdown_shows_minutes_and_seconds_and_stops_at_zero()
    {
        using var rig = new HubRig(Now);
        // One tick takes off about 0.017, leaving 65.48, which shows as 1 minute and 5 seconds.
        HubRig.Hub._time = 65.5f;
        rig.Tick();
        Assert.Equal((1, 5), (HubRig.Hub._minute, HubRig.Hub._second));
        HubRig.Hub._time = 0.01f;
        rig.Tick(3);
        Assert.Equal((0f, 0, 0), (MathF.Max(HubRig.Hub._time, 0f), HubRig.Hub._minute, HubRig.Hub._second));
        rig.Tick();
        // One tick takes 0.01 to about -0.007. Four ticks of counting would reach about -0.057, so
        // the bound shows that it stopped once below zero.
        Assert.True(HubRig.Hub._time <= 0f && HubRig.Hub._time > -0.02f);
    }

    [Fact]
    public void The_players_online_change_every_two_hours_and_are_redrawn_every_five_seconds()
    {
        using var rig = new HubRig(new DateTime(2024, 5, 14, 7, 0, 0));
        Assert.Equal(88824, HubRig.Hub.player0);
        var label = new GameObject("Players", new RectTransform()).AddComponent<Label>();
        HubRig.Hub.currentPlayers.Add(label);
        rig.TickSeconds(5f);
        Assert.EndsWith("Playing", label.Text);
        var shown = int.Parse(label.Text[..^"Playing".Length], CultureInfo.InvariantCulture);
        // The number shown may stray from player0 by -5000 to +4999.
        Assert.InRange(shown, 83824, 93823);
    }
}
