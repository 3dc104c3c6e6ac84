using System.Numerics;
using BallGame.Engine;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.world;

/// <summary>Makes every obstacle of the lane modes from its kind's template, each kind in its own pool named
/// "Pool_" + the template's name, and reveals the batteries of a new track one every ten frames.</summary>
public sealed class ObstacleControl : BaseBehavior
{
    public const int RevealFrames = 10;

    public static ObstacleControl? _instance { get => PerWorld.Get<ObstacleControl>(); set => PerWorld.Set(value); }

    /// <summary>The 25 templates in kind order.</summary>
    public List<GameObject> obsPrefabList = new();

    public Pool_Comp? obsPool;

    /// <summary>The batteries out of their pool, in order of making: those of the track laid now. A battery given
    /// back leaves the list, so a rebuilt track's reveal shows only its own.</summary>
    public List<GameObject> DianchiList = new();

    public bool isShow;
    public int t;
    public int index;

    protected override void OnInitFirst() => _instance = this;

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
        if (!isShow)
        {
            return;
        }
        if (t / RevealFrames >= DianchiList.Count)
        {
            isShow = false;
            return;
        }
        t++;
        if (t % RevealFrames == 0)
        {
            DianchiList[t / RevealFrames - 1].SetActive(true);
        }
    }

    /// <summary>Makes an obstacle of the kind under the target, at its origin. A kind outside 1 to 25 makes the
    /// kind of the latest valid call (the first kind before any) and is never listed as a battery.</summary>
    public Obstem CreateObs(Transform target, ObstacleType type, float speed, float distance, float timer, float downSpeed)
    {
        if (type >= ObstacleType.obstacle1 && type <= ObstacleType.qipao)
        {
            index = (int)type - 1;
        }
        var template = obsPrefabList[index];
        obsPool = Pool_Comp.ForTemplate<Obstem>(template, CachedTransform);
        var unit = obsPool.takeUnit<Obstem>()!;
        unit.Info(speed, distance, timer, downSpeed);
        unit.GameObject.SetActive(true);
        unit.Transform.SetParent(target, false);
        unit.Transform.LocalPosition = Vector3.Zero;
        unit.Transform.LocalRotation = Quaternion.Identity;
        if (type == ObstacleType.dianchi)
        {
            DianchiList.Add(unit.GameObject);
        }
        return unit;
    }

    /// <summary>Hides every listed battery and shows them again from the first, one every ten frames.</summary>
    public void HideDianchi()
    {
        foreach (var battery in DianchiList)
        {
            battery.SetActive(false);
        }
        t = 0;
        isShow = true;
    }

    /// <summary>A battery back in its pool is no longer the track's.</summary>
    public void GaveBack(GameObject obstacle) => DianchiList.Remove(obstacle);
}
