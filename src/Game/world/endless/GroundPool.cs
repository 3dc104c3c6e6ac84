using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>The theme's ground tiles.</summary>
public sealed class GroundPool : ThemeTilePool<GroundItem>
{
    public static GroundPool? _instance;

    public IReadOnlyList<GroundItem> groundItemList => items;

    public IReadOnlyList<GroundItem> startGroundItemList => startItems;

    protected override void OnInitFirst() => _instance = this;

    internal static void ResetStatics() => _instance = null;

    protected override void NoAnchor(RoadPerfad roadPerfad) => Log.Info(roadPerfad.Name);
}
