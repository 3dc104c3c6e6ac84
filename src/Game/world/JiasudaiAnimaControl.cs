using System.Numerics;
using BallGame.Engine;

namespace BallGame.world;

/// <summary>Scrolls the belt texture 0.01 a frame, also while the game is paused. Every belt shares one material,
/// so the material is stepped once a frame, by whichever of its belts updates first, and each belt's
/// <see cref="X"/> follows the material's offset.</summary>
public sealed class JiasudaiAnimaControl : Behaviour
{
    public const float Step = 0.01f;

    /// <summary>The frame each belt material was last stepped on.</summary>
    static readonly Dictionary<Material, int> SteppedOn = new();

    public Material? jiasudaiMaterial;
    public float X;

    internal static void ResetStatics() => SteppedOn.Clear();

    protected override void OnEnable() => Apply();

    protected override void Start() => Apply();

    protected override void OnDisable() => Apply();

    protected override void Update()
    {
        if (jiasudaiMaterial == null)
        {
            return;
        }
        var frame = Time.FrameCount;
        if (SteppedOn.TryGetValue(jiasudaiMaterial, out var stepped) && stepped == frame)
        {
            X = jiasudaiMaterial.MainTextureOffset.X;
            return;
        }
        SteppedOn[jiasudaiMaterial] = frame;
        X = jiasudaiMaterial.MainTextureOffset.X - Step;
        Apply();
    }

    void Apply()
    {
        if (jiasudaiMaterial != null)
        {
            jiasudaiMaterial.MainTextureOffset = new Vector2(X, 0f);
        }
    }
}
