namespace BallGame.Engine;

/// <summary>Base of the widgets the player works: an interactable flag (also gated by canvas groups above) and a
/// tint on the target graphic while pressed or disabled.</summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);
    public static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    [SerializeField] bool interactable = true;
    [SerializeField] Graphic? targetGraphic;
    bool pressed;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            UpdateTint();
        }
    }

    /// <summary>The graphic tinted by press and disabled states; by default the graphic on this object.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ?? GetComponent<Graphic>();
        set
        {
            if (targetGraphic != null)
            {
                targetGraphic.StateTint = Color.White;
            }
            targetGraphic = value;
            UpdateTint();
        }
    }

    public bool IsPressed => pressed;

    public RectTransform RectTransform
        => Transform as RectTransform ?? throw new InvalidOperationException($"{Name} needs a rect transform");

    /// <summary>Its own flag and every canvas group above it allow interaction.</summary>
    public bool IsInteractable()
    {
        if (!interactable)
        {
            return false;
        }
        for (var t = Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            pressed = true;
            UpdateTint();
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pressed = false;
        UpdateTint();
    }

    protected internal override void OnEnable() => UpdateTint();

    protected internal override void OnDisable()
    {
        pressed = false;
        var graphic = TargetGraphic;
        if (graphic != null)
        {
            graphic.StateTint = Color.White;
        }
    }

    void UpdateTint()
    {
        var graphic = TargetGraphic;
        if (graphic != null)
        {
            graphic.StateTint = !IsInteractable() ? DisabledTint : pressed ? PressedTint : Color.White;
        }
    }
}
