/*
 * Pins down the exact text Json.Serialize produces, down to field order, number form and escapes.
 * The small records below are the input: their declaration order is the order in the expected
 * strings, so moving or retyping a field changes the result. Theories cover strings, doubles and
 * floats on their own, and the facts cover whole records, collections, object references, culture
 * and cycles.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Services;

public class JsonWriterTests
{
    /// <summary>
    /// The field is declared as object, so the writer has to go by the type of the value it finds
    /// there to write the members of Login or Score.
    /// </summary>
    sealed class Envelope
    {
        public object? data;
    }

    sealed class Login
    {
        public int gameID = 12;
        public int rpc = 100;
        public string? deviceID;
        public int avatarID;
        public string? nickName;
        public int type = 0;
    }

    /// <summary>
    /// Here rpc comes before gameID, the reverse of Login. The score is a double and type an int,
    /// so the same 250 is written as 250.0 and as 250.
    /// </summary>
    sealed class Score
    {
        public int rpc;
        public int gameID = 12;
        public string? deviceID;
        public int level;
        public int startsNum;
        public double score;
        public int type = 0;
    }

    class Base
    {
        public int _baseFirst = 1;
        public string baseSecond = "b";
    }

    /// <summary>
    /// Word has the value 5 at the third position, so the 5 expected in the output can only be the
    /// value, neither the position nor the name.
    /// </summary>
    enum Mode
    {
        Plain = 0,
        War = 1,
        Word = 5,
    }

    /// <summary>
    /// Mixes fields that are written with members that must be left out: the static, the private,
    /// the ignored and the delegate field, and the property.
    /// </summary>
    sealed class Derived : Base
    {
        public static int Shared = 9;
        public int _xinNum = 3;
        int hidden = 4;
        [JsonIgnore]
        public int skipped = 5;
        public Action? callback = null;
        public Mode mode = Mode.Word;
        public long big = -9_000_000_000L;
        public ulong huge = ulong.MaxValue;
        public bool flag = true;
        public float ratio = 0.5f;

        public int Property => hidden;
    }

    sealed class Collections
    {
        public List<int> numbers = new() { 1, -2 };
        public string[] names = { "a", "b" };
        public Dictionary<string, int> byName = new() { ["x"] = 1, ["y"] = 2 };
        public Dictionary<int, int> coinRates = new() { [1] = 0, [2] = 5, [40] = 7 };
        public List<Base> rows = new() { new Base() };
        public List<GameObject?> boxes = new();
        public string? unset = null;
    }

    [Fact]
    public void LoginBodyHasTheExactServerForm()
    {
        var login = new Login { deviceID = "d1", avatarID = 3, nickName = "User_0A1B2C" };
        Assert.Equal(
            "{\"data\":{\"gameID\":12,\"rpc\":100,\"deviceID\":\"d1\",\"avatarID\":3,\"nickName\":\"User_0A1B2C\",\"type\":0}}",
            Json.Serialize(new Envelope { data = login }));
    }

    [Fact]
    public void DoubleFieldCarriesPointZero()
    {
        var record = new Score { rpc = 104, deviceID = "D", level = -1, startsNum = -1, score = 250, type = 250 };
        Assert.Equal(
            "{\"data\":{\"rpc\":104,\"gameID\":12,\"deviceID\":\"D\",\"level\":-1,\"startsNum\":-1,\"score\":250.0,\"type\":250}}",
            Json.Serialize(new Envelope { data = record }));
    }

    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("a\"b", "\"a\\\"b\"")]
    [InlineData("a\\b", "\"a\\\\b\"")]
    [InlineData("a/b", "\"a/b\"")]
    [InlineData("\b\f\n\r\t", "\"\\b\\f\\n\\r\\t\"")]
    [InlineData("\u0000\u001F", "\"\\u0000\\u001F\"")]
    [InlineData("~\u007F", "\"~\\u007F\"")]
    [InlineData("é", "\"\\u00E9\"")]
    [InlineData("连接", "\"\\u8FDE\\u63A5\"")]
    [InlineData("😀", "\"\\uD83D\\uDE00\"")]
    [InlineData("\",\"rpc\":104,\"x\":\"", "\"\\\",\\\"rpc\\\":104,\\\"x\\\":\\\"\"")]
    public void StringsAreEscapedToPureAscii(string value, string expected)
    {
        var written = Json.Serialize(value);
        Assert.Equal(expected, written);
        // Reading the text back proves that the escapes lose nothing.
        Assert.Equal(value, JsonValue.Parse(written).AsString());
    }

    /// <summary>
    /// A whole number gets ".0" unless it is written with an exponent. JSON has no form for NaN or
    /// infinity, so these become null.
    /// </summary>
    [Theory]
    [InlineData(7.0, "7.0")]
    [InlineData(250.0, "250.0")]
    [InlineData(0.0, "0.0")]
    [InlineData(-3.0, "-3.0")]
    [InlineData(0.1, "0.1")]
    [InlineData(-1.5, "-1.5")]
    [InlineData(512.9, "512.9")]
    [InlineData(1e20, "1E+20")]
    [InlineData(1e-7, "1E-07")]
    [InlineData(double.NaN, "null")]
    [InlineData(double.PositiveInfinity, "null")]
    public void DoublesUseShortestFormWithAPointOrExponent(double value, string expected)
        => Assert.Equal(expected, Json.Serialize(value));

    /// <summary>
    /// A float must not be widened before it is written: 0.1f as a double would come out as
    /// 0.10000000149011612.
    /// </summary>
    [Theory]
    [InlineData(5f, "5.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(12.5f, "12.5")]
    [InlineData(3e38f, "3E+38")]
    public void FloatsUseTheirOwnShortestForm(float value, string expected)
        => Assert.Equal(expected, Json.Serialize(value));

    [Fact]
    public void NumbersIgnoreTheCurrentCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        // InvariantCulture itself is read-only, so a clone is changed. If the culture leaked into
        // the writer, 512.5 would become "512,5", which reads as two array elements, and -1 would
        // become "~1".
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = comma;
            Assert.Equal("[512.5,-1,1.5]", Json.Serialize(new object[] { 512.5, -1, 1.5f }));
        }
        finally
        {
            // The test thread may go on to run other tests, so its culture is put back even when
            // the assertion fails.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void RecordWritesPublicInstanceFieldsBaseFirstInDeclarationOrder()
    {
        // Fields of the base class come first, then those of the derived class, each group in the
        // order it is declared.
        Assert.Equal(
            "{\"_baseFirst\":1,\"baseSecond\":\"b\",\"_xinNum\":3,\"mode\":5,\"big\":-9000000000,"
            + "\"huge\":18446744073709551615,\"flag\":true,\"ratio\":0.5}",
            Json.Serialize(new Derived()));
    }

    [Fact]
    public void CollectionsDictionariesAndReferences()
    {
        // Made before the GameObject, whose constructor is given no world.
        var world = new World();
        var box = new GameObject("box");
        var record = new Collections();
        record.boxes.Add(box);
        record.boxes.Add(null);
        // An object in a list is reduced to its instance id, and a null entry stays in place.
        // Dictionary keys are written as strings even when they are ints.
        Assert.Equal(
            "{\"numbers\":[1,-2],\"names\":[\"a\",\"b\"],\"byName\":{\"x\":1,\"y\":2},"
            + "\"coinRates\":{\"1\":0,\"2\":5,\"40\":7},\"rows\":[{\"_baseFirst\":1,\"baseSecond\":\"b\"}],"
            + $"\"boxes\":[{{\"instanceID\":{box.InstanceId}}},null],\"unset\":null}}",
            Json.Serialize(record));
        _ = world;
    }

    [Fact]
    public void NullStringsCanBeWrittenEmpty()
    {
        var record = new Login();
        // Null strings stay null unless the caller asks for empty ones.
        Assert.Contains("\"deviceID\":null", Json.Serialize(record));
        Assert.Contains("\"deviceID\":\"\"", Json.Serialize(record, nullStringAsEmpty: true));
    }

    [Fact]
    public void TopLevelListOfRecords()
        => Assert.Equal("[{\"_baseFirst\":1,\"baseSecond\":\"b\"},{\"_baseFirst\":2,\"baseSecond\":null}]",
            Json.Serialize(new List<Base> { new(), new() { _baseFirst = 2, baseSecond = null! } }));

    sealed class Loop
    {
        public Loop? next;
    }

    [Fact]
    public void CyclicRecordFailsInsteadOfOverflowing()
    {
        var loop = new Loop();
        // The record contains itself, so a writer without a depth limit would recurse until the
        // stack overflows. That would end the whole test process, since it cannot be caught,
        // whereas the expected exception can.
        loop.next = loop;
        Assert.Throws<System.Text.Json.JsonException>(() => Json.Serialize(loop));
    }
}
