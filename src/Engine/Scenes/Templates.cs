namespace BallGame.Engine;

/// <summary>The current world's templates by resource path.</summary>
public static class Templates
{
    public static void Register(string resourcePath, GameObject template) => World.Current.Scenes.Templates.Register(resourcePath, template);

    public static GameObject? Load(string resourcePath) => World.Current.Scenes.Templates.Load(resourcePath);
}
