using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>The pools of road items.</summary>
public sealed class OtherPool : Behaviour
{
    public const int LandingBurst = 2;
    public const int SameBallBurst = 3;
    public const int EggBurst = 6;

    public static OtherPool? _instance;

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;

    /// <summary>Takes an item of the id, placed on the node.</summary>
    public OtherItem? Create(int id, Transform? traObj, bool hide) => null;
}
