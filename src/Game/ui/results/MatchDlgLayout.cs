/*
 * Creates the object tree of the match-making screen once and hands its changing parts to a
 * MatchDlg through that dialog's public fields. Build makes an inactive root, then the 3D stage,
 * whose three render textures go into the cards built after it. Nothing here picks an opponent or
 * runs the search: MatchDlg fills labels, pictures and ball textures when it is enabled, and its
 * routines swap placeholders for faces. MatchDlg mostly skips a null field silently, so a part
 * left unassigned here simply stays blank or never switches.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.ui.menus.shop;
using BallGame.world;

namespace BallGame.ui.results;

/// <summary>Builds the match-making below the hub's header: the search count (or the found banner), the stakes, the
/// player's card, and the two opponent cards, each a searching placeholder until its opponent shows. The three balls
/// turn on a 3D stage of their own, filmed into the cards.</summary>
public static class MatchDlgLayout
{
    /// <summary>
    /// Balls, cameras and the light are children of the stage, so their positions further down are
    /// offsets from this point.
    /// </summary>
    static readonly Vector3 StageOrigin = new(0f, -11000f, 0f);
    static readonly Color Gold = Color.FromHex("#FFC928");
    static readonly Color Loss = Color.FromHex("#E53935");
    /// <summary>
    /// Indexed by opponent slot: the first card is edged green, the second red.
    /// </summary>
    static readonly Color[] RivalColours = { Color.FromHex("#3DDC84"), Color.FromHex("#FF5A5F") };

    /// <summary>The previews' balls stand this far apart on the stage, so each camera films only its own.</summary>
    const float BallSpacing = 20f;
    /// <summary>
    /// Square, like the 180 and 150 unit views that show the pictures, so the balls are not
    /// stretched.
    /// </summary>
    const int PicturePixels = 256;

    /// <summary>
    /// Needs World.Current to be set, because the stage takes the player's ball material from it.
    /// The returned dialog is still inactive.
    /// </summary>
    public static MatchDlg Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(MatchDlg), parent);
        // Switched off before MatchDlg is added: its OnEnable draws opponents and starts the
        // search, which must wait until the fields are filled and the screen is shown.
        root.GameObject.SetActive(false);
        var background = UiBuilder.Fill("Bg", root).GameObject.AddComponent<Image>();
        background.Sprite = SpriteLibrary.GetOrAdd("ready_sky", () =>
            SpritePainter.Gradient("ready_sky", 16, 256, Color.FromHex("#9FD3FF"), Color.FromHex("#5E8BFF")));
        var dlg = root.GameObject.AddComponent<MatchDlg>();
        // Comes before the cards because they take its pictures: 0 is the player, 1 and 2 the
        // opponents.
        var pictures = BuildStage(dlg);

        BuildCount(dlg, root);
        BuildStakes(dlg, root);
        BuildPlayer(dlg, root, pictures[0]);
        Widgets.Text("VS", root, "VS", new Vector2(0, -10), new Vector2(200, 80), 64, Gold).Bold = true;
        BuildOpponent(dlg, root, 0, pictures[1]);
        BuildOpponent(dlg, root, 1, pictures[2]);
        return dlg;
    }

    /// <summary>The stage: the player's ball in the player's own skin and one ball for each opponent, each filmed
    /// by its camera; returns the three pictures.</summary>
    static RenderTexture[] BuildStage(MatchDlg dlg)
    {
        // The stage is not a child of the dialog's root, so hiding the screen does not hide it;
        // MatchDlg switches it through previewStage.
        var stage = PreviewStage.Root("MatchStage", StageOrigin);
        dlg.previewStage = stage;
        var light = PreviewStage.Child(stage.Transform, "LightingTransf", Vector3.Zero);
        light.AddComponent<Light>().Intensity = 1.1f;
        dlg.LightingTransf = light.Transform;
        // Each opponent has its own material instance, since MatchDlg sets the drawn ball's
        // texture on it. The same instance must be on the stage ball, or the card would not
        // change.
        dlg.AI1ball = new Material("MatchAI1Ball", Color.White);
        dlg.AI2ball = new Material("MatchAI2Ball", Color.White);
        // The player's ball material by name: the scene is built before the player state wakes.
        var skins = new[] { World.Current.Effects.Materials.Get(FoundationObjects.PlayerBallMaterial), dlg.AI1ball, dlg.AI2ball };
        var pictures = new RenderTexture[skins.Length];
        for (var i = 0; i < skins.Length; i++)
        {
            // Gives -20, 0 and 20 for the three balls; the camera below uses the same x, so each
            // ball is centred in its picture.
            var x = (i - 1) * BallSpacing;
            var ball = PreviewStage.Ball(stage.Transform, "Ball" + i, new Vector3(x, 0f, 0f), 2f, skins[i]);
            ball.GameObject.AddComponent<DianchiRotate>();
            // The camera is 0.6 up and 5 back; tilted 6 degrees, its line of sight drops about
            // 0.53 on the way and passes just above the ball's centre.
            pictures[i] = PreviewStage.Film(stage.Transform, "Camera" + i, new Vector3(x, 0.6f, -5f), PicturePixels, PicturePixels, pitch: 6f);
        }
        return pictures;
    }

    /// <summary>
    /// The count and the found banner share one position and size, so only one may be active at a
    /// time; MatchDlg swaps them when the match is found.
    /// </summary>
    static void BuildCount(MatchDlg dlg, Transform root)
    {
        var count = Widgets.Panel("MatchTimeShow", root, new Vector2(0, 420), new Vector2(600, 100), Widgets.Pill).Transform;
        dlg.MatchTimeShow = count.GameObject;
        // Spans -285 to 175 in the panel, which leaves the dial its place from 180 to 270.
        Widgets.Text("Searching", count, "Searching for opponents...", new Vector2(-55, 0), new Vector2(460, 80), 34, Color.White).Bold = true;
        var dial = Widgets.Panel("Dial", count, new Vector2(225, 0), new Vector2(90, 90), Gold);
        dial.RaycastTarget = false;
        // Sized for a single digit: MatchDlg writes 0 to 9 here and its longest search is 9
        // seconds.
        dlg.NumText = Widgets.Text("NumText", dial.Transform, "0", Vector2.Zero, new Vector2(90, 90), 60, Widgets.Ink);
        dlg.NumText.Bold = true;

        var found = Widgets.Panel("MatchSucess", root, new Vector2(0, 420), new Vector2(600, 100), Gold, Widgets.CardEdge);
        found.RaycastTarget = false;
        dlg.MatchSucess = found.GameObject;
        Widgets.Text("Text", found.Transform, "Match found!", Vector2.Zero, new Vector2(560, 90), 52, Widgets.Ink).Bold = true;
        found.GameObject.SetActive(false);
    }

    /// <summary>The entry stake and what each place wins or pays.</summary>
    static void BuildStakes(MatchDlg dlg, Transform root)
    {
        var stakes = Widgets.Panel("Stakes", root, new Vector2(0, 295), new Vector2(660, 120), Widgets.Card, Widgets.CardEdge).Transform;
        // The amounts start empty; MatchDlg writes them from RaceStakes each time it is enabled.
        dlg.UseCoin = Stake(stakes, "Entry", -240, Widgets.Ink);
        dlg._FirstCoin = Stake(stakes, "1st", -75, Widgets.Go);
        dlg._SecondCoin = Stake(stakes, "2nd", 80, Loss);
        dlg._ThirdCoin = Stake(stakes, "3rd", 235, Loss);
    }

    /// <summary>
    /// Makes one column centred on x, a fixed title above an amount, and returns only the amount
    /// for the dialog to fill.
    /// </summary>
    static Label Stake(Transform stakes, string title, float x, Color colour)
    {
        Widgets.Text(title + "Title", stakes, title, new Vector2(x, 28), new Vector2(150, 44), 30, Widgets.Title).Bold = true;
        var amount = Widgets.Text(title + "Coin", stakes, "", new Vector2(x, -24), new Vector2(160, 44), 28, colour);
        amount.Bold = true;
        // A long amount shrinks to its box, and the maximum keeps a short one from growing past
        // 28.
        amount.BestFit = true;
        amount.MaxSize = 28;
        return amount;
    }

    /// <summary>
    /// The avatar is a child of the frame and smaller (112 in 160), so it moves with the frame and
    /// leaves its rim visible.
    /// </summary>
    static void BuildPlayer(MatchDlg dlg, Transform root, RenderTexture picture)
    {
        var card = Widgets.Panel("PlayerCard", root, new Vector2(0, 125), new Vector2(640, 190), Widgets.Card, Gold).Transform;
        dlg.PlayerKuang = Picture("PlayerKuang", card, new Vector2(-220, 0), 160);
        dlg.PlayerTouxiang = Picture("PlayerTouxiang", dlg.PlayerKuang.Transform, Vector2.Zero, 112);
        Widgets.Text("You", card, "You", new Vector2(10, 38), new Vector2(260, 44), 30, Widgets.Title, Alignment.MiddleLeft).Bold = true;
        dlg.PlayerName = Name("PlayerName", card, new Vector2(10, -14), new Vector2(260, 50), Alignment.MiddleLeft);
        PreviewStage.View("PlayerBall", card, new Vector2(225, 0), new Vector2(180, 180), picture);
    }

    /// <summary>An opponent's card: the revealed face (frame, avatar, name, ball) over the searching placeholder.</summary>
    static void BuildOpponent(MatchDlg dlg, Transform root, int slot, RenderTexture picture)
    {
        // Slot 0 becomes "1", so object names match the dialog's AI1 and AI2 fields.
        var number = (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Centres at -165 and 165 with a width of 310 leave a gap of 20 and line up with the 640
        // wide player's card.
        var card = Widgets.Panel("AI" + number + "Card", root, new Vector2(slot == 0 ? -165 : 165, -265), new Vector2(310, 380),
            Widgets.Card, RivalColours[slot]).Transform;

        var waiting = UiBuilder.Node("LoadAI" + number, card, Vector2.Zero, new Vector2(310, 380));
        var unknown = Widgets.Panel("Unknown", waiting, new Vector2(0, 60), new Vector2(150, 150), new Color(0.75f, 0.78f, 0.86f));
        unknown.RaycastTarget = false;
        Widgets.Text("Mark", unknown.Transform, "?", Vector2.Zero, new Vector2(150, 150), 110, Color.White).Bold = true;
        Widgets.Text("Text", waiting, "Searching...", new Vector2(0, -80), new Vector2(280, 50), 32, Widgets.Ink).Bold = true;

        // Same place and size as the placeholder, so a reveal only switches one off and the other
        // on.
        var face = UiBuilder.Node("AIInfo" + number, card, Vector2.Zero, new Vector2(310, 380));
        var frame = Picture("AI" + number + "Kuang", face, new Vector2(0, 105), 150);
        var avatar = Picture("AI" + number + "Touxiang", frame.Transform, Vector2.Zero, 104);
        var name = Name("AI" + number + "Name", face, new Vector2(0, 5), new Vector2(290, 50), Alignment.MiddleCenter);
        PreviewStage.View("AI" + number + "Ball", face, new Vector2(0, -100), new Vector2(150, 150), picture);
        face.GameObject.SetActive(false);

        // The slot decides the reveal order: MatchDlg never shows the AI1 set later than the AI2
        // set, which appears when the match is found.
        if (slot == 0)
        {
            (dlg.LoadAI1, dlg.AIInfo1, dlg.AI1Kuang, dlg.AI1Touxiang, dlg.AI1Name) = (waiting.GameObject, face.GameObject, frame, avatar, name);
        }
        else
        {
            (dlg.LoadAI2, dlg.AIInfo2, dlg.AI2Kuang, dlg.AI2Touxiang, dlg.AI2Name) = (waiting.GameObject, face.GameObject, frame, avatar, name);
        }
    }

    /// <summary>A name as a player or the bot table wrote it: no markup, shrunk to fit.</summary>
    static Label Name(string name, Transform parent, Vector2 position, Vector2 size, Alignment alignment)
    {
        var label = Widgets.Text(name, parent, "", position, size, 34, Widgets.Ink, alignment);
        label.Bold = true;
        // A nickname such as "<b>Max</b>" is shown as typed instead of turning bold.
        label.SupportRichText = false;
        label.BestFit = true;
        label.MaxSize = 34;
        return label;
    }

    /// <summary>
    /// Makes a square image with no sprite yet; it ignores touches, so it cannot block what lies
    /// beneath.
    /// </summary>
    static Image Picture(string name, Transform parent, Vector2 position, float size)
    {
        var image = UiBuilder.Node(name, parent, position, new Vector2(size)).GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }
}
