/*
 * Builds three animations on one canvas and leaves them hidden until they are needed. Switching
 * the countdown's holder on starts a count through DaojishiControl.OnEnable; when a new run's
 * count ends on a saucer, that class also shows the streak and sparkles, found through the hub's
 * fields.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>Builds the pictures that play over the run screens, above the tips: the lane runs' 3-2-1-GO, and the
/// saucer flight's streak and sparkles.</summary>
public static class CountdownLayout
{
    public const int SortOrder = 20;

    /// <summary>The count's digits change a second apart; "GO" stands half a second.</summary>
    public const float ClipLength = 3.5f;

    static readonly Color Gold = new(1f, 0.8f, 0.15f);

    public static DaojishiControl Build(World world, UIControl hub)
    {
        var canvas = world.Ui.CreateCanvas("Countdowns", CanvasLayer.Header, SortOrder).Transform;
        hub.feidieBgAnima = Streak(canvas);
        hub.starsAnima = Sparkles(canvas);

        var holder = UiBuilder.Fill(DaojishiControl.ClipName, canvas);
        var digit = Widgets.Text("Digit", holder, "", new Vector2(0, 80), new Vector2(500, 300), 220, Gold);
        digit.Bold = true;
        // Each digit shrinks from 1.6 to 1 in a quarter second, then swells back to 1.6 by the
        // next change. The events name methods of the DaojishiControl added to this same holder.
        var clip = AnimationClip.Build(DaojishiControl.ClipName, ClipLength)
            .Text("Digit", (0f, "3"), (1f, "2"), (2f, "1"), (3f, "GO"))
            .Scale("Digit", (0f, 1.6f), (0.25f, 1f), (1f, 1.6f), (1.25f, 1f), (2f, 1.6f), (2.25f, 1f), (3f, 1.8f), (3.25f, 1f))
            .Event(0f, nameof(DaojishiControl.PlayThreeSound))
            .Event(1f, nameof(DaojishiControl.PlayTwoSound))
            .Event(3f, nameof(DaojishiControl.PlayGoSound));
        var animation = holder.GameObject.AddComponent<Animation>();
        animation.AddClip(clip);
        var countdown = holder.GameObject.AddComponent<DaojishiControl>();
        // OnEnable returns at once while this is null, so adding the component to the still active
        // holder starts no count.
        countdown.daojishiAnima = animation;
        holder.GameObject.SetActive(false);
        return countdown;
    }

    static Animation Streak(Transform canvas)
    {
        var streak = UiBuilder.Fill(DaojishiControl.FeidieBgClip, canvas);
        UiBuilder.AddImage(streak, null, new Color(0.55f, 0.85f, 1f, 0.35f), raycastTarget: false);
        Widgets.Icon("Saucer", streak, "saucer", new Vector2(0, 300), 200);
        var animation = streak.GameObject.AddComponent<Animation>();
        // Played by name from DaojishiControl.StartRun, which hides the streak when the clip ends.
        animation.AddClip(AnimationClip.Build(DaojishiControl.FeidieBgClip, 1.5f)
            .Alpha("", (0f, 0f), (0.3f, 0.35f), (1.2f, 0.35f), (1.5f, 0f))
            .PositionY("Saucer", (0f, -500f), (1.5f, 700f)));
        streak.GameObject.SetActive(false);
        return animation;
    }

    static Animation Sparkles(Transform canvas)
    {
        var sparkles = UiBuilder.Fill("starsAnima", canvas);
        var stars = new[] { new Vector2(-250, 380), new Vector2(220, 300), new Vector2(-180, -200), new Vector2(260, -120) };
        var clip = AnimationClip.Build("starsAnima", 1f, WrapMode.Loop);
        for (var i = 0; i < stars.Length; i++)
        {
            var name = "Star" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Widgets.Icon(name, sparkles, "star", stars[i], 60, Gold);
            // Spreads the twinkle: star 0 goes 0, 1, 0; star 1 goes 0.25, 0.75, 0.25; star 2 holds
            // 0.5; star 3 goes 0.75, 0.25, 0.75. Equal first and last values let the loop join
            // smoothly.
            var offset = i * 0.25f;
            clip.Alpha(name, (0f, offset), (0.5f, 1f - offset), (1f, offset));
        }
        var animation = sparkles.GameObject.AddComponent<Animation>();
        animation.AddClip(clip);
        // Needed because StartRun switches the sparkles on without calling Play.
        animation.PlayAutomatically = true;
        sparkles.GameObject.SetActive(false);
        return animation;
    }
}
