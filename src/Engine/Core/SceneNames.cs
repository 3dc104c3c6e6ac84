namespace BallGame.Engine;

public static class SceneNames
{
    /// <summary>Objects of this scene survive scene activation.</summary>
    public const string Persistent = "DontDestroyOnLoad";
}
