/*
 * Supplies the row list that ConfigTable refills in place and looks up by each row's Index.
 */
namespace BallGame.foundation.config;

/// <summary>The LettersRoadNameConfig table.</summary>
public sealed class LettersRoadNameConfig() : ConfigTable<LettersRoadNameInfo>("LettersRoadNameConfig")
{
    public List<LettersRoadNameInfo> _LettersRoadNameInfo = new();

    public override List<LettersRoadNameInfo> Rows => _LettersRoadNameInfo;
}
