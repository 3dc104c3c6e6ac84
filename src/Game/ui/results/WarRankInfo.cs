using BallGame.Engine;

namespace BallGame.ui.results;

/// <summary>A row of the ranked ladder: rank, avatar in its segment frame, nickname, segment and stars.</summary>
public sealed class WarRankInfo : Behaviour
{
    public Label? rankT;
    public Image? rankTouxiang;
    public Image? rankKuang;
    public Label? rankName;
    public Label? levelName;
    public Image? levelImage;
    public Label? starsNum;
}
