namespace BallGame.Engine;

/// <summary>Textures by name for the whole process: generated pictures, ball skins, ground tiles.</summary>
public static class TextureLibrary
{
    static readonly AssetRegistry<Texture> Registry = new("texture", Placeholders.Texture, texture =>
    {
        if (texture is Texture2D picture)
        {
            BackgroundPainting.Offer(picture);
        }
    });

    /// <summary>What <see cref="Get"/> answers for a missing name.</summary>
    public static Texture Placeholder => Registry.Placeholder;

    public static IEnumerable<string> Names => Registry.Names;

    /// <summary>Adds or replaces the texture under its own name.</summary>
    public static Texture Register(Texture texture) => Register(texture.Name, texture);

    public static Texture Register(string name, Texture texture)
    {
        Registry.Register(name, texture);
        return texture;
    }

    public static bool Contains(string name) => Registry.Contains(name);

    public static bool TryGet(string name, out Texture texture) => Registry.TryGet(name, out texture);

    /// <summary>The named texture, or the placeholder (the first miss of each name is logged).</summary>
    public static Texture Get(string name) => Registry.Get(name);

    /// <summary>The named texture, made and registered on first request.</summary>
    public static Texture GetOrAdd(string name, Func<Texture> make) => Registry.GetOrAdd(name, make);

    public static bool Remove(string name) => Registry.Remove(name);
}
