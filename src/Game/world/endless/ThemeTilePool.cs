using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>Lays a themed tile at the ground anchor of each endless piece while a theme is on (theme 0 lays
/// nothing): theme 1 has a level, a down, a jump-place and an up variant, the other themes one tile. Each tile
/// sits in the pool named as its template and goes back with its piece. The ground and the wall pools are twins
/// that name their sets, lists and pool differently.</summary>
public abstract class ThemeTilePool<TItem> : BaseBehavior where TItem : Pooled_BehaviorUnit
{
    public const int LevelVariant = 0;
    public const int DownVariant = 1;
    public const int JumpPlaceVariant = 2;
    public const int UpVariant = 3;

    /// <summary>Local position and scale given to each tile pool's holder; the scale also to each tile.</summary>
    public Vector3 position = Vector3.Zero;
    public Vector3 scale = Vector3.One;

    public string _name = "";

    /// <summary>The variant in use; a kind it does not know keeps it.</summary>
    public int id;

    /// <summary>The last theme found without a tile set, so it is logged once.</summary>
    int unknownTheme;

    /// <summary>The pool of the tile taken last.</summary>
    protected abstract Pool_Comp? TilePool { get; set; }

    protected abstract List<TItem> Items(bool startRoad);

    /// <summary>The variants of the theme's set, or nothing when the scene has no set for it.</summary>
    protected abstract List<GameObject>? Variants(bool startRoad, int themeId);

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    /// <summary>The theme has tiles to lay (theme 0 never has).</summary>
    public bool HasSet(int themeId) => themeId > 0 && Variants(false, themeId) is { Count: > 0 } && Variants(true, themeId) is { Count: > 0 };

    /// <summary>Lays one tile under the piece and returns it, or nothing with no theme, a theme without tiles or
    /// no ground anchor.</summary>
    public TItem? Create(RoadPerfad roadPerfad, bool tiao, string upOrDown, bool startRoad)
    {
        var theme = UserData._instance?.themeId ?? 0;
        if (theme == 0)
        {
            return null;
        }
        if (theme == 1)
        {
            id = !tiao ? LevelVariant : upOrDown switch
            {
                Road.Down => DownVariant,
                Road.JumpPlace => JumpPlaceVariant,
                Road.Up => UpVariant,
                _ => id,
            };
        }
        if (!HasSet(theme))
        {
            if (unknownTheme != theme)
            {
                unknownTheme = theme;
                Log.Warn($"theme {theme} has no tile set; the pieces keep their own ground");
            }
            return null;
        }
        var variants = Variants(startRoad, theme)!;
        // A theme with fewer variants than theme 1 lays its first one.
        var template = variants[id < variants.Count ? id : LevelVariant];
        if (roadPerfad.groundParent is not { } anchor)
        {
            NoAnchor(roadPerfad);
            return null;
        }
        _name = template.Name;
        var pool = Singletons.Get<Pool_Comp>(_name)!;
        TilePool = pool;
        pool.getList<TItem>().setTemplate(template);
        pool.Transform.SetParent(CachedTransform, false);
        var tile = pool.takeUnit<TItem>()!;
        pool.Transform.LocalPosition = position;
        pool.Transform.LocalScale = scale;
        tile.Transform.Position = anchor.Position;
        tile.Transform.LocalScale = scale;
        Items(startRoad).Add(tile);
        return tile;
    }

    /// <summary>A tile given back by its piece leaves the lists.</summary>
    public void Forget(TItem tile)
    {
        Items(false).Remove(tile);
        Items(true).Remove(tile);
    }

    /// <summary>Gives every tile back, the other pieces' first, then the start pieces'.</summary>
    public void desAll()
    {
        GiveBack(Items(false));
        GiveBack(Items(true));
    }

    static void GiveBack(List<TItem> tiles)
    {
        // Backwards: a tile leaves the list as it goes.
        for (var i = tiles.Count - 1; i >= 0; i--)
        {
            tiles[i].restore();
        }
        tiles.Clear();
    }

    protected virtual void NoAnchor(RoadPerfad roadPerfad)
    {
    }
}
