namespace BallGame.world.endless;

/// <summary>The theme's side-wall tiles, laid at the same anchor as the ground tiles.</summary>
public sealed class ThemeWallPool : ThemeTilePool<ThemeWallItem>
{
    public static ThemeWallPool? _instance;

    public IReadOnlyList<ThemeWallItem> wallsItemList => items;

    public IReadOnlyList<ThemeWallItem> startWallsItemList => startItems;

    protected override void OnInitFirst() => _instance = this;

    internal static void ResetStatics() => _instance = null;
}
