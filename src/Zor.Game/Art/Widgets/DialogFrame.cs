namespace Zor.Game.Art.Widgets;

/// <summary>The usual dialog: a dimmed screen, and a panel under a title ribbon that pops in. The children go into the panel.</summary>
public sealed class DialogFrame : Element
{
    private const float Overhang = 84;

    private readonly Element box;

    /// <param name="close">Adds a close button.</param>
    public DialogFrame(string? titleKey = null, Action? close = null)
    {
        AddPart(new Image(Theme.Dim));
        box = AddPart(new Element
        {
            Anchor = Anchor.Center,
            Width = 940,
            Margin = Insets.Of(0, Theme.Edge),
            Children =
            [
                Panel = new Panel { Margin = new Insets(Top: Overhang), Padding = new Insets(52, 112, 52, 68), Gap = 36 },
                Banner = new Banner(titleKey) { Anchor = Anchor.TopEdge, Margin = Insets.Of(close is null ? 30 : 84, 0) },
            ],
        });
        if (close is null) return;
        var button = box.Add(RoundButton.Close(close));
        (button.Anchor, button.Offset) = (Anchor.TopRight, new Vector2(36, Overhang - 44));
    }

    public Panel Panel { get; }
    public Banner Banner { get; }
    public Label Title => Banner.Label;

    /// <summary>The ribbon's colour.</summary>
    public Color Tone
    {
        set => Banner.Tone = value;
    }

    /// <summary>Adds a row that these share equally; write it after the children, with the agreeing button last.</summary>
    public Element[] Buttons
    {
        init
        {
            foreach (var button in value) button.Grow = 1;
            Add(new Row { Children = value, Margin = Insets.Of(value.Length == 1 ? 130 : 0, 0), FollowsReading = true });
        }
    }

    protected override Element Inside => Panel;

    protected override void OnLateFrame()
    {
        if (Object.GetInParents<Dialog>() is not { } dialog) return;
        var grown = dialog.IsOpen ? Ease.OutBack.At(dialog.Presence) : dialog.Presence;
        box.Transform.LocalScale = new Vector3(grown >= 1 && dialog.Presence == 1 ? 1 : float.Lerp(0.7f, 1, grown));
    }
}
