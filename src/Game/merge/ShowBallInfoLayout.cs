using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.menus.shop;

namespace BallGame.merge;

/// <summary>Builds the race ball's showcase on a stage far from the game's world: a turntable with the ball of every
/// level in its skin, the hop it makes when a new race ball arrives, a sparkle burst, and the camera that films it
/// into the picture the screens show.</summary>
public static class ShowBallInfoLayout
{
    public const string UpClip = "showBallUp";
    public const string EffectClip = "showBallGlow";
    public const int PictureSize = 320;

    static readonly Vector3 StageOrigin = new(0f, -5000f, 40f);

    public static ShowBallInfo Build()
    {
        var stage = new GameObject(nameof(ShowBallInfo));
        stage.Transform.Position = StageOrigin;
        var show = stage.AddComponent<ShowBallInfo>();
        show.picture = PreviewStage.Film(stage.Transform, "ShowBallCamera", new Vector3(0f, 0.35f, -5f), PictureSize, PictureSize);
        show.film = stage.Transform.Find("ShowBallCamera")!.GameObject.GetComponent<Camera>();
        show.film!.Enabled = false;

        var hop = PreviewStage.Child(stage.Transform, "showParent", Vector3.Zero);
        show.animator = hop.AddComponent<Animator>();
        show.animator.AddClip(AnimationClip.Build(UpClip, 0.5f)
            .PositionY("", (0f, 0f), (0.2f, 0.6f), (0.5f, 0f))
            .Scale("", (0f, 1f), (0.2f, 0.85f), (0.35f, 1.1f), (0.5f, 1f)));
        show.animator.MapTrigger(ShowBallInfo.UpTrigger, UpClip);
        show.showPlayer = PreviewStage.Child(hop.Transform, "showPlayer", Vector3.Zero).Transform;
        for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
        {
            var skin = level - 1;
            var name = "RaceBall" + level.ToString(CultureInfo.InvariantCulture);
            var material = new Material(name, Color.White)
            {
                MainTexture = TextureLibrary.GetOrAdd("ball_" + skin.ToString(CultureInfo.InvariantCulture), () => BallTextures.BallTexture(skin)),
            };
            var ball = PreviewStage.Ball(show.showPlayer, name, Vector3.Zero, 2.2f, material).GameObject;
            ball.SetActive(level == 1);
            show.allBalls.Add(ball);
        }
        // A golden shell that swells out of the ball and vanishes; no particles, so the game's random draws stay as
        // they are.
        var glow = new Material("RaceBallGlow", new Color(1f, 0.85f, 0.3f, 0.45f));
        var sparkle = PreviewStage.Ball(hop.Transform, "mergeEffect", Vector3.Zero, 2.2f, glow).GameObject;
        var swell = sparkle.AddComponent<Animation>();
        swell.AddClip(AnimationClip.Build(EffectClip, 0.45f).Scale("", (0f, 2.2f), (0.3f, 3.4f), (0.45f, 0f)));
        swell.DefaultClip = swell.GetClip(EffectClip);
        swell.PlayAutomatically = true;
        sparkle.SetActive(false);
        show.mergeEffect = sparkle;
        return show;
    }

    /// <summary>A view of the showcase's picture on a screen; <paramref name="turnable"/> makes it the
    /// "RotateBtn" that pauses the spin while held and turns the ball by a drag.</summary>
    public static RawImage View(Transform parent, Vector2 position, float size, bool turnable)
    {
        var view = UiBuilder.Node(turnable ? ButtonPressed.RotateBtn : "ShowBallView", parent, position, new Vector2(size)).GameObject.AddComponent<RawImage>();
        view.RaycastTarget = turnable;
        view.GameObject.AddComponent<ShowBallView>();
        if (turnable)
        {
            view.GameObject.AddComponent<ButtonPressed>();
        }
        return view;
    }
}
