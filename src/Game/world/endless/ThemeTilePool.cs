using BallGame.Engine;
using BallGame.foundation;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>Lays a themed tile at the ground anchor of each endless piece while a theme is on (theme 0 lays
/// nothing): theme 1 has a level, a down, a jump-place and an up variant, the other themes one tile. Each tile
/// sits in the pool named as its template and goes back with its piece.</summary>
public abstract class ThemeTilePool<TItem> : BaseBehavior where TItem : Pooled_BehaviorUnit
{
    public const int LevelVariant = 0;
    public const int DownVariant = 1;
    public const int JumpPlaceVariant = 2;
    public const int UpVariant = 3;

    /// <summary>The tile templates of the start pieces and of the other pieces: element themeId - 1 holds a
    /// theme's variants.</summary>
    public List<List<GameObject>> startSets = new();
    public List<List<GameObject>> sets = new();

    public Pool_Comp? tilePool;
    public string _name = "";

    /// <summary>The variant in use; a kind it does not know keeps it.</summary>
    public int id;

    protected readonly List<TItem> startItems = new();
    protected readonly List<TItem> items = new();

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    /// <summary>Lays one tile under the piece and returns it, or nothing with no theme or no ground anchor.</summary>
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
        var template = (startRoad ? startSets : sets)[theme - 1][id];
        if (roadPerfad.groundParent is not { } anchor)
        {
            NoAnchor(roadPerfad);
            return null;
        }
        _name = template.Name;
        tilePool = Singletons.Get<Pool_Comp>(_name)!;
        tilePool.getList<TItem>().setTemplate(template);
        tilePool.Transform.SetParent(CachedTransform, false);
        var tile = tilePool.takeUnit<TItem>()!;
        tile.Transform.Position = anchor.Position;
        (startRoad ? startItems : items).Add(tile);
        return tile;
    }

    /// <summary>A tile given back by its piece leaves the lists.</summary>
    public void Forget(TItem tile)
    {
        items.Remove(tile);
        startItems.Remove(tile);
    }

    /// <summary>Gives every tile back.</summary>
    public void desAll()
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            items[i].restore();
        }
        for (var i = startItems.Count - 1; i >= 0; i--)
        {
            startItems[i].restore();
        }
        items.Clear();
        startItems.Clear();
    }

    protected virtual void NoAnchor(RoadPerfad roadPerfad)
    {
    }
}
