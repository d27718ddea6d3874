using System.Globalization;

namespace Zor.Game.Backend.Packs;

/// <summary>The codes, version and places of the season packs.</summary>
public static class DLC
{
    /// <summary>The pack that every season needs.</summary>
    public const string ALL = "all";

    public const string QUIRB = "quirb";

    /// <summary>This pack ships with the game and is never downloaded.</summary>
    public const string QZ = "qz";

    public const string KWY = "kwy";
    public const string QWQ = "qwq";

    /// <summary>A wire value: packs are the same on every system.</summary>
    public const string Platform = "Android";

    private const string DATE_FORMAT = "yyyy-MM-dd";

    public static string LoadPath => Path.Combine(World.Current.DataFolder, "DLC");
    public static string DownloadInfoPath => Path.Combine(World.Current.DataFolder, "download_info.json");

    /// <summary>The pack version that this build expects. Another one makes every player download afresh.</summary>
    public static string GetVersion() => World.Current.Content.ReadJson<DLCVersionData>("Database/DLCVersionData.json").AndroidVersion;

    public static string GetDLCCode(string season, string platform, string version) => $"{season}_{platform}_{version}";

    public static bool TryParseDateTime(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    public static string ParseRegion(string? countryCode) => countryCode?.ToUpperInvariant() switch
    {
        "IL" => "Israel",
        "BR" => "Brazil",
        "RU" => "Russia",
        "GB" => "United Kingdom",
        _ => "Europe",
    };

    /// <returns>None for a season that has no pack.</returns>
    public static string? ParseSeasonToStr(SEASON season) => season switch
    {
        SEASON.QUIRB => QUIRB,
        SEASON.VORT_DASH => QZ,
        SEASON.KWY => KWY,
        SEASON.WQ => QWQ,
        _ => null,
    };

    /// <summary>The packs that the player needs: this season's, the last one's and the common one.</summary>
    public static List<string> GetSeasonsInStr()
    {
        var profile = ProfileMgr.Instance;
        string?[] codes = [ParseSeasonToStr((SEASON)profile.Season), ParseSeasonToStr((SEASON)profile.OldSeason), ALL];
        return [.. codes.OfType<string>().Distinct()];
    }

    private sealed record DLCVersionData(string AndroidVersion);
}
