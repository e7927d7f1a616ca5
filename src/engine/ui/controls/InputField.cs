namespace Bunting.Engine.Ui;

/// <summary>One line of text, typed after a press on it.</summary>
public sealed class InputField : Control
{
    public required Label label;

    bool caretShown;

    public InputField() => PressedScale = 1;

    /// <summary>With the new text, whether it was typed or set.</summary>
    public event Action<string>? Changed;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>Applies to what is typed, not to what is set.</summary>
    public bool DigitsOnly { get; set; }

    /// <summary>Shows a star for each character.</summary>
    public bool Masked { get; set; }

    public bool IsFocused => PointerRouter.Selected == Node && IsInteractable;

    protected override void Awake()
    {
        label.RichText = false;
        Show();
    }

    protected override void Update()
    {
        base.Update();
        if (caretShown != IsFocused)
        {
            caretShown = IsFocused;
            Show();
        }
        if (IsFocused)
            TakeKeys();
    }

    void TakeKeys()
    {
        if (Keyboard.Pressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        foreach (var typed in Keyboard.TypedText)
        {
            if (DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed))
                Text += typed;
        }
    }

    void Show() => label?.Text = (Masked ? new string('*', Text.Length) : Text) + (caretShown ? "|" : "");
}
