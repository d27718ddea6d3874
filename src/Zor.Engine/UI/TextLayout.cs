/*
 * Decodes text into Letters, then groups them into Lines that hold only index ranges and widths.
 * Read comes first, then Break, then Balance if wanted, which breaks again at several widths.
 * After another Read the Lines are out of date until Break runs. The current color and bold are
 * state that tags change and that each appended letter copies.
 */
using System.Text;

namespace Zor.Engine.UI;

/// <summary>A text as glyphs broken into lines. Widths are for a size of 1, so trying another size costs no measuring.</summary>
internal sealed class TextLayout
{
    private const int BalancingSteps = 6;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex(0xE5384F),
        ["blue"] = Color.Hex(0x1F7BE0),
        ["green"] = Color.Hex(0x17A86B),
        ["yellow"] = Color.Hex(0xFFC93C),
        ["orange"] = Color.Hex(0xFF8A2B),
        ["purple"] = Color.Hex(0x7C4DFF),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    private Color? color;
    private bool bold;

    public List<Letter> Letters { get; } = [];
    public List<Run> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>Whether the last breaking had to cut a word in two.</summary>
    public bool CutsWord { get; private set; }

    public bool HasHebrew { get; private set; }
    public bool LacksGlyph { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font, bool tags)
    {
        Letters.Clear();
        (color, bold, HasHebrew, LacksGlyph) = (null, false, false, false);
        while (!text.IsEmpty)
        {
            // A tag that ApplyTag does not know falls through, and its "<" and the rest are read
            // as plain letters.
            if (tags && text[0] == '<' && text.IndexOf('>') is var end and > 0 && ApplyTag(text[1..end], font))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n' || !Rune.IsControl(rune)) Append(rune.Value, font);
        }
    }

    public void Break(float room)
    {
        Lines.Clear();
        (Width, CutsWord) = (0, false);
        for (var start = 0; start < Letters.Count;)
        {
            var end = EndOfLine(start, room);
            var width = 0f;
            for (var i = start; i < end; i++) width += Letters[i].Glyph.Advance;
            Lines.Add(new Run(start, end, width));
            Width = MathF.Max(Width, width);
            // The space or newline at a break belongs to no line, while a hyphen stays at the end
            // of its own. So "a\n\nb" gives three lines, the middle one empty, but "a\n" gives
            // only one.
            start = end < Letters.Count && Letters[end].Point is ' ' or '\n' ? end + 1 : end;
        }
    }

    /// <summary>Narrows the block as far as it goes without another line, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        if (Lines.Count < 2 || CutsWord) return;
        // A binary search in which wide is kept at a room that needs no extra line and cuts no
        // word, so the last Break uses it. The small addition to Width leaves slack for rounding.
        var (count, narrow, wide) = (Lines.Count, Width / 2, Width + 0.01f);
        for (var i = 0; i < BalancingSteps; i++)
        {
            var middle = (narrow + wide) / 2;
            Break(middle);
            if (Lines.Count > count || CutsWord) narrow = middle;
            else wide = middle;
        }
        Break(wide);
    }

    private int EndOfLine(int start, float room)
    {
        var (width, lastBreak) = (0f, -1);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].Point == '\n') return i;
            // A break after a hyphen needs more than three positions since the last one: at the
            // start of a text "e-mail" stays whole (2 + 1 = 3), while "well-known" may break
            // before the "k" (5 + 1 = 6).
            if (i > start && (Letters[i].Point == ' ' || (Letters[i - 1].Point == '-' && i - lastBreak > 3))) lastBreak = i;
            width += Letters[i].Glyph.Advance;
            // The first letter is accepted however narrow the room, otherwise Break would never
            // advance.
            if (width <= room || i == start) continue;
            CutsWord |= lastBreak < 0;
            return lastBreak < 0 ? i : lastBreak;
        }
        return Letters.Count;
    }

    private void Append(int point, Font font)
    {
        // These points borrow the glyph of a space but keep their own value in the Letter, so a
        // no-break space is not taken for a place to break.
        var glyph = font[point is '\n' or '\u00A0' or '\u202F' ? ' ' : point];
        Letters.Add(new Letter(point, glyph, color, bold));
        HasHebrew |= point is >= 0x5D0 and <= 0x5EA;
        LacksGlyph |= glyph.Id == 0;
    }

    /// <summary>
    /// Returns whether the tag was recognised and should vanish from the text. A "color=" tag with
    /// an unknown value vanishes too and leaves the color as it was.
    /// </summary>
    private bool ApplyTag(ReadOnlySpan<char> tag, Font font)
    {
        if (tag is "b" or "/b") bold = tag is "b";
        else if (tag is "br") Append('\n', font);
        else if (tag is "/color") color = null;
        else if (!tag.StartsWith("color=")) return false;
        else if (Color.TryParse(tag[6..], out var value) || NamedColors.TryGetValue(tag[6..].ToString(), out value)) color = value;
        return true;
    }

    public readonly record struct Letter(int Point, Glyph Glyph, Color? Color, bool Bold);

    public readonly record struct Run(int Start, int End, float Width);
}
