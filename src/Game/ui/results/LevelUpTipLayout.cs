using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the segment tip over a dim backdrop: rays that swell and turn behind the segment badge, which
/// pops in with a wobble, the segment's name and the close button.</summary>
public static class LevelUpTipLayout
{
    public static LevelUpTip Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(LevelUpTip), parent);
        root.GameObject.SetActive(false);
        // Nearly opaque: the points panel under it is busy, and the badge should stand alone.
        Widgets.Backdrop(root).Color = new Color(0.03f, 0.05f, 0.14f, 0.92f);
        var tip = root.GameObject.AddComponent<LevelUpTip>();
        tip.title = Widgets.Text("Title", root, LevelUpTip.RiseTitle, new Vector2(0, 400), new Vector2(560, 80), 60, new Color(1f, 0.85f, 0.2f));
        tip.title.Bold = true;

        var rays = UiBuilder.Node("lightAnima", root, new Vector2(0, 120), new Vector2(560));
        var glow = rays.GameObject.AddComponent<Image>();
        glow.Sprite = SpriteLibrary.GetOrAdd("reward_glow", () => SpritePainter.Glow("reward_glow", 256, new Color(1f, 0.85f, 0.3f)));
        glow.RaycastTarget = false;
        tip.lightAnima = rays.GameObject.AddComponent<Animation>();
        tip.lightAnima.AddClip(AnimationClip.Build(LevelUpTip.ShineClip, 1.5f)
            .RotationZ("", (0f, 0f), (1.5f, 120f))
            .Alpha("", (0f, 0f), (0.6f, 1f), (1.5f, 0.7f)));

        var badge = UiBuilder.Node("levelUpAnima", root, new Vector2(0, 120), new Vector2(300));
        tip.levelUpAnima = badge.GameObject.AddComponent<Animation>();
        tip.levelUpAnima.AddClip(AnimationClip.Build(LevelUpTip.BadgeClip, 0.6f)
            .Scale("", (0f, 0f), (0.35f, 1.25f), (0.6f, 1f))
            .RotationZ("", (0f, 0f), (0.2f, 8f), (0.4f, -8f), (0.6f, 0f)));
        tip.levelImage = UiBuilder.Node("levelImage", badge, Vector2.Zero, new Vector2(260)).GameObject.AddComponent<Image>();
        tip.levelImage.RaycastTarget = false;

        tip.levelName = Widgets.Text("levelName", root, "", new Vector2(0, -110), new Vector2(480, 70), 52, Color.White);
        tip.levelName.Bold = true;
        var close = Widgets.Button(LevelUpTip.CloseBtn, root, new Vector2(0, -330), new Vector2(300, 100), Widgets.Go);
        Widgets.Caption(close, "OK", 44);
        close.OnClick.AddListener(tip.onBtnLisenter);
        return tip;
    }
}
