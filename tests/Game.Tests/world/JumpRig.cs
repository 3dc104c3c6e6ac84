using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;
using BallGame.world.endless;
using BallGame.world.jump;

namespace BallGame.Game.Tests.world;

/// <summary>The real game scene entered into a jump level through the level chooser, with a pilot that steers
/// the ball over the board it flies to.</summary>
public sealed class JumpRig : IDisposable
{
    readonly HubRig hub = HubRig.SignedInToday();

    public World World => hub.World;

    public HubRig Hub => hub;

    public static JumpBallInfo Flight => JumpBallInfo._instance!;

    public static Road Road => Road.Instance!;

    public static RunIngDlg2 Screen => RunIngDlg2._instance!;

    public static PlayerControl Steer => PlayerControl._instance!;

    public void Tick(int count = 1) => hub.Tick(count);

    /// <summary>Opens the chooser of the jump mode and enters the level, as pressing its button does.</summary>
    public void Enter(int level = 0)
    {
        HubRig.Hub.gameMode = GameMode.JumpGame;
        HubRig.Hub.ShowDlg(DlgId.ChoosePointDlg);
        Tick();
        HubRig.User.jumpCheckpointId = level;
        ChoosePointDlg._intance!.GoInJumppoint();
        Tick();
    }

    /// <summary>Enters the level and presses "Tap to start".</summary>
    public void Start(int level = 0)
    {
        Enter(level);
        Screen.StartPress();
        Tick();
    }

    /// <summary>Steers the ball over the surface of the board it flies to (as far as the ball reaches), then ticks.</summary>
    public void Fly(int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            if (Road.jumpPointList.Count > 0 && Flight.endPoint?.GetComponent<JumpObj>() is { tiaoBanObj: { } surface })
            {
                var x = Math.Clamp(surface.Transform.Position.X, -Steer.border, Steer.border);
                Steer.Ball!.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            }
            Tick();
        }
    }

    public void Dispose() => hub.Dispose();
}
