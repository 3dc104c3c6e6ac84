using System.Numerics;
using BallGame.Engine;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>A pooled road item. A same-colour ball follows its spot's sideways motion and, once hit, flies off
/// spinning until it is 200 ahead; a burst goes back by itself after <see cref="BurstFrames"/> frames.</summary>
public sealed class OtherItem : Pooled_BehaviorUnit
{
    public const int BurstFrames = 120;
    public const float FlyOffEnd = 200f;
    public const float SameBallYaw = 190f;

    public int id;

    /// <summary>The ball model of a same-colour item.</summary>
    public GameObject? sameBall;

    /// <summary>The same-colour ball is flying off.</summary>
    public bool moveOut;

    public Vector3 v3Start = new(0f, 0.157f, 0f);

    /// <summary>Fly-off speeds along z and y in units per frame, and the spin so far in degrees.</summary>
    public float z;
    public float y;
    public float rotateStep;

    public int _timer;

    /// <summary>The node whose local x the item follows.</summary>
    public Transform? traObj1;

    /// <summary>The road piece this item was laid for, until it goes back.</summary>
    public RoadPerfad? laidFor;

    protected override void OnInitFirst()
    {
    }

    protected override void OnInitSecond()
    {
    }

    public void Initialize(int _id, Transform? obj2)
    {
        rotateStep = 0f;
        _timer = 0;
        z = 0f;
        y = 0f;
        moveOut = false;
        id = _id;
        if (id == OtherPool.SameBall && sameBall != null)
        {
            sameBall.Transform.LocalEulerAngles = new Vector3(0f, SameBallYaw, 0f);
            sameBall.Transform.LocalPosition = v3Start;
        }
        if (obj2 != null)
        {
            traObj1 = obj2;
        }
    }

    protected override void OnUpdate()
    {
        if (moveOut && sameBall != null)
        {
            var dt = Time.DeltaTime;
            z += 10f * dt;
            y += 2f * dt;
            var ball = sameBall.Transform;
            var at = ball.LocalPosition;
            ball.LocalPosition = new Vector3(at.X, at.Y + y, at.Z + z);
            rotateStep -= 40f;
            ball.LocalEulerAngles = new Vector3(rotateStep, SameBallYaw, 0f);
            if (ball.LocalPosition.Z >= FlyOffEnd)
            {
                moveOut = false;
                restore();
            }
        }
        if (id is >= OtherPool.LandingBurst and <= OtherPool.EggBurst && ++_timer >= BurstFrames)
        {
            _timer = 0;
            restore();
        }
    }

    protected override void LateUpdate()
    {
        if (traObj1 != null)
        {
            var at = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(traObj1.LocalPosition.X, at.Y, at.Z);
        }
    }

    public override void restore()
    {
        laidFor?.laid.Remove(this);
        laidFor = null;
        base.restore();
        OtherPool._instance?.Forget(this);
    }
}
