namespace BallGame.world.templates;

/// <summary>A collapsing tile in lane l from z on, length long: it flashes once a racer is near, then sinks (or,
/// down false, rises from below into place).</summary>
public sealed class LaneTileData
{
    public int l;
    public float z;
    public float length = 8f;
    public bool down = true;

    /// <summary>The gap in the lane the tile fills.</summary>
    public LaneHoleData AsHole() => new() { z = z, length = length, lanes = new List<int> { l }, noPass = false };
}
