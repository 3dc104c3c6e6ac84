namespace BallGame.Engine;

/// <summary>A scene loading in the background. Progress climbs one step a tick to 0.9 and waits there while
/// activation is held; once AllowSceneActivation is set, the next tick's start activates the scene and Progress
/// becomes 1. A routine may yield on it to wait until the scene is active.</summary>
public sealed class SceneLoad : IWait
{
    internal SceneLoad(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }

    public float Progress { get; internal set; }

    /// <summary>True by default; a loader sets it false at once to hold the scene at 0.9.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public bool KeepWaiting => !IsDone;

    internal int TicksLoaded { get; set; }
}
