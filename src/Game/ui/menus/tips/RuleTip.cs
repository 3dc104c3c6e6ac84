namespace BallGame.ui.menus.tips;

/// <summary>The ranked race's rules card, opened from its ready screen.</summary>
public sealed class RuleTip : InfoTip
{
}
