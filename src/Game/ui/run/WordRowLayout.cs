using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.world.word;

namespace BallGame.ui.run;

/// <summary>Builds the word row of the free-road run screen: the word bar under the counters (its cell template
/// with a dim letter on a dark slot), the task banner naming the word, and the flying letters' pool at the middle
/// of the screen, its units screen pixels, with the curve's control point off to the left.</summary>
public static class WordRowLayout
{
    public const float CellSize = 76f;

    /// <summary>Letters still to take show faintly; a letter flown in covers its cell in full colour.</summary>
    public static readonly Color Missing = new(1f, 1f, 1f, 0.3f);
    public static readonly Color Taken = new(0.62f, 1f, 0.55f);

    static readonly Color Slot = new(0.05f, 0.1f, 0.28f, 0.7f);

    public static void Build(RunIngDlg2 dlg, Transform root)
    {
        var panels = dlg.RunIngCheckpointInfo;
        var bar = UiBuilder.Node("wordInfo", root, new Vector2(0, 392), new Vector2(700, 96));
        var parent = UiBuilder.Node("wordsParent", bar, Vector2.Zero, Vector2.Zero);
        panels.wordsParent = parent;
        panels.wordInfo = bar.GameObject;
        bar.GameObject.SetActive(false);

        var templates = UiBuilder.Node("templates", root, Vector2.Zero, Vector2.Zero);
        templates.GameObject.SetActive(false);
        var cell = Widgets.Panel("wordItem", templates, Vector2.Zero, new Vector2(CellSize, CellSize), Slot);
        cell.RaycastTarget = false;
        var item = cell.GameObject.AddComponent<WordItem>();
        (item.Img, item.i_Obj) = Letter(cell.Transform, CellSize, Missing);
        panels.wordItem = cell.GameObject;

        BuildBanner(dlg);
        BuildFlight(root, templates);
    }

    /// <summary>The word's banner beside the endless one, faded by the same clip.</summary>
    static void BuildBanner(RunIngDlg2 dlg)
    {
        if (dlg.Passtips == null)
        {
            return;
        }
        var banner = Widgets.Panel("renwu_word", dlg.Passtips.Transform, Vector2.Zero, new Vector2(620, 110), Widgets.Card, Widgets.CardEdge);
        banner.RaycastTarget = false;
        Widgets.Text("Task", banner.Transform, "Collect the letters of", new Vector2(0, 26), new Vector2(580, 44), 30, Widgets.Ink);
        var word = Widgets.Text("renwu_wordT", banner.Transform, "", new Vector2(0, -18), new Vector2(580, 60), 50, Widgets.Title);
        word.Bold = true;
        dlg.renwu_word = banner.GameObject;
        dlg.renwu_wordT = word;
        banner.GameObject.SetActive(false);
    }

    static void BuildFlight(Transform root, Transform templates)
    {
        var node = UiBuilder.Node(nameof(WordAnimPool), root, Vector2.Zero, Vector2.Zero);
        node.LocalScale = new Vector3(UiSystem.CanvasWidth / Screen.Width, UiSystem.CanvasHeight / Screen.Height, 1f);
        var pool = node.GameObject.AddComponent<WordAnimPool>();
        pool.topPoint = UiBuilder.Node("topPoint", root, new Vector2(-250, 120), Vector2.Zero);

        // Sized in the pool's screen pixels, so it lands the size of a cell.
        var size = CellSize * Screen.Width / UiSystem.CanvasWidth;
        var letter = UiBuilder.Node("wordsMove", templates, Vector2.Zero, new Vector2(size, size));
        var move = letter.GameObject.AddComponent<WordsMove>();
        (move.Img, move.i_Obj) = Letter(letter, size, Taken);
        var pulse = letter.GameObject.AddComponent<Animation>();
        pulse.AddClip(AnimationClip.Build(WordsMove.ArriveClip, 0.3f).Scale("", (0f, 1f), (0.12f, 1.35f), (0.3f, 1f)));
        move.Anin = pulse;
        pool.wordsMove = letter.GameObject;
    }

    /// <summary>A letter's two looks in a square: the sprite, and the narrow bar of "I".</summary>
    static (Image, GameObject) Letter(Transform parent, float size, Color tint)
    {
        var image = UiBuilder.AddImage(UiBuilder.Node("Img", parent, Vector2.Zero, new Vector2(size, size) * 0.9f), null, tint, raycastTarget: false);
        var bar = UiBuilder.AddImage(UiBuilder.Node("i_Obj", parent, Vector2.Zero, new Vector2(size * 0.3f, size * 0.9f)), LetterSprites.Bar(), tint,
            raycastTarget: false);
        bar.GameObject.SetActive(false);
        return (image, bar.GameObject);
    }
}
