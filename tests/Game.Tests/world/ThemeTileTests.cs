/*
 * Checks how the ground and wall pools pick a tile for a road piece and where they keep it. Create
 * goes by the current themeId, so each test sets that first and then passes a piece, a slope flag,
 * a kind and whether it is a start piece. Theme 0 lays nothing, theme 1 chooses among variants,
 * later themes have one tile, and a theme without a tile set is logged. Laid tiles sit in a start
 * list or a body list until desAll gives them back.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.world.endless;

namespace BallGame.Game.Tests.world;

public sealed class ThemeTileTests : IDisposable
{
    readonly WorldScene scene = new();

    public void Dispose() => scene.Dispose();

    static GroundPool Ground => GroundPool._instance!;

    /// <summary>
    /// Builds a bare piece at body height. Without the anchor, groundParent stays unset, which is
    /// the case where no tile may be laid.
    /// </summary>
    static RoadPerfad Piece(float z, bool anchor = true)
    {
        var piece = new GameObject("piece").AddComponent<RoadPerfad>();
        piece.Transform.Position = new Vector3(0f, -0.4f, z);
        if (anchor)
        {
            piece.groundParent = new GameObject("ground").Transform;
            piece.groundParent.SetParent(piece.Transform, false);
        }
        return piece;
    }

    /// <summary>Theme, slope flag, kind, the variant in use before → the variant laid.</summary>
    public static TheoryData<int, bool, string, int, int> Variants => new()
    {
        { 1, false, Road.Level, 3, 0 },
        { 1, false, Road.Down, 3, 0 },
        { 1, true, Road.Down, 0, 1 },
        { 1, true, Road.JumpPlace, 0, 2 },
        { 1, true, Road.Up, 0, 3 },
        { 1, true, Road.Level, 2, 2 },
        { 1, true, "sideways", 3, 3 },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void Theme_1_picks_the_variant_by_slope_and_kind_and_an_unknown_kind_keeps_the_last(int theme, bool tiao, string kind, int before, int expected)
    {
        UserData._instance!.themeId = theme;
        // Presetting the variant tells a kept one from a chosen one: a flat piece moves 3 to 0,
        // while a sloped Level piece keeps 2 and an unknown kind keeps 3.
        Ground.id = before;
        var piece = Piece(475f);
        var tile = Ground.Create(piece, tiao, kind, false)!;
        Assert.Equal(expected, Ground.id);
        // Only the start of the name is compared, because a pooled copy adds a suffix to its
        // template's name.
        Assert.StartsWith(Ground.themeGround.groundType[0].groundName[expected].Name, tile.Name, StringComparison.Ordinal);
        Assert.Equal(piece.groundParent!.Position, tile.Transform.Position);
        Assert.Contains(tile, Ground.groundItemList);
    }

    [Fact]
    public void Theme_0_lays_nothing_and_a_piece_without_a_ground_anchor_gets_no_tile()
    {
        UserData._instance!.themeId = 0;
        Assert.Null(Ground.Create(Piece(100f), true, Road.Down, false));
        // The theme changes before the second call so that the missing anchor alone explains the
        // null.
        UserData._instance.themeId = 1;
        Assert.Null(Ground.Create(Piece(100f, anchor: false), true, Road.Down, false));
        Assert.Empty(Ground.groundItemList);
    }

    [Fact]
    public void Start_tiles_come_from_the_start_set_into_their_own_list_and_a_teardown_empties_both_once()
    {
        UserData._instance!.themeId = 1;
        // The last argument picks the set and the list: true goes to the start tiles, false to the
        // body tiles. Ground and wall pools are tried one each.
        var start = Ground.Create(Piece(100f), false, Road.Level, true)!;
        var body = ThemeWallPool._instance!.Create(Piece(375f), false, Road.Level, false)!;
        Assert.Contains(start, Ground.startGroundItemList);
        Assert.Contains(body, ThemeWallPool._instance.wallsItemList);

        Ground.desAll();
        ThemeWallPool._instance.desAll();
        Assert.False(start.GameObject.ActiveInHierarchy);
        Assert.False(body.GameObject.ActiveInHierarchy);
        Assert.Empty(Ground.startGroundItemList);
        // A second teardown finds the lists already empty and must pass without giving a tile back
        // twice.
        Ground.desAll();
        Assert.Empty(Ground.groundItemList);
    }

    [Fact]
    public void With_a_theme_a_piece_hides_its_own_ground_and_walls_and_without_one_shows_them()
    {
        var template = Templates.Load(Road.PiecePath + "RoadPerfad3")!;
        // Set before Instantiate, since the new piece decides at once whether its own ground and
        // walls show.
        UserData._instance!.themeId = 1;
        var themed = EngineObject.Instantiate(template).GetComponent<RoadPerfad>()!;
        Assert.False(themed.groundParent!.GameObject.ActiveSelf);
        Assert.False(themed.wallsParent!.GameObject.ActiveSelf);
        UserData._instance.themeId = 0;
        // Switching the piece off and on makes it decide again under the new theme, as a reused
        // pooled piece would.
        themed.GameObject.SetActive(false);
        themed.GameObject.SetActive(true);
        Assert.True(themed.groundParent.GameObject.ActiveSelf);
        Assert.True(themed.wallsParent.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(2, true, "down")]
    [InlineData(3, true, "up")]
    [InlineData(3, false, "zhengChang")]
    public void Themes_past_1_lay_their_one_tile_whatever_the_kind(int theme, bool tiao, string kind)
    {
        UserData._instance!.themeId = theme;
        var tile = Ground.Create(Piece(475f), tiao, kind, false)!;
        // Theme 0 has no entry, so sets are indexed by theme - 1: theme 2 reads entry 1 and theme
        // 3 entry 2.
        Assert.StartsWith(Ground.themeGround.groundType[theme - 1].groundName[0].Name, tile.Name, StringComparison.Ordinal);
        var start = ThemeWallPool._instance!.Create(Piece(100f), false, Road.Level, true)!;
        Assert.StartsWith(ThemeWallPool._instance.themeWallStart.wallsType[theme - 1].wallObj[0].Name, start.Name, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_theme_without_tiles_lays_nothing_logs_once_and_leaves_the_pieces_their_own_ground(int theme)
    {
        using var log = new LogRecorder();
        UserData._instance!.themeId = theme;
        Assert.Null(Ground.Create(Piece(475f), true, Road.Down, false));
        Assert.Null(Ground.Create(Piece(575f), false, Road.Level, true));
        // Two calls, one for a body tile and one for a start tile, must share a single log line,
        // so the message is not repeated for each piece.
        Assert.Single(log.Lines, l => l.Message.Contains($"theme {theme} has no tile set", StringComparison.Ordinal));
        var piece = EngineObject.Instantiate(Templates.Load(Road.PiecePath + "RoadPerfad3")!).GetComponent<RoadPerfad>()!;
        // With no tile to take its place, hiding the piece's own ground would leave a hole in the
        // road.
        Assert.True(piece.groundParent!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tile_pool_holder_takes_the_pools_position_and_scale_and_each_tile_its_scale()
    {
        UserData._instance!.themeId = 1;
        // Both values are set before the Create whose holder and tile must carry them. Scale
        // differs on one axis, so a default scale would not pass.
        Ground.position = new Vector3(0f, 0.5f, 0f);
        Ground.scale = new Vector3(1f, 2f, 1f);
        var tile = Ground.Create(Piece(475f), false, Road.Level, false)!;
        Assert.Equal(Ground.position, Ground.m_groundPool!.Transform.LocalPosition);
        Assert.Equal(Ground.scale, Ground.m_groundPool.Transform.LocalScale);
        Assert.Same(Ground.Transform, Ground.m_groundPool.Transform.Parent);
        Assert.Equal(Ground.scale, tile.Transform.LocalScale);
    }
}
