using BallGame.Engine;

namespace BallGame.ui.results;

/// <summary>A row of a level's ranking: rank, avatar, nickname and distance.</summary>
public sealed class PointRankInfo : Behaviour
{
    public Label? rankT;
    public Image? rankTouxiang;
    public Label? rankName;
    public Label? rankScore;
}
