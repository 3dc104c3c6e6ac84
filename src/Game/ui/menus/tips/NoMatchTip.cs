namespace BallGame.ui.menus.tips;

/// <summary>The notice that no rival was found, opened by the hub's button.</summary>
public sealed class NoMatchTip : NoticeCard
{
}
