using BallGame.Engine;
using BallGame.foundation;
using BallGame.merge;
using BallGame.racers;
using BallGame.scenes;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Bench;

/// <summary>Times the ticks that save in word levels: each of the first levels entered as the chooser does, its
/// ball shielded so it runs on through the letters and the end, 90 s a level; the whole tick is timed, with the
/// store written on another thread as the game writes it.</summary>
public static class WordSaveBench
{
    const int Levels = 5;
    const int TicksPerLevel = 60 * 90;

    public static void Run(string folder)
    {
        var world = new World(new WorldOptions { DataFolder = folder, SaveInBackground = true });
        GameScenes.Start(world);
        for (var i = 0; i < 400 && MergeDlg._instance == null; i++)
        {
            world.Tick();
        }
        GameData._instance.SetInt("GameTimes", 2);
        world.Tick(60);
        using var ticks = new TickTimes(world);
        var hub = UIControl._instance!;
        for (var level = 0; level < Levels; level++)
        {
            foreach (var tip in hub.tipsList)
            {
                tip?.SetActive(false);
            }
            UserData._instance!.wordGameCheckPointId = level;
            hub.gameMode = GameMode.WordGame;
            hub.ShowDlg(DlgId.ChoosePointDlg);
            world.Tick();
            ChoosePointDlg._intance!.GoInWordgamepoint();
            world.Tick();
            RunIngDlg2._instance!.StartPress();
            var ball = PlayerControl._instance!;
            for (var i = 0; i < TicksPerLevel; i++)
            {
                ball.InvincibleTime = -1e9f;
                ticks.Tick();
            }
            hub.ShowDlg(DlgId.mainDlg);
            world.Tick(60);
        }
        world.Quit();
        Console.WriteLine(ticks.SaveLine($"word level save tick ({Levels} levels)"));
        Console.WriteLine(ticks.Line($"word ({Levels} levels)"));
        Console.WriteLine(ticks.Worst(8));
    }
}
