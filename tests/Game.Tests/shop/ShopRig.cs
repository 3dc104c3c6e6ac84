using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.ui;
using BallGame.ui.hub;
using BallGame.ui.menus.shop;

namespace BallGame.Game.Tests.shop;

/// <summary>The real game started headless with the ball shop open, on a day whose sign-in was already claimed.</summary>
public sealed class ShopRig : IDisposable
{
    public ShopRig(Action<GameData>? seed = null)
    {
        Game = new HubRig(seed: store =>
        {
            store.SetString("LastLogIn", "20240514");
            store.SetInt("getReward", 1);
            HubRig.NoIncome(store);
            seed?.Invoke(store);
        });
        Open();
    }

    public HubRig Game { get; }

    public static TypeDlg Shop => TypeDlg._instance!;

    public static SnapPager Pager => Shop.pager!.pager!;

    public static UserData User => UserData._instance!;

    public static GameData Store => GameData._instance;

    public GameObject Root => Game.Dialog(DlgId.typeDlg);

    /// <summary>Shows the shop through the hub and lets its pager settle.</summary>
    public void Open()
    {
        HubRig.Hub.ShowDlg(DlgId.typeDlg);
        Game.TickSeconds(2f);
    }

    public void Close()
    {
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        Game.Tick();
    }

    /// <summary>The entry of a ball, on whatever page.</summary>
    public static TypeBallBtn Entry(int ballId)
        => Shop.LeveList.SelectMany(page => page.GameObject.GetComponentsInChildren<TypeBallBtn>(includeInactive: true))
            .Single(entry => entry.ballID == ballId);

    public void Click(string buttonName) => Game.Click(Root, buttonName);

    /// <summary>Presses a video button whose video is watched to its end or closed early, and lets it answer.</summary>
    public void Watch(string buttonName, bool watched = true)
    {
        Game.AnswerVideo(watched);
        Click(buttonName);
        Game.Tick(3);
    }

    /// <summary>Glides to the entry's page and taps it.</summary>
    public void Tap(int ballId)
    {
        Pager.ShowPage(ScrollRectHelper.BallPage(ballId));
        Game.TickSeconds(2f);
        var tile = Entry(ballId).GameObject.GetComponent<Button>()!;
        var tick = Game.World.Time.FrameCount + 1;
        Game.Input.Click(tick, ScreenMapping.CanvasToScreen(tile.RectTransform.CanvasBounds.Center));
        Game.Tick(2);
    }

    /// <summary>Drags across the pages by a canvas distance (negative to the left) and lets the view settle.</summary>
    public void Drag(float canvasDistance)
    {
        var view = Shop.pager!.GameObject.GetComponent<RectTransform>()!;
        var from = view.CanvasBounds.Center;
        var tick = Game.World.Time.FrameCount + 1;
        Game.Input.Drag(tick, tick + 10, ScreenMapping.CanvasToScreen(from), ScreenMapping.CanvasToScreen(from + new Vector2(canvasDistance, 0)));
        Game.Tick(12);
        Game.TickSeconds(2f);
    }

    public void Dispose() => Game.Dispose();
}
