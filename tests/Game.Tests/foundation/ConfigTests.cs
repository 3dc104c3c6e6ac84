/*
 * Checks how text columns become config records, how a table looks a record up by Index, and what
 * the authored tables must hold for the game to index them. The first two tests feed hand-written
 * rows to Parse and resetData. The others call ConfigList.LoadTables, which fills the tables and
 * also writes JSON snapshots of some of them into GameData. xUnit makes a new instance for each
 * test, so every test has its own GameWorld, disposed afterwards.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.config;

namespace BallGame.Game.Tests.foundation;

public sealed class ConfigTests : IDisposable
{
    readonly GameWorld game = new();

    public void Dispose() => game.Dispose();

    static List<string> Row(params string[] columns) => columns.ToList();

    [Fact]
    public void Parse_rules_turn_bad_numbers_into_0_and_keep_empty_list_pieces()
    {
        // Bad pieces keep their place as 0: "1.5;;2" gives 1.5, 0, 2 and "8;abc" gives 8, 0.
        // Dropping them would shift later pieces to other positions.
        var jump = JumpInfo.Parse(Row("4", "x", "2.5", "7", "30", "1.5;;2", "8;abc", "", "15", "20"));
        Assert.Equal(new[] { 1.5f, 0f, 2f }, jump.JumpObjSize);
        Assert.Equal(new[] { 8, 0 }, jump.JumpObjDis);
        Assert.Equal((4, 0, 2.5f, 7, 0, 20), (jump.Index, jump.Diamonds, jump.ObjMoveSpeed, jump.RandomNum, jump.JumpDisRandom, jump.JumpNum));

        var role = RoleInfo.Parse(Row("3", "Mint", "abc", "1", "10"));
        Assert.Equal((3, "Mint", 0, 1, 10), (role.Index, role.Name, role.Price, role.Have, role.Skin));

        // An empty list column still yields one empty piece, so the list has Count 1, not 0.
        var collect = CollectRoadNameInfo.Parse(Row("0", "", "24", "12", "5"));
        Assert.Equal(new[] { "" }, collect.collectRoad);

        var letters = LettersRoadNameInfo.Parse(Row("1", "a;b;;c", "25", "BALL"));
        Assert.Equal(new[] { "a", "b", "", "c" }, letters.lettersRoad);
        Assert.Equal(0, letters.Diamonds);

        // These columns stay text, so "x" comes through unchanged instead of becoming 0.
        var speed = IncreaseSpeedInfo.Parse(Row("2", "24", "0.42", "1.2", "300", "x", "240", "180"));
        Assert.Equal(("0.42", "1.2", "x"), (speed.JumpSpeed, speed.Acceleration, speed.TriggerDistance));
        Assert.Equal(-3, LevelInfo.Parse(Row("0", "n", "-3", "0", "0")).Score);
        // "1.5" is not a whole number, so it reads as 0; it is not cut down to 1.
        Assert.Equal(0, RoadInfo.Parse(Row("5", "1.5", "2", "3", "4")).Road1);
    }

    [Fact]
    public void GetInfo_finds_by_Index_later_duplicate_wins_and_the_dictionary_is_made_once()
    {
        var table = new RoleConfig();
        table.resetData(new List<List<string>> { Row("3", "first", "1", "0", "0"), Row("7", "seven", "1", "0", "0"), Row("3", "second", "1", "0", "0") });
        Assert.Equal("second", table.GetInfo(3).Name);
        // The first GetInfo call has already built the dictionary, so a record added to the list
        // afterwards is not found. A missing Index throws; it does not return null.
        table._RoleInfo.Add(RoleInfo.Parse(Row("9", "late", "1", "0", "0")));
        Assert.Throws<KeyNotFoundException>(() => table.GetInfo(9));
        Assert.Throws<KeyNotFoundException>(() => table.GetInfo(0));
    }

    [Fact]
    public void The_authored_tables_fit_what_the_game_indexes()
    {
        var tables = new GameObject("tables").AddComponent<ConfigList>();
        tables.LoadTables();

        var ladder = tables.LevelConfig._LevelInfo;
        Assert.Equal(Enumerable.Range(0, ladder.Count), ladder.Select(r => r.Index));
        // From the second row on, LevelIndex is the row's position minus one: row 3 carries 2. The
        // first row is skipped because it has no row before it.
        Assert.Equal(Enumerable.Range(0, ladder.Count - 1), ladder.Skip(1).Select(r => r.LevelIndex));
        Assert.All(ladder.Skip(1), r => Assert.InRange(r.StartNum, 1, 3));
        Assert.Equal(47, tables.RoleConfig._RoleInfo.Count);
        Assert.Equal(1, tables.RoleConfig.GetInfo(0).Have);
        Assert.Equal(21, tables.RoadConfig._roadInfo.Count);
        Assert.True(tables.RankingNameConfig._RankingNameInfo.Count >= 3);
        Assert.Equal(13, tables.IncreaseSpeedConfig._IncreaseSpeedInfo.Count);
        // Both lists need two entries, and the distances must rise strictly, as 8 and 11 do in the
        // first row.
        Assert.All(tables.JumpConfig._JumpInfo, r =>
        {
            Assert.Equal(2, r.JumpObjSize.Count);
            Assert.Equal(2, r.JumpObjDis.Count);
            Assert.True(r.JumpObjDis[0] < r.JumpObjDis[1]);
        });
        Assert.All(tables.LettersRoadNameConfig._LettersRoadNameInfo, r => Assert.NotEmpty(r.Word));
        // Index must equal the row's position in these tables too. It is read by reflection as a
        // public field, so renaming it or turning it into a property makes GetField return null
        // and the test throw.
        foreach (var rows in new System.Collections.IList[] { tables.RoleConfig._RoleInfo, tables.RoadConfig._roadInfo, tables.JumpConfig._JumpInfo, tables.IncreaseSpeedConfig._IncreaseSpeedInfo, tables.CollectRoadNameConfig._collectRoadNameInfo, tables.LettersRoadNameConfig._LettersRoadNameInfo, tables.RankingNameConfig._RankingNameInfo })
        {
            Assert.Equal(Enumerable.Range(0, rows.Count), rows.Cast<object>().Select(r => (int)r.GetType().GetField("Index")!.GetValue(r)!));
        }
    }

    [Fact]
    public void Loading_the_tables_writes_five_snapshots_each_one_member_named_as_the_rows_field()
    {
        var tables = new GameObject("tables").AddComponent<ConfigList>();
        tables.LoadTables();
        var store = GameData._instance;
        foreach (var (key, member) in new[] { ("LevelConfig", "_LevelInfo"), ("RoleConfig", "_RoleInfo"), ("RoadConfig", "_roadInfo"), ("JumpConfig", "_JumpInfo"), ("RankingNameConfig", "_RankingNameInfo") })
        {
            var snapshot = JsonValue.Parse(store.GetString(key, ""));
            Assert.Equal(member, Assert.Single(snapshot.Members).Key);
        }
        // The prefixes pin the member order and number format as well as the values: a whole float
        // is written 1.0, a whole int plain 8.
        Assert.StartsWith("{\"_LevelInfo\":[{\"Index\":0,\"Name\":\"Bronze I\",\"Score\":0,\"StartNum\":0,\"LevelIndex\":0},", store.GetString("LevelConfig", ""));
        Assert.StartsWith("{\"_JumpInfo\":[{\"Index\":0,\"Diamonds\":5,\"ObjMoveSpeed\":1.5,\"RandomNum\":0,\"JumpObjSizeRandom\":0,\"JumpObjSize\":[0.6,1.0],\"JumpObjDis\":[8,11],", store.GetString("JumpConfig", ""));
        // These two keys get no snapshot, so the store returns the given default.
        Assert.Equal("", store.GetString("TimeRewardConfig", ""));
        Assert.Equal("", store.GetString("CollectRoadNameConfig", ""));
    }
}
