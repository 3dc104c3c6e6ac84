using System.Numerics;
using BallGame.Engine;
using BallGame.merge;
using BallGame.ui.hub;
using BallGame.ui.menus.settings;

namespace BallGame.ui.menus;

/// <summary>Builds the mode menu. It has no background of its own: the lane track of the current level shows
/// through above the mode grid. A column of video buttons sits on the left; six mode buttons of the hub fill a
/// grid, each lockable one under its video veil and lock picture; the bottom row holds the way home, the hub's
/// page toggles and the entries into the settings, the rankings and the wheel; the teaching veil covers everything on a first launch.</summary>
public static class MainDlgLayout
{
    /// <summary>The names the menu's own handlers act on.</summary>
    public static readonly string[] DispatchedNames =
        [MainDlg.XinBtn, MainDlg.SkyBtn, MainDlg.R_propBtn, .. ModeLock.All.Select(l => l.VideoButton)];

    /// <summary>The hub's buttons and toggles that the menu carries.</summary>
    public static readonly string[] HubButtons =
    [
        UIControl.OpenMergeDlg, UIControl.TypeBtn, UIControl.EndlessGameBtn, UIControl.JumpGameBtn, UIControl.StartPointBtn,
        UIControl.StartWarBtn, UIControl.SameBallGameBtn, UIControl.WordGameBtn, UIControl.StartTeachBtn,
        .. MenuEntries.DispatchedNames,
    ];

    public static readonly string[] HubToggles = [UIControl.RewardBtn, MenuEntries.RankingBtn];

    static readonly Color Veil = new(0.05f, 0.06f, 0.16f, 0.86f);
    static readonly Color Gold = new(1f, 0.75f, 0.1f);
    static readonly Vector2 ModeSize = new(336, 150);

    // The strip: entries of StripEntry, the chosen one's ball grown to fill the height; a spacer of half the view
    // less half an entry on each side, and two entries more at the end, so that a scroll position of k/31 brings
    // level k + 1 to the middle.
    const float StripHeight = 140f;
    const float StripEntry = 120f;
    const float StripBall = 80f;
    const float StripSpacer = 720f / 2 - StripEntry / 2;
    const float StripTail = 2 * StripEntry;
    // The race ball turns in 3D above its name, between the currency bar and the strip.
    const float ShowBallY = 392f;
    const float ShowBallSize = 230f;
    static readonly Vector2 TitlePlace = new(45, 24);
    static readonly Vector2 TitleSize = new(220, 56);

    /// <summary>The mode grid, two across and three down: each button's name, caption, icon, face and the mode it
    /// enters.</summary>
    static readonly (string Name, string Title, string Icon, Color Face, GameMode Mode)[] Modes =
    [
        (UIControl.EndlessGameBtn, "Endless", "play", new Color(0.98f, 0.46f, 0.2f), GameMode.EndlessGame),
        (UIControl.JumpGameBtn, "Jump", "arrow_up", new Color(0.2f, 0.66f, 0.95f), GameMode.JumpGame),
        (UIControl.StartPointBtn, "Levels", "clock", new Color(0.32f, 0.76f, 0.34f), GameMode.Checkpoint),
        (UIControl.StartWarBtn, "Race", "trophy", new Color(0.62f, 0.38f, 0.95f), GameMode.WarMode),
        (UIControl.SameBallGameBtn, "Same Ball", "ball", new Color(0.95f, 0.34f, 0.52f), GameMode.SameBallGame),
        (UIControl.WordGameBtn, "Words", "star", new Color(0.1f, 0.7f, 0.68f), GameMode.WordGame),
    ];

