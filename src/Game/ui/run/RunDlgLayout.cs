using System.Numerics;
using BallGame.Engine;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.ui.run;

/// <summary>Builds the race screen: the clock and coins at the top, the two rival cards with their taunt bubbles
/// top left, the progress bar with the three avatars on the right, the battery gauge on the left, the prop and egg
/// buttons bottom right, the markers over the racers, the notices, the end countdown and the finish panel, the
/// first-race explainer and the pause panel (never reached in a race). The AI racers' camera insets draw on the
/// left below the cards, each with its ink splash.</summary>
public static class RunDlgLayout
{
    public const string PropBtn = "PropBtn";
    public const string EggBtn = "EggBtn";

    static readonly Color Shade = new(0.06f, 0.1f, 0.24f, 0.72f);
    static readonly Color Gold = new(1f, 0.82f, 0.2f);
    static readonly Color[] RivalColours = { Color.FromHex("#3DDC84"), Color.FromHex("#FF5A5F") };

    public static RunDlg Build(Transform parent, UIControl hub)
    {
        var root = UiBuilder.Fill(nameof(RunDlg), parent);
        root.GameObject.SetActive(false);
        var dlg = root.GameObject.AddComponent<RunDlg>();
        dlg.Info = hub.MyName?.Transform.Parent?.GameObject;
        dlg.coinObj = hub.coinEnd?.Transform.Parent?.GameObject;

        Top(dlg, root);
        Rivals(dlg, root);
        Bar(dlg, root);
        Gauge(dlg, root);
        // The racers' markers under the buttons: an arrow over a racer near the foot never hides the egg count.
        Markers(dlg, root);
        Buttons(dlg, root);
        Insets(dlg, root);
        Ends(dlg, root);
        Overlays(dlg, root);
        dlg.scorePanel = ScorePanelLayout.Build(root, dlg.onBtnLisenter);
        Pause(dlg, root);
        return dlg;
    }

    static void Top(RunDlg dlg, Transform root)
    {
        Widgets.Panel("ClockBack", root, new Vector2(0, 575), new Vector2(230, 76), Shade).RaycastTarget = false;
        dlg.gameTime = Widgets.Text("gameTime", root, "00:00", new Vector2(0, 575), new Vector2(230, 76), 52, Color.White);
        dlg.gameTime.Bold = true;
        Widgets.Panel("CoinBack", root, new Vector2(255, 575), new Vector2(180, 56), Shade).RaycastTarget = false;
        Widgets.Icon("CoinIcon", root, "coin", new Vector2(190, 575), 44);
        dlg.coinText = Widgets.Text("coinText", root, "", new Vector2(275, 575), new Vector2(130, 50), 30, Color.White);
        dlg.coinText.Bold = true;
        dlg.toEndDistance = Widgets.Hint("toEndDistance", root, "", new Vector2(0, 250), new Vector2(500, 56), 32);
        dlg.toEndDistance.Bold = true;
        // Above the banner advert, and left of the prop button.
        dlg.Tips = Widgets.Panel("Tips", root, new Vector2(-60, -500), new Vector2(480, 64), Shade).GameObject;
        var tips = Widgets.Text("TipsText", dlg.Tips.Transform, "Swipe to change lanes, hold to sprint", Vector2.Zero, new Vector2(460, 60), 28, Color.White);
        tips.BestFit = true;
        tips.MaxSize = 28;
    }

