/*
 * Holds an on/off state and cooperates with an optional group so that turning one toggle on turns
 * the others off. Clicks and setters go through Set, which applies the group's rules and calls
 * NotifyToggleOn; the group answers by calling SetFromGroup on the other members. A toggle
 * registers while enabled and leaves the group on disable, keeping its state.
 */
namespace BallGame.Engine;

/// <summary>An on/off switch. A click flips it; OnValueChanged fires on every change, on and off, also when the
/// group turns it off. The check graphic shows only while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [SerializeField] bool isOn;
    [SerializeField] ToggleGroup? group;
    [SerializeField] Graphic? checkGraphic;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
            {
                return;
            }
            group?.Unregister(this);
            group = value;
            // An inactive toggle only stores the group here; OnEnable registers it later.
            if (group != null && IsActiveAndEnabled)
            {
                group.Register(this);
                if (isOn)
                {
                    // A toggle that joins while on wins: the members already on are turned off.
                    group.NotifyToggleOn(this);
                }
            }
        }
    }

    public Graphic? CheckGraphic
    {
        get => checkGraphic;
        set
        {
            checkGraphic = value;
            ShowCheck();
        }
    }

    /// <summary>
    /// Silences only this toggle's event; others that the group turns off as a result still raise
    /// theirs.
    /// </summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !isOn;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (group != null)
        {
            group.Register(this);
            if (isOn)
            {
                group.NotifyToggleOn(this);
            }
        }
        ShowCheck();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        group?.Unregister(this);
    }

    /// <summary>
    /// Skips the AllowSwitchOff check in Set, which would otherwise refuse to turn off the previous
    /// toggle, and does not call back into the group.
    /// </summary>
    internal void SetFromGroup(bool value)
    {
        if (isOn != value)
        {
            isOn = value;
            ShowCheck();
            OnValueChanged.Invoke(isOn);
        }
    }

    void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }
        // The group's rules apply only while both it and this toggle are active; otherwise the
        // state changes freely.
        var inGroup = group != null && group.IsActiveAndEnabled && IsActiveAndEnabled;
        if (!value && inGroup && !group!.AllowSwitchOff)
        {
            // The last toggle on in a group that needs one stays on.
            return;
        }
        isOn = value;
        if (value && inGroup)
        {
            // Runs before this toggle's own event, so its listeners find the other members already
            // off.
            group!.NotifyToggleOn(this);
        }
        ShowCheck();
        if (notify)
        {
            OnValueChanged.Invoke(isOn);
        }
    }

    void ShowCheck()
    {
        if (checkGraphic != null)
        {
            checkGraphic.StateTint = isOn ? Color.White : Color.Clear;
        }
    }
}
