namespace BallGame.Engine;

/// <summary>Draws a primitive mesh with its materials (the host draws the mesh once per material, in order).
/// Enabled apart from its object. <see cref="SharedMaterial"/> is the material as assigned, possibly used by many
/// renderers; reading <see cref="Material"/> first gives this renderer its own copy, so changes through it touch
/// this renderer alone.</summary>
public sealed class MeshRenderer : RenderComponent, IColorTarget
{
    Material[] sharedMaterials = Array.Empty<Material>();
    Material?[] ownCopies = Array.Empty<Material?>();

    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Cube;

    public Material? SharedMaterial
    {
        get => sharedMaterials.Length > 0 ? sharedMaterials[0] : null;
        set => SetSlot(value, own: false);
    }

    /// <summary>This renderer's own material: a copy of the shared one made on first access (named with
    /// " (Instance)"); assigning makes the given material this renderer's own without copying.</summary>
    public Material Material
    {
        get
        {
            if (sharedMaterials.Length == 0)
            {
                SetSlot(new Material("Default-Material"), own: true);
            }
            return OwnCopy(0);
        }
        set => SetSlot(value, own: true);
    }

    public IReadOnlyList<Material> SharedMaterials
    {
        get => sharedMaterials;
        set
        {
            sharedMaterials = value.ToArray();
            ownCopies = new Material?[sharedMaterials.Length];
        }
    }

    /// <summary>Every slot as this renderer's own copy.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            for (var i = 0; i < sharedMaterials.Length; i++)
            {
                OwnCopy(i);
            }
            return sharedMaterials;
        }
    }

    /// <summary>The colour of this renderer's own material, so a fade touches this object alone.</summary>
    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    /// <summary>The world box around the mesh.</summary>
    public Bounds Bounds => PrimitiveMeshes.LocalBounds(Mesh).Transformed(Transform.LocalToWorld);

    Material OwnCopy(int slot)
    {
        var current = sharedMaterials[slot];
        if (ownCopies[slot] != current)
        {
            current = new Material(current) { Name = current.Name + " (Instance)" };
            sharedMaterials[slot] = current;
            ownCopies[slot] = current;
        }
        return current;
    }

    void SetSlot(Material? material, bool own)
    {
        if (material == null)
        {
            SharedMaterials = Array.Empty<Material>();
            return;
        }
        if (sharedMaterials.Length == 0)
        {
            sharedMaterials = new Material[1];
            ownCopies = new Material?[1];
        }
        sharedMaterials[0] = material;
        ownCopies[0] = own ? material : null;
    }

    /// <summary>A clone shares the original's current materials and makes its own copy on first access.</summary>
    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        var from = (MeshRenderer)original;
        Mesh = from.Mesh;
        SharedMaterials = from.sharedMaterials;
    }
}
