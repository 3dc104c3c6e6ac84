/*
 * Checks what each kind of tween writes to: world and local positions, single axes, rotations,
 * colours and plain numbers. The tests mostly stop a linear tween partway, at 60 ticks a second,
 * because the value there shows which start and which route it took, while the end value alone
 * would not.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class TweenPropertyTests
{
    [Fact]
    public void MovesTakeWorldOrLocalPositionsAndSingleAxesLeaveTheOthersFree()
    {
        var world = new World();
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(100, 0, 0);
        var child = new GameObject("child").Transform;
        child.SetParent(parent, false);
        // The target is in world space: 110 under a parent at 100 gives local x 10.
        child.MoveTo(new Vector3(110, 0, 0), 0.5f);
        world.Tick(30);
        Assert.Equal(new Vector3(10, 0, 0), child.LocalPosition);

        // Two tweens share the transform; each writes its own axis, so neither undoes the other or
        // the x of 10.
        child.LocalMoveYTo(5f, 0.5f).SetEase(Ease.Linear);
        child.LocalMoveZTo(-5f, 0.5f).SetEase(Ease.Linear);
        world.Tick(15);
        Assert.Equal(new Vector3(10, 2.5f, -2.5f), child.LocalPosition);
    }

    [Theory]
    [InlineData(RotateMode.Shortest, 270f, 315f)]
    [InlineData(RotateMode.Exact, 270f, 135f)]
    [InlineData(RotateMode.Shortest, -90f, 315f)]
    [InlineData(RotateMode.Exact, 360f, 180f)]
    public void RotationsTurnTheShortWayOrExactlyAsGiven(RotateMode mode, float targetZ, float halfwayZ)
    {
        var world = new World();
        var transform = new GameObject("spinner").Transform;
        // From 0 to 270 the short way is 90 degrees backwards, so halfway reads 315, while Exact
        // goes forward through 135. An exact 360 is a full turn and stands at 180 halfway.
        transform.RotateTo(new Vector3(0, 0, targetZ), 1f, mode).SetEase(Ease.Linear);
        world.Tick(30);
        Assert.Equal(halfwayZ, transform.EulerAngles.Z, 2);
    }

    [Fact]
    public void ColourAndFadeDriveAColourTargetAndFadeLeavesTheTintAlone()
    {
        var world = new World();
        var target = new GameObject("image").AddComponent<ClipTarget>();
        target.Color = new Color(1f, 0f, 0f, 1f);
        target.ColorTo(new Color(0f, 0f, 1f, 1f), 1f).SetEase(Ease.Linear);
        world.Tick(30);
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 1f), target.Color);
        world.Tick(30);
        target.FadeTo(0f, 1f).SetEase(Ease.Linear);
        world.Tick(15);
        // A quarter of the fade takes alpha from 1 to 0.75 and leaves the blue as the colour tween
        // set it.
        Assert.Equal(new Color(0f, 0f, 1f, 0.75f), target.Color);
    }

    [Fact]
    public void ValueTweensReadTheirStartAtTheStartOrBeginAtTheGivenNumber()
    {
        var world = new World();
        var value = 2f;
        var seen = new List<float>();
        // The getter is read when the delay ends at tick 30, after value has become 3. Half of the
        // way from 3 to 4 gives 3.5; a start read here would give 3.
        Tween.Value(() => value, v => value = v, 4f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        value = 3f;
        // 0.05 seconds are three ticks, each passing one value to the setter. The start value 10
        // itself is not passed.
        Tween.Value(10f, 20f, 0.05f, seen.Add).SetEase(Ease.Linear);
        world.Tick(60);
        Assert.Equal(3.5f, value, 3);
        Assert.Equal(new[] { 10f + 10f / 3f, 10f + 20f / 3f, 20f }, seen.ToArray(), new FloatComparer(1e-3f));
    }

    sealed class FloatComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values need equal hashes, so all
        /// share one.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