    /// <summary>The rival cards: avatar, name and distance; each with its taunt bubble to the right.</summary>
    static void Rivals(RunDlg dlg, Transform root)
    {
        for (var i = 0; i < 2; i++)
        {
            var y = 480 - i * 86;
            var card = Widgets.Panel("AI" + (i + 1) + "Card", root, new Vector2(-225, y), new Vector2(250, 76), Shade).Transform;
            // The rival's avatar in its colour: its ball wears whatever skin the match-making drew.
            var ring = Widgets.Panel("Colour", card, new Vector2(-92, 0), new Vector2(58, 58), RivalColours[i]);
            ring.RaycastTarget = false;
            var cardFace = Widgets.Icon("touxiang", ring.Transform, "user", Vector2.Zero, 50);
            var name = Widgets.Text("Name", card, "", new Vector2(30, 14), new Vector2(170, 36), 24, Color.White, Alignment.MiddleLeft);
            name.Bold = true;
            var distance = Widgets.Text("distance", card, "0M", new Vector2(30, -18), new Vector2(170, 34), 26, Gold, Alignment.MiddleLeft);
            distance.Bold = true;

            var (bubble, face, phrase) = TauntBubble(root, "AI" + (i + 1) + "word", y, RivalColours[i]);
            var clip = bubble.GameObject.AddComponent<Animation>();
            var prefix = "AI" + (i + 1);
            // A short pop from near full size: the phrase stays readable while the bubble comes and goes.
            clip.AddClip(AnimationClip.Build(prefix + "_in", 0.15f).Scale("", (0f, 0.85f), (0.1f, 1.05f), (0.15f, 1f)));
            clip.AddClip(AnimationClip.Build(prefix + "_out", 0.15f).Scale("", (0f, 1f), (0.15f, 0.85f)));
            bubble.GameObject.SetActive(false);
            if (i == 0)
            {
                (dlg.AI1Name, dlg.toAI1distance, dlg.AI1word, dlg.AI1_touxiang, dlg.AI1text) = (name, distance, clip, face, phrase);
                dlg.AI1CardTouxiang = cardFace;
            }
            else
            {
                (dlg.AI2Name, dlg.toAI2distance, dlg.AI2word, dlg.AI2_touxiang, dlg.AI2text) = (name, distance, clip, face, phrase);
                dlg.AI2CardTouxiang = cardFace;
            }
        }
        var mine = UiBuilder.Node("Myword", root, new Vector2(0, 160), new Vector2(300, 60));
        dlg.Myword = mine.GameObject;
        dlg.myText = Widgets.Text("myText", mine, "", Vector2.Zero, new Vector2(300, 60), 24);
        mine.GameObject.SetActive(false);
    }

    /// <summary>A taunt bubble next to a rival card: the avatar and the phrase at the cards' text size, the bubble
    /// growing rightward from the card to fit the phrase, short of the progress bar's trophy.</summary>
    static (Image Bubble, Image Face, Label Phrase) TauntBubble(Transform root, string name, float y, Color colour)
    {
        var bubble = Widgets.Panel(name, root, new Vector2(-90, y), new Vector2(200, 70), Widgets.Card, colour);
        bubble.RaycastTarget = false;
        bubble.RectTransform.Pivot = new Vector2(0f, 0.5f);
        var row = bubble.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Padding = new Padding(10, 20, 0, 0);
        row.Spacing = 12;
        row.ChildAlignment = Alignment.MiddleLeft;
        row.ControlChildWidth = true;
        row.ControlChildHeight = false;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        bubble.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        var face = Widgets.Icon("touxiang", bubble.Transform, "user", Vector2.Zero, 50);
        face.GameObject.AddComponent<LayoutElement>().PreferredWidth = 50;
        var phrase = Widgets.Text("text", bubble.Transform, "", Vector2.Zero, new Vector2(300, 60), 26, Widgets.Ink, Alignment.MiddleLeft);
        phrase.Bold = true;
        return (bubble, face, phrase);
    }

    /// <summary>The progress bar on the right with the player's and both rivals' avatars.</summary>
    static void Bar(RunDlg dlg, Transform root)
    {
        // Clear of the egg button below it.
        var bar = UiBuilder.Node("Progress", root, new Vector2(300, 40), new Vector2(16, 2 * SliderValue.HalfBar));
        UiBuilder.AddImage(bar, null, Shade, raycastTarget: false);
        Widgets.Icon("Flag", bar, "trophy", new Vector2(0, SliderValue.HalfBar + 30), 44, Gold);
        dlg.MyValue = Marker(bar, "MyValue", 0f, Gold, out dlg.PlayerTouxiang);
        dlg.AI1value = Marker(bar, "AI1value", -30f, RivalColours[0], out dlg.AI1Touxiang);
        dlg.AI2value = Marker(bar, "AI2value", 30f, RivalColours[1], out dlg.AI2Touxiang);
    }

