namespace BallGame.ui.menus.tips;

/// <summary>A spare information card that no code opens.</summary>
public sealed class Tips2 : InfoTip
{
}
