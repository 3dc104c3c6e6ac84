/*
 * Assembles the wheel dialog as a tree of UI objects and hands the parts that change at run time
 * to the TableTip it adds, which then spins the wheel, switches the buttons and pays the prize.
 * Build runs once per dialog: it places the wheel, calls Prize for each sector, then adds the
 * pointer, sound, buttons and countdown label. PaintWheel draws the wheel's face, and its sector
 * angles must agree with those in Prize and with the turn TableTip.Prepare computes, or the
 * pointer would rest on a prize other than the one paid.
 */
using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the lucky wheel: a card with the wheel of eight coloured sectors under a fixed pointer, each
/// sector with its prize (sector k sits k × 45° clockwise from the pointer, so turning the wheel k × 45°
/// counter-clockwise brings it under it), the two spin buttons in one place, the countdown and a cross.</summary>
public static class TableTipLayout
{
    /// <summary>
    /// These names are also the case labels of TableTip.onBtnLisenter, which has no default branch,
    /// so a button under another name would only click.
    /// </summary>
    public const string LuckBtn = "LuckBtn";
    public const string WatchBtn = "WatchBtn";
    public const string CloseBtn = "CloseBtn";

    public static readonly string[] DispatchedNames = { LuckBtn, WatchBtn, CloseBtn };

    const int WheelArt = 512;
    const float WheelSize = 580f;
    /// <summary>
    /// Distances from the wheel's centre, whose half size is 290, so icons and captions both lie
    /// inside the rim.
    /// </summary>
    const float IconRadius = 215f;
    const float LabelRadius = 140f;

    /// <summary>
    /// Indexed by sector number, so it needs TableTip.Sectors entries; neighbours differ, the last
    /// and the first included.
    /// </summary>
    static readonly Color[] SectorColors =
    {
        new(1f, 0.78f, 0.25f), new(0.36f, 0.72f, 1f), new(1f, 0.5f, 0.42f), new(0.55f, 0.86f, 0.4f),
        new(1f, 0.78f, 0.25f), new(0.36f, 0.72f, 1f), new(1f, 0.5f, 0.42f), new(0.72f, 0.55f, 1f),
    };

