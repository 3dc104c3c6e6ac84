using System.Numerics;
using BallGame.Engine;
using BallGame.world.templates;

namespace BallGame.world.endless.templates;

/// <summary>The ground and side rails of a streamed piece, shared by the pieces and the theme tiles so a tile
/// covers its piece exactly. The surface is at local y <see cref="Road.Sink"/>; a jump piece's road breaks after
/// its board and goes on decline lower or higher.</summary>
public static class StreamedGeometry
{
    public const float HalfWidth = 3f;
    public const float Thickness = 0.4f;
    public const float RailHeight = 0.7f;
    public const float LandingFrom = 16f;
    public const float BoardLength = 3f;

    /// <summary>The solid stretches (from, to, height of the surface).</summary>
    public static List<(float From, float To, float Y)> Stretches(float length, float board, float decline)
    {
        var (near, far) = (-length / 2f, length / 2f);
        if (float.IsNaN(board))
        {
            return new() { (near, far, Road.Sink) };
        }
        return new() { (near, board + BoardLength / 2f, Road.Sink), (board + LandingFrom, far, Road.Sink + decline) };
    }

    public static void Ground(Transform parent, float length, float board, float decline, Material material, float thickness = Thickness)
    {
        foreach (var (from, to, y) in Stretches(length, board, decline))
        {
            Block(parent, "ground", new Vector3(0f, y - thickness / 2f, (from + to) / 2f), new Vector3(2f * HalfWidth, thickness, to - from), material);
        }
    }

    public static void Rails(Transform parent, float length, float board, float decline, Material material)
    {
        foreach (var (from, to, y) in Stretches(length, board, decline))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                Block(parent, "rail", new Vector3(side * (HalfWidth + 0.15f), y + RailHeight / 2f - 0.1f, (from + to) / 2f),
                    new Vector3(0.3f, RailHeight, to - from), material);
            }
        }
    }

    public static Transform Block(Transform parent, string name, Vector3 at, Vector3 size, Material material)
    {
        var node = Parts.Node(name, parent, at);
        node.LocalScale = size;
        Parts.Mesh(node, PrimitiveMesh.Cube, material);
        return node;
    }
}
