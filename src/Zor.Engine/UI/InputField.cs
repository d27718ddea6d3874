/*
 * Edits a line of text held in a label, with a hint shown while it is empty and unfocused, and a
 * blinking caret. Focus is one reference kept by World.UI, so focusing a field replaces whichever
 * held it; ReadKeys edits the text, and Arrange refreshes hint and caret from it.
 */
namespace Zor.Engine.UI;

/// <summary>One line of typed text. A tap gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public class InputField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 5;

    private readonly Image caret;

    public InputField(TextStyle style, string? hintKey = null) => Children =
    [
        Hint = new Label(hintKey, style with { Color = style.Color.WithAlpha(0.35f) }) { Wraps = false },
        Label = new Label(style: style with { MinScale = 0 }) { Wraps = false, ReadsTags = false },
        caret = new Image(style.Color) { Anchor = Anchor.Center, Width = CaretWidth, Height = style.Size, Opacity = 0 },
    ];

    public Label Label { get; }
    public Label Hint { get; }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        // Held only by the label; a value set here bypasses MaxLength and Accepts.
        get => Label.Text;
        set => Label.Text = value;
    }

    public int MaxLength { get; set; } = 64;

    /// <summary>Which characters may be typed or pasted; none for all.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    public bool IsFocused => ReferenceEquals(World.UI.Focused, this);

    public void Focus() => World.UI.Focused = this;

    internal void ReadKeys(Input input)
    {
        // Edits gather in a local, so Changed is raised at most once per call: "abc" with
        // Backspace and a typed "d" becomes "abd".
        var text = Text;
        if (input.WasPressed(Key.Backspace) && text.Length > 0) text = text[..^1];
        if (input.WasPressed(Key.Delete)) text = "";
        // A paste replaces this call's typed letters. Surrogates are dropped, so Backspace cannot
        // split a pair.
        foreach (var letter in input.WasPressed(Key.Paste) ? World.Host.Clipboard.Trim() : input.TypedText)
            if (text.Length < MaxLength && !char.IsControl(letter) && !char.IsSurrogate(letter) && Accepts?.Invoke(letter) != false)
                text += letter;
        if (text != Text)
        {
            Text = text;
            Changed?.Invoke(text);
        }
        if (!input.WasPressed(Key.Enter)) return;
        // Focus goes first, so a Submitted handler can take it back.
        World.UI.Focused = null;
        Submitted?.Invoke(text);
    }

    protected internal override void OnTap() => Focus();

    protected override void Arrange(Rect area)
    {
        Hint.Opacity = Text.Length == 0 && !IsFocused ? 1 : 0;
        base.Arrange(area);
        caret.Opacity = IsFocused && Time.Unscaled % BlinkSeconds < BlinkSeconds * 0.6f ? 1 : 0;
        // Measured after base.Arrange, then placed again with the new offset: text 100 wide puts
        // the caret 55 right of centre.
        caret.Offset = new Vector2(Label.LetteredWidth() / 2 + CaretWidth, 0);
        caret.PlaceIn(area);
    }
}