    static SliderValue Marker(Transform bar, string name, float x, Color ring, out Image avatar)
    {
        var node = UiBuilder.Node(name, bar, Vector2.Zero, Vector2.Zero);
        var marker = node.GameObject.AddComponent<SliderValue>();
        marker.headPoint = UiBuilder.Node("headPoint", node, Vector2.Zero, Vector2.Zero);
        var head = Widgets.Panel("headObj", node, new Vector2(x, -SliderValue.HalfBar), new Vector2(50, 50), ring);
        head.RaycastTarget = false;
        avatar = Widgets.Icon("avatar", head.Transform, "user", Vector2.Zero, 42);
        marker.headObj = head.Transform;
        return marker;
    }

    /// <summary>The battery gauge on the left: it fills upward with batteries; the saucer flies when it is full.</summary>
    static void Gauge(RunDlg dlg, Transform root)
    {
        var gauge = UiBuilder.Node("Gauge", root, new Vector2(-325, -200), new Vector2(44, 250));
        Widgets.Panel("GaugeBack", gauge, Vector2.Zero, new Vector2(44, 250), Shade).RaycastTarget = false;
        var fill = UiBuilder.AddImage(UiBuilder.Node("FeidieSlider", gauge, Vector2.Zero, new Vector2(30, 230)), null, new Color(0.45f, 0.9f, 1f), raycastTarget: false);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillAmount = 0f;
        dlg.FeidieSlider = fill;
        dlg.feidiePos = Widgets.Icon("feidiePos", gauge, "saucer", new Vector2(0, -105), 52).Transform;
        Widgets.Icon("BatteryIcon", gauge, "lightning", new Vector2(0, -150), 40, Gold);
    }

    /// <summary>The prop button and the egg button, bottom right.</summary>
    static void Buttons(RunDlg dlg, Transform root)
    {
        var prop = Widgets.Button(PropBtn, root, new Vector2(265, -470), new Vector2(140, 140), new Color(1f, 0.55f, 0.2f));
        prop.OnClick.AddListener(_ => Player._instance?.player?.UseProp());
        dlg.PropObj = prop.GameObject;
        dlg.propImage = Widgets.Icon("propImage", prop.Transform, "ball", Vector2.Zero, 100);
        dlg.propSprites.AddRange(new[]
        {
            Icon("prop_none", "ball", Color.White), Icon("prop_niba", "ball", Color.FromHex("#7B5B3A")),
            Icon("prop_moshui", "ball", Color.FromHex("#222222")), Icon("prop_huzhao", "shield", Color.FromHex("#7FDBFF")),
            Icon("prop_qipao", "ball", Color.FromHex("#B3E5FC")), Icon("prop_dangong", "arrow_left", Color.White),
        });
        var roll = Widgets.Icon(nameof(PropShow), prop.Transform, "ball", Vector2.Zero, 100);
        var flicker = roll.GameObject.AddComponent<PropShow>();
        flicker.propImage = roll;
        flicker.propSprites = dlg.propSprites;
        roll.GameObject.SetActive(false);
        dlg.propShow = flicker;
        dlg.PropObj.SetActive(false);

        var egg = Widgets.Button(EggBtn, root, new Vector2(265, -310), new Vector2(120, 120), new Color(1f, 0.8f, 0.2f));
        egg.OnClick.AddListener(_ => Player._instance?.player?.LayEggs());
        Widgets.Icon("EggIcon", egg.Transform, "ball", new Vector2(-12, 6), 80, Color.FromHex("#FFE066"));
        dlg.EggsNum = Widgets.Text("EggsNum", egg.Transform, "0", new Vector2(32, -34), new Vector2(50, 44), 36, Widgets.Ink);
        dlg.EggsNum.Bold = true;
        var mask = Widgets.Panel("maskImage", egg.Transform, Vector2.Zero, new Vector2(120, 120), new Color(0.2f, 0.2f, 0.25f, 0.6f));
        dlg.maskImage = mask.GameObject;
    }

