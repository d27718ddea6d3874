/*
 * Lays an icon, a text and an arrow in a row on a pressable card; the text grows into the width
 * left over, which pushes the arrow to the far end.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A row of a list that leads somewhere: an icon, a text and an arrow.</summary>
public sealed class LinkRow : CardButton
{
    /// <summary>
    /// Passing no icon for the arrow hides the symbol at the end.
    /// </summary>
    public LinkRow(string name, string? key, Icon icon, Color tone, Action clicked, Icon arrow = Icon.Right) : base(name, clicked)
    {
        (Height, Face.Padding) = (128, new Insets(18, 8, 24, 16));
        Add(new Row
        {
            FollowsReading = true,
            Gap = 16,
            Children =
            [
                new Medallion(icon, tone, 92),
                Label = new Label(key, Theme.Body with { Size = 44, LineHeight = 1.05f }) { Grow = 1, Align = TextAlign.Start, FollowsReading = true },
                new Symbol(arrow, Theme.Stone, 52) { Visible = arrow != Icon.None },
            ],
        });
    }

    public Label Label { get; }
}
