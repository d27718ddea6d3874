namespace Zor.Game.Backend.Analytics;

/// <summary>The five "utm_" values that say which advertisement led to an installation.</summary>
public sealed record CampaignTags(string Campaign, string Content, string Medium, string Source, string Term)
{
    public const string Missing = "N/A";

    public static CampaignTags From(IReadOnlyDictionary<string, string>? pairs) => From(key => pairs?.GetValueOrDefault(key));

    public static CampaignTags From(Func<string, string?> valueOf) => new(
        valueOf("utm_campaign") ?? Missing,
        valueOf("utm_content") ?? Missing,
        valueOf("utm_medium") ?? Missing,
        valueOf("utm_source") ?? Missing,
        valueOf("utm_term") ?? Missing);
}