    static Sprite Icon(string key, string icon, Color tint) => SpriteLibrary.GetOrAdd(key, () => IconPainter.PaintSprite(icon, 128, tint, key));

    /// <summary>The markers over the AI racers and the player, and the saucer's seconds over the ball. The AI markers
    /// sit in a strip near the foot of the screen, where a racer out of view behind the player is marked over its
    /// lane.</summary>
    static void Markers(RunDlg dlg, Transform root)
    {
        var strip = UiBuilder.Node("AIMarks", root, new Vector2(0, -420), Vector2.Zero);
        dlg.AI1 = WorldMark(strip, "AI1", RivalColours[0]);
        dlg.AI2 = WorldMark(strip, "AI2", RivalColours[1]);
        dlg.Myself = WorldMark(root, "Myself", Gold);
        // The saucer's seconds over the ball: as large and dark as the level run's, so they read against the road.
        dlg.daojishiText = Widgets.Text("daojishiText", root, "", Vector2.Zero, new Vector2(200, 130), 110, Widgets.Ink);
        dlg.daojishiText.Bold = true;
    }

    static Transform WorldMark(Transform parent, string name, Color colour)
    {
        var node = UiBuilder.Node(name, parent, Vector2.Zero, new Vector2(40, 40));
        Widgets.Icon("arrow", node, "arrow_down", Vector2.Zero, 40, colour);
        return node;
    }

    /// <summary>Frames and ink splashes over the AI racers' camera insets.</summary>
    static void Insets(RunDlg dlg, Transform root)
    {
        for (var i = 0; i < AIRig.Count; i++)
        {
            var rect = AIRig.InsetOf(i);
            var centre = new Vector2((rect.X + rect.Width / 2f - 0.5f) * UiSystem.CanvasWidth, (rect.Y + rect.Height / 2f - 0.5f) * UiSystem.CanvasHeight);
            var size = new Vector2(rect.Width * UiSystem.CanvasWidth, rect.Height * UiSystem.CanvasHeight);
            RivalFrame(root, "AI" + (i + 1) + "Frame", centre, size, RivalColours[i]);
            var ink = UiBuilder.Node("moshui" + (i + 1), root, centre, size);
            UiBuilder.AddImage(ink, SpritePainter.Circle("ink", 64, Color.White), new Color(0.05f, 0.05f, 0.08f, 0.9f), raycastTarget: false);
            var clip = ink.GameObject.AddComponent<Animation>();
            clip.AddClip(AnimationClip.Build("moshui", 1.5f).Scale("", (0f, 0.2f), (0.2f, 1.1f), (1.2f, 1f)).Alpha("", (0f, 0.9f), (1.1f, 0.9f), (1.5f, 0f)));
            ink.GameObject.SetActive(false);
            dlg.insetInks.Add(clip);
        }
    }

    /// <summary>A thin frame in the rival's colour just outside its inset, so the player tells whose view it is.
    /// The holder stays active to follow the inset; the frame shows only with it.</summary>
    static void RivalFrame(Transform root, string name, Vector2 centre, Vector2 size, Color colour)
    {
        const float edge = 4f;
        var holder = UiBuilder.Node(name, root, centre, Vector2.Zero);
        var frame = UiBuilder.Node("Frame", holder, Vector2.Zero, size);
        var (halfW, halfH) = (size.X / 2f + edge / 2f, size.Y / 2f + edge / 2f);
        foreach (var (at, side) in new[]
        {
            (new Vector2(0, halfH), new Vector2(size.X + 2 * edge, edge)), (new Vector2(0, -halfH), new Vector2(size.X + 2 * edge, edge)),
            (new Vector2(-halfW, 0), new Vector2(edge, size.Y)), (new Vector2(halfW, 0), new Vector2(edge, size.Y)),
        })
        {
            UiBuilder.AddImage(UiBuilder.Node("Edge", frame, at, side), null, colour, raycastTarget: false);
        }
        frame.GameObject.SetActive(false);
        holder.GameObject.AddComponent<InsetFrame>().frame = frame.GameObject;
    }

