using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.templates;

/// <summary>Builds the nodes of a template from its part data, in order; a part's parent is the root or an
/// earlier part by name.</summary>
public static class PartBuilder
{
    /// <summary>Builds the parts under the root and returns the nodes whose colliders arm again on every show.</summary>
    public static List<GameObject?> Build(GameObject root, TemplatePartData? rootTrigger, IEnumerable<TemplatePartData> parts,
        Func<string, Material> namedMaterial)
    {
        var armed = new List<GameObject?>();
        if (rootTrigger is { collider: true })
        {
            AddCollider(root.Transform, rootTrigger, Parts.Vector(rootTrigger.at));
            if (rootTrigger.arms)
            {
                armed.Add(root);
            }
        }
        var nodes = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach (var part in parts)
        {
            var parent = part.parent.Length > 0 ? nodes[part.parent] : root.Transform;
            var node = Parts.Node(part.name, parent, Parts.Vector(part.at));
            node.LocalEulerAngles = Parts.Vector(part.rot);
            node.LocalScale = Parts.Vector(part.size);
            nodes[part.name] = node;
            if (part.mesh.Length > 0)
            {
                var material = part.material.Length > 0 ? namedMaterial(part.material) : Parts.Solid(part.color, part.alpha, part.glow);
                Parts.Mesh(node, Enum.Parse<PrimitiveMesh>(part.mesh), material);
            }
            if (part.collider)
            {
                AddCollider(node, part, default);
                if (part.arms)
                {
                    armed.Add(node.GameObject);
                }
            }
        }
        return armed;
    }

    static void AddCollider(Transform node, TemplatePartData part, Vector3 center)
    {
        var size = part.box.Length == 3
            ? Parts.Vector(part.box)
            : part.mesh == nameof(PrimitiveMesh.Cylinder) ? new Vector3(1f, 2f, 1f) : Vector3.One;
        Parts.Box(node, part.layer, part.tag, size, center);
    }
}
