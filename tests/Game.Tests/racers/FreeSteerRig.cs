using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.run;

namespace BallGame.Game.Tests.racers;

/// <summary>The real game scene entered into the endless run by its mode button, with the free-steer ball and its
/// run screen.</summary>
public sealed class FreeSteerRig : IDisposable
{
    readonly HubRig hub = HubRig.SignedInToday(store => store.SetInt("_RteachTimes", 1));

    public World World => hub.World;

    public ScriptedInput Input => hub.Input;

    public ScriptedSdk Sdk => hub.Sdk;

    public HubRig Hub => hub;

    public static PlayerControl Ball => PlayerControl._instance!;

    public static RunIngDlg2 Screen => RunIngDlg2._instance!;

    public static Transform Steered => Ball.Ball!.Transform;

    public int Now => World.Time.FrameCount;

    public void Tick(int count = 1) => hub.Tick(count);

    /// <summary>Opens the endless run from the mode menu; the ball waits for the start press.</summary>
    public void Enter()
    {
        AppData.Instance._RteachTimes = 1;
        HubRig.Hub.onBtnLisenter(HubRig.Find(hub.Dialog(DlgId.mainDlg), UIControl.EndlessGameBtn));
        Tick();
    }

    /// <summary>Opens the endless run and presses "Tap to start".</summary>
    public void Run()
    {
        Enter();
        Input.Click(Now + 1, new Vector2(360, 700));
        Tick(2);
    }

    /// <summary>An endless run going at the first gear's top speed.</summary>
    public static FreeSteerRig Running()
    {
        var rig = new FreeSteerRig();
        rig.Run();
        rig.Tick(100);
        return rig;
    }

    /// <summary>A drag of one finger by <paramref name="dx"/> screen pixels over one tick.</summary>
    public void Drag(float dx)
    {
        var from = new Vector2(360, 900);
        Input.PressAt(Now + 1, from).MoveTo(Now + 2, from + new Vector2(dx, 0)).ReleaseAt(Now + 3);
        Tick(3);
    }

    public void Dispose() => hub.Dispose();
}
