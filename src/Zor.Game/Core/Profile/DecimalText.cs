using System.Globalization;

namespace Zor.Game.Core.Profile;

/// <summary>Numbers that the profile saves as text.</summary>
public static class DecimalText
{
    /// <returns>0 for a text that is no number.</returns>
    public static int Parse(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
}
