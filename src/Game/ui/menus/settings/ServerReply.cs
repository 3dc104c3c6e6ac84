using BallGame.Engine;
using BallGame.platform;

namespace BallGame.ui.menus.settings;

/// <summary>Checked reads of a server reply: its "msgs" object and the members in it. A reply that is not JSON, or
/// whose "msgs" is missing or not an object, gives nothing; a missing member reads as null. Nothing here throws.</summary>
public static class ServerReply
{
    /// <summary>The reply's "msgs" object, or null (logged when the reply is not JSON).</summary>
    public static JsonValue? Msgs(string reply, string what)
    {
        var tree = ServerValues.Parse(reply, what);
        if (tree == null || !tree.TryGet("msgs", out var msgs) || msgs.Kind != JsonKind.Object)
        {
            return null;
        }
        return msgs;
    }

    /// <summary>The member, or null when it is missing.</summary>
    public static JsonValue Member(JsonValue msgs, string name) => msgs.TryGet(name, out var value) ? value : JsonValue.Null;

    /// <summary>A text member short enough to show, or null when it is missing, null or not a text.</summary>
    public static string? Text(JsonValue msgs, string name)
        => ServerValues.TryText(Member(msgs, name), out var text) ? ServerValues.Clip(text) : null;
}
