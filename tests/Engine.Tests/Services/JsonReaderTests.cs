/*
 * Checks how Json.Deserialize and Json.Populate fill the public fields of a record from text.
 * Economy holds one field for each kind of value, with defaults that let a test tell a kept value
 * from a read one. Json.Serialize is used only for the round trip. The two theories at the end
 * keep broken syntax apart from sound JSON that does not fit the target, and both must end in a
 * JsonException.
 */
using System.Text.Json;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Services;

public class JsonReaderTests
{
    /// <summary>
    /// The field names are the JSON keys used in the test texts, so renaming a field breaks its
    /// lookup. Defaults such as 32 or the list with 9 would reveal a field that was reset to zero
    /// or emptied.
    /// </summary>
    class Economy
    {
        public int CoinNum = 1000;
        public int gailv = 32;
        public float ratio = 1.5f;
        public double score = 2.0;
        public long big = 0;
        public ulong huge = 0;
        public bool music = true;
        public string name = "none";
        public Level mode = Level.One;
        public List<int> slots = new() { 9 };
        public int[] prices = Array.Empty<int>();
        public Row row = new();
        public List<Row> rows = new();
        public Dictionary<int, int> rates = new();
        public Dictionary<string, float> named = new();
        public List<GameObject?> boxes = new();
    }

    sealed class Row
    {
        public int Index = -1;
        public string Name = "row";
    }

    /// <summary>
    /// The gap between the values shows that an enum is read by its number: 3 gives Three, although
    /// it is the second member.
    /// </summary>
    enum Level
    {
        One = 1,
        Three = 3,
    }

    [Fact]
    public void MissingMembersKeepDefaultsAndUnknownOnesAreIgnored()
    {
        // The unknown member holds a nested object and array, which must be skipped whole for
        // "name" after it to be found.
        var read = Json.Deserialize<Economy>("{\"CoinNum\":5,\"unknown\":{\"deep\":[1,2]},\"name\":\"x\"}");
        Assert.Equal(5, read.CoinNum);
        Assert.Equal(32, read.gailv);
        Assert.Equal(1.5f, read.ratio);
        Assert.Equal("x", read.name);
        Assert.Equal(new[] { 9 }, read.slots);
        Assert.Equal(-1, read.row.Index);
    }

    [Fact]
    public void EveryKindOfFieldIsRead()
    {
        // Covers the conversions too: a whole number into a float, a number inside a string into a
        // double, and a ulong that would lose digits if it passed through a double.
        var read = Json.Deserialize<Economy>(
            "{\"ratio\":2,\"score\":\"7.25\",\"big\":-9000000000,\"huge\":18446744073709551615,\"music\":false,"
            + "\"mode\":3,\"slots\":[1,2],\"prices\":[4],\"row\":{\"Index\":2},\"rows\":[{\"Name\":\"a\"},{}],"
            + "\"rates\":{\"1\":0,\"40\":7},\"named\":{\"k\":0.5},\"boxes\":[{\"instanceID\":12},{\"instanceID\":13}]}");
        Assert.Equal(2f, read.ratio);
        Assert.Equal(7.25, read.score);
        Assert.Equal(-9_000_000_000L, read.big);
        Assert.Equal(ulong.MaxValue, read.huge);
        Assert.False(read.music);
        Assert.Equal(Level.Three, read.mode);
        // The list from the text replaces the default one; its 9 is gone and not added to.
        Assert.Equal(new[] { 1, 2 }, read.slots);
        Assert.Equal(new[] { 4 }, read.prices);
        Assert.Equal((2, "row"), (read.row.Index, read.row.Name));
        // The second row is an empty object, so its name comes from the default in Row.
        Assert.Equal(new[] { "a", "row" }, read.rows.Select(r => r.Name));
        Assert.Equal(new Dictionary<int, int> { [1] = 0, [40] = 7 }, read.rates);
        Assert.Equal(0.5f, read.named["k"]);
        // References do not survive a restart: the list keeps its length only.
        Assert.Equal(new GameObject?[] { null, null }, read.boxes);
    }

    [Fact]
    public void NullKeepsValueFieldsAndClearsReferenceFields()
    {
        // An int cannot hold null and keeps its 1000, whereas string and list fields lose even a
        // default that was set.
        var read = Json.Deserialize<Economy>("{\"CoinNum\":null,\"name\":null,\"slots\":null}");
        Assert.Equal(1000, read.CoinNum);
        Assert.Null(read.name);
        Assert.Null(read.slots);
    }

    [Fact]
    public void WrittenRecordReadsBackEqual()
    {
        var original = new Economy { CoinNum = 7, ratio = 0.1f, score = 1e20, name = "é\"\n", mode = Level.Three };
        original.rates[3] = 4;
        original.rows.Add(new Row { Index = 5, Name = "five" });
        var text = Json.Serialize(original);
        // Economy defines no equality of its own, so the two records are compared through their
        // written text.
        Assert.Equal(text, Json.Serialize(Json.Deserialize<Economy>(text)));
    }

    [Fact]
    public void TopLevelCollections()
    {
        Assert.Equal(new Dictionary<int, int> { [1] = 0, [2] = 3 }, Json.Deserialize<Dictionary<int, int>>("{\"1\":0,\"2\":3}"));
        Assert.Equal(new[] { 5, 6 }, Json.Deserialize<List<Row>>("[{\"Index\":5},{\"Index\":6}]").Select(r => r.Index));
    }

    [Fact]
    public void PopulateFillsAnExistingRecord()
    {
        var target = new Economy { CoinNum = 3, gailv = 4 };
        // CoinNum must stay at the 3 of the target. A 1000 would mean that a fresh record had been
        // created and copied over.
        Json.Populate("{\"gailv\":8}", target);
        Assert.Equal((3, 8), (target.CoinNum, target.gailv));
    }

    /// <summary>
    /// Trailing commas, text after the value and single quotes are not tolerated, nor is an escape
    /// that gives half of a surrogate pair. ThrowsAny also accepts types derived from
    /// JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{\"CoinNum\":}")]
    [InlineData("[1,]")]
    [InlineData("{} extra")]
    [InlineData("{'CoinNum':1}")]
    [InlineData("{\"name\":\"\\uD800\"}")]
    public void MalformedTextThrowsJsonException(string text)
        => Assert.ThrowsAny<JsonException>(() => Json.Deserialize<Economy>(text));

    /// <summary>
    /// Nothing is rounded or cut to fit: 1.5 is no int, and 99999999999 is above the int limit of
    /// 2147483647. The key "one" fails because the dictionary has int keys.
    /// </summary>
    [Theory]
    [InlineData("{\"CoinNum\":\"abc\"}")]
    [InlineData("{\"CoinNum\":1.5}")]
    [InlineData("{\"CoinNum\":99999999999}")]
    [InlineData("{\"slots\":{}}")]
    [InlineData("{\"row\":[1]}")]
    [InlineData("{\"rates\":{\"one\":1}}")]
    [InlineData("[1]")]
    public void ValuesThatDoNotFitThrowJsonException(string text)
        => Assert.ThrowsAny<JsonException>(() => Json.Deserialize<Economy>(text));
}
