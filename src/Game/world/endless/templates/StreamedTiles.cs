using BallGame.Engine;
using BallGame.world.templates;

namespace BallGame.world.endless.templates;

/// <summary>The theme tiles of theme 1, built on the pieces' own geometry so each covers its piece: the level,
/// down, jump-place and up variants of the ground and of the rails, 100 long, and the start set, 50 long.</summary>
public static class StreamedTiles
{
    public const float StartLength = 50f;
    public const string PathPrefix = "Prefab/Theme/";

    public static void Dress(GroundPool ground, ThemeWallPool walls)
    {
        var pieces = StreamedPieceTemplates.File.body;
        var down = pieces.Find(p => p.HasBoard && p.decline < 0f);
        var up = pieces.Find(p => p.HasBoard && p.decline > 0f);
        var level = pieces.Find(p => p.HasBoard && p.decline == 0f);
        var variants = new (string Name, float Board, float Decline)[]
        {
            ("Level", float.NaN, 0f),
            ("Down", down?.board ?? float.NaN, down?.decline ?? 0f),
            ("JumpPlace", level?.board ?? float.NaN, 0f),
            ("Up", up?.board ?? float.NaN, up?.decline ?? 0f),
        };
        var groundLook = Parts.Solid("#9AD66B");
        var railLook = Parts.Solid("#FFD166");
        ground.sets = new() { variants.Select(v => Tile<GroundItem>("ThemeGround" + v.Name, 100f, v, groundLook, true)).ToList() };
        walls.sets = new() { variants.Select(v => Tile<ThemeWallItem>("ThemeWall" + v.Name, 100f, v, railLook, false)).ToList() };
        var start = ("Start", float.NaN, 0f);
        ground.startSets = new() { new() { Tile<GroundItem>("ThemeGroundStart", StartLength, start, groundLook, true) } };
        walls.startSets = new() { new() { Tile<ThemeWallItem>("ThemeWallStart", StartLength, start, railLook, false) } };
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