    public static MainDlg Build(Transform parent, UIControl hub)
    {
        var root = UiBuilder.Fill(nameof(MainDlg), parent);
        root.GameObject.SetActive(false);
        var dlg = root.GameObject.AddComponent<MainDlg>();
        var pill = hub.coinEnd?.Transform.Parent;
        dlg.CoinObj = pill?.GameObject;
        dlg.info = pill?.Parent?.GameObject;

        BuildVideoColumn(root, hub, dlg);
        BuildStrip(root, dlg);
        for (var i = 0; i < Modes.Length; i++)
        {
            var position = new Vector2(i % 2 == 0 ? -176 : 176, -10 - 165 * (i / 2));
            BuildMode(root, hub, dlg, Modes[i], position);
        }
        BuildBottomRow(root, hub);
        BuildTeachVeil(root, hub, dlg);
        return dlg;
    }

    /// <summary>The race ball in 3D, its name, and under them the ball-level carousel: a clipped row that snaps one
    /// level at a time, whose spacers let the first and the last level reach the middle. The menu fills it from
    /// the two templates.</summary>
    static void BuildStrip(Transform root, MainDlg dlg)
    {
        var name = Widgets.Panel("SkinNameBar", root, new Vector2(0, 247), new Vector2(300, 54), Widgets.Pill);
        name.RaycastTarget = false;
        dlg.skinName = Widgets.Text("skinName", name.Transform, "", Vector2.Zero, new Vector2(280, 48), 34, Color.White);
        dlg.skinName.Bold = true;

        var view = Widgets.Panel("SkinStrip", root, new Vector2(0, 142), new Vector2(720, StripHeight), new Color(0.1f, 0.18f, 0.42f, 0.45f));
        view.GameObject.AddComponent<RectMask>();
        var width = 2 * StripSpacer + MergeEconomy.MaxLevel * StripEntry + StripTail;
        var content = UiBuilder.Node("skinParent", view.Transform, new Vector2((width - 720) / 2f, 0), new Vector2(width, StripHeight));
        var row = content.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ControlChildWidth = false;
        row.ControlChildHeight = false;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        row.ChildAlignment = Alignment.MiddleLeft;
        row.Padding = new Padding(0, StripTail, 0, 0);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        dlg.skinParent = content;
        dlg.carousel = ScrollHelper.AddTo(scroll, content, () => dlg.skinInfoList, dlg.LevelCentred);
        ShowBallInfoLayout.View(root, new Vector2(0, ShowBallY), ShowBallSize, turnable: true);

        var templates = UiBuilder.Node("StripTemplates", root, Vector2.Zero, Vector2.Zero);
        templates.GameObject.SetActive(false);
        dlg.kongSkin = UiBuilder.Node("kongSkin", templates, Vector2.Zero, new Vector2(StripSpacer, StripHeight)).GameObject;
        var entry = UiBuilder.Node("skinInfo", templates, Vector2.Zero, new Vector2(StripEntry, StripHeight));
        var holder = entry.GameObject.AddComponent<SkinInfo>();
        holder.info = UiBuilder.Node("info", entry, Vector2.Zero, new Vector2(StripBall));
        holder.skin = Widgets.Icon("skin", holder.info, "ball", Vector2.Zero, StripBall);
        holder.suo = Widgets.Icon("suo", holder.info, "lock", new Vector2(0, -4), 40).GameObject;
        holder.choose = Widgets.Icon("choose", holder.info, "check", new Vector2(28, -28), 34, Widgets.Go).GameObject;
        dlg.skinInfo = entry.GameObject;
    }

    static void BuildVideoColumn(Transform root, UIControl hub, MainDlg dlg)
    {
        var sky = RoundButton(root, MainDlg.SkyBtn, new Vector2(-290, 484), new Color(0.35f, 0.55f, 1f), "star", "Trails");
        var hearts = RoundButton(root, MainDlg.XinBtn, new Vector2(-290, 374), Widgets.Video, "heart", "+2");
        Widgets.Icon("VideoIcon", hearts.Transform, "video", new Vector2(38, 38), 40);
        dlg.startXinPos = hearts.Transform;
        var skill = RoundButton(root, MainDlg.R_propBtn, new Vector2(-290, 264), Gold, "lightning", "");
        Widgets.Icon("VideoIcon", skill.Transform, "video", new Vector2(38, 38), 40);
        hub.r_propEnd = skill.Transform.Find("Icon")?.GameObject;
        var badge = Widgets.Panel("Badge", skill.Transform, new Vector2(0, -34), new Vector2(80, 36), Widgets.Pill);
        badge.RaycastTarget = false;
        dlg.R_propNum = Widgets.Text("R_propNum", badge.Transform, "0", Vector2.Zero, new Vector2(76, 34), 26, Color.White);
        dlg.R_propNum.Bold = true;
        foreach (var button in new[] { sky, hearts, skill })
        {
            button.OnClick.AddListener(dlg.onBtnLisenter);
        }
    }

