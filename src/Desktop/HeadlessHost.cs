using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop;

/// <summary>Runs the world without a window or audio device, tick after tick as fast as the CPU allows, until the
/// tick limit or until the game asks to exit; then quits the world (quit callbacks, saving) as closing the window
/// does. The game's logic, store and log are the window's.</summary>
public static class HeadlessHost
{
    /// <summary>Runs the ticks and returns how many ran; <paramref name="beforeQuit"/>, when given, sees the world
    /// after the last tick.</summary>
    public static int Run(World world, int maxTicks, DesktopSdk? sdk, Action? beforeQuit = null)
    {
        var ticks = 0;
        while (ticks < maxTicks && sdk?.ExitRequested != true)
        {
            world.Tick();
            ticks++;
        }
        beforeQuit?.Invoke();
        world.Quit();
        return ticks;
    }
}
