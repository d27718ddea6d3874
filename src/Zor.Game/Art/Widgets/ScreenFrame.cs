namespace Zor.Game.Art.Widgets;

/// <summary>The usual screen: the sky, a header of back button and title, and a column for the children, which slides in.</summary>
public sealed class ScreenFrame : Element
{
    private readonly Element corner;

    /// <param name="back">None for a screen with no way back.</param>
    public ScreenFrame(string? titleKey, Action? back)
    {
        Backdrop = AddPart(new Backdrop());
        BackButton = RoundButton.Back(() => back?.Invoke());
        BackButton.Visible = back is not null;
        AddPart(new Page()).Add(new Column
        {
            Children =
            [
                // The way back stands where reading starts.
                Header = new Row
                {
                    FollowsReading = true,
                    Height = 168,
                    Gap = 12,
                    With = [new Entrance(y: -50)],
                    Children =
                    [
                        new Element { Width = Theme.RoundButtonSize, Padding = new Insets(Bottom: 16), Children = [BackButton] },
                        new Element { Grow = 1, Children = [Banner = new Banner(titleKey) { Visible = titleKey is not null }] },
                        corner = new Element { Width = Theme.RoundButtonSize, Padding = new Insets(Bottom: 16) },
                    ],
                },
                Body = new Column { Grow = 1, Gap = 32, With = [new Entrance()] },
            ],
        });
    }

    /// <summary>Set its <see cref="Element.BehindScene"/> where the 3D stage should show, or hide it for the camera.</summary>
    public Backdrop Backdrop { get; }

    public Row Header { get; }
    public Banner Banner { get; }
    public RoundButton BackButton { get; }
    public Column Body { get; }

    /// <summary>What stands at the right end of the header.</summary>
    public Element Corner
    {
        init
        {
            corner.Width = null;
            corner.Add(value);
        }
    }

    protected override Element Inside => Body;
}
