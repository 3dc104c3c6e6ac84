using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class AnimationPlaybackTests
{
    static (World World, Animation Animation, ClipTarget Target) Make(params AnimationClip[] clips)
    {
        var world = new World();
        var obj = new GameObject("anim");
        var target = obj.AddComponent<ClipTarget>();
        var animation = obj.AddComponent<Animation>();
        foreach (var clip in clips)
        {
            animation.AddClip(clip);
        }
        return (world, animation, target);
    }

    static AnimationClip Slide(WrapMode wrap) => AnimationClip.Build("slide", 1f, wrap).PositionX("", (0f, 0f), (1f, 10f));

    [Theory]
    [InlineData(WrapMode.Once, 59, true)]
    [InlineData(WrapMode.Once, 60, false)]
    [InlineData(WrapMode.ClampForever, 59, true)]
    [InlineData(WrapMode.ClampForever, 60, false)]
    [InlineData(WrapMode.Loop, 600, true)]
    [InlineData(WrapMode.PingPong, 600, true)]
    public void OnlyOnceAndClampClipsStopAtTheirLength(WrapMode wrap, int ticks, bool playing)
    {
        var (world, animation, _) = Make(Slide(wrap));
        animation.Play("slide");
        world.Tick(ticks);
        Assert.Equal(playing, animation.IsPlaying("slide"));
        Assert.Equal(playing, animation.IsPlaying());
    }

    [Theory]
    [InlineData(WrapMode.Once, 30, 5f)]
    [InlineData(WrapMode.Once, 90, 10f)]
    [InlineData(WrapMode.Loop, 78, 3f)]
    [InlineData(WrapMode.PingPong, 78, 7f)]
    [InlineData(WrapMode.PingPong, 90, 5f)]
    [InlineData(WrapMode.PingPong, 120, 0f)]
    [InlineData(WrapMode.ClampForever, 90, 10f)]
    public void PoseFollowsTheWrapMode(WrapMode wrap, int ticks, float x)
    {
        var (world, animation, _) = Make(Slide(wrap));
        animation.Play("slide");
        world.Tick(ticks);
        Assert.Equal(x, animation.Transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(WrapMode.Once, 0f)]
    [InlineData(WrapMode.ClampForever, 10f)]
    public void OnlyClampForeverHoldsItsLastFrameAfterTheEnd(WrapMode wrap, float xAfterNudge)
    {
        var (world, animation, _) = Make(Slide(wrap));
        animation.Play("slide");
        world.Tick(61);
        animation.Transform.LocalPosition = Vector3.Zero;
        world.Tick();
        Assert.Equal(xAfterNudge, animation.Transform.LocalPosition.X);
        Assert.Equal(wrap == WrapMode.ClampForever ? "slide" : null, animation.CurrentClip?.Name);
    }

    static AnimationClip Marked(WrapMode wrap) => AnimationClip.Build("marked", 1f, wrap)
        .Event(0f, "Mark", "start").Event(0.5f, "Mark", "mid").Event(1f, "Mark", "end");

    [Theory]
    [InlineData(WrapMode.Once, "start@1 mid@30 end@60")]
    [InlineData(WrapMode.ClampForever, "start@1 mid@30 end@60")]
    [InlineData(WrapMode.Loop, "start@1 mid@30 end@60 start@60 mid@90 end@120 start@120 mid@150")]
    [InlineData(WrapMode.PingPong, "start@1 mid@30 end@60 mid@90 start@120 mid@150")]
    public void EventsFireOncePerCrossingIncludingStartEndAndEveryLoop(WrapMode wrap, string expected)
    {
        var (world, animation, target) = Make(Marked(wrap));
        animation.Play("marked");
        world.Tick(150);
        Assert.Equal(expected, string.Join(" ", target.Calls));
    }

    [Fact]
    public void EventsPassTheirArgument()
    {
        var clip = AnimationClip.Build("args", 0.5f).Event(0.1f, "Count", 3).Event(0.2f, "Amount", 0.5f).Event(0.3f, "OnTick");
        var (world, animation, target) = Make(clip);
        animation.Play("args");
        world.Tick(30);
        Assert.Equal(new[] { "Count3", "Amount0.5", "OnTick@18" }, target.Calls);
    }

    [Fact]
    public void AnEventNoBehaviourTakesIsLogged()
    {
        using var log = new LogRecorder();
        var (world, animation, _) = Make(AnimationClip.Build("c", 0.1f).Event(0f, "Nobody"));
        animation.Play("c");
        world.Tick();
        Assert.True(log.Contains("no receiver for Nobody"));
    }

    [Fact]
    public void PlayingARunningClipLetsItRunOnAndAnotherClipReplacesIt()
    {
        var (world, animation, target) = Make(Marked(WrapMode.Once), Slide(WrapMode.Once));
        animation.Play("marked");
        world.Tick(40);
        Assert.True(animation.Play("marked"));
        world.Tick(20);
        Assert.Equal("start@1 mid@30 end@60", string.Join(" ", target.Calls));

        animation.Play("marked");
        world.Tick(10);
        animation.Play("slide");
        Assert.False(animation.IsPlaying("marked"));
        Assert.True(animation.IsPlaying("slide"));
        world.Tick(60);
        Assert.Equal("start@1 mid@30 end@60 start@61", string.Join(" ", target.Calls));
    }

    [Fact]
    public void AClipEndingOnAnEventSeesItselfStoppedAndCanChainTheNext()
    {
        var first = AnimationClip.Build("first", 0.5f).Event(0.5f, "PlayNext", "slide");
        var (world, animation, target) = Make(first, Slide(WrapMode.Once));
        animation.Play("first");
        world.Tick(30);
        Assert.Equal(new[] { "PlayNext slide:False:True" }, target.Calls);
        Assert.True(animation.IsPlaying("slide"));
        Assert.Equal(0f, animation.Transform.LocalPosition.X);
        world.Tick(60);
        Assert.False(animation.IsPlaying());
    }

    [Fact]
    public void StopEndsTheClipWhereItIs()
    {
        var (world, animation, _) = Make(Slide(WrapMode.Loop));
        animation.Play();
        world.Tick(30);
        animation.Stop("other");
        Assert.True(animation.IsPlaying("slide"));
        animation.Stop("slide");
        Assert.False(animation.IsPlaying());
        world.Tick(10);
        Assert.Equal(5f, animation.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void StateSpeedAndTimeControlPlayback()
    {
        var (world, animation, target) = Make(Marked(WrapMode.Once));
        var state = animation["marked"]!;
        state.Speed = 2f;
        animation.Play("marked");
        world.Tick(15);
        Assert.Equal(0.5f, state.NormalizedTime, 4);
        world.Tick(15);
        Assert.False(animation.IsPlaying());
        Assert.Equal("start@1 mid@15 end@30", string.Join(" ", target.Calls));
        Assert.Null(animation["missing"]);
    }

    [Fact]
    public void HiddenClipsStopAndShowingAgainRestartsTheDefaultWhenPlayingAutomatically()
    {
        var world = new World();
        var obj = new GameObject("auto");
        obj.SetActive(false);
        var target = obj.AddComponent<ClipTarget>();
        var animation = obj.AddComponent<Animation>();
        animation.AddClip(Marked(WrapMode.Once));
        animation.PlayAutomatically = true;

        obj.SetActive(true);
        Assert.True(animation.IsPlaying("marked"));
        world.Tick(40);
        obj.SetActive(false);
        Assert.False(animation.IsPlaying());
        world.Tick(40);
        Assert.Equal("start@1 mid@30", string.Join(" ", target.Calls));

        obj.SetActive(true);
        world.Tick(60);
        Assert.Equal("start@1 mid@30 start@81 mid@110 end@140", string.Join(" ", target.Calls));
    }

    [Fact]
    public void WithoutPlayAutomaticallyShowingPlaysNothingAndAHiddenPlayerRefusesToPlay()
    {
        using var log = new LogRecorder();
        var (world, animation, _) = Make(Slide(WrapMode.Once));
        animation.GameObject.SetActive(false);
        Assert.False(animation.Play("slide"));
        animation.GameObject.SetActive(true);
        world.Tick();
        Assert.False(animation.IsPlaying());
        Assert.False(animation.Play("missing"));
        Assert.True(log.Contains("has no clip missing"));
    }

    [Fact]
    public void UnscaledPlayersRunAtTimeScaleZeroAndNormalOnesWait()
    {
        var (world, animation, _) = Make(Slide(WrapMode.Once));
        world.Time.TimeScale = 0f;
        animation.Play("slide");
        world.Tick(30);
        Assert.Equal(0f, animation.Transform.LocalPosition.X);
        animation.UpdateMode = AnimationUpdateMode.Unscaled;
        world.Tick(30);
        Assert.Equal(5f, animation.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void CurvesDriveTheTreeBelowTheAnimatedObject()
    {
        var world = new World();
        var root = new GameObject("root");
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(root.Transform, false);
        var icon = new GameObject("Icon");
        icon.Transform.SetParent(panel.Transform, false);
        var badge = new GameObject("Badge");
        badge.Transform.SetParent(root.Transform, false);
        var look = icon.AddComponent<ClipTarget>();
        look.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var animation = root.AddComponent<Animation>();
        animation.AddClip(AnimationClip.Build("all", 1f)
            .Position("Panel", (0f, Vector3.Zero), (1f, new Vector3(10, 20, 30)))
            .PositionY("Panel/Icon", (0f, 0f), (1f, -4f))
            .Scale("Panel/Icon", (0f, 0f), (1f, 2f))
            .Alpha("Panel/Icon", (0f, 1f), (1f, 0f))
            .Fill("Panel/Icon", (0f, 0f), (1f, 1f))
            .Text("Panel/Icon", (0f, "3"), (0.5f, "2"), (0.75f, "1"))
            .Active("Badge", (0f, true), (0.5f, false)));

        animation.Play("all");
        Assert.Equal("3", look.Text);
        world.Tick(15);
        Assert.True(badge.ActiveSelf);
        world.Tick(15);
        Assert.Equal(new Vector3(5, 10, 15), panel.Transform.LocalPosition);
        Assert.Equal(-2f, icon.Transform.LocalPosition.Y, 4);
        Assert.Equal(new Vector3(1f), icon.Transform.LocalScale);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), look.Color);
        Assert.Equal(0.5f, look.FillAmount, 4);
        Assert.Equal("2", look.Text);
        Assert.False(badge.ActiveSelf);
        world.Tick(30);
        Assert.Equal("1", look.Text);
        Assert.Equal(3, look.TextWrites);
    }

    [Fact]
    public void SmoothCurvesEaseBetweenKeys()
    {
        var (world, animation, _) = Make(AnimationClip.Build("ease", 1f)
            .Interpolate(Interpolation.Smooth).ScaleX("", (0f, 0f), (1f, 1f))
            .Interpolate(Interpolation.Linear).ScaleY("", (0f, 0f), (1f, 1f)));
        animation.Play("ease");
        world.Tick(15);
        var scale = animation.Transform.LocalScale;
        Assert.Equal(0.25f, scale.Y, 4);
        Assert.Equal(0.15625f, scale.X, 4);
    }

    [Fact]
    public void RotationCurvesKeepTheRestAnglesOfAxesTheyDoNotDrive()
    {
        var (world, animation, _) = Make(AnimationClip.Build("spin", 1f).RotationZ("", (0f, 0f), (1f, 90f)));
        animation.Transform.LocalEulerAngles = new Vector3(30f, 0f, 0f);
        animation.Play("spin");
        world.Tick(60);
        var euler = animation.Transform.LocalEulerAngles;
        Assert.Equal(30f, euler.X, 2);
        Assert.Equal(90f, euler.Z, 2);
    }

    [Fact]
    public void ClonesCarryTheClipsAndSettings()
    {
        var world = new World();
        var template = new GameObject("template");
        template.SetActive(false);
        template.AddComponent<ClipTarget>();
        var animation = template.AddComponent<Animation>();
        animation.AddClip(Marked(WrapMode.Loop));
        animation.PlayAutomatically = true;
        animation.UpdateMode = AnimationUpdateMode.Unscaled;

        var clone = EngineObject.Instantiate(template);
        clone.SetActive(true);
        var cloned = clone.GetComponent<Animation>()!;
        Assert.True(cloned.IsPlaying("marked"));
        Assert.Equal(AnimationUpdateMode.Unscaled, cloned.UpdateMode);
        Assert.Equal(WrapMode.Loop, cloned["marked"]!.WrapMode);
        world.Tick();
        Assert.Equal(new[] { "start@1" }, clone.GetComponent<ClipTarget>()!.Calls);
    }

    [Fact]
    public void DestroyedPlayersDropOutOfTheAnimationPhase()
    {
        var (world, animation, target) = Make(Marked(WrapMode.Loop));
        animation.Play("marked");
        world.Tick();
        EngineObject.Destroy(animation.GameObject);
        world.Tick(60);
        Assert.Equal(new[] { "start@1" }, target.Calls);
    }
}
