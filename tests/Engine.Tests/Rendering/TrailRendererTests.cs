/*
 * Checks when a TrailRenderer records points, when it drops them, and how width and colour run
 * along it. MakeTrail needs an existing World, and Move then drives the trail one step and one
 * tick at a time. Ages count sixty ticks to the second.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Rendering;

public class TrailRendererTests
{
    static TrailRenderer MakeTrail(float time)
    {
        var trail = new GameObject("tail").AddComponent<TrailRenderer>();
        trail.Time = time;
        trail.MinVertexDistance = 0.5f;
        return trail;
    }

    /// <summary>
    /// Moves before ticking, so the first point lies one step away from the start, not at the
    /// origin. A zero step lets time pass in place.
    /// </summary>
    static void Move(World world, TrailRenderer trail, Vector3 step, int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            trail.Transform.Position += step;
            world.Tick();
        }
    }

    [Fact]
    public void PointsAreRecordedOnlyAfterTheMinimumDistance()
    {
        var world = new World();
        var trail = MakeTrail(10f);

        // Heads stand at 0.2, 0.4 and so on up to 2.0. With 0.5 as the least distance, points fall
        // at 0.2, 0.8, 1.4 and 2.0, which makes four.
        Move(world, trail, new Vector3(0, 0, 0.2f), 10);

        Assert.Equal(4, trail.PointCount);
        Assert.Equal(new Vector3(0, 0, 0.2f), trail.GetPoint(0).Position);
        Assert.Equal(2f, trail.Head.Z, 4);
    }

    [Fact]
    public void PointsExpireTheirTimeAfterTheyWereRecorded()
    {
        var world = new World();
        var trail = MakeTrail(0.5f);
        Move(world, trail, new Vector3(1, 0, 0), 10);
        var oldest = trail.GetPoint(0);
        trail.Emitting = false;

        // Points were born in ticks 1 to 10 and live thirty ticks. At tick 30 the oldest is 29
        // ticks old and all ten remain; at tick 35 about five are left; by tick 45 none are.
        Move(world, trail, Vector3.Zero, 20);
        Assert.Equal(10, trail.PointCount);

        Move(world, trail, Vector3.Zero, 5);
        Assert.InRange(trail.PointCount, 4, 6);
        Assert.True(trail.GetPoint(0).BirthTime > oldest.BirthTime);

        Move(world, trail, Vector3.Zero, 10);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void WidthAndColourRunFromHeadToTail()
    {
        var world = new World();
        var trail = MakeTrail(1f);
        trail.StartWidth = 2f;
        trail.EndWidth = 0f;
        // The oldest point is born in the first tick and is thirty ticks old at the end, half of
        // the one-second Time. Width halfway from 2 to 0 is then 1.
        Move(world, trail, new Vector3(1, 0, 0), 31);

        var oldest = trail.GetPoint(0);

        Assert.Equal(0.5f, trail.AgeFraction(oldest), 2);
        Assert.Equal(1f, trail.WidthAt(trail.AgeFraction(oldest)), 1);
        Assert.Equal(Color.White.WithAlpha(0.5f), trail.ColorAt(0.5f));
    }

    [Fact]
    public void TimeZeroClearsAndRecordsNothingUntilItRisesAgain()
    {
        var world = new World();
        var trail = MakeTrail(5f);
        Move(world, trail, new Vector3(1, 0, 0), 5);

        // Setting zero empties the trail in the setter, before any tick.
        trail.Time = 0f;

        Assert.Equal(0, trail.PointCount);
        Move(world, trail, new Vector3(1, 0, 0), 5);
        Assert.Equal(0, trail.PointCount);
        trail.Time = 1f;
        Move(world, trail, new Vector3(1, 0, 0), 5);
        Assert.Equal(5, trail.PointCount);
    }

    [Fact]
    public void NotEmittingRecordsNoPointsAndClearDropsThemAll()
    {
        var world = new World();
        var trail = MakeTrail(5f);
        Move(world, trail, new Vector3(1, 0, 0), 3);

        trail.Emitting = false;
        Move(world, trail, new Vector3(1, 0, 0), 3);
        Assert.Equal(3, trail.PointCount);

        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void AFullTrailForgetsItsOldestPoints()
    {
        var world = new World();
        var trail = MakeTrail(100f);

        // Points lie at x = 1, 2, 3 and onward, ten more than fit. The first ten are dropped, so
        // the oldest left is at x = 11; the long Time keeps age from removing any.
        Move(world, trail, new Vector3(1, 0, 0), TrailRenderer.Capacity + 10);

        Assert.Equal(TrailRenderer.Capacity, trail.PointCount);
        Assert.Equal(11f, trail.GetPoint(0).Position.X);
    }

    [Fact]
    public void AHiddenTrailIsNotSteppedAndTheListsForgetIt()
    {
        var world = new World();
        var trail = MakeTrail(5f);
        Move(world, trail, new Vector3(1, 0, 0), 3);

        trail.GameObject.SetActive(false);
        Move(world, trail, new Vector3(1, 0, 0), 3);

        // A hidden trail gains no points from being moved and keeps those it had.
        Assert.Equal(3, trail.PointCount);
        Assert.Empty(world.Effects.Trails);
    }
}
