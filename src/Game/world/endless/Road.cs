using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>The streamed road the free-steer ball runs on: its start pieces and the pieces laid ahead.</summary>
public sealed class Road : Behaviour
{
    public static Road? Instance;

    public List<RoadPerfad> road5List = new();
    public List<RoadPerfad> roadList = new();

    /// <summary>The height the road has reached.</summary>
    public float downNum;

    protected override void Awake() => Instance = this;

    internal static void ResetStatics() => Instance = null;

    /// <summary>Lays the current mode's road anew.</summary>
    public void InitInfo()
    {
    }

    /// <summary>Tears the road down.</summary>
    public void desAll()
    {
    }
}
