/*
 * Checks the JsonValue tree, which gives access to JSON without a record type: looking up members,
 * converting values, walking arrays, writing back and building by hand. The reading tests parse
 * the same Reply text and mostly work on its "msgs" object. Numbers are converted from their text
 * only when asked for, which is why a number and a string of digits can be read alike.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests.Services;

public class JsonValueTests
{
    /// <summary>
    /// Holds a number inside a string, a fraction, a null and an empty object side by side, one for
    /// each case the tests tell apart.
    /// </summary>
    const string Reply = "{\"msgs\":{\"rankIndex\":0,\"avatarID\":\"12\",\"score\":512.9,\"notice\":true,"
        + "\"nickName\":null,\"lists\":[{\"a\":1},{\"a\":2}],\"empty\":{}},\"code\":0}";

    [Fact]
    public void AbsentMemberThrowsWhileNullIsPresentButNotGiven()
    {
        var msgs = JsonValue.Parse(Reply)["msgs"];
        Assert.Throws<KeyNotFoundException>(() => msgs["missing"]);
        Assert.True(msgs["nickName"].IsNull);
        Assert.Null(msgs["nickName"].AsString());
        Assert.True(msgs.Has("nickName"));
        Assert.False(msgs.Has("missing"));
        Assert.True(msgs.TryGet("rankIndex", out var rank));
        Assert.Equal(0, rank.AsInt());
        // A failed TryGet still hands out a value that can be asked for IsNull, so the out
        // variable needs no null check of its own.
        Assert.False(msgs.TryGet("missing", out var none));
        Assert.True(none.IsNull);
    }

    [Fact]
    public void NumbersReadThroughTheirTextAlsoFromStrings()
    {
        var msgs = JsonValue.Parse(Reply)["msgs"];
        Assert.Equal(12, msgs["avatarID"].AsInt());
        Assert.Equal(12L, msgs["avatarID"].AsLong());
        Assert.Equal(512.9, msgs["score"].AsDouble());
        Assert.Equal(512.9f, msgs["score"].AsFloat());
        Assert.Equal("512.9", msgs["score"].AsString());
        Assert.Equal("0", msgs["rankIndex"].AsString());
        Assert.True(msgs["notice"].AsBool());
        // AsInt does not cut 512.9 to 512, nor does it take true for 1 or null for 0.
        Assert.Throws<FormatException>(() => msgs["score"].AsInt());
        Assert.Throws<FormatException>(() => msgs["notice"].AsInt());
        Assert.Throws<FormatException>(() => msgs["nickName"].AsInt());
    }

    [Fact]
    public void ArraysAndObjectsCountIndexAndEnumerateInOrder()
    {
        var root = JsonValue.Parse(Reply);
        var lists = root["msgs"]["lists"];
        Assert.Equal(JsonKind.Array, lists.Kind);
        Assert.Equal(2, lists.Count);
        Assert.Equal(2, lists[1]["a"].AsInt());
        Assert.Equal(new[] { 1, 2 }, lists.Elements.Select(e => e["a"].AsInt()));
        Assert.Equal(2, root.Count);
        Assert.Equal(0, root["msgs"]["empty"].Count);
        Assert.Equal(new[] { "msgs", "code" }, root.Members.Select(m => m.Key));
        // Asking a number or a null for a member is a different error from asking an object for
        // one it lacks, which gives KeyNotFoundException.
        Assert.Throws<InvalidOperationException>(() => root["msgs"]["rankIndex"]["x"]);
        Assert.Throws<InvalidOperationException>(() => root["msgs"]["nickName"]["x"]);
        Assert.Throws<ArgumentOutOfRangeException>(() => lists[2]);
    }

    [Fact]
    public void TreeWritesBackCompactInTheWriterForm()
    {
        var tree = JsonValue.Parse("{ \"b\" : [ 1.50 , \"é/\" , null , false ] , \"a\" : { } }");
        // The 1.50 keeps its last zero because numbers are written from their source text. Members
        // stay in the order read, b before a, and the accented letter is escaped while the slash
        // is not.
        Assert.Equal("{\"b\":[1.50,\"\\u00E9/\",null,false],\"a\":{}}", tree.ToJson());
    }

    [Fact]
    public void TreesCanBeBuilt()
    {
        // Set and Add return the container, which allows the chain. Setting "n" again replaces the
        // value but keeps its first position, so the output starts with 4.
        var tree = JsonValue.NewObject()
            .Set("n", JsonValue.From(3))
            .Set("d", JsonValue.From(7.0))
            .Set("s", JsonValue.From((string?)null))
            .Set("list", JsonValue.NewArray().Add(JsonValue.From(true)))
            .Set("n", JsonValue.From(4));
        Assert.Equal("{\"n\":4,\"d\":7.0,\"s\":null,\"list\":[true]}", Json.Serialize(tree));
    }
}
