using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class AnimatorTests
{
    static (World World, Animator Animator, ClipTarget Target) Make(bool active = true)
    {
        var world = new World();
        var obj = new GameObject("animator");
        obj.SetActive(active);
        var target = obj.AddComponent<ClipTarget>();
        var animator = obj.AddComponent<Animator>();
        animator.AddClip(AnimationClip.Build("idle", 1f, WrapMode.Loop).Event(0f, "Mark", "idle"));
        animator.AddClip(AnimationClip.Build("shake", 0.5f).Event(0f, "Mark", "shake").Event(0.5f, "Mark", "shaken"));
        animator.AddClip(AnimationClip.Build("open", 0.5f).Event(0f, "Mark", "open"));
        animator.AddClip(AnimationClip.Build("close", 0.5f).Event(0f, "Mark", "close"));
        animator.MapTrigger("shake", "shake");
        animator.MapBool("isOpen", "open", "close");
        return (world, animator, target);
    }

    [Fact]
    public void ATriggerPlaysItsClipInTheNextAnimationPhaseAndIsUsedUp()
    {
        var (world, animator, target) = Make();
        animator.SetTrigger("shake");
        Assert.True(animator.IsTriggerSet("shake"));
        Assert.False(animator.IsPlaying("shake"));
        world.Tick();
        Assert.True(animator.IsPlaying("shake"));
        Assert.False(animator.IsTriggerSet("shake"));
        Assert.Equal("shake", animator.CurrentClip!.Name);
        world.Tick(29);
        Assert.False(animator.IsPlaying());
        Assert.Null(animator.CurrentClip);
        Assert.Equal(new[] { "shake@1", "shaken@30" }, target.Calls);
    }

    [Fact]
    public void ATriggerRestartsItsRunningClip()
    {
        var (world, animator, target) = Make();
        animator.SetTrigger("shake");
        world.Tick(10);
        animator.SetTrigger("shake");
        world.Tick(30);
        Assert.Equal(new[] { "shake@1", "shake@11", "shaken@40" }, target.Calls);
    }

    [Fact]
    public void ResetTriggerCancelsAndAnUnmappedTriggerStaysSet()
    {
        var (world, animator, target) = Make();
        animator.SetTrigger("shake");
        animator.ResetTrigger("shake");
        animator.SetTrigger("unknown");
        world.Tick(5);
        Assert.False(animator.IsPlaying());
        Assert.True(animator.IsTriggerSet("unknown"));
        Assert.Empty(target.Calls);
    }

    [Fact]
    public void BoolChangesPlayTheClipOfTheNewValue()
    {
        var (world, animator, target) = Make();
        animator.SetBool("isOpen", false);
        world.Tick();
        animator.SetBool("isOpen", true);
        world.Tick();
        animator.SetBool("isOpen", true);
        world.Tick();
        animator.SetBool("isOpen", false);
        world.Tick();
        Assert.Equal(new[] { "open@2", "close@4" }, target.Calls);
        Assert.False(animator.GetBool("isOpen"));
    }

    [Fact]
    public void TheDefaultClipPlaysOnEveryShowAndAOneShotCanReturnToIt()
    {
        var (world, animator, target) = Make(active: false);
        animator.DefaultClip = animator.GetClip("idle");
        animator.SetNext("shake", "idle");
        animator.GameObject.SetActive(true);
        world.Tick(10);
        animator.SetTrigger("shake");
        world.Tick(35);
        Assert.True(animator.IsPlaying("idle"));
        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);
        world.Tick();
        Assert.Equal(new[] { "idle@1", "shake@11", "shaken@40", "idle@41", "idle@46" }, target.Calls);
    }

    [Fact]
    public void AClipPlayedByAnEndEventIsNotReplacedByTheNextClip()
    {
        var (world, animator, target) = Make();
        animator.AddClip(AnimationClip.Build("flash", 0.5f).Event(0.5f, "PlayNext", "open"));
        animator.SetNext("flash", "idle");
        animator.Play("flash");
        world.Tick(31);
        Assert.True(animator.IsPlaying("open"));
        Assert.Equal(new[] { "PlayNext open:False:True", "open@31" }, target.Calls);
    }

    [Fact]
    public void AnAnimatorWithoutADefaultPlaysNothingWhenShown()
    {
        var (world, animator, _) = Make(active: false);
        animator.GameObject.SetActive(true);
        world.Tick();
        Assert.False(animator.IsPlaying());
    }

    [Theory]
    [InlineData(2f, 15, false)]
    [InlineData(2f, 14, true)]
    [InlineData(0.5f, 59, true)]
    [InlineData(0.5f, 60, false)]
    [InlineData(0f, 600, true)]
    public void SpeedScalesPlayback(float speed, int ticks, bool playing)
    {
        var (world, animator, _) = Make();
        animator.Speed = speed;
        animator.Play("shake");
        world.Tick(ticks);
        Assert.Equal(playing, animator.IsPlaying("shake"));
    }

    [Theory]
    [InlineData(AnimationUpdateMode.Unscaled, "three@1 two@60 go@180")]
    [InlineData(AnimationUpdateMode.Normal, "three@1")]
    public void OnlyAnUnscaledCountdownRunsWhileTimeStands(AnimationUpdateMode mode, string expected)
    {
        var (world, animator, target) = Make();
        animator.AddClip(AnimationClip.Build("countdown", 3f)
            .Event(0f, "Mark", "three").Event(1f, "Mark", "two").Event(3f, "Mark", "go"));
        animator.UpdateMode = mode;
        world.Time.TimeScale = 0f;
        animator.Play("countdown");
        world.Tick(200);
        Assert.Equal(expected, string.Join(" ", target.Calls));
    }
}
