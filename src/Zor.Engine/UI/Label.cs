namespace Zor.Engine.UI;

/// <summary>
/// Text that wraps and shrinks until it fits its rectangle. It knows the tags b, br and color. Nothing is measured or painted
/// until it is shown, and again only when something changes.
/// </summary>
public class Label : Element
{
    internal const string DefaultFont = "PaytoneOne";
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.1f;
    private const float Slack = 0.01f;

    // Letters may reach a little past the box they are laid out in; this much of the size is kept clear around it.
    private const float Overhang = 0.2f;

    // A counter changes often and keeps its texture; a little spare width, in pixels, lets it.
    private const int SpareWidth = 16;

    // Rows within rows offer a label several widths in every layout.
    private const int RoomsRemembered = 12;

    private static readonly TextStyle Plain = new();

    private readonly TextLayout layout = new();
    private readonly List<(float Room, Vector2 Size)> asked = [];
    private (string Text, string Font, bool Tags, bool Wraps, TextStyle? Style) read;
    private Vector2? fittedTo;
    private (float Size, Vector2 Block) fitted;
    private (float Pixels, Vector2 Block, float Align, bool Reversed) lettered;
    private PixelTexture? texture;
    private string text = "";
    private int? translatedAt;

    public Label(string? key = null, TextStyle? style = null) => (Key, Style) = (key, style ?? Plain);

    /// <summary>The key of a text that follows the language. Setting <see cref="Text"/> drops it.</summary>
    public string? Key
    {
        get;
        set => (field, translatedAt) = (value, null);
    }

    public string Text
    {
        get => Translated();
        set => (text, Key) = (value ?? "", null);
    }

    public TextStyle Style { get; set; }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>A file name in the fonts folder; none for the language's font.</summary>
    public string? Font { get; set; }

    public TextAlign Align { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Switch it off for text from a player or a peer.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>Reverses the characters of each line, and no more. Text with Hebrew letters is always drawn so.</summary>
    public bool RightToLeft
    {
        get => Key is not null && Translator is { } translator ? translator.IsRightToLeft : field;
        set;
    }

    /// <summary>Whether, as last laid out, every character has a glyph and the text had not to shrink beyond its style's limit.</summary>
    public bool Fits => Fit().Size >= Style.Size * Style.MinScale && !layout.LacksGlyph;

    internal override Give OwnGive => Give.Shrinks;

    private ITranslator? Translator => World.Service<ITranslator>();
    private bool Reversed => RightToLeft || layout.HasHebrew;

    // Outlines take room too, or they would touch the edge of a button.
    private float Rim => Style.Outline.A > 0 ? Style.OutlineWidth : 0;

    private float Alignment =>
        Align == TextAlign.Center ? 0.5f : Align == TextAlign.End != ((Reversed || (FollowsReading && ReadsRightToLeft)) && Wraps) ? 1 : 0;

    private Vector2 Block => new(layout.Width + 2 * Rim, Math.Max(1, layout.Lines.Count) * Style.LineHeight);

    protected override Vector2 MeasureContent(float room)
    {
        Read();
        foreach (var known in asked)
            if (known.Room == room) return known.Size;
        var size = Shrink(new Vector2(room, float.MaxValue));
        // A single line keeps its height, so that a row of labels stays level when one of them shrinks.
        var wanted = Block * new Vector2(size, Wraps ? size : Style.Size);
        if (asked.Count == RoomsRemembered) asked.RemoveAt(0);
        asked.Add((room, wanted));
        return wanted;
    }

    protected internal override void Draw(DrawList list)
    {
        var (size, block) = Fit();
        if (!Enabled || layout.Letters.Count == 0) return;
        var pixels = size * list.Scale;
        var bleed = MathF.Ceiling(pixels * (Overhang + Rim + Style.Drop));
        var extent = Vector2.Round(block * pixels, MidpointRounding.ToPositiveInfinity) + new Vector2(2 * bleed);
        if (lettered != (pixels, block, Alignment, Reversed)) Paint(pixels, bleed, extent);
        var room = Padding.Shrink(new Rect(Vector2.Zero, Frame.Size));
        var corner = Vector2.Round((room.Position + (room.Size - block * size) * new Vector2(Alignment, 0.5f)) * list.Scale);
        var area = new Rect((corner - new Vector2(bleed)) / list.Scale, extent / list.Scale);
        list.Add(texture!, area, new Rect(Vector2.Zero, extent / texture!.Size), Color.White);
    }

    /// <summary>The width of the text as last laid out.</summary>
    internal float LetteredWidth() => Fit() is var (size, block) ? size * block.X : 0;

    private string Translated()
    {
        if (Key is not null && Translator is { } translator && translatedAt != translator.Version)
            (text, translatedAt) = (translator.Translate(Key), translator.Version);
        return text;
    }

    private void Read()
    {
        var wanted = (Text, Font: Font ?? Translator?.Font ?? DefaultFont, ReadsTags, Wraps, Style);
        if (wanted == read) return;
        layout.Read(wanted.Text, World.UI.FontNamed(wanted.Font), ReadsTags);
        (read, fittedTo, lettered) = (wanted, null, default);
        asked.Clear();
    }

    private (float Size, Vector2 Block) Fit()
    {
        Read();
        return fittedTo == Frame.Size - Padding.Size ? fitted : BreakLines();
    }

    private (float Size, Vector2 Block) BreakLines()
    {
        fittedTo = Frame.Size - Padding.Size;
        var size = Shrink(fittedTo.Value);
        if (Align == TextAlign.Center) layout.Balance();
        return fitted = (size, Block);
    }

    private float Shrink(Vector2 room)
    {
        for (var size = Style.Size; ; size *= ShrinkStep)
        {
            layout.Break(Wraps ? room.X / size - 2 * Rim + Slack : float.MaxValue);
            var keepsWords = !layout.CutsWord || size * ShrinkStep < Style.Size * Style.MinScale;
            var inside = Block.X - 2 * Slack <= room.X / size && Block.Y - Slack <= room.Y / size;
            if ((keepsWords && inside) || size < Style.Size * SmallestScale) return size;
        }
    }

    private void Paint(float pixels, float bleed, Vector2 extent)
    {
        // Measuring may have broken the lines for another width since they were fitted.
        lettered = (pixels, BreakLines().Block, Alignment, Reversed);
        if (texture is null || texture.Width < extent.X || texture.Height < extent.Y)
            texture = new PixelTexture((int)extent.X + SpareWidth, (int)extent.Y) { Mipmapped = false };
        Repaint(texture, pixels, bleed);
    }

    private void Repaint(PixelTexture target, float pixels, float bleed) => target.Paint(canvas =>
    {
        canvas.Clear();
        canvas.Translate(bleed + Rim * pixels, bleed);
        canvas.Scale(pixels);
        World.UI.TextPainter.Paint(canvas, layout, Style, Alignment, Reversed);
    });
}
