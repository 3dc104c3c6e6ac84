using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.run;

/// <summary>Builds the last-seconds countdown: one big label over the road, hidden until the ball shows it.</summary>
public static class LastTimeLayout
{
    static readonly Color Digit = new(1f, 0.3f, 0.2f);

    public static LastTimeControl Build(Transform parent)
    {
        var root = UiBuilder.Node("lastTime", parent, new Vector2(0, 120), new Vector2(680, 260));
        var label = UiBuilder.AddLabel(root, "5", 200, Digit);
        label.Bold = true;
        // "Time Over" shrinks to the width; the digits keep the full size.
        label.HorizontalOverflow = HorizontalWrapMode.Wrap;
        label.BestFit = true;
        label.MaxSize = 200;
        label.MinSize = 60;
        label.RaycastTarget = false;
        var countdown = root.GameObject.AddComponent<LastTimeControl>();
        countdown.lastTime = label;
        root.GameObject.SetActive(false);
        return countdown;
    }
}
