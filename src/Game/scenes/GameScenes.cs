using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.effects;
using BallGame.foundation.loading;
using BallGame.merge;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.run;

namespace BallGame.scenes;

/// <summary>The game's two scenes: the loading scene, which the game starts in, and the game scene "Game5".</summary>
public static class GameScenes
{
    public const string LoadingScene = "Loading";

    /// <summary>Registers both scenes on a fresh world and opens the loading scene.</summary>
    public static void Start(World world)
    {
        world.MakeCurrent();
        world.Scenes.Register(LoadingScene, () => LoadingScreen.Build(world));
        world.Scenes.Register(Loading.GameScene, () => BuildGame(world));
        world.Scenes.LoadScene(LoadingScene);
    }

    static void BuildGame(World world)
    {
        FoundationObjects.Build();
        var look = WorldObjects.Build();
        var ball = PlayerRig.Build();
        var steer = PlayerControlRig.Build(ball);
        // The scene wakes once it is built, so the look is handed its two rigs here.
        (look.player, look.player2) = (ball.GameObject, steer.GameObject);
        ShowBallInfoLayout.Build();
        var mergePage = MergeDlgLayout.Build();
        ShowFPS.BuildWhenAsked(world);
        var hub = HubScreens.Build(world, mergePage, ball);
        for (var i = 0; i < AIRig.Count; i++)
        {
            hub.AIPlayers.Add(AIRig.Build(i));
        }
        if (hub.dlgList[(int)DlgId.runDlg]?.GetComponent<RunDlg>() is { } race)
        {
            RunDlgLayout.BindInsets(race, hub.AIPlayers);
        }
        PlatformObjects.Build(world, hub);
    }
}
