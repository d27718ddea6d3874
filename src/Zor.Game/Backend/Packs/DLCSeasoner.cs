namespace Zor.Game.Backend.Packs;

/// <summary>Tells which packs the player's seasons need.</summary>
public static class DLCSeasoner
{
    /// <returns>None for a season that has no pack.</returns>
    public static string? ParseSeasonToStr(SEASON season) => season switch
    {
        SEASON.QUIRB => DLC.QUIRB,
        SEASON.VORT_DASH => DLC.QZ,
        SEASON.KWY => DLC.KWY,
        SEASON.WQ => DLC.QWQ,
        _ => null,
    };

    /// <summary>This season's pack, the last one's and the common one.</summary>
    public static List<string> GetSeasonsInStr()
    {
        var profile = ProfileMgr.Instance;
        string?[] codes = [ParseSeasonToStr((SEASON)profile.Season), ParseSeasonToStr((SEASON)profile.OldSeason), DLC.ALL];
        return [.. codes.OfType<string>().Distinct()];
    }
}
