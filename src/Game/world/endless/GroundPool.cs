/*
 * Supplies the ground-specific answers for ThemeTilePool: which pool is in use, which list holds a
 * tile and which variants a theme has. The startRoad flag selects the start pieces' set and list
 * or those of the other pieces.
 */
using BallGame.Engine;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>The theme's ground tiles.</summary>
public sealed class GroundPool : ThemeTilePool<GroundItem>
{
    public static GroundPool? _instance { get => PerWorld.Get<GroundPool>(); set => PerWorld.Set(value); }

    public Pool_Comp? m_groundPool;

    /// <summary>Tile sets of the start pieces and of the other pieces.</summary>
    public ThemeGround themeGroundStart = new();
    public ThemeGround themeGround = new();

    public List<GroundItem> startGroundItemList = new();

    /// <summary>Tiles under the other pieces, oldest first.</summary>
    public List<GroundItem> groundItemList = new();

    public string part = "";
    public string groundName = "";

    /// <summary>
    /// GroundItem.restore reaches Forget through this instance and skips it while none is set.
    /// </summary>
    protected override void OnInitFirst() => _instance = this;

    protected override Pool_Comp? TilePool
    {
        get => m_groundPool;
        set => m_groundPool = value;
    }

    protected override List<GroundItem> Items(bool startRoad) => startRoad ? startGroundItemList : groundItemList;

    protected override List<GameObject>? Variants(bool startRoad, int themeId)
    {
        var sets = (startRoad ? themeGroundStart : themeGround).groundType;
        // Theme ids count from 1 but the list from 0: with three sets, id 1 reads sets[0], while
        // ids 0 and 4 give null.
        return themeId >= 1 && themeId <= sets.Count ? sets[themeId - 1].groundName : null;
    }

    protected override void NoAnchor(RoadPerfad roadPerfad) => Log.Info(roadPerfad.Name);
}
