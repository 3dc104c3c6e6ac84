/*
 * Checks how LocalData keeps the ladder and the player's standing as a JSON array under RecordKey
 * in GameData. Each case gets its own GameWorld, and Start builds the scene and ticks once, so a
 * test that needs stored text in place sets it before Start. Element 0 is the player's standing
 * and shares its object with row 0 of the config table. The tests change it through
 * ChangeLocalData and parse the stored text afresh through Stored.
 */
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.Game.Tests.foundation;

public sealed class LocalDataTests : IDisposable
{
    readonly GameWorld game = new();

    public void Dispose() => game.Dispose();

    static JsonValue Stored => JsonValue.Parse(GameData._instance.GetString(LocalData.RecordKey, ""));

    void Start()
    {
        _ = new FoundationScene(game.World);
        game.World.Tick();
    }

    [Fact]
    public void A_first_start_copies_the_ladder_table()
    {
        Start();
        var stored = Stored;
        var table = ConfigList._instance!.LevelConfig._LevelInfo;
        Assert.Equal(12, stored.Count);
        for (var i = 0; i < table.Count; i++)
        {
            Assert.Equal(new[] { "Index", "Name", "Score", "StartNum", "LevelIndex" }, stored[i].Members.Select(m => m.Key));
            Assert.Equal((table[i].Index, table[i].Name, table[i].Score, table[i].StartNum, table[i].LevelIndex),
                (stored[i]["Index"].AsInt(), stored[i]["Name"].AsString(), stored[i]["Score"].AsInt(), stored[i]["StartNum"].AsInt(), stored[i]["LevelIndex"].AsInt()));
        }
        Assert.Same(table[0], LocalData.instance!.localLevelInfoData[0]);
    }

    [Fact]
    public void ChangeLocalData_sets_element_0_and_leaves_the_rest()
    {
        Start();
        var before = GameData._instance.GetString(LocalData.RecordKey, "");
        // Passing -1 for all three leaves the stored text identical, character for character.
        LocalData.instance!.ChangeLocalData(-1, -1, -1);
        Assert.Equal(before, GameData._instance.GetString(LocalData.RecordKey, ""));

        LocalData.instance.ChangeLocalData(2, 5, 180);
        var stored = Stored;
        // The arguments are segment, start number and score. The name is not passed in but follows
        // the segment, while Index stays 0.
        Assert.Equal((0, "Silver I", 180, 5, 2), (stored[0]["Index"].AsInt(), stored[0]["Name"].AsString(), stored[0]["Score"].AsInt(), stored[0]["StartNum"].AsInt(), stored[0]["LevelIndex"].AsInt()));
        Assert.Equal(JsonValue.Parse(before)[5].ToJson(), stored[5].ToJson());
    }

    /// <summary>
    /// The table has 12 rows, yet segment 11 is already off the ladder; -2 is refused too, unlike
    /// -1, which asks for no change. The valid 3, 2, 90 written first shows that a refusal keeps
    /// the earlier values.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(-2)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_segment_beyond_the_ladder_leaves_element_0_as_stored(int level)
    {
        Start();
        LocalData.instance!.ChangeLocalData(3, 2, 90);
        using var log = new LogRecorder();
        LocalData.instance.ChangeLocalData(level, 1, 1);
        Assert.Equal(3, Stored[0]["LevelIndex"].AsInt());
        Assert.Equal(90, Stored[0]["Score"].AsInt());
        Assert.True(log.Contains("is not on the ladder"));
    }

    [Fact]
    public void The_standing_survives_a_restart_without_the_server()
    {
        Start();
        LocalData.instance!.ChangeLocalData(4, 2, 75);
        // Restart leaves the stored text in place, so the second Start has to take the standing
        // from the store, with no server involved.
        game.Restart();
        Start();
        var mine = FoundationScene.User.MyLevelInfo;
        Assert.Equal(("Gold I", 75, 2, 4), (mine.Name, mine.Score, mine.StartNum, mine.LevelIndex));
        Assert.Same(ConfigList._instance!.LevelConfig._LevelInfo[0], mine);
        Assert.Equal(4, Stored[0]["LevelIndex"].AsInt());
    }

    /// <summary>
    /// Segment 40, a start number of -3 and a segment of int.MaxValue each make the standing fall
    /// back to segment 0, Bronze I.
    /// </summary>
    [Theory]
    [InlineData("[{\"Index\":0,\"Name\":\"x\",\"Score\":1,\"StartNum\":1,\"LevelIndex\":40}]")]
    [InlineData("[{\"Index\":0,\"Name\":\"x\",\"Score\":1,\"StartNum\":-3,\"LevelIndex\":1}]")]
    [InlineData("[{\"Index\":0,\"Name\":\"x\",\"Score\":1,\"StartNum\":1,\"LevelIndex\":2147483647}]")]
    public void A_stored_standing_off_the_ladder_is_not_taken(string ladder)
    {
        GameData._instance.SetString(LocalData.RecordKey, ladder);
        Start();
        Assert.Equal(0, FoundationScene.User.MyLevelInfo.LevelIndex);
        Assert.Equal("Bronze I", FoundationScene.User.MyLevelInfo.Name);
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("{\"Index\":0}")]
    [InlineData("[]")]
    public void An_unreadable_ladder_is_kept_and_rebuilt_from_the_table(string damaged)
    {
        GameData._instance.SetString(LocalData.RecordKey, damaged);
        Start();
        Assert.Equal(12, Stored.Count);
        // The rebuilt ladder takes over the key, so the damaged text must turn up unchanged in
        // exactly one side file.
        var kept = Assert.Single(Directory.GetFiles(game.Folder, LocalData.RecordKey + ".unreadable-*"));
        Assert.Equal(damaged, File.ReadAllText(kept));
    }

    [Fact]
    public void GetData_outside_the_list_logs()
    {
        Start();
        using var log = new LogRecorder();
        Assert.Null(LocalData.instance!.GetData(-1));
        Assert.Null(LocalData.instance.GetData(12));
        Assert.NotNull(LocalData.instance.GetData(11));
        Assert.Equal(2, log.Lines.Count(l => l.Message == "数据不存在"));
    }
}
