namespace Zor.Game.Backend.Analytics;

/// <summary>The five "utm_" values that say which advertisement led to an installation.</summary>
public sealed record CampaignTags(string Campaign, string Content, string Medium, string Source, string Term)
{
    public const string Missing = "N/A";

    // Advertisements' tags are a few words. The launch text can hold any length, and a record that the backend finds too long
    // is refused together with every consent answer sent beside it: five tags of this length stay short of that even with
    // every character written as an escape.
    private const int LongestTag = 100;

    public static CampaignTags From(IReadOnlyDictionary<string, string>? pairs) => From(key => pairs?.GetValueOrDefault(key));

    public static CampaignTags From(Func<string, string?> valueOf)
    {
        return new(Tag("utm_campaign"), Tag("utm_content"), Tag("utm_medium"), Tag("utm_source"), Tag("utm_term"));

        string Tag(string key) => valueOf(key) is { } value ? value[..Math.Min(value.Length, LongestTag)] : Missing;
    }
}
