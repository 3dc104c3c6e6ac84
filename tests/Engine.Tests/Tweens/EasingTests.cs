/*
 * Checks the curves behind Easing.Evaluate without a world or any ticks. One theory takes its
 * cases from AllEases and holds every Ease to the same end values, the next pins chosen curves to
 * known points, and the last looks for overshoot between the ends.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class EasingTests
{
    /// <summary>
    /// Reads the cases from the enum, so an Ease added later is tested for its end values with no
    /// change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOneExactly(Ease ease)
    {
        // Exact equality, because a tween must land on its target; progress outside 0 to 1 is held
        // at the ends.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    public void CurvesHaveTheirShape(Ease ease, float t, float expected)
        => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.OutElastic, true)]
    [InlineData(Ease.InBack, false)]
    public void BackAndElasticCurvesOvershoot(Ease ease, bool aboveOne)
    {
        // Samples 0.01 to 0.99 only, since the ends are exactly 0 and 1 and show no overshoot.
        var extreme = Enumerable.Range(1, 99).Select(i => Easing.Evaluate(ease, i / 100f));
        Assert.True(aboveOne ? extreme.Max() > 1f : extreme.Min() < 0f);
    }
}
