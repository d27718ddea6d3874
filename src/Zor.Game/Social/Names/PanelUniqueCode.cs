namespace Zor.Game.Social.Names;

/// <summary>The four digits after a name, each in its cell, behind a switch. A press on the cells empties them for typing.</summary>
public sealed class PanelUniqueCode : Row
{
    private const int Digits = 4;

    private static readonly Drawing Off = new WellArt(Theme.Sand, 28);
    private static readonly Drawing On = new RoundedBox(Color.White, 28, Theme.Sand.Deep(0.1f), 7);
    private static readonly Drawing Next = new RoundedBox(Color.White, 28, Theme.Ocean, 7);

    private readonly (Image Box, Label Digit)[] cells = [.. Enumerable.Range(0, Digits).Select(_ => MakeCell())];
    private readonly Action changed;
    private readonly Switch toggle;
    private readonly CodeField input;

    public PanelUniqueCode(Action changed)
    {
        this.changed = changed;
        Gap = 40;
        Children =
        [
            toggle = new Switch("UseCode", SetActiveUniqueCode),
            input = new CodeField
            {
                Name = "Code",
                Grow = 1,
                MaxLength = Digits,
                Accepts = char.IsAsciiDigit,
                Changed = _ => changed(),
                Children = [new Row { Gap = 16, Children = [.. cells.Select(cell => cell.Box)] }],
            },
        ];
    }

    public string Code => input.Text;

    public bool IsCheckAcceptBtnSearch() => !toggle.IsOn || Code.Length == Digits;

    public void SetActiveUniqueCode(bool active)
    {
        (toggle.IsOn, input.Interactable, input.Text) = (active, active, "");
        if (active) input.Focus();
        changed();
    }

    protected override void Arrange(Rect area)
    {
        for (var i = 0; i < Digits; i++)
        {
            cells[i].Box.Drawing = !toggle.IsOn ? Off : i == Code.Length && input.IsFocused ? Next : On;
            cells[i].Digit.Text = i < Code.Length ? Code[i..(i + 1)] : "";
        }
        base.Arrange(area);
    }

    private static (Image, Label) MakeCell()
    {
        var box = new Image { Grow = 1, Height = 148 };
        return (box, box.Add(new Label(style: Theme.Heading with { Size = 84 })));
    }

    /// <summary>Takes the keyboard and shows nothing itself.</summary>
    private sealed class CodeField() : InputField(new TextStyle { Color = Color.Clear })
    {
        protected override void OnTap()
        {
            base.OnTap();
            Text = "";
            Changed?.Invoke("");
        }
    }
}
