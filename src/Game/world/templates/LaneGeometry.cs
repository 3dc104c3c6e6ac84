/*
 * Computes boxes from a lane piece in two separate passes: Road gives the visible blocks and
 * Triggers the collider zones. Both take their heights from Height and their gaps from Holes, so a
 * death zone lies where the road is open. Road collects the z values where height or solidity can
 * change, and Runs tests the middle of each stretch and joins equal neighbours. No state is kept
 * between calls.
 */
using BallGame.foundation;

namespace BallGame.world.templates;

/// <summary>Turns a lane piece's layout into template parts: lane strips over slabs with edges beside them,
/// broken at steps and holes, and the piece's invisible triggers. The road surface is at the piece's local y 0
/// (raised by the steps passed).</summary>
public static class LaneGeometry
{
    public const float LaneWidth = 4f;
    /// <summary>
    /// A step's z is where its trigger stands; the road itself changes height this much further on.
    /// </summary>
    public const float StepRun = 12f;
    public const float SpringboardGapFrom = 4f;
    public const float SpringboardLanding = 20f;
    const float Thickness = 0.35f;
    const float SlabDepth = 6f;
    const float EdgeX = 6.15f;
    /// <summary>
    /// Lane numbers times LaneWidth give the lane centres: x -4, 0 and 4.
    /// </summary>
    static readonly int[] Lanes = { -1, 0, 1 };

    /// <summary>The height of the road at z.</summary>
    public static float Height(LanePieceData piece, float z)
    {
        var height = 0f;
        foreach (var step in piece.steps)
        {
            // Rises add up, and a negative one lowers the road. A step at z 20 with rise 2 gives
            // height 0 at z 31 and 2 from z 32 on.
            if (z >= step.z + StepRun)
            {
                height += step.rise;
            }
        }
        return height;
    }

    /// <summary>The piece's holes, the gap after its springboard included.</summary>
    public static List<LaneHoleData> Holes(LanePieceData piece)
    {
        // Copied, so that adding the springboard's gap leaves the piece's own list as it was.
        var holes = new List<LaneHoleData>(piece.holes);
        // A negative springboard means none. One at z 50 opens a gap from 54 to 70.
        if (piece.springboard >= 0f)
        {
            holes.Add(new LaneHoleData
            {
                z = piece.springboard + SpringboardGapFrom,
                length = SpringboardLanding - SpringboardGapFrom,
                noPass = false,
            });
        }
        return holes;
    }

    /// <summary>Whether the lane has road at z, not a hole or the springboard's gap.</summary>
    public static bool IsSolid(LanePieceData piece, int lane, float z) => !Holes(piece).Any(h => Covers(h, lane, z));

    /// <summary>
    /// Both ends are exclusive, and an empty lanes list means the hole spans every lane.
    /// </summary>
    static bool Covers(LaneHoleData hole, int lane, float z)
        => z > hole.z && z < hole.z + hole.length && (hole.lanes.Count == 0 || hole.lanes.Contains(lane));

    public static List<TemplatePartData> Road(LanePieceData piece)
    {
        var holes = Holes(piece);
        holes.AddRange(piece.tiles.Select(t => t.AsHole()));
        // The sorted set orders the cuts and drops equal ones, so no stretch has zero length.
        var cuts = new SortedSet<float> { -piece.back, piece.length };
        foreach (var step in piece.steps)
        {
            cuts.Add(step.z + StepRun);
        }
        foreach (var hole in holes)
        {
            cuts.Add(hole.z);
            cuts.Add(hole.z + hole.length);
        }
        // A hole may reach past the piece; cuts outside it are dropped, while the piece's two ends
        // stay as first and last.
        var edges = cuts.Where(c => c >= -piece.back && c <= piece.length).ToList();
        var parts = new List<TemplatePartData>();
        foreach (var lane in Lanes)
        {
            foreach (var (from, to) in Runs(piece, edges, z => IsSolid(piece, lane, z)))
            {
                // Height is constant within a run, so the middle stands for all of it; at its far
                // end the next step may already count.
                var height = Height(piece, (from + to) / 2f);
                parts.Add(Block("lane", lane * LaneWidth, height - Thickness / 2f, from, to, 3.7f, Thickness, LaneLook.Road));
                // Slabs 4.02 wide on centres 4 apart overlap slightly, while the 3.7 wide strips
                // above leave 0.3 between them. A slab's top meets the underside of its strip,
                // 0.35 below the road.
                parts.Add(Block("slab", lane * LaneWidth, height - Thickness - SlabDepth / 2f, from, to, 4.02f, SlabDepth, LaneLook.Slab));
            }
        }
        foreach (var side in new[] { -1f, 1f })
        {
            // The edges ignore holes and break only where the height changes. Each reaches from
            // 0.35 below the road to 0.4 above it.
            foreach (var (from, to) in Runs(piece, edges, _ => true))
            {
                var height = Height(piece, (from + to) / 2f);
                parts.Add(Block("edge", side * EdgeX, height + 0.025f, from, to, 0.3f, 0.75f, LaneLook.Edge));
            }
        }
        return parts;
    }

