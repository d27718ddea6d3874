namespace Zor.Game.Social.Names;

/// <summary>The cell of one digit of a name's code.</summary>
public sealed class UnitUniqueCode : Image
{
    private static readonly Drawing Off = new WellArt(Theme.Sand, 28);
    private static readonly Drawing On = new RoundedBox(Color.White, 28, Theme.Sand.Deep(0.1f), 7);
    private static readonly Drawing Next = new RoundedBox(Color.White, 28, Theme.Ocean, 7);

    private readonly Label codeText;

    public UnitUniqueCode()
    {
        Grow = 1;
        Height = 148;
        codeText = Add(new Label(style: Theme.Heading with { Size = 84 }));
    }

    /// <param name="isNext">The next digit that is typed goes here.</param>
    public void SetActive(bool active, bool isNext) => Drawing = !active ? Off : isNext ? Next : On;

    /// <param name="digit">The character 0 for none.</param>
    public void SetCode(char digit) => codeText.Text = digit == '\0' ? "" : $"{digit}";
}
