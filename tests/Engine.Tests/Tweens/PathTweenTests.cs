/*
 * Checks that PathTo carries a transform through a list of points, in world space or in its
 * parent's. Each test builds a World, starts one path and steps it with Tick, where 60 ticks make
 * one second, then compares positions with the points given.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class PathTweenTests
{
    [Fact]
    public void AThereAndBackPathPassesItsMiddlePointHalfwayAndEndsExactly()
    {
        var world = new World();
        var transform = new GameObject("image").Transform;
        var p = new Vector3(2, 3, 0);
        transform.Position = p;
        var arrived = 0;
        // 0.2 seconds are 12 ticks. The two legs are equally long, so with linear easing tick 6
        // falls on the middle point.
        transform.PathTo(new[] { p, p + new Vector3(1.5f, 0, 0), p }, 0.2f).SetEase(Ease.Linear).OnComplete(() => arrived = Time.FrameCount);
        world.Tick(6);
        Assert.True(Vector3.Distance(p + new Vector3(1.5f, 0, 0), transform.Position) < 1e-4f);
        world.Tick(6);
        Assert.Equal(12, arrived);
        Assert.Equal(p, transform.Position);
    }

    [Fact]
    public void ACurvedPathRunsThroughEveryPointAndBowsBetweenThem()
    {
        var world = new World();
        var transform = new GameObject("coin").Transform;
        var points = new[] { new Vector3(0, 10, 0), new Vector3(10, 10, 5), new Vector3(10, 0, 0) };
        transform.PathTo(points, 1f).SetEase(Ease.InOutSine);
        var nearest = float.MaxValue;
        var bowed = false;
        for (var tick = 0; tick < 60; tick++)
        {
            world.Tick();
            var at = transform.Position;
            // A tick rarely lands right on the middle point, so the closest approach over all 60
            // ticks is kept and allowed to be up to 0.5 away.
            nearest = MathF.Min(nearest, Vector3.Distance(at, points[1]));
            // A straight line from the origin to the first point keeps x at 0.
            bowed |= at.Y is > 1f and < 9f && MathF.Abs(at.X) > 0.1f;
        }
        Assert.True(nearest < 0.5f, $"passes the middle point, nearest {nearest}");
        Assert.True(bowed);
        Assert.Equal(points[2], transform.Position);
    }

    [Fact]
    public void ALocalPathFollowsItsParent()
    {
        var world = new World();
        var parent = new GameObject("canvas").Transform;
        parent.Position = new Vector3(100, 0, 0);
        var child = new GameObject("coin").Transform;
        child.SetParent(parent, false);
        // The points are read in the parent's space: local (0, 2, 0) under a parent at x 100 ends
        // at world (100, 2, 0).
        child.PathTo(new[] { new Vector3(0, 1, 0), new Vector3(0, 2, 0) }, 0.5f, local: true);
        world.Tick(30);
        Assert.Equal(new Vector3(0, 2, 0), child.LocalPosition);
        Assert.Equal(new Vector3(100, 2, 0), child.Position);
    }
}
