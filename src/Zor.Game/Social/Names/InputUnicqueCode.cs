/*
 * Keeps the digits as the text of a single input field, drawn in a clear colour so that only the
 * cells show them. Arrange copies the text into the cells, so they follow it at each layout.
 */
namespace Zor.Game.Social.Names;

/// <summary>Takes the four digits after a name from the keyboard, and shows each in its cell. A press empties it.</summary>
public sealed class InputUnicqueCode : InputField
{
    private const int Digits = 4;

    private readonly UnitUniqueCode[] uniqueCodes = [.. Enumerable.Range(0, Digits).Select(_ => new UnitUniqueCode())];

    public InputUnicqueCode() : base(new TextStyle { Color = Color.Clear })
    {
        MaxLength = Digits;
        Accepts = char.IsAsciiDigit;
        Add(new Row { Gap = 16, Children = [.. uniqueCodes] });
    }

    public string Code => Text;
    public bool IsComplete => Text.Length == Digits;

    public void ResetUniqueCode()
    {
        Text = "";
        Changed?.Invoke("");
    }

    protected override void OnTap()
    {
        base.OnTap();
        ResetUniqueCode();
    }

    protected override void Arrange(Rect area)
    {
        for (var i = 0; i < Digits; i++)
        {
            // With 12 typed and the focus held, the third cell is next; with four typed no index
            // matches, so none is marked.
            uniqueCodes[i].SetActive(Interactable, isNext: IsFocused && i == Text.Length);
            uniqueCodes[i].SetCode(Text.ElementAtOrDefault(i));
        }
        base.Arrange(area);
    }
}
