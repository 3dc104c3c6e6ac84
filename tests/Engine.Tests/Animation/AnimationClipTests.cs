using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class AnimationClipTests
{
    [Fact]
    public void AuthoringMistakesAreRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimationClip.Build("empty", 0f));
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimationClip.Build("c", 1f).Scale("", (0f, 0f), (1.5f, 1f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimationClip.Build("c", 1f).Event(1.2f, "Late"));
        Assert.Throws<InvalidOperationException>(() => AnimationClip.Build("c", 1f).PositionX("", (0f, 0f)).Position("", (0f, Vector3.One)));
    }

    [Fact]
    public void EventsAreKeptInTimeOrder()
    {
        var clip = AnimationClip.Build("c", 1f).Event(0.5f, "B").Event(0f, "A").Event(0.5f, "C").Event(1f, "D");
        Assert.Equal(new[] { "A", "B", "C", "D" }, clip.Events.Select(e => e.MethodName));
    }
}
