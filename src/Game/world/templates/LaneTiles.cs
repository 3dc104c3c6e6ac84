using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.world.movers;

namespace BallGame.world.templates;

/// <summary>A collapsing lane tile: a slab that flashes and drops away (or rises into place),
/// carrying a thin hole trigger <see cref="RoadMove.Sunk"/> above it, which reaches the ball's height only once the
/// tile has sunk.</summary>
public static class LaneTiles
{
    const float Thickness = 0.35f;

    public static void Collapsing(Transform root, Vector3 at, LaneTileData data)
    {
        var holder = Parts.Node("collapse", root, at);
        var tile = Parts.Node("tile", holder, data.down ? Vector3.Zero : new Vector3(0f, RoadMove.Sunk, 0f));
        var slab = Parts.Node("slab", tile, new Vector3(0f, -Thickness / 2f, 0f));
        slab.LocalScale = new Vector3(3.7f, Thickness, data.length);
        Parts.Mesh(slab, PrimitiveMesh.Cube, LaneLook.NamedMaterial(LaneLook.Road));
        tile.GameObject.AddComponent<RoadMove>().isDown = data.down;
        var hole = Parts.Node("hole", tile, new Vector3(0f, -RoadMove.Sunk + 0.5f, 0f));
        Parts.Box(hole, Layer.deathdown, "", new Vector3(3.8f, 1f, data.length));
    }
}
