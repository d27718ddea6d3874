/*
 * Shows the icon and name of a toy line in a pill. LineOf finds the line from a character id,
 * LookOf gives its name, icon and tone, and Show applies them.
 */
namespace Zor.Game.Menus;

/// <summary>The mark of a line of toys; hidden for a season that has none.</summary>
public sealed class ToyLineBadge : Pill
{
    private readonly Medallion mark = new(Icon.Star, Theme.Sun, 76);
    private readonly Label title = new(style: Theme.Outlined with { Size = 44 }) { Wraps = false };

    public ToyLineBadge() => (Padding, Children) = (new Insets(8, 8, 36, 8), [mark, title]);

    /// <summary>
    /// The match is case-sensitive and may be anywhere in the id; the first hit wins, and no hit
    /// gives null.
    /// </summary>
    public static SEASON? LineOf(string characterId) =>
        characterId.Contains("QZ_") ? SEASON.VORT_DASH
        : characterId.Contains("Quirb_") ? SEASON.QUIRB
        : characterId.Contains("KWY_") ? SEASON.KWY
        : null;

    public static (string Name, Icon Icon, Color Tone) LookOf(SEASON? line) => line switch
    {
        SEASON.QUIRB => ("Quirb", Icon.Music, Theme.Candy),
        SEASON.VORT_DASH => ("Vort Dash", Icon.Car, Theme.Tangerine),
        SEASON.KWY => ("KWY", Icon.Lightning, Theme.Mint),
        _ => ("", Icon.None, Theme.Sun),
    };

    public void Show(SEASON? line)
    {
        (title.Text, var icon, var tone) = LookOf(line);
        mark.Show(icon, tone);
        // Null and any season without a look get Icon.None from LookOf, which hides the badge.
        Visible = icon != Icon.None;
    }
}
