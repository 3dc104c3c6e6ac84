namespace BallGame.Engine;

/// <summary>An editable text. A click focuses it with the caret at the end; then the characters typed each tick
/// (the input's typed string) go in at the caret, the backspace key deletes before it, and the Enter key either
/// ends editing (single line) or starts a new line. A press anywhere else ends editing. The text shows in a label with markup
/// off, so what the player types shows as typed; the placeholder shows while the text is empty. The character
/// limit counts UTF-16 units and never splits a surrogate pair.</summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    [SerializeField] string text = "";
    [SerializeField] int characterLimit;
    [SerializeField] InputLineType lineType;
    [SerializeField] Label? textComponent;
    [SerializeField] Graphic? placeholder;
    int caretPosition;

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public string Text
    {
        get => text;
        set
        {
            SetText(Fit(value ?? "", characterLimit), notify: true);
            caretPosition = Math.Min(caretPosition, text.Length);
        }
    }

    /// <summary>0 means no limit. Lowering it cuts the text.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            Text = text;
        }
    }

    public InputLineType LineType
    {
        get => lineType;
        set
        {
            lineType = value;
            Text = text;
        }
    }

    public Label? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            Show();
        }
    }

    public Graphic? Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            Show();
        }
    }

    public bool IsFocused => IsActiveAndEnabled && World.Ui.FocusedField == this;

    /// <summary>The caret's index in the text, 0 to its length.</summary>
    public int CaretPosition
    {
        get => caretPosition;
        set
        {
            var position = Math.Clamp(value, 0, text.Length);
            if (position > 0 && position < text.Length && char.IsLowSurrogate(text[position]))
            {
                position--;
            }
            caretPosition = position;
        }
    }

    /// <summary>True in the shown half of each second of focus, for the host to blink the caret.</summary>
    public bool CaretVisible => IsFocused && World.Time.UnscaledTime % 1f < 0.5f;

    public void SetTextWithoutNotify(string value)
    {
        SetText(Fit(value ?? "", characterLimit), notify: false);
        caretPosition = Math.Min(caretPosition, text.Length);
    }

    public void ActivateInputField()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            World.Ui.Focus(this);
            caretPosition = text.Length;
        }
    }

    /// <summary>Ends editing, telling OnEndEdit, if this field has the focus.</summary>
    public void DeactivateInputField()
    {
        if (World.Ui.FocusedField == this)
        {
            World.Ui.Focus(null);
        }
    }

    internal void FocusLost() => OnEndEdit.Invoke(text);

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    /// <summary>Applies what was typed this tick, then the backspace and Enter keys.</summary>
    internal void Type(string typed, bool backspace, bool enter)
    {
        for (var i = 0; i < typed.Length; i++)
        {
            var c = typed[i];
            if (char.IsHighSurrogate(c) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]))
            {
                Insert(typed.AsSpan(i, 2));
                i++;
            }
            else if (!char.IsControl(c) && !char.IsSurrogate(c))
            {
                Insert(typed.AsSpan(i, 1));
            }
        }
        if (backspace)
        {
            Backspace();
        }
        if (enter)
        {
            Enter();
        }
    }

    void Insert(ReadOnlySpan<char> characters)
    {
        if (characterLimit > 0 && text.Length + characters.Length > characterLimit)
        {
            return;
        }
        SetText(string.Concat(text.AsSpan(0, caretPosition), characters, text.AsSpan(caretPosition)), notify: true);
        caretPosition += characters.Length;
    }

    void Backspace()
    {
        if (caretPosition == 0)
        {
            return;
        }
        var count = caretPosition >= 2 && char.IsLowSurrogate(text[caretPosition - 1]) && char.IsHighSurrogate(text[caretPosition - 2]) ? 2 : 1;
        caretPosition -= count;
        SetText(text.Remove(caretPosition, count), notify: true);
    }

    void Enter()
    {
        if (lineType == InputLineType.MultiLine)
        {
            Insert("\n");
        }
        else
        {
            DeactivateInputField();
        }
    }

    string Fit(string value, int limit)
    {
        if (lineType == InputLineType.SingleLine && (value.Contains('\n') || value.Contains('\r')))
        {
            value = value.Replace("\r", "").Replace("\n", "");
        }
        if (limit > 0 && value.Length > limit)
        {
            var cut = char.IsHighSurrogate(value[limit - 1]) ? limit - 1 : limit;
            value = value[..cut];
        }
        return value;
    }

    void SetText(string value, bool notify)
    {
        if (value == text)
        {
            return;
        }
        text = value;
        Show();
        if (notify)
        {
            OnValueChanged.Invoke(text);
        }
    }

    void Show()
    {
        if (textComponent != null)
        {
            textComponent.SupportRichText = false;
            textComponent.Text = text;
        }
        if (placeholder != null)
        {
            placeholder.Enabled = text.Length == 0;
        }
    }
}
