using System.Globalization;
using BallGame.foundation;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>What the level chooser needs of a level mode: its title, its number of levels, the two save-store keys
/// of its newest open and its chosen level, the player-state field of its level, and its level-start event.</summary>
public sealed record ModeLevels(GameMode Mode, string Title, int Count, string MaxKey, string CurrentKey, int EventBase, string EventPrefix)
{
    /// <summary>The mode's levels, or null for a mode without levels.</summary>
    public static ModeLevels? Of(GameMode mode)
    {
        var tables = ConfigList._instance;
        return mode switch
        {
            GameMode.Checkpoint => new(mode, "Pellomar", ChoosePointDlg.CheckpointLevels, "MaxPointID", "currentPointID", 13, "Pellomar第"),
            GameMode.JumpGame => new(mode, "Bouncing Balls", tables?.JumpConfig._JumpInfo.Count ?? 0, "JumpMaxID", "JumpCurrentID", 35, "高空弹球第"),
            GameMode.SameBallGame => new(mode, "Bowling Balls", tables?.CollectRoadNameConfig._collectRoadNameInfo.Count ?? 0,
                "SameBallMaxID", "SameBallCurrentID", 47, "撞击保龄球第"),
            GameMode.WordGame => new(mode, "Words Slider", tables?.LettersRoadNameConfig._LettersRoadNameInfo.Count ?? 0,
                "WordGameMaxID", "WordGameCurrentID", 53, "滑球记单词第"),
            _ => null,
        };
    }

    /// <summary>Levels whose content is still to come: the chooser shows them open but only says so.</summary>
    public static bool ComingSoon(GameMode mode, int level) => mode switch
    {
        GameMode.JumpGame => level >= 12,
        GameMode.SameBallGame or GameMode.WordGame => level >= 6,
        _ => false,
    };

    /// <summary>A level button's label: the lane levels count from the tutorial, the others from 1.</summary>
    public static string Label(GameMode mode, int level) => mode == GameMode.Checkpoint
        ? level == 0 ? "Teach" : level.ToString(CultureInfo.InvariantCulture)
        : (level + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The level is the one the mode's run plays.</summary>
    public void Choose(int level)
    {
        if (UserData._instance is not { } user)
        {
            return;
        }
        switch (Mode)
        {
            case GameMode.Checkpoint:
                user.currentPointID = level;
                break;
            case GameMode.JumpGame:
                user.jumpCheckpointId = level;
                break;
            case GameMode.SameBallGame:
                user.sameBallCheckPointId = level;
                break;
            case GameMode.WordGame:
                user.wordGameCheckPointId = level;
                break;
        }
    }

    public AnalyticsEvent Started(int level)
        => new(EventBase + level, EventPrefix + level.ToString(CultureInfo.InvariantCulture) + "关开始次数");
}
