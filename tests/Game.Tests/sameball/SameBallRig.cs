using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Tests.sameball;

/// <summary>The real game scene with a same-ball level entered from the level chooser, the ball waiting on the run
/// screen for the start press.</summary>
public sealed class SameBallRig : IDisposable
{
    readonly HubRig hub;

    public SameBallRig(Action<GameData>? seed = null) => hub = HubRig.SignedInToday(seed);

    public HubRig Hub => hub;

    public World World => hub.World;

    public int Now => World.Time.FrameCount;

    public static PlayerControl Ball => PlayerControl._instance!;

    public static RunIngDlg2 Screen => RunIngDlg2._instance!;

    public static ChoosePointDlg Chooser => ChoosePointDlg._intance!;

    public void Tick(int count = 1) => hub.Tick(count);

    /// <summary>Opens the same-ball chooser and presses the level's button.</summary>
    public void Enter(int level)
    {
        HubRig.Hub.gameMode = GameMode.SameBallGame;
        HubRig.Hub.ShowDlg(DlgId.ChoosePointDlg);
        Tick();
        Press(level);
    }

    public void Press(int level)
    {
        var button = Chooser.Infos[level].GetComponent<Button>()!;
        hub.Input.Click(Now + 1, ScreenMapping.CanvasToScreen(button.RectTransform.CanvasBounds.Center));
        Tick(2);
    }

    /// <summary>"Tap to start".</summary>
    public void Start()
    {
        hub.Input.Click(Now + 1, new Vector2(360, 700));
        Tick(2);
    }

    /// <summary>Ticks until the condition holds, at most that many ticks; the ticks it took.</summary>
    public int TickUntil(Func<bool> done, int most)
    {
        for (var i = 0; i < most; i++)
        {
            if (done())
            {
                return i;
            }
            Tick();
        }
        return done() ? most : -1;
    }

    public void Dispose() => hub.Dispose();
}
