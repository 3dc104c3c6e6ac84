using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.ui.menus.shop;
using BallGame.ui.run;

namespace BallGame.ui.results;

/// <summary>Builds the ranked race's result below the hub's header: the podium of three places (second left, first
/// in the middle and raised, third right), each with its racer's ball turning on a 3D stage of its own, the place's
/// stake, the avatar in its segment frame, name, speed and reply bubble; under it the settle panel with the place
/// badge, the coin change and the two ways to settle; at the foot the ways out, shown once settled.</summary>
public static class MatchResultDlgLayout
{
    static readonly Vector3 StageOrigin = new(0f, -7000f, 0f);
    static readonly Color Sky = Color.FromHex("#5E8BFF");
    static readonly Color Gold = Color.FromHex("#FFC928");

    /// <summary>Where each place stands, first to third, and how high its block is.</summary>
    static readonly (float X, float Height)[] Columns = { (0f, 190f), (-230f, 140f), (230f, 100f) };
    static readonly Color[] Blocks = ScorePanelLayout.MedalColours;

    /// <summary>The floor the blocks stand on.</summary>
    const float Floor = 20f;
    const int BallPicture = 200;

    public static MatchResultDlg Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(MatchResultDlg), parent);
        root.GameObject.SetActive(false);
        var background = UiBuilder.Fill("Bg", root).GameObject.AddComponent<Image>();
        background.Sprite = SpriteLibrary.GetOrAdd("result_sky", () =>
            SpritePainter.Gradient("result_sky", 16, 256, Color.FromHex("#FFD27A"), Sky));
        var dlg = root.GameObject.AddComponent<MatchResultDlg>();
        Action<GameObject> click = dlg.onBtnLisenter;
        Widgets.Text("Title", root, "Race Result", new Vector2(0, 472), new Vector2(500, 70), 52, Color.White).Bold = true;
        dlg.Mysprite = SpriteLibrary.GetOrAdd("podium_mine", () => SpritePainter.RoundedPanel("podium_mine", 96, 96, 30f, Color.FromHex("#FFF3B0"), Gold, 6f));
        dlg.AIsprite = SpriteLibrary.GetOrAdd("podium_rival", () => SpritePainter.RoundedPanel("podium_rival", 96, 96, 30f, Widgets.Card, Color.FromHex("#9DB6FF"), 6f));

        var stage = PreviewStage.Root("PodiumStage", StageOrigin);
        dlg.stage = stage;
        var light = PreviewStage.Child(stage.Transform, "LightingTransf", Vector3.Zero);
        light.AddComponent<Light>().Intensity = 1.1f;
        dlg.LightingTransf = light.Transform;
        var places = new[] { dlg.First, dlg.Second, dlg.Third };
        for (var i = 0; i < places.Length; i++)
        {
            dlg.podiumBalls.Add(BuildPlace(places[i], i, root, stage.Transform));
        }
        dlg.startCoinPos = UiBuilder.Node("startCoinPos", root, new Vector2(0, Floor + Columns[0].Height), Vector2.Zero);

        BuildSettle(dlg, root, click);
        BuildWaysOut(dlg, root, click);
        return dlg;
    }

    /// <summary>A place: its block with the number and stake, the ball on top filmed from its own corner of the
    /// stage, the reply bubble over it, and the racer's card below the floor.</summary>
    static Transform BuildPlace(PodiumPlace place, int index, Transform root, Transform stage)
    {
        var (x, height) = Columns[index];
        var name = (index + 1).ToString(CultureInfo.InvariantCulture);
        var column = UiBuilder.Node("Place" + name, root, new Vector2(x, 0), new Vector2(220, 0));
        var block = Widgets.Panel("Block", column, new Vector2(0, Floor + height / 2f), new Vector2(200, height), Blocks[index]);
        block.RaycastTarget = false;
        Widgets.Text("Number", block.Transform, name, new Vector2(0, height / 2f - 38), new Vector2(80, 60), 52, Widgets.Ink).Bold = true;
        Widgets.Icon("Coin", block.Transform, "coin", new Vector2(-50, -height / 2f + 28), 38);
        place.coinText = Widgets.Text("Coin", block.Transform, "", new Vector2(18, -height / 2f + 28), new Vector2(120, 40), 28, Widgets.Ink);
        place.coinText.Bold = true;

        // Each ball stands far apart on the stage, so its camera sees it alone.
        var spot = PreviewStage.Child(stage, "Spot" + name, new Vector3(index * 20f, 0f, 0f)).Transform;
        place.material = new Material("Podium" + name, Color.White);
        var ball = PreviewStage.Ball(spot, "Ball", Vector3.Zero, 2f, place.material).Transform;
        var picture = PreviewStage.Film(spot, "Camera", new Vector3(0f, 0.6f, -5f), BallPicture, BallPicture, pitch: 6f);
        var ballSize = index == 0 ? 170f : 150f;
        PreviewStage.View("BallView", column, new Vector2(0, Floor + height + ballSize / 2f - 30f), new Vector2(ballSize), picture);

        var bubble = Widgets.Panel("Reply", column, new Vector2(0, Floor + height + ballSize + 20f), new Vector2(200, 64), Widgets.Card, Widgets.CardEdge);
        bubble.RaycastTarget = false;
        place.reply = bubble.GameObject;
        place.replyText = Widgets.Text("ReplyText", bubble.Transform, "", Vector2.Zero, new Vector2(190, 56), 30, Widgets.Ink);
        place.replyText.Bold = true;
        bubble.GameObject.SetActive(false);

        var card = UiBuilder.Node("Card", column, new Vector2(0, Floor - 95), new Vector2(210, 190));
        place.image = UiBuilder.AddImage(card, null, Color.White, raycastTarget: false);
        place.image.Type = ImageType.Sliced;
        place.frame = Picture("Frame", card, new Vector2(0, 40), 104);
        place.avatar = Picture("Avatar", place.frame.Transform, Vector2.Zero, 72);
        place.nameText = Widgets.Text("Name", card, "", new Vector2(0, -32), new Vector2(200, 60), 22, Widgets.Ink);
        place.nameText.SupportRichText = false;
        place.nameText.BestFit = true;
        place.nameText.MaxSize = 22;
        place.speedText = Widgets.Text("Speed", card, "", new Vector2(0, -74), new Vector2(200, 34), 26, Widgets.Title);
        place.speedText.Bold = true;
        return ball;
    }

    /// <summary>The settle panel: the place badge, the coin change, the score line of a loss and the two ways to
    /// settle each outcome.</summary>
    static void BuildSettle(MatchResultDlg dlg, Transform root, Action<GameObject> click)
    {
        var panel = Widgets.Panel("ResultUI", root, new Vector2(0, -330), new Vector2(640, 290), Widgets.Card, Widgets.CardEdge).Transform;
        dlg.ResultUI = panel.GameObject;
        dlg.rankSprites.AddRange(ScorePanelLayout.Medals());
        dlg.MyRankImage = Picture("MyRankImage", panel, new Vector2(-220, 60), 130);
        Widgets.Icon("Coin", panel, "coin", new Vector2(-70, 80), 60);
        dlg.CoinNumT = Widgets.Text("CoinNumT", panel, "", new Vector2(90, 80), new Vector2(260, 70), 56, Widgets.Title, Alignment.MiddleLeft);
        dlg.CoinNumT.Bold = true;
        dlg.ScoreNumT = Widgets.Text("ScoreNumT", panel, "", new Vector2(60, 20), new Vector2(360, 44), 30, Widgets.Ink, Alignment.MiddleLeft);

        var won = UiBuilder.Node("ButtonSuccess", panel, Vector2.Zero, new Vector2(640, 290));
        dlg.ButtonSuccess = won.GameObject;
        Settle(won, MatchResultDlg.WatchSuccessBtn, new Vector2(-150, -75), Widgets.Video, "x2", "video", click);
        dlg.GetSuccessObj = Settle(won, MatchResultDlg.GetSuccessBtn, new Vector2(150, -75), Widgets.Go, "Take", null, click);

        var lost = UiBuilder.Node("ButtonFailed", panel, Vector2.Zero, new Vector2(640, 290));
        dlg.ButtonFailed = lost.GameObject;
        Settle(lost, MatchResultDlg.WatchFailedBtn, new Vector2(-150, -75), Widgets.Video, "No loss", "video", click);
        dlg.PayFailedObj = Settle(lost, MatchResultDlg.PayFailedBtn, new Vector2(150, -75), Widgets.Title, "Pay", null, click);
        panel.GameObject.SetActive(false);
    }

    static GameObject Settle(Transform parent, string name, Vector2 position, Color face, string caption, string? icon, Action<GameObject> click)
    {
        var button = Widgets.Button(name, parent, position, new Vector2(270, 100), face);
        if (icon != null)
        {
            Widgets.Icon("Icon", button.Transform, icon, new Vector2(-90, 0), 56);
            Widgets.Text("Text", button.Transform, caption, new Vector2(30, 0), new Vector2(190, 90), 38, Color.White).Bold = true;
        }
        else
        {
            Widgets.Caption(button, caption, 40);
        }
        button.OnClick.AddListener(click);
        return button.GameObject;
    }

    /// <summary>The rematch accept button over the freed panel, and the row of ways out: home, a new match and the
    /// rematch invitation.</summary>
    static void BuildWaysOut(MatchResultDlg dlg, Transform root, Action<GameObject> click)
    {
        var accept = Widgets.Button(MatchResultDlg.AcceptBtnName, root, new Vector2(0, -330), new Vector2(360, 130), Widgets.Go);
        dlg.acceptBtn = accept;
        dlg.acceptBtnText = Widgets.Caption(accept, "", 38);
        accept.OnClick.AddListener(click);
        accept.GameObject.SetActive(false);

        var row = UiBuilder.Node("SettledRow", root, new Vector2(0, -520), new Vector2(680, 120));
        dlg.settledRow = row.GameObject;
        var home = Widgets.Button(MatchResultDlg.ReturnBtn, row, new Vector2(-230, 0), new Vector2(200, 110), Widgets.Pill);
        Widgets.Icon("Icon", home.Transform, "home", Vector2.Zero, 64);
        home.OnClick.AddListener(click);
        var restart = Widgets.Button(MatchResultDlg.RestartBtn, row, new Vector2(0, 0), new Vector2(220, 110), Widgets.Title);
        Widgets.Caption(restart, "New match", 34);
        restart.OnClick.AddListener(click);
        var again = Widgets.Button(MatchResultDlg.AgainBtnName, row, new Vector2(235, 0), new Vector2(210, 110), Widgets.Go);
        dlg.AgainBtn = again;
        dlg.againBtnText = Widgets.Caption(again, MatchResultDlg.AgainWord, 34);
        again.OnClick.AddListener(click);
        row.GameObject.SetActive(false);
    }

    static Image Picture(string name, Transform parent, Vector2 position, float size)
    {
        var image = UiBuilder.Node(name, parent, position, new Vector2(size)).GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }
}