    /// <summary>The end countdown under the ball and the finish panel with the race time and the place.</summary>
    static void Ends(RunDlg dlg, Transform root)
    {
        // Low on the track and in dark ink: a player down at the time sees the gold respawn count in the middle.
        dlg.LastTime = Widgets.Text("LastTime", root, "5", new Vector2(0, -390), new Vector2(300, 180), 150, Widgets.Ink);
        dlg.LastTime.Bold = true;
        Widgets.Text("Caption", dlg.LastTime.Transform, "Race ends in", new Vector2(0, 105), new Vector2(300, 44), 34, Widgets.Ink).Bold = true;
        dlg.LastTime.GameObject.SetActive(false);
        var panel = Widgets.Panel("useTime", root, new Vector2(0, -100), new Vector2(420, 200), Widgets.Card, Widgets.CardEdge);
        panel.RaycastTarget = false;
        dlg.useTime = panel.GameObject;
        Widgets.Text("Caption", panel.Transform, "Finished!", new Vector2(60, 50), new Vector2(260, 50), 36, Widgets.Title).Bold = true;
        dlg.useTimes = Widgets.Text("useTimes", panel.Transform, "00:00", new Vector2(60, -25), new Vector2(260, 70), 56, Widgets.Ink);
        dlg.useTimes.Bold = true;
        dlg.rankImage = Widgets.Icon("rankImage", panel.Transform, "trophy", new Vector2(-130, 0), 120);
        dlg.rankSprites.AddRange(ScorePanelLayout.Medals());
        panel.GameObject.SetActive(false);
    }

    /// <summary>Notices of a used prop, and the ink and bubble a used prop shows over the screen.</summary>
    static void Overlays(RunDlg dlg, Transform root)
    {
        dlg.NopersonBefore = Notice(root, "NopersonBefore", "Nobody ahead to hit");
        dlg.NopersonAfter = Notice(root, "NopersonAfter", "Nobody behind to hit");
        dlg.Missattack = Notice(root, "Missattack", "Missed!");
        dlg.useMoshui = Splash(root, "useMoshui", "useMoshuiProp", new Color(0.1f, 0.1f, 0.15f, 0.55f));
        dlg.useQipao = Splash(root, "useQipao", "useQipaoProp", new Color(0.7f, 0.9f, 1f, 0.45f));
    }

    static GameObject Notice(Transform root, string name, string text)
    {
        var banner = Widgets.Panel(name, root, new Vector2(0, -230), new Vector2(520, 80), Shade);
        banner.RaycastTarget = false;
        Widgets.Text("Text", banner.Transform, text, Vector2.Zero, new Vector2(500, 70), 34, Color.White).Bold = true;
        banner.GameObject.SetActive(false);
        return banner.GameObject;
    }

    static Animation Splash(Transform root, string name, string clipName, Color colour)
    {
        var node = UiBuilder.Fill(name, root);
        UiBuilder.AddImage(node, null, colour, raycastTarget: false);
        var clip = node.GameObject.AddComponent<Animation>();
        clip.AddClip(AnimationClip.Build(clipName, 0.8f).Alpha("", (0f, colour.A), (0.5f, colour.A), (0.8f, 0f)));
        node.GameObject.SetActive(false);
        return clip;
    }

