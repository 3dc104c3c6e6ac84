/*
 * Starts the game on damaged stored records and checks that it still reaches the merge screen
 * without logging an error. Each test writes its JSON under AppData.RecordKey before
 * GameScenes.Start, then ticks through loading into the game scene. The first covers ball levels
 * out of range, the second lists that are short, empty or null.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.loading;
using BallGame.merge;
using BallGame.scenes;

namespace BallGame.Game.Tests.scenes;

public sealed class DamagedRecordTests
{
    [Theory]
    [InlineData("[1,99,0,0]", 1)]
    [InlineData("[1,-9,0,0]", 1)]
    [InlineData("[1,31,0,0]", 1)]
    [InlineData("[1,2,0,0]", 99)]
    [InlineData("[1,2,0,0]", -4)]
    [InlineData("[1,2,3,4,5,6,7,8,9,10,11,12,13,14]", 14)]
    public void A_stored_ground_with_levels_off_the_ball_table_starts_without_an_error(string ballLv, int maxBallLv)
    {
        using var game = new GameWorld();
        using var log = new LogRecorder();
        game.World.Prefs.SetString(AppData.RecordKey, "{\"ballLv\":" + ballLv + ",\"MaxBallLv\":" + maxBallLv + "}");
        GameScenes.Start(game.World);
        game.World.Tick(200);
        Assert.Equal(Loading.GameScene, game.World.ActiveSceneName);
        game.World.Tick(600);
        Assert.NotNull(MergeDlg._instance);
        // Commas plus one is the stored length, so "[1,2,0,0]" must keep 4 entries and the long
        // row its 14.
        Assert.Equal(ballLv.Count(c => c == ',') + 1, AppData.Instance.ballLv.Count);
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("isGetMask", "[1]", 5)]
    [InlineData("isGetMask", "null", 5)]
    [InlineData("dailyGotNum", "[]", 5)]
    [InlineData("dailyGotNum", "null", 5)]
    [InlineData("isGetAchieve", "[1,1]", 25)]
    [InlineData("isGetAchieve", "null", 25)]
    [InlineData("achieveGotNum", "[2,2,2]", 5)]
    [InlineData("achieveGotNum", "null", 5)]
    [InlineData("ballLv", "[]", 4)]
    [InlineData("ballLv", "[3]", 4)]
    [InlineData("ballLv", "null", 4)]
    public void A_stored_economy_with_short_or_missing_lists_is_padded_kept_and_played(string member, string stored, int entries)
    {
        using var game = new GameWorld();
        using var log = new LogRecorder();
        // The coin number is a sound value beside the damaged list, to show that the rest of the
        // record survives.
        var record = "{\"CoinNum\":4321.0,\"" + member + "\":" + stored + "}";
        game.World.Prefs.SetString(AppData.RecordKey, record);
        GameScenes.Start(game.World);
        game.World.Tick(200);
        Assert.Equal(Loading.GameScene, game.World.ActiveSceneName);
        game.World.Tick(600);

        Assert.NotNull(MergeDlg._instance);
        Assert.Equal(4321d, AppData.Instance.CoinNum);
        // Fetches the field by name and reads it as a plain IList, so one test serves lists of
        // different element types.
        var list = (System.Collections.IList)typeof(AppData).GetField(member)!.GetValue(AppData.Instance)!;
        Assert.Equal(entries, list.Count);
        // Exactly one copy must lie in the game folder, holding the stored text unchanged.
        var kept = Assert.Single(Directory.GetFiles(game.Folder, AppData.RecordKey + ".unreadable-*"));
        Assert.Equal(record, File.ReadAllText(kept));
        // The repair is reported as a warning naming the member, not as an error.
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(member, StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }
}
