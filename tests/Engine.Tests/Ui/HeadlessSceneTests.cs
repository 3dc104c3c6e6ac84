/*
 * Plays a scripted ten-second session against one screen and checks the state it ends in. Build
 * lays out the widgets on three canvases and returns a Screen, whose lists are filled by listeners
 * while the world ticks. The test queues its input by tick number in a ScriptedInput, runs 600
 * ticks in a single call, then reads the recorded events, widget values and draw list. The pointer
 * positions are worked out by hand from the layout, so moving a widget in Build means changing the
 * matching coordinates in the test.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

/// <summary>One screen with every kind of widget, driven by a scripted hand for ten seconds.</summary>
public class HeadlessSceneTests
{
    /// <summary>
    /// The fields marked null! stay null until Build assigns them, so the test can use a Screen
    /// only once Build has returned it.
    /// </summary>
    sealed class Screen
    {
        public readonly List<string> Pressed = new();
        public readonly List<string> TabChanges = new();
        public readonly List<string> Edited = new();
        public int Coins;
        public Label CoinLabel = null!;
        public Slider Volume = null!;
        public Image VolumeFill = null!;
        public ScrollRect List = null!;
        public Scrollbar ListBar = null!;
        public InputField Name = null!;
        public ToggleGroup Tabs = null!;
        public RectTransform[] Icons = null!;

        /// <summary>
        /// The push buttons and the list rows share this listener, so Pressed holds one common
        /// click order across the canvases.
        /// </summary>
        public void OnPressed(GameObject button)
        {
            Pressed.Add(button.Name);
            if (button.Name == "AddCoinBtn")
            {
                Coins += 10;
                // The colour tag styles the number without becoming part of PlainText, which reads
                // "20" after two presses.
                CoinLabel.Text = "<color=#FFD700>" + Coins + "</color>";
            }
        }
    }

    /// <summary>Canvas coordinates of the layout, origin bottom-left.</summary>
    static Screen Build(World world)
    {
        var screen = new Screen();
        var main = Ui.Canvas(world, "Main");
        var header = Ui.Canvas(world, "Header", CanvasLayer.Header);
        var overlay = Ui.Canvas(world, "Overlay", CanvasLayer.Overlay);

        screen.CoinLabel = Ui.Node("coins", header, x: -200, y: 600, width: 200, height: 60).Add<Label>();
        screen.CoinLabel.Text = "0";
        Ui.Button("AddCoinBtn", header, x: 290, y: 590, width: 80, height: 80).OnClick.AddListener(screen.OnPressed);
        // Positions are offsets from the centre of the 720 by 1280 canvas: (-180, 460) becomes
        // (360 - 180, 640 + 460) = (180, 1100), the point the script clicks.
        Ui.Button("PlayBtn", main, x: -180, y: 460, width: 200, height: 100).OnClick.AddListener(screen.OnPressed);
        Ui.Button("ShopBtn", main, x: 180, y: 460, width: 200, height: 100).OnClick.AddListener(screen.OnPressed);

        var volume = Ui.Image("volume", main, y: 310, width: 400, height: 40);
        screen.Volume = volume.RectTransform.Add<Slider>();
        var handleArea = Ui.Node("handleArea", volume.Transform);
        handleArea.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        screen.Volume.HandleRect = Ui.Image("handle", handleArea, width: 30, height: 0).RectTransform;
        screen.VolumeFill = Ui.Image("fill", volume.Transform, width: 400, height: 40);
        screen.VolumeFill.Type = ImageType.Filled;
        // The fill is a later sibling than the handle area, so as a raycast target it would be hit
        // before the handle.
        screen.VolumeFill.RaycastTarget = false;
        // Subscribed before the first value is set, so a change raised by that assignment reaches
        // the fill too.
        screen.Volume.OnValueChanged.AddListener(v => screen.VolumeFill.FillAmount = v);
        screen.Volume.Value = 0.2f;

        var view = Ui.Image("listView", main, y: -40, width: 400, height: 400).RectTransform;
        view.Add<RectMask>();
        screen.List = view.Add<ScrollRect>();
        screen.List.Horizontal = false;
        var content = Ui.Node("listContent", view);
        // Anchored along the top edge of the view with the pivot at the top, so the content grows
        // downwards and AnchoredPosition.Y rises as the list is pushed up.
        content.Set(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var column = content.Add<VerticalLayoutGroup>();
        column.ControlChildWidth = true;
        column.ChildForceExpandHeight = false;
        // Ten rows of 60 make the content 600 high in a view of 400, which leaves 200 units to
        // scroll.
        content.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        screen.List.Content = content;
        for (var i = 0; i < 10; i++)
        {
            var row = Ui.Button("Row " + i, content, width: 10, height: 60);
            row.OnClick.AddListener(screen.OnPressed);
            Ui.Node("label", row.Transform, width: 300, height: 50).Add<Label>().Text = "Row " + i;
        }
        var bar = Ui.Node("listBar", view, x: 215, width: 20, height: 400);
        screen.ListBar = bar.Add<Scrollbar>();
        screen.ListBar.Direction = SliderDirection.BottomToTop;
        var handle = Ui.Image("barHandle", bar);
        handle.RectTransform.SizeDelta = Vector2.Zero;
        screen.ListBar.HandleRect = handle.RectTransform;
        screen.List.VerticalScrollbar = screen.ListBar;

        var field = Ui.Image("NameInput", main, y: -340, width: 400, height: 70);
        screen.Name = field.RectTransform.Add<InputField>();
        screen.Name.TextComponent = Ui.Node("text", field.Transform, width: 380, height: 60).Add<Label>();
        screen.Name.CharacterLimit = 12;
        screen.Name.OnEndEdit.AddListener(screen.Edited.Add);

        var grid = Ui.Node("icons", main, y: -460, width: 720, height: 100).Add<GridLayoutGroup>();
        grid.CellSize = new Vector2(80, 80);
        grid.Spacing = new Vector2(20, 0);
        grid.ChildAlignment = Alignment.MiddleCenter;
        screen.Icons = new RectTransform[4];
        for (var i = 0; i < 4; i++)
        {
            screen.Icons[i] = Ui.Node("icon" + i, grid.Transform).Add<RawImage>().RectTransform;
        }
        screen.Icons[0].GetComponent<RawImage>()!.Texture = new RenderTexture("preview", 80, 80);

        var bottom = Ui.Node("bottomBar", main, y: -580, width: 720, height: 110);
        screen.Tabs = bottom.Add<ToggleGroup>();
        // The third tab click presses the toggle that is already on; this setting lets it go off
        // and leave the group with none on.
        screen.Tabs.AllowSwitchOff = true;
        var names = new[] { "SetBtn", "TypeBtn", "RankingBtn" };
        for (var i = 0; i < names.Length; i++)
        {
            var toggle = Ui.Image(names[i], bottom, x: -240 + 240 * i, width: 144, height: 110).RectTransform.Add<Toggle>();
            toggle.Group = screen.Tabs;
            // The lambda needs its own copy: the loop shares a single i, which is 3 by the time a
            // toggle fires, so names[i] would then be out of range.
            var name = names[i];
            toggle.OnValueChanged.AddListener(on => screen.TabChanges.Add(name + (on ? " on" : " off")));
        }

        var flying = Ui.Image("flyingCoin", overlay, y: 460, width: 720, height: 200);
        // The coin lies over heights 1000 to 1200 on the top layer, covering Play and Shop at
        // 1100; as a raycast target it would take their clicks.
        flying.RaycastTarget = false;
        return screen;
    }

    /// <summary>
    /// Counts from the bottom-left corner of the canvas, unlike the centre offsets passed in Build.
    /// </summary>
    static Vector2 At(float x, float y) => ScreenMapping.CanvasToScreen(new Vector2(x, y));

    [Fact]
    public void TenSecondsOfClicksDragsAndTypingEndInTheExpectedState()
    {
        var script = new ScriptedInput();
        var world = new World(new WorldOptions { Input = script });
        var screen = Build(world);

        script.Click(10, At(180, 1100)).Click(20, At(540, 1100)).Click(30, At(650, 1230)).Click(35, At(650, 1230));
        // Type goes on, then Ranking goes on and the group turns Type off, then Ranking goes off:
        // four changes from three clicks.
        script.Click(40, At(360, 60)).Click(50, At(600, 60)).Click(60, At(600, 60));
        // The slider spans x 160 to 560, so a drag that ends at 460 gives (460 - 160) / 400 =
        // 0.75.
        script.Drag(80, 100, At(180, 950), At(460, 950));
        // The list is dragged up 200 units, then held still so the release hardly glides.
        script.PressAt(120, At(360, 500));
        for (var tick = 121; tick <= 150; tick++)
        {
            script.MoveTo(tick, At(360, 500 + (tick - 120) * 200f / 30));
        }
        script.ReleaseAt(181);
        // With the list 200 up, its content starts at 800 + 200 = 1000. The click at 770 is 230
        // below that, inside Row 3, which covers 180 to 240.
        script.Click(300, At(360, 770));
        script.Click(320, At(360, 300)).Type(330, "Bob").Tap(335, Key.Enter);
        // Enter has already ended the editing, so these characters must not reach the field.
        script.Type(340, "ignored");
        world.Tick(600);

        Assert.Equal(new[] { "PlayBtn", "ShopBtn", "AddCoinBtn", "AddCoinBtn", "Row 3" }, screen.Pressed);
        Assert.Equal("20", screen.CoinLabel.PlainText);
        Assert.True(screen.CoinLabel.Runs[0].HasColor);
        Assert.Equal(new[] { "TypeBtn on", "TypeBtn off", "RankingBtn on", "RankingBtn off" }, screen.TabChanges);
        Assert.False(screen.Tabs.AnyTogglesOn());
        Assert.Equal(0.75f, screen.Volume.Value, 2);
        Assert.Equal(screen.Volume.Value, screen.VolumeFill.FillAmount);
        Assert.InRange(screen.List.Content!.AnchoredPosition.Y, 190f, 210f);
        Assert.Equal(0f, screen.List.Velocity.Y);
        Assert.Equal(screen.List.VerticalNormalizedPosition, screen.ListBar.Value, 3);
        Assert.Equal("Bob", screen.Name.Text);
        Assert.Equal(new[] { "Bob" }, screen.Edited);
        Assert.False(screen.Name.IsFocused);
        // Four cells of 80 with three gaps of 20 take 380 units, so the row starts at 360 - 190 =
        // 170 and the first centre is at 210; the last is 300 further on.
        Ui.AssertNear(new Vector2(210, 180), Ui.CentreOf(screen.Icons[0]));
        Ui.AssertNear(new Vector2(510, 180), Ui.CentreOf(screen.Icons[3]));

        var items = new List<UiDrawItem>();
        world.Ui.CollectDrawList(items);
        // The list runs from back to front, so the overlay graphic comes last and the header
        // graphics just before it.
        Assert.Equal("flyingCoin", items[^1].Graphic.Name);
        Assert.Equal(CanvasLayer.Header, items[^2].Layer);
    }
}