    /// <summary>
    /// Returns the dialog still inactive, so the caller decides when it is shown. The root is
    /// switched off before TableTip is added because its OnEnable works on the buttons, wheel and
    /// sound assigned further down.
    /// </summary>
    public static TableTip Build(Transform parent, UIControl hub)
    {
        var root = UiBuilder.Fill(nameof(TableTip), parent);
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var card = Widgets.Panel("Card", root, Vector2.Zero, new Vector2(660, 1000), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", card, "Lucky Wheel", new Vector2(0, 440), new Vector2(500, 70), 52, Widgets.Title).Bold = true;
        var tip = root.GameObject.AddComponent<TableTip>();

        var wheel = UiBuilder.Node("table", card, new Vector2(0, 60), new Vector2(WheelSize));
        var face = wheel.GameObject.AddComponent<Image>();
        face.Sprite = SpriteLibrary.GetOrAdd("wheel_face", PaintWheel);
        face.RaycastTarget = false;
        for (var sector = 0; sector < TableTip.Sectors; sector++)
        {
            Prize(wheel, sector);
        }
        tip.table = wheel;
        Widgets.Panel("Hub", card, new Vector2(0, 60), new Vector2(90, 90), Widgets.Title, Color.White).RaycastTarget = false;
        // Child of the card and not of the wheel, so it stays at the top while the wheel turns.
        var pointer = UiBuilder.Node("Pointer", card, new Vector2(0, 360), new Vector2(80, 90)).GameObject.AddComponent<Image>();
        pointer.Sprite = SpriteLibrary.GetOrAdd("wheel_pointer", () => SpritePainter.Arrow("wheel_pointer", 96, ArrowDirection.Down, new Color(0.9f, 0.15f, 0.2f)));
        pointer.RaycastTarget = false;

        var audio = UiBuilder.Node("Audio", card, Vector2.Zero, Vector2.Zero).GameObject;
        var source = audio.AddComponent<AudioSource>();
        source.Clip = World.Current.Audio.Clips.Get("qiehuanguanqia");
        source.Loop = true;
        // TableTip only switches this object on when a spin begins and off when it stops; showing
        // it is what starts the loop.
        source.PlayWhenShown = true;
        audio.SetActive(false);
        tip.Audio = audio;

        var luck = Widgets.Button(LuckBtn, card, new Vector2(0, -335), new Vector2(360, 100), Widgets.Go);
        Widgets.Caption(luck, "Free Spin", 44);
        tip.LuckBtn = luck;
        // Shares the free button's position because TableTip.OnEnable activates just one of the
        // two, depending on whether the hub's countdown has run out.
        var watch = Widgets.Button(WatchBtn, card, new Vector2(0, -335), new Vector2(360, 100), Widgets.Video);
        Widgets.Icon("VideoIcon", watch.Transform, "video", new Vector2(-110, 0), 64);
        Widgets.Text("Text", watch.Transform, "Spin", new Vector2(30, 0), new Vector2(200, 80), 44, Color.White).Bold = true;
        tip.WatchBtn = watch;
        Widgets.Icon("ClockIcon", card, "clock", new Vector2(-70, -425), 40, Widgets.Ink);
        // Goes to the hub, which holds the remaining time; TableTip has no field for it.
        hub.OnlineTime_Table = Widgets.Text("OnlineTime_Table", card, "00:00", new Vector2(20, -425), new Vector2(160, 44), 34);
        var close = Widgets.Button(CloseBtn, card, new Vector2(285, 455), new Vector2(72, 72), Widgets.Video);
        Widgets.Icon("CloseIcon", close.Transform, "close", Vector2.Zero, 48);
        tip.CloseBtn = close;

        foreach (var button in new[] { luck, watch, close })
        {
            button.OnClick.AddListener(tip.onBtnLisenter);
        }
        return tip;
    }

    /// <summary>A sector's prize on the wheel, so it turns with it: the icon near the rim, its caption nearer the
    /// middle on the same spoke. Captions stay level as the wheel turns, so they read at any angle.</summary>
    static void Prize(Transform wheel, int sector)
    {
        var radians = sector * TableTip.SectorDegrees * MathF.PI / 180f;
        // Sine for x and cosine for y measure the angle clockwise from the top, with y pointing
        // up: sector 2 is at 90°, giving (1, 0) and an icon at (215, 0).
        var spoke = new Vector2(MathF.Sin(radians), MathF.Cos(radians));
        // The cases must match those of TableTip.GrantPrize, or the wheel would show a prize it
        // does not pay. The cast lets the compiler infer a nullable tint for the whole tuple.
        var (icon, tint) = sector switch
        {
            1 => ("saucer", (Color?)null),
            5 => ("shield", null),
            3 or 7 => ("ball", new Color(0.95f, 0.35f, 0.6f)),
            _ => ("coin", null),
        };
        var name = "Sector" + sector.ToString(CultureInfo.InvariantCulture);
        Widgets.Icon(name + "Icon", wheel, icon, spoke * IconRadius, 72, tint);
        // Coin amounts are read from the table that also pays them, so the two cannot drift apart.
        var caption = TableTip.IsCoinSector(sector) ? TableTip.CoinsOf(sector).ToString(CultureInfo.InvariantCulture)
            : sector is 3 or 7 ? "Ball" : "x1";
        Widgets.Text(name + "Label", wheel, caption, spoke * LabelRadius, new Vector2(100, 40), 30, Widgets.Ink).Bold = true;
    }

    /// <summary>The wheel's face: eight coloured sectors, each centred k × 45° clockwise from the top, with white
    /// spokes between them and a white rim.</summary>
    static Sprite PaintWheel() => PaintCanvas.SpriteLater("wheel_face", WheelArt, WheelArt, 1f, canvas =>
    {
        var centre = new Vector2(WheelArt * 0.5f);
        var radius = WheelArt * 0.5f;
        canvas.Fill(Shape.Circle(centre, radius), Color.White);
        canvas.Fill(Shape.Circle(centre, radius - 14f), point =>
        {
            // Canvas y grows downwards, so the y difference is reversed to make 0° the top; the
            // result runs from -180 to 180.
            var clockwise = MathF.Atan2(point.X - centre.X, centre.Y - point.Y) * 180f / MathF.PI;
            // Rounding centres each sector on its multiple of 45°, and the double remainder lifts
            // negatives into 0 to 7: a point straight left is -90°, rounds to -2 and becomes
            // sector 6.
            var sector = ((int)MathF.Round(clockwise / TableTip.SectorDegrees) % TableTip.Sectors + TableTip.Sectors) % TableTip.Sectors;
            return SectorColors[sector];
        });
        for (var spoke = 0; spoke < TableTip.Sectors; spoke++)
        {
            // The half step puts each line on a border between sectors, at 22.5°, 67.5° and so on.
            var radians = (spoke + 0.5f) * TableTip.SectorDegrees * MathF.PI / 180f;
            var end = centre + new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * (radius - 14f);
            canvas.Fill(Shape.Segment(centre, end, 5f), Color.White);
        }
    });
}
