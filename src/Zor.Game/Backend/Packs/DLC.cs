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
    public const string ZT = "zt";

    /// <summary>Stands for a season that has no code yet.</summary>
    public const string TBC = "tbc";

    public const string EU = "Europe";
    public const string ISRAEL = "Israel";
    public const string BRAZIL = "Brazil";
    public const string RUSSIA = "Russia";
    public const string UNITED_KINGDOM = "United Kingdom";

    public const string DATE_FORMAT = "yyyy-MM-dd";
    public const string VERSION_CONFIG_KEY = "dlc_version";
    public const string SEASONS_DATA_PATH = "ZOR_DLC_Region";

    public static string LoadPath => Path.Combine(World.Current.DataFolder, "DLC");
    public static string BuildPath => LoadPath;
    public static string UploadInfoPath => Path.Combine(World.Current.DataFolder, "upload_info.json");
    public static string DownloadInfoPath => Path.Combine(World.Current.DataFolder, "download_info.json");

    /// <summary>The pack version that this build expects. Another one makes every player download afresh.</summary>
    public static string GetVersion() => World.Current.Content.ReadJson<DLCVersionSO>("Database/DLCVersionData.json").Version;

    public static string GetDLCCode(string season, string platform, string version) => $"{season}_{platform}_{version}";

    public static DateTime ParseDateTime(string text) => DateTime.ParseExact(text, DATE_FORMAT, CultureInfo.InvariantCulture);

    public static bool TryParseDateTime(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    public static string ParseRegion(string? countryCode) => countryCode?.ToUpperInvariant() switch
    {
        "IL" => ISRAEL,
        "BR" => BRAZIL,
        "RU" => RUSSIA,
        "GB" => UNITED_KINGDOM,
        _ => EU,
    };
}
