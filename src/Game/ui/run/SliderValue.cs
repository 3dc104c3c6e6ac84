using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.run;

/// <summary>A racer's marker on the race screen's progress bar: progress 0 stands it at the foot of the bar, 1 at
/// its head.</summary>
public sealed class SliderValue : Behaviour
{
    /// <summary>Half the bar's length.</summary>
    public const float HalfBar = 250f;

    public float sliderValue;
    public Transform? headObj;
    public Transform? headPoint;
    public float numY;

    protected override void Update()
    {
        numY = sliderValue * 2f * HalfBar - HalfBar;
        if (headPoint == null || headObj == null)
        {
            return;
        }
        headPoint.LocalPosition = new Vector3(0f, numY, 0f);
        var point = headPoint.LocalPosition;
        headObj.LocalPosition = new Vector3(headObj.LocalPosition.X, point.Y, point.Z);
    }
}
