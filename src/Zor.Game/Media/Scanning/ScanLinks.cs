namespace Zor.Game.Media.Scanning;

/// <summary>The addresses that QR codes carry, and the codes with a meaning of their own.</summary>
public sealed record ScanLinks(
    string ProductAddress,
    string SisterAddress,
    string[] SisterPrefixes,
    Dictionary<SEASON, string[]> UnlistedCodes,
    string ColourFamily,
    ScanLinks.CodePair Misprint,
    ScanLinks.SampleCodes Samples)
{
    private const string File = "scan.json";
    private const string Brazil = "BR";

    private static readonly SEASON[] LaterLines = [SEASON.VORT_DASH, SEASON.KWY, SEASON.WQ];

    private static readonly Dictionary<string, string> ColourLetters = new()
    {
        ["RED"] = "T",
        ["ORANGE"] = "U",
        ["YELLOW"] = "R",
        ["VIOLET"] = "V",
        ["BLUE"] = "X",
        ["SILVER"] = "S",
        ["GREEN"] = "W",
        ["PINK"] = "Q",
    };

    public static ScanLinks Current => World.Current.Content.Cached(File, () => World.Current.Content.ReadJson<ScanLinks>(File));

    public string ToyLink(string code) => ProductAddress + code;

    public string FriendLink(string userName) => $"{ProductAddress}{Define.ADD_FRIENDS}:{userName.Replace(" ", "%20")}";

    /// <summary>A prefix anywhere else in a text would let any code send the family to any site.</summary>
    public bool IsPlimboraToy(string text) => text.Trim().StartsWith("https://", StringComparison.OrdinalIgnoreCase)
        && SisterPrefixes.Any(prefix => text.Trim().StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    /// <summary>The links of the toys whose season is still to come.</summary>
    public List<string> ComingAfter(SEASON season) =>
    [
        .. LaterLines.Where(line => season != SEASON.UNKNOW && line > season)
            .SelectMany(line => Database.mCharacters.Where(toy => toy.mSeason == line).Select(toy => toy.mZTCCode)
                .Concat(UnlistedCodes.GetValueOrDefault(line, [])))
            .Select(ToyLink),
    ];

    public string FixedMistakeCode(string text, SEASON season) => season == SEASON.KWY ? text.Replace(Misprint.Printed, Misprint.Meant)
        : text;

    /// <summary>A recogniser names a colour in full where the printed code has a letter.</summary>
    public string RemapPhysicalToyID(string id) =>
        id.StartsWith(ColourFamily, StringComparison.Ordinal) && ColourLetters.TryGetValue(id[ColourFamily.Length..], out var letter)
            ? ColourFamily + letter
            : id;

    public string SampleLink(SEASON season, string? country) => ToyLink((season, country) switch
    {
        (SEASON.KWY, _) => Samples.Kwy,
        (SEASON.VORT_DASH, Brazil) => Samples.VortDashBrazil,
        (SEASON.VORT_DASH, _) => Samples.VortDash,
        (SEASON.QUIRB, Brazil) => Samples.QuirbBrazil,
        _ => Samples.Other,
    });

    public sealed record CodePair(string Printed, string Meant);

    public sealed record SampleCodes(string Kwy, string VortDash, string VortDashBrazil, string QuirbBrazil, string Other);
}
