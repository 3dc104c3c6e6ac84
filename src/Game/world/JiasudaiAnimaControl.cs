using System.Numerics;
using BallGame.Engine;

namespace BallGame.world;

/// <summary>Scrolls the belt texture 0.01 a frame, also while the game is paused. Every belt shares one material
/// and so one offset: the material is stepped once a frame, by whichever of its belts updates first, and each
/// belt's <see cref="X"/> follows the material, so a belt shown again carries on with the others.</summary>
public sealed class JiasudaiAnimaControl : Behaviour
{
    public const float Step = 0.01f;

    /// <summary>The frame each belt material of the world was last stepped on.</summary>
    static SteppedFrames SteppedOn => World.Current.Instances.GetOrAdd(() => new SteppedFrames());

    public Material? jiasudaiMaterial;
    public float X;

    protected override void OnEnable() => Follow();

    protected override void Start() => Follow();

    protected override void OnDisable() => Follow();

    protected override void Update()
    {
        if (jiasudaiMaterial == null)
        {
            return;
        }
        var frame = Time.FrameCount;
        if (!SteppedOn.TryGetValue(jiasudaiMaterial, out var stepped) || stepped != frame)
        {
            SteppedOn[jiasudaiMaterial] = frame;
            jiasudaiMaterial.MainTextureOffset = new Vector2(jiasudaiMaterial.MainTextureOffset.X - Step, 0f);
        }
        Follow();
    }

    void Follow()
    {
        if (jiasudaiMaterial != null)
        {
            X = jiasudaiMaterial.MainTextureOffset.X;
        }
    }

    sealed class SteppedFrames : Dictionary<Material, int>;
}
