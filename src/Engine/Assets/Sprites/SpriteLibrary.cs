namespace BallGame.Engine;

/// <summary>Sprites by name for the whole process (they are generated once and never change).</summary>
public static class SpriteLibrary
{
    static readonly AssetRegistry<Sprite> Registry = new("sprite", () => new Sprite(Placeholders.Name, Placeholders.Texture()),
        sprite => BackgroundPainting.Offer(sprite.Texture));

    /// <summary>What <see cref="Get"/> answers for a missing name.</summary>
    public static Sprite Placeholder => Registry.Placeholder;

    public static IEnumerable<string> Names => Registry.Names;

    /// <summary>Adds or replaces the sprite under its own name.</summary>
    public static Sprite Register(Sprite sprite) => Register(sprite.Name, sprite);

    public static Sprite Register(string name, Sprite sprite)
    {
        Registry.Register(name, sprite);
        return sprite;
    }

    public static bool Contains(string name) => Registry.Contains(name);

    public static bool TryGet(string name, out Sprite sprite) => Registry.TryGet(name, out sprite);

    /// <summary>The named sprite, or the placeholder (the first miss of each name is logged).</summary>
    public static Sprite Get(string name) => Registry.Get(name);

    /// <summary>The named sprite, made and registered on first request.</summary>
    public static Sprite GetOrAdd(string name, Func<Sprite> make) => Registry.GetOrAdd(name, make);

    public static bool Remove(string name) => Registry.Remove(name);
}
