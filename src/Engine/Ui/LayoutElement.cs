namespace BallGame.Engine;

/// <summary>Overrides the preferred size a node reports to layouts (a value below 0 leaves it), or takes the
/// node out of its parent's layout.</summary>
public sealed class LayoutElement : Behaviour
{
    [SerializeField] bool ignoreLayout;
    [SerializeField] float preferredWidth = -1f;
    [SerializeField] float preferredHeight = -1f;

    public bool IgnoreLayout
    {
        get => ignoreLayout;
        set => ignoreLayout = value;
    }

    public float PreferredWidth
    {
        get => preferredWidth;
        set => preferredWidth = value;
    }

    public float PreferredHeight
    {
        get => preferredHeight;
        set => preferredHeight = value;
    }
}