    /// <summary>Stretches between the cuts where the road is solid, joined while their height stays the same.</summary>
    static IEnumerable<(float From, float To)> Runs(LanePieceData piece, List<float> cuts, Func<float, bool> solid)
    {
        float? start = null;
        var height = 0f;
        for (var i = 0; i + 1 < cuts.Count; i++)
        {
            var (from, to) = (cuts[i], cuts[i + 1]);
            var middle = (from + to) / 2f;
            var here = Height(piece, middle);
            // Closing comes before opening, so a height change can end one run and start the next
            // in the same pass. With cuts 0, 40, 50, 100 and a hole from 40 to 50, the runs are 0
            // to 40 and 50 to 100.
            if (start != null && (!solid(middle) || here != height))
            {
                yield return (start.Value, from);
                start = null;
            }
            if (start == null && solid(middle))
            {
                start = from;
                height = here;
            }
        }
        // A run still open after the last stretch ends at the last cut.
        if (start != null)
        {
            yield return (start.Value, cuts[^1]);
        }
    }

    static TemplatePartData Block(string name, float x, float y, float from, float to, float width, float height, string material)
        => new()
        {
            name = name,
            mesh = "Cube",
            at = new[] { x, y, (from + to) / 2f },
            size = new[] { width, height, to - from },
            material = material,
        };

    /// <summary>The invisible triggers: authored ones, the big steps, holes with the AI's warnings before them,
    /// and the springboard's zones.</summary>
    public static List<TemplatePartData> Triggers(LanePieceData piece)
    {
        var parts = new List<TemplatePartData>();
        foreach (var trigger in piece.triggers)
        {
            AddTrigger(parts, piece, trigger);
        }
        foreach (var step in piece.steps)
        {
            var layer = step.rise > 0f ? Layer.dajumpUp : Layer.dajumpDown;
            AddTrigger(parts, piece, new LaneTriggerData { layer = layer, z = step.z, depth = 1f });
        }
        foreach (var hole in Holes(piece))
        {
            // Naming all three lanes makes AddTrigger lay one narrow box per lane instead of a
            // single wide one.
            var lanes = hole.lanes.Count > 0 ? hole.lanes : Lanes.ToList();
            // With bottom -0.5 and height 1 the box reaches from half below the road to half above
            // it.
            AddTrigger(parts, piece, new LaneTriggerData { layer = Layer.deathdown, z = hole.z, depth = hole.length, height = 1f, lanes = lanes }, -0.5f);
            // For a hole at z 60 the warning box covers 45 to 47, in the hole's own lanes.
            if (hole.noPass)
            {
                AddTrigger(parts, piece, new LaneTriggerData { layer = Layer.noPass, z = hole.z - 15f, depth = 2f, height = 1f, lanes = lanes });
            }
        }
        if (piece.springboard >= 0f)
        {
            // For a springboard at z 50, speedUp covers 35 to 48, inTiaoban starts at 32 and
            // outTiaoban at 76, which is 6 past the end of the gap.
            var z = piece.springboard;
            AddTrigger(parts, piece, new LaneTriggerData { layer = Layer.speedUp, z = z - 15f, depth = 13f });
            AddTrigger(parts, piece, new LaneTriggerData { layer = Layer.prop, tag = "inTiaoban", z = z - 18f });
            AddTrigger(parts, piece, new LaneTriggerData { layer = Layer.prop, tag = "outTiaoban", z = z + SpringboardLanding + 6f });
        }
        return parts;
    }

    static void AddTrigger(List<TemplatePartData> parts, LanePieceData piece, LaneTriggerData trigger, float bottom = 0f)
    {
        // trigger.z is the near end of the box, while parts are placed by their centre. The height
        // is read at that near end, so the box stays level even if the road rises within it.
        var middle = trigger.z + trigger.depth / 2f;
        var y = Height(piece, trigger.z) + bottom + trigger.height / 2f;
        var lanes = trigger.lanes.Count > 0 ? trigger.lanes : null;
        // Without lanes the single 0 only makes the loop run once, giving one box 12 wide at x 0.
        foreach (var lane in lanes ?? new List<int> { 0 })
        {
            parts.Add(new TemplatePartData
            {
                name = trigger.tag.Length > 0 ? trigger.tag : "layer" + trigger.layer,
                at = new[] { lanes == null ? 0f : lane * LaneWidth, y, middle },
                box = new[] { lanes == null ? 12f : 3.8f, trigger.height, trigger.depth },
                collider = true,
                layer = trigger.layer,
                tag = trigger.tag,
            });
        }
    }
}