    static Button RoundButton(Transform parent, string name, Vector2 position, Color face, string icon, string caption)
    {
        var button = Widgets.Button(name, parent, position, new Vector2(104, 104), face);
        Widgets.Icon("Icon", button.Transform, icon, new Vector2(0, caption.Length > 0 ? 10 : 0), 64);
        if (caption.Length > 0)
        {
            Widgets.Text("Text", button.Transform, caption, new Vector2(0, -36), new Vector2(100, 32), 24, Color.White).Bold = true;
        }
        return button;
    }

    /// <summary>A mode button of the hub and, for a lockable mode, above it in this order: the video veil (which
    /// takes every press aimed at the locked button), the lock picture and the effect of a fresh unlock.</summary>
    static void BuildMode(Transform root, UIControl hub, MainDlg dlg,
        (string Name, string Title, string Icon, Color Face, GameMode Mode) mode, Vector2 position)
    {
        var button = Widgets.Button(mode.Name, root, position, ModeSize, mode.Face);
        Widgets.Icon("Icon", button.Transform, mode.Icon, new Vector2(-110, 10), 84);
        Widgets.Text("Title", button.Transform, mode.Title, TitlePlace, TitleSize, 40, Color.White).Bold = true;
        var playing = Widgets.Text("Playing", button.Transform, "", new Vector2(45, -32), new Vector2(220, 36), 24, new Color(1f, 1f, 1f, 0.85f));
        hub.currentPlayers.Add(playing);
        button.OnClick.AddListener(hub.onBtnLisenter);

        if (ModeLock.Of(mode.Mode) is not { } modeLock)
        {
            return;
        }
        var video = Widgets.Button(modeLock.VideoButton, root, position, ModeSize, Veil);
        Widgets.Text("Title", video.Transform, mode.Title, TitlePlace, TitleSize, 40, Color.White).Bold = true;
        Widgets.Text("Need", video.Transform, $"Merge Lv {modeLock.Threshold}", new Vector2(45, -16), new Vector2(220, 34), 28, Gold).Bold = true;
        var unlock = Widgets.Panel("Unlock", video.Transform, new Vector2(45, -50), new Vector2(200, 36), Widgets.Video);
        unlock.RaycastTarget = false;
        Widgets.Icon("VideoIcon", unlock.Transform, "video", new Vector2(-66, 0), 30);
        Widgets.Text("Text", unlock.Transform, "Unlock", new Vector2(16, 0), new Vector2(140, 32), 26, Color.White).Bold = true;
        video.OnClick.AddListener(dlg.onBtnLisenter);
        video.OnClick.AddListener(dlg.BtnClickList);
        dlg.adListBtn.Add(video.GameObject);

        var lockPicture = Widgets.Icon("Suo", root, "lock", position + new Vector2(-110, 5), 84, Color.White);
        var clip = lockPicture.GameObject.AddComponent<Animation>();
        clip.AddClip(AnimationClip.Build(MainDlg.UnlockClip, 0.6f)
            .RotationZ("", (0f, 0f), (0.06f, 14f), (0.12f, -14f), (0.18f, 12f), (0.24f, -12f), (0.3f, 0f))
            .Scale("", (0.3f, 1f), (0.6f, 1.3f))
            .Alpha("", (0f, 1f), (0.3f, 1f), (0.6f, 0f)));
        dlg._suo.Add(clip);

        var effect = UiBuilder.Node("OpenEffect", root, position, new Vector2(300));
        var glow = effect.GameObject.AddComponent<Image>();
        glow.Sprite = SpriteLibrary.GetOrAdd("unlock_glow", () => SpritePainter.Glow("unlock_glow", 256, new Color(1f, 0.9f, 0.4f)));
        glow.RaycastTarget = false;
        var burst = effect.GameObject.AddComponent<Animation>();
        burst.AddClip(AnimationClip.Build("openEffect", 0.8f)
            .Scale("", (0f, 0.4f), (0.8f, 1.4f))
            .Alpha("", (0f, 1f), (0.8f, 0f)));
        burst.DefaultClip = burst.GetClip("openEffect");
        burst.PlayAutomatically = true;
        effect.GameObject.SetActive(false);
        dlg.openEffect.Add(effect.GameObject);
    }

