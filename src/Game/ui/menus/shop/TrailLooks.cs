using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.menus.shop;

/// <summary>The trails a ball can draw behind it, by trail index: a white streak, a rainbow of three bands and a
/// wide comet tail. Each look is an object of ribbons to hang on a moving ball.</summary>
public static class TrailLooks
{
    public const int Count = 3;

    /// <summary>One ribbon: its offset from the ball's centre, widths at the head and the tail, and colours.</summary>
    readonly record struct Ribbon(Vector3 Offset, float StartWidth, float EndWidth, Color Start, Color End);

    static readonly Ribbon[][] Looks =
    {
        new[] { new Ribbon(Vector3.Zero, 0.8f, 0.05f, new Color(1f, 1f, 1f, 0.9f), new Color(0.7f, 0.85f, 1f, 0f)) },
        new[]
        {
            new Ribbon(new Vector3(-0.32f, 0f, 0f), 0.34f, 0.1f, Color.FromHex("#FF4B4B"), Color.FromHex("#FF4B4B").WithAlpha(0f)),
            new Ribbon(Vector3.Zero, 0.34f, 0.1f, Color.FromHex("#FFD23F"), Color.FromHex("#FFD23F").WithAlpha(0f)),
            new Ribbon(new Vector3(0.32f, 0f, 0f), 0.34f, 0.1f, Color.FromHex("#3FA9FF"), Color.FromHex("#3FA9FF").WithAlpha(0f)),
        },
        new[]
        {
            new Ribbon(Vector3.Zero, 1.3f, 0.1f, Color.FromHex("#FFB02E"), Color.FromHex("#FF3D00").WithAlpha(0f)),
            new Ribbon(Vector3.Zero, 0.5f, 0.05f, new Color(1f, 1f, 0.85f), new Color(1f, 0.8f, 0.3f, 0f)),
        },
    };

    /// <summary>Builds look <paramref name="index"/> under the ball and adds its ribbons to
    /// <paramref name="trails"/>.</summary>
    public static GameObject Build(Transform ball, int index, List<TrailRenderer> trails)
    {
        var look = new GameObject("Tail" + index);
        look.Transform.SetParent(ball, false);
        foreach (var ribbon in Looks[Math.Clamp(index, 0, Count - 1)])
        {
            var node = new GameObject("Ribbon");
            node.Transform.SetParent(look.Transform, false);
            node.Transform.LocalPosition = ribbon.Offset;
            var trail = node.AddComponent<TrailRenderer>();
            trail.Time = 1f;
            trail.StartWidth = ribbon.StartWidth;
            trail.EndWidth = ribbon.EndWidth;
            trail.StartColor = ribbon.Start;
            trail.EndColor = ribbon.End;
            trails.Add(trail);
        }
        return look;
    }
}
