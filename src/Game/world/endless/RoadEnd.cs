using BallGame.Engine;
using BallGame.racers;

namespace BallGame.world.endless;

/// <summary>The recycle trigger of a body piece: once per placing, when the ball comes within
/// <see cref="Range"/> along z, the road gives its oldest piece back and lays one more ahead.</summary>
public sealed class RoadEnd : Behaviour
{
    public const float Range = 50f;

    public bool createBool;

    protected override void OnEnable() => createBool = true;

    protected override void OnDisable() => createBool = true;

    protected override void LateUpdate() => Check();

    public void Check()
    {
        if (!createBool || PlayerControl._instance?.Ball is not { } ball || Road.Instance is not { } road)
        {
            return;
        }
        if (MathF.Abs(Transform.Position.Z - ball.Transform.Position.Z) <= Range)
        {
            createBool = false;
            road.desObj();
        }
    }
}
