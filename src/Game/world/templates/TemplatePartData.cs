namespace BallGame.world.templates;

/// <summary>One node of a code-built template: where it hangs, what mesh it shows at what size (its local scale),
/// and the trigger box it carries (box: the collider's size before the scale; a cylinder's whole height by
/// default).</summary>
public sealed class TemplatePartData
{
    public string name = "";
    public string parent = "";
    public string mesh = "";
    public float[] at = { 0f, 0f, 0f };
    public float[] rot = { 0f, 0f, 0f };
    public float[] size = { 1f, 1f, 1f };
    public string color = "#FFFFFF";
    public float alpha = 1f;
    public bool glow;
    public string material = "";
    public bool collider;
    public float[] box = Array.Empty<float>();
    public int layer;
    public string tag = "";

    /// <summary>The collider is armed again whenever the obstacle is shown.</summary>
    public bool arms;
}
