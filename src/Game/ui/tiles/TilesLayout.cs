/*
 * Assembles the node tree and returns the game component wired to it. The row sits under an
 * inactive Templates node, so it is not shown itself and only serves as the pattern
 * BtnParentControl hands to its pool. The row carries both BtnInfoItem, which gives it back, and
 * CheckClick, which needs the tiles listed in btnInfos.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.tiles;

/// <summary>Builds the tile-tapping game's panel: a holder that the rows stack in, and the row template of four
/// tiles.</summary>
public static class TilesLayout
{
    public const int TilesPerRow = 4;
    public const float TileSize = 170f;

    public static BtnParentControl Build(Transform parent)
    {
        var root = UiBuilder.Fill("TileGame", parent);
        UiBuilder.AddImage(root, null, Color.FromHex("#30343F"));
        var stack = UiBuilder.Node("moveParent", root, Vector2.Zero, Vector2.Zero);
        var templates = UiBuilder.Node("Templates", root, Vector2.Zero, Vector2.Zero, active: false);
        var row = UiBuilder.Node("BtnRow", templates, Vector2.Zero, new Vector2(TileSize * TilesPerRow, TileSize));
        row.GameObject.AddComponent<BtnInfoItem>();
        var check = row.GameObject.AddComponent<CheckClick>();
        for (var i = 0; i < TilesPerRow; i++)
        {
            // Centres the row on its node with a gap of 4 between tiles: (i - 1.5) * 174 gives
            // -261, -87, 87 and 261.
            var x = (i - (TilesPerRow - 1) / 2f) * (TileSize + 4f);
            var tile = UiBuilder.Node("Tile", row, new Vector2(x, 0), new Vector2(TileSize, TileSize));
            UiBuilder.AddImage(tile, null, Color.White);
            UiBuilder.AddButton(tile, null);
            check.btnInfos.Add(tile.GameObject.AddComponent<BtnInfo>());
        }
        var game = root.GameObject.AddComponent<BtnParentControl>();
        game.moveParent = stack;
        game.BtnInfo = row.GameObject;
        return game;
    }
}
