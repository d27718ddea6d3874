/*
 * Fetches a list of legal page addresses for the player's country and answers lookups from it.
 * Init hands the download to RunAsync, and LoadPrivacyLink replaces the list when a reply arrives.
 * GetLegalLink reads whatever the list holds at that moment, so a call before the reply gives an
 * empty address.
 */
namespace Zor.Game.Menus.Legal;

/// <summary>Knows where the backend's operator has published the legal pages, if anywhere.</summary>
public sealed class LegalInGameBrowser : Singleton<LegalInGameBrowser>
{
    public const string SUF_PRIVACY_VERSIONED_INFO_URL = "/static/public/docs/{0}/info.json";

    private const string FallbackCountry = "en";

    /// <summary>
    /// Stays as it was when a request fails or the reply reads as null. Single entries can be null
    /// too, hence the ?. in every lookup.
    /// </summary>
    private List<PrivacyLinkInfo?> privacyLinks = [];

    public static string GetLanguageCode() => LocalizationMgr.Instance.CurrentLanguage switch
    {
        LANGUAGE.PORTUGUESE => "pt-PT",
        LANGUAGE.CZECH or LANGUAGE.GREEK => "en",
        var name => GameLanguage.Named(name)?.Code ?? "en",
    };

    public void Init(string api_endpoint, string country_code) => RunAsync(async () =>
    {
        // An empty country code skips both requests. With "RO" the first asks for "ro", and only
        // if that fails does the second ask for "en".
        if (country_code.Length > 0 && !await LoadPrivacyLink(api_endpoint, country_code.ToLowerInvariant()))
            await LoadPrivacyLink(api_endpoint, FallbackCountry);
    });

    /// <summary>The page's address in the current language, or else in the list's first; empty when there is none.</summary>
    public string GetLegalLink(LegalPage type)
    {
        var code = GetLanguageCode();
        // If a language is listed twice, the last entry wins. The first entry stands in for a
        // missing language only, not for a page missing from the entry that was found.
        var links = (privacyLinks.FindLast(entry => entry?.language == code) ?? privacyLinks.FirstOrDefault())?.android;
        var link = type switch
        {
            LegalPage.PRIVACY_POLICY => links?.pp,
            LegalPage.TERMS_OF_USE => links?.tou,
            LegalPage.EULA => links?.eula,
            _ => null,
        };
        return link?.url ?? "";
    }

    private async Task<bool> LoadPrivacyLink(string endpoint, string country)
    {
        // With country "ro", the "/api/zor" part becomes "/static/public/docs/ro/info.json". An
        // endpoint without that part is requested unchanged.
        var url = endpoint.Replace("/api/zor", string.Format(SUF_PRIVACY_VERSIONED_INFO_URL, Uri.EscapeDataString(country)));
        var reply = await World.Http.Send(HttpCall.Get(url));
        if (!reply.IsSuccess) Log.Info($"RetrievePrivacyLink error: {reply.Status}");
        else privacyLinks = WireJson.Read<List<PrivacyLinkInfo?>>(reply.Text) ?? privacyLinks;
        return reply.IsSuccess;
    }

    private sealed record PrivacyLinkInfo(string? language = null, PrivacyPlatformLinks? android = null);

    private sealed record PrivacyPlatformLinks(PrivacyLink? pp = null, PrivacyLink? tou = null, PrivacyLink? eula = null);

    private sealed record PrivacyLink(string? url = null);
}
