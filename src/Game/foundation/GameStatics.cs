/*
 * Clears the static state of many game classes by calling their resets one after another, with no
 * branching and no result. No exception is caught, so one thrown by a call leaves the classes
 * after it unreset. StringEncryption is not in the list: its initialisation vector is read once
 * for the process, so a changed environment value is not picked up by a reset.
 */
using BallGame.foundation.audio;
using BallGame.foundation.effects;
using BallGame.merge;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.menus;
using BallGame.ui.menus.shop;
using BallGame.ui.results;
using BallGame.ui.run;
using BallGame.ui.tiles;
using BallGame.world;
using BallGame.world.endless;
using BallGame.world.jump;
using Veskaro.Comp;

namespace BallGame.foundation;

/// <summary>Forgets the game's static instances, so a new world starts from nothing: run when a world starts the
/// game, and by tests. Every class that keeps an instance in a static adds its reset here.</summary>
public static class GameStatics
{
    /// <summary>
    /// Must run before the new world's behaviours wake: LocalData and UserData register themselves
    /// in Awake, and a later reset would forget them again.
    /// </summary>
    public static void Reset()
    {
        Singletons.Clear();
        GameData.ResetStatics();
        AppData.ResetStatics();
        App.ResetStatics();
        // UserData.Awake throws when there is no ConfigList instance, so after this a ConfigList
        // has to wake before UserData does.
        ConfigList.ResetStatics();
        LocalData.ResetStatics();
        UserData.ResetStatics();
        EffectControl.ResetStatics();
        AudioManager.ResetStatics();
        AudioManagerPool.ResetStatics();
        MergeDlg.ResetStatics();
        ShowBallInfo.ResetStatics();
        LayoutPark.ResetStatics();
        Player.ResetStatics();
        RunIngDlg2.ResetStatics();
        CameraMove.ResetStatics();
        CheckpointRunDlg.ResetStatics();
        RunDlg.ResetStatics();
        UIControl.ResetStatics();
        OpenBoxTip.ResetStatics();
        RewardTip.ResetStatics();
        TableTip.ResetStatics();
        RankingsDlg.ResetStatics();
        ResultDlg.ResetStatics();
        LevelUpTip.ResetStatics();
        MatchResultDlg.ResetStatics();
        ResultDlg2.ResetStatics();
        ChoosePointDlg.ResetStatics();
        MainDlg.ResetStatics();
        TypeDlg.ResetStatics();
        ScrollRectHelper.ResetStatics();
        RotaryTable.ResetStatics();
        RoadControl.ResetStatics();
        MaterialControl.ResetStatics();
        ObstacleControl.ResetStatics();
        Road.ResetStatics();
        OtherPool.ResetStatics();
        // Qualified because no using covers this namespace; the name resolves from the enclosing
        // BallGame namespace.
        world.word.WordAnimPool.ResetStatics();
        GroundPool.ResetStatics();
        ThemeWallPool.ResetStatics();
        PlayerControl.ResetStatics();
        JumpBallInfo.ResetStatics();
        GameInfo.ResetStatics();
        JiasudaiAnimaControl.ResetStatics();
        Net.ResetStatics();
        SDKTool.ResetStatics();
        NoticeTip.ResetStatics();
        RecommendInfo.ResetStatics();
        BtnParentControl.ResetStatics();
    }
}
