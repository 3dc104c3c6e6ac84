using BallGame.Engine;

namespace BallGame.platform;

/// <summary>The body of every server request: {"data":{record}}, the record's public fields in declaration order.</summary>
public sealed class RequestJson
{
    public object? data;

    /// <summary>The request text of a record, written by the serializer (never spliced by hand).</summary>
    public static string Of(object record) => Json.Serialize(new RequestJson { data = record });
}
