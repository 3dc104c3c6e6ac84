using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;
using BallGame.ui.menus.settings;

namespace BallGame.ui.results;

/// <summary>Reads the rows of a rankings answer (105) into records the screens can show without a check of their
/// own: every number is brought into its range at both ends (an avatar the game has, a ladder segment with a next
/// row, 0 to 3 stars, a score and a rank not below 0), and a missing or unreadable member takes its default.</summary>
public static class RankingsReply
{
    public const int MaxStars = 3;

    /// <summary>The rank band of a one-based rank: 0 or less "Null", 1 to 99 the number, then "100~200",
    /// "200~500" and "500+".</summary>
    public static string Band(int rank) => rank switch
    {
        <= 0 => "Null",
        <= 99 => rank.ToString(CultureInfo.InvariantCulture),
        <= 199 => "100~200",
        < 500 => "200~500",
        _ => "500+",
    };

    /// <summary>The rows of the answer's "rankLists", or an empty list when it has none.</summary>
    public static List<RankData> Rows(JsonValue msgs, bool ladder)
    {
        var rows = new List<RankData>();
        var list = ServerReply.Member(msgs, "rankLists");
        if (list.Kind != JsonKind.Array)
        {
            return rows;
        }
        var user = UserData._instance;
        var avatars = user?._touxiangSprites.Count ?? 0;
        var segments = user?._LevelInfoList.Count ?? 0;
        foreach (var element in list.Elements)
        {
            rows.Add(Row(element, ladder, avatars, segments));
        }
        return rows;
    }

    /// <summary>One row: avatarID below the avatar count, level below the ladder count less one (its next row is
    /// shown), starsNum up to 3, each else 0; score and rankIndex else 0 when negative; a ladder rank is one-based.</summary>
    public static RankData Row(JsonValue element, bool ladder, int avatars, int segments)
    {
        var row = new RankData { nickName = NameText.Clean(ServerReply.Text(element, "nickName") ?? "") };
        row.avatarID = Int(element, "avatarID", 0, avatars - 1);
        row.level = Int(element, "level", 0, segments - 2);
        row.starsNum = Int(element, "starsNum", 0, MaxStars);
        row.score = Score(element);
        var valid = ServerValues.TryInt(ServerReply.Member(element, "rankIndex"), out var raw) && raw >= 0;
        var rank = valid ? Math.Min(raw, int.MaxValue - 1) : 0;
        row.rankIndex = ladder && valid ? rank + 1 : rank;
        return row;
    }

    /// <summary>The answer's zero-based "myRank" stored one-based, or null when it is missing or negative.</summary>
    public static int? MyRank(JsonValue msgs)
        => ServerValues.TryOneBasedRank(ServerReply.Member(msgs, "myRank"), out var stored) ? stored : null;

    /// <summary>The answer's "type" (0 the ladder, else the level), or the type that was asked for.</summary>
    public static int Type(JsonValue msgs, int asked)
        => ServerValues.TryInt(ServerReply.Member(msgs, "type"), out var type) ? type : asked;

    static int Int(JsonValue element, string name, int min, int max)
        => ServerValues.TryInt(ServerReply.Member(element, name), out var value) && value >= min && value <= max ? value : 0;

    static float Score(JsonValue element)
    {
        var value = ServerReply.Member(element, "score");
        if (value.Kind is not (JsonKind.Number or JsonKind.String))
        {
            return 0f;
        }
        try
        {
            var score = value.AsFloat();
            return float.IsFinite(score) && score >= 0f ? score : 0f;
        }
        catch (FormatException)
        {
            return 0f;
        }
    }
}
