namespace BallGame.ui.hub;

/// <summary>The position of each tip in the hub's tip list. Position 13 holds no tip the game shows; the list keeps
/// it so the last two tips keep their numbers.</summary>
public enum TipsId
{
    noTips = -1,
    ExitTip = 0,
    tips2 = 1,
    ScoreTip = 2,
    RuleTip = 3,
    LevelUpTip = 4,
    OpenBoxTip = 5,
    NewRewardTip = 6,
    CoinTip = 7,
    NoRankTip = 8,
    NoMatchTip = 9,
    NoRandomTip = 10,
    SetTip = 11,
    TableTip = 12,
    RewardTip = 14,
    SkinTip = 15,
}
