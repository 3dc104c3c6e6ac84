/*
 * Tests how AppData loads, repairs and saves the player's record. Most tests put JSON text into
 * Prefs under the record key, then read AppData.Instance, which loads it, and check the fields,
 * the logged warnings and any copy kept in the data folder. Others change the record, save it and
 * call Restart on the shared GameWorld, so that the next Instance is loaded from what was stored.
 * Text must therefore be in Prefs before Instance is first read in a run. The last tests add a
 * FoundationScene to cover values copied from the live UserData and the moments when saving
 * happens by itself.
 */
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.Game.Tests.foundation;

public sealed class AppDataTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of this class for each test case, so no case sees
    /// another's folder or record.
    /// </summary>
    readonly GameWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_has_the_defaults_and_writes_nothing()
    {
        var record = AppData.Instance;
        Assert.Equal((1000d, 0d, 1, 1, 32f, 1), (record.CoinNum, record.DiamondNum, record.MyLevel, record.curTank, record.gailv, record.index2));
        Assert.Equal(new[] { 1, 0, 0, 0 }, record.ballLv);
        Assert.Equal(Enumerable.Range(1, 40), record.coinRatesDic.Keys);
        Assert.All(record.coinRatesDic.Values, v => Assert.Equal(0, v));
        Assert.Equal(25, record.isGetAchieve.Count);
        // Loading must not store the defaults; the key appears only after a save.
        Assert.False(Prefs.HasKey(AppData.RecordKey));
    }

    [Fact]
    public void The_record_is_written_by_field_in_declaration_order_and_the_rates_by_decimal_level()
    {
        AppData.Instance.SaveData();
        var text = Prefs.GetString(AppData.RecordKey);
        // Pins field order and number form: whole floating-point values carry .0, as in 1.0, while
        // integers do not. Moving a field or changing its type shows up here.
        Assert.StartsWith("{\"id\":\"\",\"nickName\":\"\",\"avatarUrl\":\"\",\"volume\":1.0,\"isEffectOn\":true,\"isMusicOn\":true,\"nowPlayerID\":0,\"levelId\":0,\"maxLevelID\":20,\"showLevel\":0,\"airIds\":[1,-2,-2,-2],", text);
        Assert.Contains("\"switchTime\":0,\"totalTime\":86400.0,", text);
        Assert.Contains("\"isShock\":true,\"_GiftBoxCount\":0,\"ballLv\":[1,0,0,0],\"MaxBallLv\":1,\"CoinNum\":1000.0,", text);
        Assert.EndsWith("\"_endlessTip\":0,\"_RteachTimes\":0,\"_rewardsOwed\":[0.0,0.0,0.0,0.0],\"_raceFeeOwed\":0.0,\"_wheelPrizeOwed\":-1,\"_gashaponPrizeOwed\":-1,\"_advancedBallOwed\":0,\"_advancedBallPaid\":0.0}", text);
        // The rates are stored under a key of their own and must not be repeated in the record.
        Assert.DoesNotContain("taskSpan", text);
        Assert.DoesNotContain("coinRates", text);
        var rates = Prefs.GetString(AppData.CoinRatesKey);
        Assert.StartsWith("{\"1\":0,\"2\":0,", rates);
        Assert.EndsWith(",\"40\":0}", rates);
    }

    [Fact]
    public void Values_and_the_gift_box_count_survive_a_restart()
    {
        var record = AppData.Instance;
        // Five entries against a default of four, and a negative one, show that loading neither
        // cuts the list nor resets -5.
        record.ballLv = new List<int> { 3, 0, -5, 12, 1 };
        record.R_propNum = 4;
        record.coinRatesDic[7] = 5;
        // The largest long and ulong values would lose digits if they passed through a double on
        // the way.
        record.averageProfit = long.MaxValue;
        record.curTime = ulong.MaxValue;
        record._GiftBoxCount = 2;
        record.SaveData();

        game.Restart();
        var loaded = AppData.Instance;
        // A different object proves that the values below came from the store and not from memory.
        Assert.NotSame(record, loaded);
        Assert.Equal(new[] { 3, 0, -5, 12, 1 }, loaded.ballLv);
        Assert.Equal(4d, loaded.R_propNum);
        Assert.Equal(5, loaded.coinRatesDic[7]);
        Assert.Equal(long.MaxValue, loaded.averageProfit);
        Assert.Equal(ulong.MaxValue, loaded.curTime);
        Assert.Equal(2, loaded._GiftBoxCount);
    }

    /// <summary>Saves from before the count kept the waiting boxes as a list of box references; its length is the
    /// count, added to a count stored beside it.</summary>
    [Theory]
    [InlineData("\"_GiftBoxes\":[{\"instanceID\":4120},{\"instanceID\":4121},null]", 3)]
    [InlineData("\"_GiftBoxes\":[]", 0)]
    [InlineData("\"_GiftBoxes\":null", 0)]
    [InlineData("\"_GiftBoxCount\":4", 4)]
    [InlineData("\"_GiftBoxCount\":1,\"_GiftBoxes\":[null]", 2)]
    [InlineData("\"_GiftBoxCount\":-3", 0)]
    public void The_waiting_gift_boxes_load_from_either_form_and_save_as_a_count(string stored, int waiting)
    {
        // A count of 1 beside a list of one null gives 2, since null entries count as boxes, while
        // a count of -3 loads as 0.
        Prefs.SetString(AppData.RecordKey, "{\"CoinNum\":55.5," + stored + "}");
        var record = AppData.Instance;
        Assert.Equal(55.5d, record.CoinNum);
        Assert.Equal(waiting, record._GiftBoxCount);
        record.SaveData();
        var text = Prefs.GetString(AppData.RecordKey);
        Assert.Contains("\"_GiftBoxCount\":" + waiting + ",", text);
        Assert.DoesNotContain("_GiftBoxes", text);
        // The second load sees only the new form, so the old list cannot be added to the count
        // again.
        game.Restart();
        Assert.Equal(waiting, AppData.Instance._GiftBoxCount);
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_missing_rates_count_0()
    {
        // The unknown member is ignored. The rates hold level 3 alone, and the other 39 levels
        // must be filled in to reach 40.
        Prefs.SetString(AppData.RecordKey, "{\"CoinNum\":55.5,\"unknown\":3}");
        Prefs.SetString(AppData.CoinRatesKey, "{\"3\":2}");
        var record = AppData.Instance;
        Assert.Equal(55.5, record.CoinNum);
        Assert.Equal(32f, record.gailv);
        Assert.Equal(2, record.coinRatesDic[3]);
        Assert.Equal(40, record.coinRatesDic.Count);
    }

    /// <summary>
    /// Broken syntax or a value of the wrong type costs the whole record, so CoinNum falls back to
    /// 1000. Unreadable rates cost only the rates, so the record's 7 stays.
    /// </summary>
    [Theory]
    [InlineData("{\"CoinNum\":", "")]
    [InlineData("{\"CoinNum\":\"lots\"}", "")]
    [InlineData("{\"CoinNum\":7}", "[1,2]")]
    public void An_unreadable_record_gives_the_defaults_and_is_kept(string record, string rates)
    {
        Prefs.SetString(AppData.RecordKey, record);
        if (rates.Length > 0)
        {
            Prefs.SetString(AppData.CoinRatesKey, rates);
        }
        using var log = new LogRecorder();
        var loaded = AppData.Instance;
        Assert.Equal(40, loaded.coinRatesDic.Count);
        // Exactly one copy is kept, holding the text that failed: the rates when they were given,
        // otherwise the record.
        var kept = Assert.Single(Directory.GetFiles(game.Folder, "*.unreadable-*"));
        Assert.Equal(rates.Length > 0 ? rates : record, File.ReadAllText(kept));
        Assert.Equal(rates.Length > 0 ? 7d : 1000d, loaded.CoinNum);
    }

    /// <summary>
    /// Each missing place takes the default of the same index: [3] becomes 3,0,0,0, but [] becomes
    /// 1,0,0,0 because the first default is 1. A list that is long enough is no damage, so the last
    /// case keeps no copy.
    /// </summary>
    [Theory]
    [InlineData("ballLv", "[3]", "3,0,0,0", true)]
    [InlineData("ballLv", "[]", "1,0,0,0", true)]
    [InlineData("airIds", "null", "1,-2,-2,-2", true)]
    [InlineData("_gotTailIndex", "[1,1]", "1,1,0", true)]
    [InlineData("isGetAchieve", "[1,0,1]", "1,0,1,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0", true)]
    [InlineData("isGetMask", "[1,1,1,1,1,1]", "1,1,1,1,1,1", false)]
    public void Short_or_missing_lists_are_padded_from_the_defaults_and_the_record_kept(string member, string stored, string loaded, bool padded)
    {
        var record = "{\"" + member + "\":" + stored + "}";
        Prefs.SetString(AppData.RecordKey, record);
        // The field is found by name so that one test serves several lists; a renamed field makes
        // the lookup return null and the test fail.
        var list = (System.Collections.IList)typeof(AppData).GetField(member)!.GetValue(AppData.Instance)!;
        Assert.Equal(loaded, string.Join(",", list.Cast<object>()));
        var kept = Directory.GetFiles(game.Folder, AppData.RecordKey + ".unreadable-*").Select(File.ReadAllText);
        Assert.Equal(padded ? new[] { record } : Array.Empty<string>(), kept);
    }

    /// <summary>
    /// 1e39 is beyond a float, whose limit is about 3.4e38, and 1e400 is beyond a double, whose
    /// limit is about 1.8e308. Each falls back to that field's default, not to the nearest limit.
    /// </summary>
    [Theory]
    [InlineData("volume", "1e39", 1f)]
    [InlineData("ProfitRateTime", "-1e39", 0f)]
    [InlineData("CoinNum", "1e400", 1000d)]
    [InlineData("getSpeed", "-1e400", 0d)]
    public void A_number_beyond_its_range_takes_its_default_and_the_record_is_kept(string member, string stored, object expected)
    {
        var record = "{\"DiamondNum\":9.0,\"" + member + "\":" + stored + "}";
        Prefs.SetString(AppData.RecordKey, record);
        using var log = new LogRecorder();
        var loaded = AppData.Instance;
        Assert.Equal(expected, typeof(AppData).GetField(member)!.GetValue(loaded));
        // Only the field out of range is reset; its neighbour keeps the stored 9.
        Assert.Equal(9d, loaded.DiamondNum);
        Assert.Equal(record, File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, AppData.RecordKey + ".unreadable-*"))));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(member + " was beyond", StringComparison.Ordinal));
    }

    /// <summary>Damage that the reader would take silently: each case leaves one warning naming the field, one copy of
    /// the record as it was, the field repaired and the rest of the economy as stored.</summary>
    [Theory]
    [InlineData("\"ballLv\":[1,999,0,0]", "ballLv[1] was 999", "ballLv", "1,0,0,0")]
    [InlineData("\"ballLv\":[1,-3,0,-5]", "ballLv[1] was -3", "ballLv", "1,0,0,-5")]
    [InlineData("\"ballLv\":[2147483647,2,0,0]", "ballLv[0] was 2147483647", "ballLv", "0,2,0,0")]
    [InlineData("\"ballLv\":[4,0,0,0],\"MaxBallLv\":0", "MaxBallLv was 0", "MaxBallLv", "4")]
    [InlineData("\"MaxBallLv\":31", "MaxBallLv was 31", "MaxBallLv", "30")]
    [InlineData("\"ballLv\":[0,0,0,0],\"getSpeed\":1e308", "getSpeed was 1E+308", "getSpeed", "0")]
    [InlineData("\"ballLv\":[0,0,0,0],\"getSpeed\":-4", "getSpeed was -4", "getSpeed", "0")]
    [InlineData("\"_GiftBoxes\":\"junk\"", "_GiftBoxes was not a list", "_GiftBoxCount", "0")]
    [InlineData("\"_GiftBoxes\":[{\"instanceID\":1},7,\"box\",null]", "_GiftBoxes held 2 entries", "_GiftBoxCount", "2")]
    [InlineData("\"DiamondNum\":null", "DiamondNum was null", "DiamondNum", "0")]
    [InlineData("\"nickName\":null", "nickName was null", "nickName", "")]
    public void A_damaged_value_is_repaired_with_one_warning_naming_it_and_one_copy(string stored, string warning, string member, string repaired)
    {
        // CoinNum is the witness that a repair touches nothing else. In ballLv, 999 and -3 become
        // 0 while -5 is kept. MaxBallLv of 0 is raised to 4 when ballLv holds a 4, and 31 is
        // brought down to 30. In the mixed gift box list the object and the null count, and the
        // number and the string do not, which gives 2.
        var record = "{\"CoinNum\":7.0," + stored + "}";
        Prefs.SetString(AppData.RecordKey, record);
        using var log = new LogRecorder();
        var loaded = AppData.Instance;

        var value = typeof(AppData).GetField(member)!.GetValue(loaded);
        // Lists are joined and single values written in the invariant culture, so the expected
        // text does not depend on the machine's settings.
        Assert.Equal(repaired, value is System.Collections.IList list ? string.Join(",", list.Cast<object>()) : Convert.ToString(value, CultureInfo.InvariantCulture));
        Assert.Equal(7d, loaded.CoinNum);
        // One line must carry both phrases, so a general damage warning that does not name the
        // field fails.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("was damaged", StringComparison.Ordinal) && l.Message.Contains(warning, StringComparison.Ordinal));
        Assert.Equal(record, File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, AppData.RecordKey + ".unreadable-*"))));
    }

    [Fact]
    public void A_record_of_null_gives_the_defaults_with_a_warning_and_is_kept()
    {
        // The text null is valid JSON, so no parse error occurs and the loader has to notice the
        // missing record itself.
        Prefs.SetString(AppData.RecordKey, "null");
        using var log = new LogRecorder();
        Assert.Equal(1000d, AppData.Instance.CoinNum);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("the whole record was null", StringComparison.Ordinal));
        Assert.Equal("null", File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, AppData.RecordKey + ".unreadable-*"))));
    }

    [Fact]
    public void A_repaired_record_is_saved_repaired_and_the_next_start_keeps_no_second_copy()
    {
        Prefs.SetString(AppData.RecordKey, "{\"CoinNum\":7.0,\"ballLv\":[1,999,0,0],\"MaxBallLv\":0}");
        AppData.Instance.SaveData();
        game.Restart();
        // Recording starts after the restart and before Instance is read, so it covers the second
        // load and not the warning from the first.
        using var log = new LogRecorder();
        Assert.Equal(new[] { 1, 0, 0, 0 }, AppData.Instance.ballLv);
        // MaxBallLv was stored as 0 and was repaired to 1, the highest entry left in ballLv.
        Assert.Equal((1, 7d), (AppData.Instance.MaxBallLv, AppData.Instance.CoinNum));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Warning);
        // The one copy dates from the first load; a second would mean that the repaired record was
        // judged damaged again.
        Assert.Single(Directory.GetFiles(game.Folder, AppData.RecordKey + ".unreadable-*"));
    }

    [Fact]
    public void Saving_copies_the_live_values_with_the_boost_timers_truncated()
    {
        _ = new FoundationScene(game.World);
        // The tick comes before User is read, so that the scene has started and the live state is
        // there to change.
        game.World.Tick();
        var user = FoundationScene.User;
        user.F_cointimer = 12.9f;
        user._endTimer = 0.5f;
        user.CoinNum = 321;
        user._xinNum = 2;
        user.MyLevel = 3;
        AppData.Instance.SaveData();

        game.Restart();
        var loaded = AppData.Instance;
        // The timers lose their fraction and are not rounded: 12.9 loads as 12 and 0.5 as 0.
        Assert.Equal((12, 0, 321d, 2d, 3), (loaded.F_cointimer, loaded._endTimer, loaded.CoinNum, loaded._xinNum, loaded.MyLevel));
    }

    [Fact]
    public void Losing_focus_or_quitting_writes_the_record_and_twice_writes_the_same()
    {
        _ = new FoundationScene(game.World);
        game.World.Tick();
        game.World.SendApplicationFocus(false);
        var first = Prefs.GetString(AppData.RecordKey);
        Assert.NotEmpty(first);
        // No tick runs between the two losses of focus, so any difference in the text would come
        // from saving itself.
        game.World.SendApplicationFocus(false);
        Assert.Equal(first, Prefs.GetString(AppData.RecordKey));

        // Changed after the last focus save, so 77 can only reach the next run through the save on
        // quitting.
        FoundationScene.User.CoinNum = 77;
        game.World.Quit();
        game.Restart();
        Assert.Equal(77d, AppData.Instance.CoinNum);
    }

    [Fact]
    public void The_record_is_also_written_every_half_minute()
    {
        _ = new FoundationScene(game.World);
        game.World.Tick();
        FoundationScene.User.CoinNum = 5;
        // At 60 ticks a second this stops at 29 seconds, before the save is due; the next 60 ticks
        // pass the half minute.
        game.World.Tick(60 * 29);
        Assert.DoesNotContain("\"CoinNum\":5.0", Prefs.GetString(AppData.RecordKey));
        game.World.Tick(60);
        Assert.Contains("\"CoinNum\":5.0", Prefs.GetString(AppData.RecordKey));
    }
}
