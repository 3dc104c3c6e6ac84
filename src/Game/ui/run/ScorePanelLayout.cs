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
    static readonly Color[] Medals = { Color.FromHex("#FFC928"), Color.FromHex("#C9D3DE"), Color.FromHex("#D08A4A") };

    public static ScorePanel Build(Transform parent, Action<GameObject> toResult)
    {
        var root = UiBuilder.Fill("resultUI", parent);
        Widgets.Backdrop(root);
        var panel = root.GameObject.AddComponent<ScorePanel>();
        var card = Widgets.Panel("Card", root, Vector2.Zero, new Vector2(620, 720), Widgets.Card, Widgets.CardEdge).Transform;
        for (var place = 0; place < Medals.Length; place++)
        {
            var colour = Medals[place];
            var key = "race_medal_" + place.ToString(System.Globalization.CultureInfo.InvariantCulture);
            panel.rankSprites.Add(SpriteLibrary.GetOrAdd(key, () => SpritePainter.Circle(key, 160, colour)));
        }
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

    static Image Picture(string name, Transform parent, Vector2 position, float size)
    {
        var image = UiBuilder.Node(name, parent, position, new Vector2(size)).GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }
}
