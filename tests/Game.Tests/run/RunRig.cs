using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.Game.Tests.run;

/// <summary>The real game scene, opened on a level run the way the game opens one: the mode menu shows (it sets the
/// start flag), the level's track is laid and the run screen shows.</summary>
public sealed class RunRig : IDisposable
{
    /// <summary>Ticks the 3-2-1-GO takes, and a little more.</summary>
    public static readonly int CountdownTicks = (int)MathF.Ceiling(CountdownLayout.ClipLength * 60f) + 3;

    public RunRig(Action<GameData>? seed = null) => Hub = HubRig.SignedInToday(seed);

    public HubRig Hub { get; }

    public static UIControl Control => HubRig.Hub;

    public static Player Ball => Player._instance!;

    public CheckpointRunDlg Screen => Hub.Dialog(DlgId.checkpointRunDlg).GetComponent<CheckpointRunDlg>()!;

    public GameObject Countdown => Ball.daojishi!;

    public void Tick(int count = 1) => Hub.Tick(count);

    /// <summary>The tutorial, by the teaching veil's button.</summary>
    public void StartTutorial()
    {
        Control.ShowDlg(DlgId.mainDlg);
        Tick();
        Control.onBtnLisenter(HubRig.Find(Hub.Dialog(DlgId.mainDlg), UIControl.StartTeachBtn));
        Tick();
    }

    /// <summary>A timed level, as the level chooser opens it.</summary>
    public void OpenLevel(int level)
    {
        GameData._instance.SetInt("currentPointID", level);
        Control.ShowDlg(DlgId.mainDlg);
        Tick();
        var road = RoadControl._instance!;
        road.DesObjAll();
        Control.Init();
        road.CreateStart();
        road.CreateCheckpoint();
        road.CreateEnd();
        Control.ShowDlg(DlgId.checkpointRunDlg);
        Tick();
    }

    public void Press(string name) => Screen.onBtnLisenter(HubRig.Find(Screen.GameObject, name));

    public void Dispose() => Hub.Dispose();
}
