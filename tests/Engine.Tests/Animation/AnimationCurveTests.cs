using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(Interpolation.Linear, -1f, 0f)]
    [InlineData(Interpolation.Linear, 0.5f, 5f)]
    [InlineData(Interpolation.Linear, 1.5f, 7.5f)]
    [InlineData(Interpolation.Linear, 3f, 5f)]
    [InlineData(Interpolation.Constant, 0.99f, 0f)]
    [InlineData(Interpolation.Constant, 1f, 10f)]
    [InlineData(Interpolation.Constant, 1.5f, 10f)]
    [InlineData(Interpolation.Smooth, 0f, 0f)]
    [InlineData(Interpolation.Smooth, 1f, 10f)]
    [InlineData(Interpolation.Smooth, 0.5f, 5f)]
    [InlineData(Interpolation.Smooth, 2f, 5f)]
    public void EvaluatesBetweenAndBeyondKeys(Interpolation mode, float time, float expected)
    {
        var curve = new AnimationCurve(mode, (0f, 0f), (1f, 10f), (2f, 5f));
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void SmoothCurveEasesAndNeverOvershootsATurningKey()
    {
        var curve = new AnimationCurve(Interpolation.Smooth, (0f, 0f), (1f, 10f), (2f, 5f));
        Assert.True(curve.Evaluate(0.25f) < 2.5f, "eases out of a flat start");
        for (var t = 0f; t <= 2f; t += 0.01f)
        {
            Assert.InRange(curve.Evaluate(t), -1e-4f, 10.0001f);
        }
    }

    [Fact]
    public void KeysGivenOutOfOrderAreSortedAndTwoAtOneTimeJump()
    {
        var curve = new AnimationCurve(Interpolation.Linear, (1f, 1f), (0f, 0f), (1f, 5f), (2f, 5f));
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 4);
        Assert.Equal(5f, curve.Evaluate(1.5f), 4);
    }
}
