namespace BallGame.Engine;

/// <summary>Shared materials by name, so every template that asks for "road" gets the one material a colour fade
/// or a texture scroll changes.</summary>
public sealed class MaterialLibrary
{
    readonly Dictionary<string, Material> materials = new();

    /// <summary>The material of that name, made white and opaque on first request.</summary>
    public Material Get(string name)
    {
        if (!materials.TryGetValue(name, out var material))
        {
            material = new Material(name);
            materials[name] = material;
        }
        return material;
    }

    public bool TryGet(string name, out Material material) => materials.TryGetValue(name, out material!);

    /// <summary>Adds or replaces the material under its name.</summary>
    public Material Register(Material material)
    {
        materials[material.Name] = material;
        return material;
    }

    public IEnumerable<string> Names => materials.Keys;
}