    /// <summary>The first-race explainer and the pause panel with its sound switches.</summary>
    static void Pause(RunDlg dlg, Transform root)
    {
        var teach = UiBuilder.Fill("teachUI", root);
        UiBuilder.AddImage(teach, null, Widgets.Dim);
        var card = Widgets.Panel("Card", teach, new Vector2(0, 40), new Vector2(600, 520), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", card, "Ranked race", new Vector2(0, 200), new Vector2(540, 60), 44, Widgets.Title).Bold = true;
        Widgets.Text("Body", card, "Race two rivals to the finish.\nSwipe to change lanes, hold to sprint.\nPick up props and eggs and use them\nwith the buttons on the right.",
            new Vector2(0, 20), new Vector2(540, 260), 30, Widgets.Ink);
        Handled(dlg, Widgets.Button(RunDlg.CloseBtn, card, new Vector2(0, -190), new Vector2(260, 90), Widgets.Go), "Got it");
        teach.GameObject.SetActive(false);
        dlg.teachUI = teach.GameObject;

        var pause = Widgets.Button(RunDlg.PauseBtn, root, new Vector2(-315, 575), new Vector2(70, 70), Shade);
        Widgets.Icon("Icon", pause.Transform, "pause", Vector2.Zero, 50);
        pause.OnClick.AddListener(dlg.onBtnLisenter);
        pause.GameObject.SetActive(false);
        dlg.PauseBtnObj = pause.GameObject;

        var panel = UiBuilder.Fill("PauseUI", root);
        UiBuilder.AddImage(panel, null, Widgets.Dim);
        var box = Widgets.Panel("Box", panel, Vector2.Zero, new Vector2(560, 600), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", box, "Paused", new Vector2(0, 240), new Vector2(400, 60), 44, Widgets.Title).Bold = true;
        (dlg.BgmOff, dlg.BgmOn) = Switch(dlg, box, "Music", RunDlg.BgmBtnOff, RunDlg.BgmBtnOn, 140);
        (dlg.SoundOff, dlg.SoundOn) = Switch(dlg, box, "Sound", RunDlg.SoundBtnOff, RunDlg.SoundBtnOn, 40);
        (dlg.ShockOff, dlg.ShockOn) = Switch(dlg, box, "Vibration", RunDlg.ShockBtnOff, RunDlg.ShockBtnOn, -60);
        Handled(dlg, Widgets.Button(RunDlg.GoOnBtn, box, new Vector2(-130, -210), new Vector2(220, 86), Widgets.Go), "Go on");
        Handled(dlg, Widgets.Button(RunDlg.ReturnBtn, box, new Vector2(130, -210), new Vector2(220, 86), Widgets.Video), "Leave");
        panel.GameObject.SetActive(false);
        dlg.PauseUI = panel.GameObject;
    }

    /// <summary>A sound switch: the "off" button shows while the sound plays and turns it off, and the other way round.</summary>
    static (GameObject Off, GameObject On) Switch(RunDlg dlg, Transform box, string caption, string offName, string onName, float y)
    {
        Widgets.Text(caption, box, caption, new Vector2(-110, y), new Vector2(240, 60), 34, Widgets.Ink, Alignment.MiddleLeft);
        var off = Widgets.Button(offName, box, new Vector2(150, y), new Vector2(150, 70), Widgets.Go);
        Handled(dlg, off, "On");
        var on = Widgets.Button(onName, box, new Vector2(150, y), new Vector2(150, 70), new Color(0.6f, 0.6f, 0.65f));
        Handled(dlg, on, "Off");
        return (off.GameObject, on.GameObject);
    }

    static void Handled(RunDlg dlg, Button button, string caption)
    {
        Widgets.Caption(button, caption, 32);
        button.OnClick.AddListener(dlg.onBtnLisenter);
    }

    /// <summary>Hands each AI racer the ink splash over its inset, and its frame the inset to follow.</summary>
    public static void BindInsets(RunDlg dlg, List<AIPlayer> racers)
    {
        for (var i = 0; i < racers.Count && i < dlg.insetInks.Count; i++)
        {
            racers[i]._MoshuiAnima = dlg.insetInks[i];
            if (dlg.Transform.Find("AI" + (i + 1) + "Frame")?.GetComponent<InsetFrame>() is { } frame)
            {
                frame.inset = racers[i].AICamera;
            }
        }
    }
}
