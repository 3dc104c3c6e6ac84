using BallGame.Engine;

namespace BallGame.world;

/// <summary>Builds the lane track of the level modes and the ranked race, and the menu road behind the menus.</summary>
public class RoadControl : Behaviour
{
    public static RoadControl? _instance;

    /// <summary>The end anchor of every placed piece; the last one is the finish.</summary>
    public List<Transform> roadEndPosfList = new();

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;

    /// <summary>Lays the start piece of the lane track.</summary>
    public void CreateStart()
    {
    }

    /// <summary>Lays the pieces of the stored level.</summary>
    public void CreateCheckpoint()
    {
    }

    /// <summary>Lays the end piece and hands the revive points to the racers.</summary>
    public void CreateEnd()
    {
    }

    /// <summary>Gives every placed piece back to its pool and empties the track lists.</summary>
    public void DesObjAll() => roadEndPosfList.Clear();
}
