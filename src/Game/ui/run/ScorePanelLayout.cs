using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.ui.run;

/// <summary>Builds the points panel, hidden, for the run screen to hold: the place medal with the finishing and
/// placing lines, the segment's badge, name and stars, the score bar and the way on to the result, named
/// "ToResultBtn" for the run screen's handler. Its clip swells it in over half a second.</summary>
public static class ScorePanelLayout
{
    /// <summary>Gold, silver and bronze.</summary>
    public static readonly Color[] MedalColours = { Color.FromHex("#FFC928"), Color.FromHex("#C9D3DE"), Color.FromHex("#D08A4A") };

    public static ScorePanel Build(Transform parent, Action<GameObject> toResult)
    {
        var root = UiBuilder.Fill("resultUI", parent);
        Widgets.Backdrop(root);
        var panel = root.GameObject.AddComponent<ScorePanel>();
        var card = Widgets.Panel("Card", root, Vector2.Zero, new Vector2(620, 720), Widgets.Card, Widgets.CardEdge).Transform;
        panel.rankSprites.AddRange(Medals());
        panel.myRankImage = Picture("myRankImage", card, new Vector2(-190, 250), 140);
        panel.isFnishText = Widgets.Text("isFnishText", card, "", new Vector2(70, 280), new Vector2(380, 50), 32, Widgets.Title);
        panel.isFnishText.Bold = true;
        panel.myRewardText = Widgets.Text("myRewardText", card, "", new Vector2(70, 220), new Vector2(380, 50), 32, Widgets.Ink);
        panel.myRewardText.Bold = true;
        panel.myLevelImage = Picture("myLevelImage", card, new Vector2(0, 40), 180);
        panel.myLevelText = Widgets.Text("myLevelText", card, "", new Vector2(0, -80), new Vector2(400, 54), 40, Widgets.Title);
        panel.myLevelText.Bold = true;
        for (var i = 0; i < 3; i++)
        {
            // A faint slot under each star, so the stars still to win show too.
            Widgets.Icon("StarSlot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), card, "star",
                new Vector2((i - 1) * 60, -140), 52, new Color(0f, 0f, 0f, 0.15f));
            panel.starList.Add(Widgets.Icon("Star" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), card, "star",
                new Vector2((i - 1) * 60, -140), 52).GameObject);
        }
        panel.myScoreSlider = ReadyDlgLayout.ScoreBar("myScoreSlider", card, new Vector2(0, -200), new Vector2(400, 30));
        panel.myScoreText = Widgets.Text("myScoreText", panel.myScoreSlider.Transform, "", Vector2.Zero, new Vector2(400, 30), 24, Widgets.Ink);
        panel.myScoreText.Bold = true;
        var next = Widgets.Button(RunDlg.ToResultBtn, card, new Vector2(0, -285), new Vector2(300, 100), Widgets.Go);
        Widgets.Caption(next, "Result", 40);
        next.OnClick.AddListener(toResult);
        panel.toResult = next.GameObject;

        panel.resultUI = root.GameObject.AddComponent<Animation>();
        panel.resultUI.AddClip(AnimationClip.Build(ScorePanel.ResultClip, 0.5f).Scale("Card", (0f, 0f), (0.35f, 1.08f), (0.5f, 1f)));
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>The medals of places 1 to 3, as the race's finish panel, points panel and result show them.</summary>
    public static IEnumerable<Sprite> Medals()
    {
        for (var place = 0; place < MedalColours.Length; place++)
        {
            var index = place;
            var key = "race_medal_" + (place + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return SpriteLibrary.GetOrAdd(key, () => Medal(key, index));
        }
    }

    /// <summary>The place's figure, stroke by stroke, on the medal's face.</summary>
    static readonly Vector2[][] Figures =
    {
        [new(0.43f, 0.49f), new(0.53f, 0.41f), new(0.53f, 0.75f)],
        [new(0.41f, 0.48f), new(0.45f, 0.42f), new(0.53f, 0.40f), new(0.59f, 0.45f), new(0.58f, 0.53f), new(0.42f, 0.74f), new(0.61f, 0.74f)],
        [new(0.42f, 0.42f), new(0.59f, 0.42f), new(0.50f, 0.54f), new(0.57f, 0.57f), new(0.60f, 0.64f), new(0.56f, 0.72f), new(0.47f, 0.75f), new(0.40f, 0.70f)],
    };

    /// <summary>A medal on its ribbon: a disc of the place's metal with its figure.</summary>
    static Sprite Medal(string key, int place)
    {
        var metal = MedalColours[place];
        return PaintCanvas.SpriteLater(key, 128, 128, 128, canvas =>
        {
            var ribbon = Color.FromHex("#3D7BFF");
            canvas.Fill(Shape.Polygon(new(0.28f, 0f), new(0.44f, 0f), new(0.56f, 0.3f), new(0.42f, 0.34f)), ribbon);
            canvas.Fill(Shape.Polygon(new(0.56f, 0f), new(0.72f, 0f), new(0.58f, 0.34f), new(0.44f, 0.3f)), Color.Lerp(ribbon, Color.Black, 0.2f));
            var centre = new Vector2(0.5f, 0.58f);
            canvas.Fill(Shape.Circle(centre, 0.38f), Color.Lerp(metal, Color.Black, 0.35f));
            canvas.Fill(Shape.Circle(centre, 0.34f), Paint.Radial(new Vector2(0.4f, 0.45f), 0.45f, Color.Lerp(metal, Color.White, 0.45f), metal));
            canvas.Fill(Shape.Ring(centre, 0.28f, 0.02f), Color.Lerp(metal, Color.Black, 0.2f));
            canvas.Fill(Shape.Polyline(0.07f, Figures[place]), Color.Lerp(metal, Color.Black, 0.55f));
        });
    }

    static Image Picture(string name, Transform parent, Vector2 position, float size)
    {
        var image = UiBuilder.Node(name, parent, position, new Vector2(size)).GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }
}
