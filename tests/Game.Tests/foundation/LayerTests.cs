/*
 * Reads Layer's public static fields by reflection, so a layer added there is checked for range
 * and clashes, and fails the count of 23 until that number is raised too.
 */
using System.Reflection;
using BallGame.foundation;

namespace BallGame.Game.Tests.foundation;

public sealed class LayerTests
{
    [Fact]
    public void Layers_are_unique_within_5_to_31_and_skip_23()
    {
        var values = typeof(Layer).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (int)f.GetValue(null)!).ToArray();
        Assert.Equal(23, values.Length);
        Assert.Equal(values.Length, values.Distinct().Count());
        Assert.DoesNotContain(23, values);
        Assert.All(values, v => Assert.InRange(v, 5, 31));
        Assert.Equal(26, Layer.prop);
        Assert.Equal(31, Layer.niba);
        Assert.Equal(16, Layer.jiguangdeng);
    }
}
