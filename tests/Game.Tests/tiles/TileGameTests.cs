/*
 * Plays the tile game and the twinkle on a bare world without the game's scenes, except for one
 * test that starts the scenes to see where the two occur. Build puts the tiles on a canvas and
 * ticks once before the rows are read. Taps call a tile's click handler directly, so no frame
 * passes unless a test ticks. The row list runs from the lowest row up, and each black tap takes
 * its first row and lowers the parent by one row height of 180.
 */
using BallGame.Engine;
using BallGame.scenes;
using BallGame.ui;
using BallGame.ui.tiles;

namespace BallGame.Game.Tests.tiles;

/// <summary>The tile-tapping game and the twinkle, each built alone: nothing in the game opens them.</summary>
public sealed class TileGameTests : IDisposable
{
    readonly GameWorld game = new();

    public void Dispose() => game.Dispose();

    World World => game.World;

    /// <summary>
    /// The result is captured from inside the callback and handed out after one tick, so callers
    /// get a stack whose rows already exist.
    /// </summary>
    BtnParentControl Build()
    {
        BtnParentControl? built = null;
        World.BuildHeld(() => built = TilesLayout.Build(World.Ui.CreateCanvas("Tiles").Transform));
        World.Tick();
        return built!;
    }

    static void Tap(Button tile) => tile.OnClick.Invoke(tile.GameObject);

    /// <summary>
    /// Takes the first tile of that type in the row. For black that is the only one; for white it
    /// is one of several, and any of them serves.
    /// </summary>
    static Button TileOf(GameObject row, BtnType type)
        => row.GetComponent<CheckClick>()!.btnInfos.First(t => t.btnType == type).GetComponent<Button>()!;

    [Fact]
    public void Each_row_has_one_black_tile_and_a_black_tap_moves_the_stack_down_a_row()
    {
        var tiles = Build();
        Assert.Equal(BtnParentControl.StartRows, tiles.createBtnList.Count);
        Assert.All(tiles.createBtnList, row =>
            Assert.Single(row.GetComponent<CheckClick>()!.btnInfos, t => t.btnType == BtnType.black));
        // The lowest row stands at -550 and each one above it 180 higher, so the second is at
        // -370.
        Assert.Equal(-550f, tiles.createBtnList[0].Transform.LocalPosition.Y);
        Assert.Equal(-550f + 180f, tiles.createBtnList[1].Transform.LocalPosition.Y);
        var start = tiles.moveParent!.LocalPosition.Y;
        // Kept before the tap to show by identity that the old second row becomes the lowest, and
        // not just that a row went missing.
        var second = tiles.createBtnList[1];

        // The black tile of any row takes the lowest row away.
        Tap(TileOf(tiles.createBtnList[3], BtnType.black));
        Assert.Equal(1, tiles.clickBlackTimes);
        Assert.Same(second, tiles.createBtnList[0]);
        Assert.Equal(start - 180f, tiles.moveParent.LocalPosition.Y);
        Assert.Equal(BtnParentControl.StartRows - 1, tiles.moveParent.ChildCount);
    }

    [Fact]
    public void The_stack_never_runs_out()
    {
        var tiles = Build();
        // Fifty taps are more than the starting rows could serve, so the loop gets through only if
        // new rows are added on the way.
        for (var tap = 0; tap < 50; tap++)
        {
            Tap(TileOf(tiles.createBtnList[0], BtnType.black));
            World.Tick();
            Assert.True(tiles.moveParent!.ChildCount > BtnParentControl.RefillBelow);
        }
        Assert.Equal(50, tiles.clickBlackTimes);
        // Each new row stands one row above the last.
        var heights = tiles.createBtnList.Select(r => r.Transform.LocalPosition.Y).ToList();
        // A list equal to its sorted copy is ascending, and the check after it proves that
        // refilling leaves no gap or overlap between neighbours.
        Assert.Equal(heights.Order(), heights);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(180f, pair.Second - pair.First));
    }

    [Fact]
    public void A_white_tap_restarts_with_20_rows_at_the_start()
    {
        var tiles = Build();
        var start = tiles.moveParent!.LocalPosition;
        // Five black taps lower the stack by 5 * 180 = 900 and raise the counter to 5, so the
        // white tap has something to undo.
        for (var tap = 0; tap < 5; tap++)
        {
            Tap(TileOf(tiles.createBtnList[0], BtnType.black));
        }
        Tap(TileOf(tiles.createBtnList[2], BtnType.white));
        Assert.Equal(0, tiles.clickBlackTimes);
        Assert.Equal(start, tiles.moveParent.LocalPosition);
        Assert.Equal(BtnParentControl.StartRows, tiles.createBtnList.Count);
        // No tick comes between the tap and this check, so the old rows must leave the parent
        // within the tap itself.
        Assert.Equal(BtnParentControl.StartRows, tiles.moveParent.ChildCount);
        Assert.Equal(-550f, tiles.createBtnList[0].Transform.LocalPosition.Y);
    }

    [Fact]
    public void Nothing_in_the_game_opens_the_tile_game_and_the_one_twinkle_sits_on_the_merge_page_level_badge()
    {
        GameScenes.Start(World);
        World.Tick(400);
        // Inactive objects are searched too, so a tile game that is merely hidden would also be
        // found.
        Assert.All(World.Roots, root => Assert.Empty(root.GetComponentsInChildren<BtnParentControl>(includeInactive: true)));
        var twinkle = Assert.Single(World.Roots.SelectMany(root => root.GetComponentsInChildren<LevelShake>(includeInactive: true)));
        Assert.Equal("LevelBadge", twinkle.Transform.Parent!.Name);
        Assert.True(twinkle.GameObject.ActiveInHierarchy, "the merge page shows at the start");
        // Assert.All passes on an empty list, so this guards the search above against a scene that
        // was never built.
        Assert.True(World.Roots.Count > 5, "the game scene was built");
    }

    /// <summary>
    /// The phase rises by about 0.01 a tick: from 0.5 it is full after 50 ticks and from 0 after
    /// 100. Fading takes another 100, which gives 150 and 200.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50, 150)]
    [InlineData(0f, 100, 200)]
    public void The_twinkle_grows_in_fades_out_and_moves(float phase, int fullAfter, int goneAfter)
    {
        LevelShake? twinkle = null;
        World.BuildHeld(() =>
        {
            var node = UiBuilder.Node("Twinkle", World.Ui.CreateCanvas("Sparkles").Transform, default, new(40, 40));
            twinkle = node.GameObject.AddComponent<LevelShake>();
            twinkle.shake = UiBuilder.AddImage(node, null, Color.White);
            (twinkle.x1, twinkle.x2, twinkle.y1, twinkle.y2) = (10f, 10f, -20f, -20f);
        });
        // Set before the first tick, so the counted frames start from exactly this phase.
        twinkle!.T = phase;
        var ticks = 0;
        while (twinkle.isChange)
        {
            World.Tick();
            ticks++;
        }
        Assert.InRange(ticks, fullAfter - 2, fullAfter + 2);
        Assert.Equal(1f, twinkle.shake!.Color.A);
        while (!twinkle.isRandom)
        {
            World.Tick();
            ticks++;
        }
        Assert.InRange(ticks, goneAfter - 3, goneAfter + 3);
        Assert.Equal(0f, twinkle.shake.Transform.LocalScale.X);
        World.Tick();
        // Both ends of each range were set equal above, so the random place can only be (10, -20).
        Assert.Equal((10f, -20f), (twinkle.Transform.LocalPosition.X, twinkle.Transform.LocalPosition.Y));
    }
}
