using System.Diagnostics;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.scenes;
using BallGame.ui.hub;
using BallGame.ui.run;

namespace BallGame.Game.Bench;

/// <summary>Times ticks of an endless run at the top gear (streamed road with its items and movers, the run
/// screen counting), the ball kept shielded so it never dies; then a whole run from the start press, simulated
/// headless, the ball revived on the spot (the offer's video taken) each time it dies until it has run a minute.
/// A first long run warms the pools of the road's pieces and effects and the screen's distance texts; the second
/// is timed.</summary>
public static class EndlessBench
{
    /// <summary>About 130 pieces, so the road has laid nearly every kind of piece once.</summary>
    const int WarmRunTicks = 60 * 60 * 6;

    const int WarmupTicks = 1200;
    const int MeasuredTicks = 3000;
    const int LongestRun = 60 * 60 * 10;
    const int RunningTicks = 60 * 60;

    public static void Run(string folder)
    {
        var world = new World(new WorldOptions { DataFolder = folder, Seed = 1 });
        GameScenes.Start(world);
        for (var i = 0; i < 600 && RunIngDlg2._instance == null; i++)
        {
            world.Tick();
        }
        world.Tick(100);
        AppData.Instance._RteachTimes = 1;

        var ball = Shielded(world);
        world.Tick(WarmRunTicks);
        End(world, ball);
        ball = Shielded(world);
        world.Tick(WarmupTicks);
        var times = TickTimes.Measure(world, MeasuredTicks);
        Console.WriteLine(times.Line("endless") + string.Create(CultureInfo.InvariantCulture,
            $" (speed {ball.playerSpeed:F0}, z {ball.Transform.Position.Z:F0})"));
        Console.WriteLine(times.Worst(8));

        End(world, ball);
        ball = Enter(world);
        var offer = UIControl._instance!.dlgList[(int)DlgId.InSituReviveDlg]!.GetComponent<InSituReviveDlg>()!;
        var watch = Stopwatch.StartNew();
        var (ticks, running, revives) = (0, 0, 0);
        while (running < RunningTicks && ticks < LongestRun)
        {
            UserData._instance!.ReviveTime = 1;
            world.Tick();
            ticks++;
            running += ball.death ? 0 : 1;
            if (offer.GameObject.ActiveInHierarchy)
            {
                offer.mVideoAdBack();
                revives++;
            }
        }
        var ms = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"endless run: {running / 60f:F1} s of running, {revives} revives on the spot, {ticks / 60f:F1} s in all in {ms:F0} ms ({ticks / 60f * 1000f / ms:F0}x real time, {ball.score} M)"));
    }

    /// <summary>A run at the top gear whose ball never dies.</summary>
    static PlayerControl Shielded(World world)
    {
        var ball = Enter(world);
        for (var step = 0; step <= PlayerControl.TopGear; step++)
        {
            ball.GearStep();
        }
        ball.InvincibleTime = -1e9f;
        return ball;
    }

    /// <summary>Ends the run by a death and declines the revive.</summary>
    static void End(World world, PlayerControl ball)
    {
        ball.Death();
        world.Tick(200);
        UserData._instance!.ReviveTime = 0;
    }

    /// <summary>Opens the endless run from the mode button and presses "Tap to start".</summary>
    static PlayerControl Enter(World world)
    {
        var hub = UIControl._instance!;
        var button = hub.dlgList[(int)DlgId.mainDlg]!.GetComponentsInChildren<Button>(includeInactive: true)
            .First(b => b.Name == UIControl.EndlessGameBtn).GameObject;
        hub.onBtnLisenter(button);
        world.Tick();
        RunIngDlg2._instance!.StartPress();
        world.Tick();
        return PlayerControl._instance!;
    }
}