    /// <summary>The bottom row: home, the ball shop and the hub's sign-in toggle, then the entries into the settings,
    /// the rankings and the wheel. The toggle springs back after it acted, so every tap acts.</summary>
    static void BuildBottomRow(Transform root, UIControl hub)
    {
        var row = UiBuilder.Node("Tabs", root, new Vector2(0, MenuEntries.RowY), new Vector2(720, 110));
        var home = Widgets.Button(UIControl.OpenMergeDlg, row, new Vector2(-300, 0), MenuEntries.ButtonSize, Widgets.Go);
        Widgets.Icon("Icon", home.Transform, "home", new Vector2(0, 8), 64);
        home.OnClick.AddListener(hub.onBtnLisenter);
        var shop = Widgets.Button(UIControl.TypeBtn, row, new Vector2(-180, 0), MenuEntries.ButtonSize, new Color(0.98f, 0.46f, 0.2f));
        Widgets.Icon("Icon", shop.Transform, "shop", new Vector2(0, 8), 64);
        shop.OnClick.AddListener(hub.onBtnLisenter);
        var signIn = Tab(row, hub, UIControl.RewardBtn, "check", new Vector2(-60, 0), new Color(0.95f, 0.34f, 0.52f));
        hub.rewardTip = Widgets.Icon("RewardTip", signIn.Transform, "plus", new Vector2(38, 38), 30, Widgets.Plus).GameObject;
        MenuEntries.Build(root, hub);
    }

    internal static Toggle Tab(Transform row, UIControl hub, string name, string icon, Vector2 position, Color face)
    {
        var image = Widgets.Panel(name, row, position, MenuEntries.ButtonSize, face);
        Widgets.Icon("Icon", image.Transform, icon, new Vector2(0, 8), 64);
        var toggle = image.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = image;
        toggle.OnValueChanged.AddListener(_ => hub.onBtnLisenter(toggle));
        hub.Toggles.Add(toggle);
        return toggle;
    }

    /// <summary>The first-run veil: it takes every press but its own start button's.</summary>
    static void BuildTeachVeil(Transform root, UIControl hub, MainDlg dlg)
    {
        var veil = UiBuilder.Fill("TeachUI", root);
        veil.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.7f);
        // A card of its own, so the greeting reads cleanly over the ball strip behind it.
        var card = Widgets.Panel("WelcomeCard", veil, new Vector2(0, 125), new Vector2(640, 200), Widgets.Card, Widgets.CardEdge);
        Widgets.Text("Welcome", card.Transform, "Welcome!", new Vector2(0, 35), new Vector2(600, 90), 64, Widgets.Title).Bold = true;
        Widgets.Text("Hint", card.Transform, "Learn to roll in a short first level", new Vector2(0, -45), new Vector2(620, 50), 32, Widgets.Ink);
        Widgets.Icon("Hand", veil, "arrow_down", new Vector2(0, -30), 90, Gold);
        var start = Widgets.Button(UIControl.StartTeachBtn, veil, new Vector2(0, -160), new Vector2(400, 120), Widgets.Go);
        Widgets.Caption(start, "Start tutorial", 44);
        start.OnClick.AddListener(hub.onBtnLisenter);
        dlg.TeachUI = veil.GameObject;
    }
}
