/*
 * Pairs a name with its lookup index; a row too short to hold a name gets empty text.
 */
namespace BallGame.foundation.config;

/// <summary>A name for a simulated opponent.</summary>
public sealed class RankingNameInfo : IConfigInfo<RankingNameInfo>
{
    public int Index;
    public string Name = "";

    public int RowIndex => Index;

    public static RankingNameInfo Parse(List<string> row) => new()
    {
        Index = ConfigParse.Int(row, 0),
        Name = ConfigParse.Text(row, 1),
    };
}
