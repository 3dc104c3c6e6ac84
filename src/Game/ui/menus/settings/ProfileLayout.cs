using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.menus.settings;

/// <summary>The parts both profile screens are built of: the avatar and nickname shown, the nickname field with its
/// send button, the avatar grid (five a row, each with its check mark) and the message panel.</summary>
public static class ProfileLayout
{
    public const float Cell = 100f;
    public const float Step = 116f;

    static readonly Color Field = new(0.92f, 0.93f, 0.97f);

    /// <summary>The avatar at the left, the nickname beside it, and below the name the field and its button.</summary>
    public static void Profile(ProfileScreen screen, Transform panel, float y, Action<GameObject> onButton)
    {
        var frame = Widgets.Panel("AvatarFrame", panel, new Vector2(-230, y - 30), new Vector2(136, 136), Color.White, Widgets.CardEdge);
        frame.RaycastTarget = false;
        screen.touxiang = UiBuilder.Node("touxiang", frame.Transform, Vector2.Zero, new Vector2(116, 116)).GameObject.AddComponent<Image>();
        screen.touxiang.RaycastTarget = false;
        screen.playerID = Widgets.Text("playerID", panel, "", new Vector2(70, y + 5), new Vector2(380, 50), 36, Widgets.Ink, Alignment.MiddleLeft);
        screen.playerID.Bold = true;
        screen.playerID.SupportRichText = false;
        screen.InputField = Input("InputField", panel, new Vector2(10, y - 62), new Vector2(260, 64), "New nickname", InputLineType.SingleLine, 32);
        var send = Widgets.Button(SetDlgLayout.UploadNameBtn, panel, new Vector2(215, y - 62), new Vector2(130, 64), Widgets.Go);
        Widgets.Caption(send, "Change", 30);
        send.OnClick.AddListener(onButton);
    }

    /// <summary>The avatar grid from its first cell's centre, five a row.</summary>
    public static void Avatars(ProfileScreen screen, Transform panel, Vector2 first, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var index = i;
            var position = first + new Vector2(i % 5 * Step, -(i / 5) * Step);
            var cell = Widgets.Button("Touxiang" + i.ToString(CultureInfo.InvariantCulture), panel, position, new Vector2(Cell), Color.White);
            var face = UiBuilder.Node("Face", cell.Transform, Vector2.Zero, new Vector2(Cell - 12)).GameObject.AddComponent<Image>();
            face.RaycastTarget = false;
            screen.avatarFaces.Add(face);
            var mark = Widgets.Panel("checkImage", cell.Transform, new Vector2(34, -34), new Vector2(40, 40), Widgets.Go, Color.White);
            mark.RaycastTarget = false;
            Widgets.Icon("Check", mark.Transform, "check", Vector2.Zero, 28);
            screen.checkImage.Add(mark.GameObject);
            cell.OnClick.AddListener(() => screen.CheckTouxiang(index));
        }
    }

    /// <summary>The message panel over a dim that takes every press, hidden at start; its button closes it.</summary>
    public static void Message(ProfileScreen screen, Transform root, string closeName, Action<GameObject> onButton)
    {
        var tip = UiBuilder.Fill("Tip", root);
        Widgets.Backdrop(tip);
        var card = Widgets.Panel("Card", tip, Vector2.Zero, new Vector2(460, 280), Widgets.Card, Widgets.CardEdge).Transform;
        screen.tipMsg = Widgets.Text("tipMsg", card, "", new Vector2(0, 50), new Vector2(420, 120), 36);
        screen.tipMsg.SupportRichText = false;
        var close = Widgets.Button(closeName, card, new Vector2(0, -80), new Vector2(220, 80), Widgets.Go);
        Widgets.Caption(close, "OK", 36);
        close.OnClick.AddListener(onButton);
        screen.Tip = tip.GameObject;
        tip.GameObject.SetActive(false);
    }

    /// <summary>A text field on a light face, with a grey placeholder; what is typed shows as typed.</summary>
    public static InputField Input(string name, Transform parent, Vector2 position, Vector2 size, string hint, InputLineType lines, float fontSize)
    {
        var face = Widgets.Panel(name, parent, position, size, Field, Widgets.CardEdge);
        var field = face.GameObject.AddComponent<InputField>();
        var alignment = lines == InputLineType.SingleLine ? Alignment.MiddleLeft : Alignment.UpperLeft;
        var inner = size - new Vector2(28, 16);
        field.TextComponent = Widgets.Text("Text", face.Transform, "", Vector2.Zero, inner, fontSize, Widgets.Ink, alignment);
        field.Placeholder = Widgets.Text("Placeholder", face.Transform, hint, Vector2.Zero, inner, fontSize, new Color(0.55f, 0.55f, 0.62f), alignment);
        field.LineType = lines;
        return field;
    }
}
