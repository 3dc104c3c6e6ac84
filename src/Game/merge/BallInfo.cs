using BallGame.Engine;

namespace BallGame.merge;

/// <summary>One row of the merge page's ball shop: a level's picture, name, income and prices, and its buy button.</summary>
public sealed class BallInfo : Behaviour
{
    public const string BuyClip = "buyBallAnima";

    /// <summary>The row's level.</summary>
    public int _id;
    public Label? _name;
    public Label? _lv;
    public Label? _coinNum;
    public Label? _diamondNum;
    public Label? _getSpeed;
    public Image? _ballColor;

    /// <summary>The lock, the video mark and the cover of a row that cannot be bought.</summary>
    public GameObject? suo;
    public GameObject? watch;
    public GameObject? noPay;
    public Button? PayBtn;
    public Animation? buyAnima;
}
