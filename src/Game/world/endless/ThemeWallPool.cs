using BallGame.Engine;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>The theme's side-wall tiles, laid at the same anchor as the ground tiles.</summary>
public sealed class ThemeWallPool : ThemeTilePool<ThemeWallItem>
{
    public static ThemeWallPool? _instance { get => PerWorld.Get<ThemeWallPool>(); set => PerWorld.Set(value); }

    public Pool_Comp? themeWallPool;

    /// <summary>Tile sets of the start pieces and of the other pieces.</summary>
    public ThemeWall themeWallStart = new();
    public ThemeWall themeWall = new();

    public List<ThemeWallItem> startWallsItemList = new();

    /// <summary>Tiles beside the other pieces, oldest first.</summary>
    public List<ThemeWallItem> wallsItemList = new();

    protected override void OnInitFirst() => _instance = this;

    protected override Pool_Comp? TilePool
    {
        get => themeWallPool;
        set => themeWallPool = value;
    }

    protected override List<ThemeWallItem> Items(bool startRoad) => startRoad ? startWallsItemList : wallsItemList;

    protected override List<GameObject>? Variants(bool startRoad, int themeId)
    {
        var sets = (startRoad ? themeWallStart : themeWall).wallsType;
        return themeId >= 1 && themeId <= sets.Count ? sets[themeId - 1].wallObj : null;
    }
}
