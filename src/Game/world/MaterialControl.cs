using BallGame.Engine;

namespace BallGame.world;

/// <summary>The scene's road, background and fog colours.</summary>
public class MaterialControl : Behaviour
{
    public static readonly Color DefaultFog = new(0.62f, 0.83f, 1f);

    public static MaterialControl? _instance;

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;

    /// <summary>Puts the colours back to their defaults.</summary>
    public void InitColor() => World.RenderSettings.FogColor = DefaultFog;
}
