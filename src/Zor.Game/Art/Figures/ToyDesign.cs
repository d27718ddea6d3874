namespace Zor.Game.Art.Figures;

/// <summary>
/// A toy character, read from one file: its moulds ("head", "body", "legs", "prop", perhaps "car") and its colour variants.
/// </summary>
public sealed class ToyDesign
{
    private readonly Sheet sheet;

    private ToyDesign(Sheet sheet, MouldLibrary moulds) => (this.sheet, Moulds) = (sheet, moulds);

    public string Id => sheet.Id;

    /// <summary>The key of the head that the studio wears.</summary>
    public string HeadKey => sheet.HeadKey;

    /// <summary>The id under which the catalogue knows its prop.</summary>
    public string Accessory => sheet.Accessory;

    /// <summary>The first is the one it comes in.</summary>
    public IReadOnlyDictionary<COLOR, Dyes> Colors => sheet.Colors;

    public MouldLibrary Moulds { get; }

    public Outfit Outfit => new()
    {
        Toy = this,
        Head = "head",
        Top = "body",
        Bottom = "legs",
        Car = Moulds.Has("car") ? "car" : null,
        Dyes = Colors.Values.First(),
    };

    /// <exception cref="ContentException">The text is not a whole toy.</exception>
    public static ToyDesign Read(string json, string file, ContentFolder content)
    {
        var sheet = ContentJson.Parse<Sheet>(json, file);
        if (sheet.Colors.Count == 0) throw new ContentException(file, "colors", "a toy needs at least one");
        foreach (var needed in (string[])["head", "body", "legs", "prop"])
            if (!sheet.Moulds.ContainsKey(needed)) throw new ContentException(file, "moulds", $"\"{needed}\" is missing");
        return new ToyDesign(sheet, MouldLibrary.Of(content).With((file, sheet.Moulds)));
    }

    private sealed record Sheet(
        string Id, string HeadKey, string Accessory, Dictionary<COLOR, Dyes> Colors, Dictionary<string, Mould> Moulds);
}
