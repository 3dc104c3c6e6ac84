using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.run;

namespace BallGame.Game.Tests.racers;

/// <summary>A ranked race in the real game scene: the race track laid, the race screen shown and the lane ball and
/// both AI racers started as the start countdown starts them.</summary>
public sealed class RaceRig : IDisposable
{
    /// <summary>A respawned lane ball waits this long for its countdown; the rig lets it go after that.</summary>
    const int RespawnTicks = 240;

    readonly LaneRig lane;
    int downFor;

    /// <summary><paramref name="worldSeed"/> seeds the world's random source, and with it the track and the rivals'
    /// decisions.</summary>
    public RaceRig(int worldSeed = 1) => lane = new LaneRig(worldSeed);

    public World World => lane.World;

    public static UIControl Hub => LaneRig.Hub;

    public static AIPlayer Racer(int index) => Hub.AIPlayers[index];

    public static RunDlg Screen => RunDlg._instance!;

    public void Start()
    {
        lane.Lay(GameMode.WarMode);
        Hub.isStart = false;
        Hub.ShowDlg(DlgId.runDlg);
        if (Screen.teachUI is { ActiveSelf: true } explainer)
        {
            Screen.onBtnLisenter(explainer.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == RunDlg.CloseBtn).GameObject);
        }
        lane.Tick();
        lane.Start();
    }

    /// <summary>Ticks the race; a lane ball left standing at a respawn point is let go as its countdown would.</summary>
    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            lane.Tick();
            var ball = LaneRig.Ball;
            downFor = ball.des && ball.daojishi is { ActiveSelf: true } && !ball.isMyEnd ? downFor + 1 : 0;
            if (downFor > RespawnTicks)
            {
                ball.daojishi!.SetActive(false);
                ball.des = false;
                downFor = 0;
            }
        }
    }

    /// <summary>Ticks until the race has ended (the end countdown cleared the game flag), at most a few minutes.</summary>
    public int RunToEnd()
    {
        var ticks = 0;
        while ((Hub.isGame || !Hub.isEnd) && ticks < 60 * 300)
        {
            Tick();
            ticks++;
        }
        return ticks;
    }

    public void Click(GameObject root, string buttonName) => lane.Click(root, buttonName);

    public void Dispose() => lane.Dispose();
}
