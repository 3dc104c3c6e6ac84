namespace BallGame.ui.menus.tips;

/// <summary>The notice that no random ball is available; no code opens it.</summary>
public sealed class NoRandomTip : NoticeCard
{
}
