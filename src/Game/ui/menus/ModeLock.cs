using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.menus;

/// <summary>A lockable mode of the mode menu: the store key that records its unlock, the best ball level that
/// opens it, its video button and the event that button sends.</summary>
public sealed record ModeLock(GameMode Mode, string Key, int Threshold, string VideoButton, AnalyticsEvent VideoEvent)
{
    /// <summary>In the order of the menu's lock lists.</summary>
    public static readonly ModeLock[] All =
    {
        new(GameMode.JumpGame, "Jiesuo1", 5, "AdBtn1", Analytics.JumpUnlockedByVideo),
        new(GameMode.Checkpoint, "Jiesuo2", 8, "AdBtn2", Analytics.CheckpointUnlockedByVideo),
        new(GameMode.WarMode, "Jiesuo3", 11, "AdBtn3", Analytics.WarUnlockedByVideo),
        new(GameMode.SameBallGame, "Jiesuo4", 12, "AdBtn4", Analytics.SameBallUnlockedByVideo),
        new(GameMode.WordGame, "Jiesuo5", 13, "AdBtn5", Analytics.WordUnlockedByVideo),
    };

    /// <summary>The mode's lock, or null for the mode that has none.</summary>
    public static ModeLock? Of(GameMode mode) => Array.Find(All, l => l.Mode == mode);
}
