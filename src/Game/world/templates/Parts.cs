using System.Globalization;
using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.templates;

/// <summary>The few pieces every code-built template is made of: nodes, primitive meshes, trigger boxes and
/// shared solid-colour materials.</summary>
public static class Parts
{
    public static Transform Node(string name, Transform parent, Vector3 at)
    {
        var node = new GameObject(name).Transform;
        node.SetParent(parent, false);
        node.LocalPosition = at;
        return node;
    }

    public static MeshRenderer Mesh(Transform node, PrimitiveMesh mesh, Material material)
    {
        var renderer = node.GameObject.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }

    /// <summary>A box trigger on the node's own object, on that layer, with the tag when one is given.</summary>
    public static BoxCollider Box(Transform node, int layer, string tag, Vector3 size, Vector3 center = default)
    {
        var box = node.GameObject.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = center;
        node.GameObject.Layer = layer;
        if (tag.Length > 0)
        {
            node.GameObject.Tag = tag;
        }
        return box;
    }

    /// <summary>The shared material of a colour ("#RRGGBB"); see-through below alpha 1, glowing faintly when asked.</summary>
    public static Material Solid(string hex, float alpha = 1f, bool glow = false)
    {
        var name = string.Create(CultureInfo.InvariantCulture, $"solid {hex} {alpha} {glow}");
        var materials = World.Current.Effects.Materials;
        if (materials.TryGet(name, out var made))
        {
            return made;
        }
        var colour = Color.FromHex(hex) with { A = alpha };
        var material = materials.Get(name);
        material.Color = colour;
        material.RenderMode = alpha < 1f ? RenderMode.Transparent : RenderMode.Opaque;
        if (glow)
        {
            material.SetColor(Material.EmissionColorProperty, new Color(colour.R * 0.35f, colour.G * 0.35f, colour.B * 0.35f));
        }
        return material;
    }

    public static Vector3 Vector(float[] xyz) => xyz.Length == 3 ? new Vector3(xyz[0], xyz[1], xyz[2]) : Vector3.Zero;
}
