using System.Numerics;
using BallGame.Engine;
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

/// <summary>Every ball level and every ball skin can be told apart at a glance: some part of any two pictures differs
/// in colour by more than a set distance.</summary>
public sealed class BallLookTests
{
    /// <summary>A distance in RGB, each channel 0 to 1: orange and yellow are 0.23 apart, green and teal 0.37.</summary>
    const float MinDistance = 0.3f;

    public static TheoryData<string> Sets => new() { "levels", "skins" };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_two_balls_of_a_set_look_different(string set)
    {
        var pictures = set == "levels"
            ? Enumerable.Range(1, MergeEconomy.MaxLevel).Select(level => MergeContent.BallSprite(level).Texture).ToList()
            : Enumerable.Range(0, BallTextures.Count).Select(skin => BallTextures.BallPicture(skin, 64)).ToList();
        var closest = (Distance: float.MaxValue, A: 0, B: 0);
        for (var a = 0; a < pictures.Count; a++)
        {
            for (var b = a + 1; b < pictures.Count; b++)
            {
                var distance = Distance(pictures[a], pictures[b]);
                if (distance < closest.Distance)
                {
                    closest = (distance, a, b);
                }
            }
        }
        Assert.True(closest.Distance > MinDistance,
            $"{set} {closest.A} and {closest.B} are only {closest.Distance:0.000} apart");
    }

    /// <summary>How different the balls look over a fifth of the ball at least: the colour distance that a fifth
    /// of the pixels where either ball shows reach or pass.</summary>
    static float Distance(Texture2D a, Texture2D b)
    {
        var distances = new List<float>();
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                if (p.A >= 0.5f || q.A >= 0.5f)
                {
                    distances.Add(Vector3.Distance(new Vector3(p.R, p.G, p.B) * p.A, new Vector3(q.R, q.G, q.B) * q.A));
                }
            }
        }
        distances.Sort();
        return distances[(int)(distances.Count * 0.8f)];
    }
}
