using BallGame.Engine;
using BallGame.world.templates;

namespace BallGame.world.endless.templates;

/// <summary>The theme tiles, built on the pieces' own geometry so each covers its piece: for every theme a start
/// tile 50 long and a level tile 100 long of the ground and of the rails, and for theme 1 also the down,
/// jump-place and up variants.</summary>
public static class StreamedTiles
{
    public const float StartLength = 50f;
    public const string PathPrefix = "Prefab/Theme/";

    /// <summary>Ground and rail colours of themes 1, 2 and 3.</summary>
    static readonly (string Ground, string Rail)[] Looks = { ("#9AD66B", "#FFD166"), ("#F4D58D", "#E76F51"), ("#DDEFFF", "#54A0FF") };

    public static int Themes => Looks.Length;

    public static void Dress(GroundPool ground, ThemeWallPool walls)
    {
        var variants = Variants();
        var start = ("Start", float.NaN, 0f);
        for (var theme = 1; theme <= Looks.Length; theme++)
        {
            var groundLook = Parts.Solid(Looks[theme - 1].Ground);
            var railLook = Parts.Solid(Looks[theme - 1].Rail);
            var own = theme == 1 ? variants : variants[..1];
            var prefix = "Theme" + theme;
            ground.themeGround.groundType.Add(new GroundType { groundName = own.Select(v => Tile<GroundItem>(prefix + "Ground" + v.Name, 100f, v, groundLook, true)).ToList() });
            walls.themeWall.wallsType.Add(new WallsType { wallObj = own.Select(v => Tile<ThemeWallItem>(prefix + "Wall" + v.Name, 100f, v, railLook, false)).ToList() });
            ground.themeGroundStart.groundType.Add(new GroundType { groundName = new() { Tile<GroundItem>(prefix + "GroundStart", StartLength, start, groundLook, true) } });
            walls.themeWallStart.wallsType.Add(new WallsType { wallObj = new() { Tile<ThemeWallItem>(prefix + "WallStart", StartLength, start, railLook, false) } });
        }
    }

    /// <summary>The level, down, jump-place and up shapes, each on the geometry of the pieces it covers.</summary>
    static (string Name, float Board, float Decline)[] Variants()
    {
        var pieces = StreamedPieceTemplates.File.body;
        var down = pieces.Find(p => p.HasBoard && p.decline < 0f);
        var up = pieces.Find(p => p.HasBoard && p.decline > 0f);
        var level = pieces.Find(p => p.HasBoard && p.decline == 0f);
        return new (string Name, float Board, float Decline)[]
        {
            ("Level", float.NaN, 0f),
            ("Down", down?.board ?? float.NaN, down?.decline ?? 0f),
            ("JumpPlace", level?.board ?? float.NaN, 0f),
            ("Up", up?.board ?? float.NaN, up?.decline ?? 0f),
        };
    }

    static GameObject Tile<T>(string name, float length, (string Name, float Board, float Decline) variant, Material look, bool isGround)
        where T : Veskaro.Pool.Pooled_BehaviorUnit, new()
    {
        var root = new GameObject(name);
        root.AddComponent<T>();
        if (isGround)
        {
            StreamedGeometry.Ground(root.Transform, length, variant.Board, variant.Decline, look, 0.45f);
        }
        else
        {
            StreamedGeometry.Rails(root.Transform, length, variant.Board, variant.Decline, look);
        }
        Templates.Register(PathPrefix + name, root);
        return root;
    }
}
