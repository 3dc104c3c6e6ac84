namespace BallGame.ui.menus.tips;

/// <summary>The ranked race's scoring card, opened from its ready screen.</summary>
public sealed class ScoreTip : InfoTip
{
}
