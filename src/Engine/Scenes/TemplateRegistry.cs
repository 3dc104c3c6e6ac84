namespace BallGame.Engine;

/// <summary>Object templates by resource path ("Prefab/Road/..."). Templates sit under one inactive, persistent
/// holder: they keep their own active flag, so clones come out as authored, while the templates themselves never
/// wake and survive scene changes. Register templates while a scene builds (wakes are held then) or while they
/// are inactive, so their behaviours never wake.</summary>
public sealed class TemplateRegistry
{
    public const string HolderName = "Templates";
    readonly World world;
    readonly Dictionary<string, GameObject> templates = new(StringComparer.Ordinal);
    GameObject? holder;

    internal TemplateRegistry(World world)
    {
        this.world = world;
    }

    public int Count => templates.Count;

    /// <summary>Keeps a root object as the template at that path, replacing any earlier one.</summary>
    public void Register(string resourcePath, GameObject template)
    {
        if (template.Transform.Parent != null && template.Transform.Parent != Holder.Transform)
        {
            throw new ArgumentException($"template {template.Name} must be a root object", nameof(template));
        }
        template.Transform.SetParent(Holder.Transform, false);
        templates[resourcePath] = template;
    }

    /// <summary>The template at that path; null, with an error logged, when there is none.</summary>
    public GameObject? Load(string resourcePath)
    {
        if (templates.TryGetValue(resourcePath, out var template) && !template.IsDestroyed)
        {
            return template;
        }
        Log.Error($"no template at {resourcePath}");
        return null;
    }

    GameObject Holder
    {
        get
        {
            if (holder == null || holder.IsDestroyed)
            {
                holder = new GameObject(HolderName, new Transform(), world, activeSelf: false);
                holder.SceneName = SceneNames.Persistent;
            }
            return holder;
        }
    }
}
