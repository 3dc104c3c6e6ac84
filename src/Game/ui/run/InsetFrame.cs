using BallGame.Engine;

namespace BallGame.ui.run;

/// <summary>Shows a rival's coloured frame exactly while that rival's camera inset is drawn.</summary>
public sealed class InsetFrame : Behaviour
{
    public GameObject? inset;
    public GameObject? frame;

    protected override void LateUpdate()
    {
        var shown = inset is { ActiveInHierarchy: true };
        if (frame != null && frame.ActiveSelf != shown)
        {
            frame.SetActive(shown);
        }
    }
}
