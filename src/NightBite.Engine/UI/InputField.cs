using System.Text;

namespace NightBite.Engine;

/// <summary>
/// A one-line text the player types into. A click focuses it; typed characters, Backspace and Enter arrive
/// through <see cref="InputState.TypedCharacters"/>. Enter, or a press anywhere else, ends the edit.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    private string text = string.Empty;
    private Text? textComponent;
    private Graphic? placeholder;
    private InputContentType contentType;
    private int characterLimit;

    /// <summary>Handlers run with the new text whenever it changes.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Handlers run with the text when an edit ends.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>The text typed so far; setting it keeps the character limit and runs the handlers on a change.</summary>
    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    /// <summary>The text widget that shows the field's text (colour tags are shown as typed).</summary>
    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            if (textComponent is not null)
            {
                textComponent.EditedBy = null;
            }

            textComponent = value;
            if (value is not null)
            {
                value.RichText = false;
                value.EditedBy = this;
            }

            Show();
        }
    }

    /// <summary>The graphic shown while the text is empty, usually a grey hint text.</summary>
    public Graphic? Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            Show();
        }
    }

    /// <summary>Plain text or a password shown as '*'.</summary>
    public InputContentType ContentType
    {
        get => contentType;
        set
        {
            contentType = value;
            Show();
        }
    }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            SetText(text, true);
        }
    }

    /// <summary>True while the field takes the keyboard.</summary>
    public bool IsFocused => World.Ui.Events.FocusedField == this;

    /// <summary>What the field shows: the text, or one '*' per character for a password.</summary>
    public string DisplayText => contentType == InputContentType.Password ? new string('*', CountCharacters(text)) : text;

    /// <summary>Takes the keyboard, as a click does.</summary>
    public void ActivateInputField()
    {
        if (IsInteractive)
        {
            World.Ui.Events.Focus(this);
        }
    }

    /// <summary>Gives the keyboard back and runs the end-of-edit handlers.</summary>
    public void DeactivateInputField()
    {
        if (IsFocused)
        {
            World.Ui.Events.Focus(null);
            OnEndEdit.Invoke(text);
        }
    }

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
        {
            World.Ui.Events.Focus(null);
        }
    }

    /// <summary>Applies this frame's typed characters; called by the event system while focused.</summary>
    internal void Type(ReadOnlySpan<char> typed, StringBuilder scratch)
    {
        if (typed.IsEmpty)
        {
            return;
        }

        scratch.Clear().Append(text);
        bool ended = false;
        for (int i = 0; i < typed.Length && !ended; i++)
        {
            char c = typed[i];
            switch (c)
            {
                case '\b':
                    int n = scratch.Length;
                    if (n > 0)
                    {
                        // A character outside the basic plane is two chars; delete both halves together.
                        int cut = n >= 2 && char.IsLowSurrogate(scratch[n - 1]) && char.IsHighSurrogate(scratch[n - 2]) ? 2 : 1;
                        scratch.Length = n - cut;
                    }

                    break;
                case '\n' or '\r':
                    ended = true;
                    break;
                default:
                    if (!char.IsControl(c) && (characterLimit == 0 || CountCharacters(scratch) < characterLimit || char.IsLowSurrogate(c)))
                    {
                        scratch.Append(c);
                    }

                    break;
            }
        }

        if (!scratch.Equals(text.AsSpan()))
        {
            SetText(scratch.ToString(), true);
        }

        if (ended)
        {
            DeactivateInputField();
        }
    }

    private void SetText(string? value, bool notify)
    {
        value ??= string.Empty;
        if (characterLimit > 0 && CountCharacters(value) > characterLimit)
        {
            value = value[..IndexOfCharacter(value, characterLimit)];
        }

        if (string.Equals(value, text, StringComparison.Ordinal))
        {
            Show();
            return;
        }

        text = value;
        Show();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void Show()
    {
        if (textComponent is not null)
        {
            textComponent.Content = DisplayText;
        }

        if (placeholder is not null)
        {
            placeholder.Enabled = text.Length == 0;
        }
    }

    private static int CountCharacters(ReadOnlySpan<char> s)
    {
        int n = 0;
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsLowSurrogate(s[i]))
            {
                n++;
            }
        }

        return n;
    }

    private static int CountCharacters(StringBuilder s)
    {
        int n = 0;
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsLowSurrogate(s[i]))
            {
                n++;
            }
        }

        return n;
    }

    private static int IndexOfCharacter(string s, int count)
    {
        int n = 0;
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsLowSurrogate(s[i]) && n++ == count)
            {
                return i;
            }
        }

        return s.Length;
    }
}
