namespace BallGame.world.templates;

/// <summary>A lane piece as authored: lengths along z from its origin at the near end, lanes -1, 0 and 1 at
/// x -4, 0 and 4. The road runs from -back to length; the end anchor stands at anchor (length when not set).
/// A springboard, a start line, start pads and a finish gate stand at their z when set (-1: none).</summary>
public sealed class LanePieceData
{
    public string name = "";
    public float length = 100f;
    public float back;
    public float anchor = -1f;
    public List<float> revive = new();
    public List<LaneStepData> steps = new();
    public List<LaneHoleData> holes = new();
    public List<LaneTileData> tiles = new();
    public float springboard = -1f;
    public List<LaneSlotData> obstacles = new();
    public List<LaneTriggerData> triggers = new();
    public float gate = -1f;
    public float startLine = -1f;
    public float pads = -1f;

    public float AnchorZ => anchor >= 0f ? anchor : length;
}
