/*
 * Edits its value from the keyboard while it is the static Focused field, so at most one field
 * reads keys at a time. A press or Focus takes the focus from any other field. Each frame the
 * focused field reads its keys first, then the label is given the value, with or without the
 * caret. Being disabled, hidden or clicked away from gives up the focus; Enter does not.
 */
namespace Tarnwick.Engine;

/// <summary>One line of typed text.</summary>
public sealed class InputField : Selectable
{
    const float BlinkSeconds = 0.5f;
    const string Caret = "|";

    string _withCaret = Caret;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    /// <summary>The field that has the keyboard, if any. Letter keys mean nothing else meanwhile.</summary>
    public static InputField? Focused { get; private set; }

    public Text? Label { get; set; }
    /// <summary>
    /// Counts UTF-16 units and limits typing only; a Value set from code may be longer.
    /// </summary>
    public int MaxLength { get; set; } = 16;

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, _withCaret) = (value, value + Caret);
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus() => Focused = this;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            Focus();
    }

    protected override void EveryFrame()
    {
        if (Focused == this)
            ReadKeys();

        var showsCaret = Focused == this && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds;
        Label?.Value = showsCaret ? _withCaret : Value;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Blur();
    }

    void ReadKeys()
    {
        foreach (var letter in Input.TypedText)
            if (!char.IsControl(letter) && Value.Length < MaxLength)
                Value += letter;

        // A surrogate pair is removed whole, as half of one is not a valid character.
        if (Input.WasPressed(Key.Backspace) && Value.Length > 0)
            Value = Value[..^(char.IsLowSurrogate(Value[^1]) && Value.Length > 1 ? 2 : 1)];
        if (Input.WasPressed(Key.Enter))
            Submitted?.Invoke(Value);
        if (!UISystem.IsShown(Object) || (Input.WasPressed(Key.MouseLeft) && !Pointer.IsOver(Object)))
            Blur();
    }

    void Blur()
    {
        if (Focused == this)
            Focused = null;
    }
}
