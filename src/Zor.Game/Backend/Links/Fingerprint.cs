/*
 * Describes this computer in the terms a web page would see, asks the backend for a matching visit
 * and compares the answer with the install referrer. CheckFingerprint starts the request and
 * OnAnswer finishes it by sending one tracking event with the chosen tags and the kind of match. A
 * failed request also reaches OnAnswer, as null, and is then reported from the referrer alone
 * unless an earlier visit is still held in FingerprintServerData.
 */
using System.Text.Json.Nodes;

namespace Zor.Game.Backend.Links;

/// <summary>
/// Asks the backend whether it knows this computer from a visit to an advertisement, and reports whether the referrer agrees.
/// </summary>
public sealed class Fingerprint : Singleton<Fingerprint>
{
    private const string NotHandheld = "0";
    private const string ColorDepth = "24";

    private static readonly (string Name, float Value)[] Ratios = [("4:3", 1.3333f), ("16:9", 1.7777f), ("2:1", 2)];

    /// <summary>The campaign of the visit that the backend recognised, if any.</summary>
    public CampaignTags? FingerprintServerData { get; private set; }

    public DeviceInfo getFingerprintInfo()
    {
        var facts = World.Host.Facts;
        var words = facts.OperatingSystem.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The first word that starts with a digit. "Linux 6.8.0" gives "6.8.0", which is cut to
        // "6.8" below; with no such word the version is "0".
        var version = Array.Find(words, word => char.IsAsciiDigit(word[0])) ?? "0";
        // The time zone's sign is turned round, as in a browser's getTimezoneOffset: two hours
        // ahead of UTC gives "-120".
        return new DeviceInfo(
            ProfileMgr.Instance.GuestID,
            os_name: words.FirstOrDefault(""),
            os_version: string.Join('.', version.Split('.').Take(2)),
            device_type: NotHandheld,
            time_zone_offset: $"{-(int)World.Clock.GetLocalNow().Offset.TotalMinutes}",
            screen_ratio: ScreenRatio(World.Screen.Size),
            browser_language: facts.Culture,
            device_model: facts.Model,
            platform: words.FirstOrDefault(""),
            color_depth: ColorDepth);
    }

    public void CheckFingerprint()
    {
        if (World.IsReachable) OnlineManager.Instance.CheckFingerprint(getFingerprintInfo(), OnAnswer);
        else Log.Error("[ZOR][Fingerprint] Error No internet connection");
    }

    private static string ScreenRatio(Vector2 size)
    {
        // Longer side by shorter, so a screen turned upright gives the same ratio.
        var ratio = MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y);
        var nearest = Ratios.MinBy(each => MathF.Abs(ratio - each.Value));
        // 3440 by 1440 is about 2.39 and counts as "2:1"; a ratio of 3 or more is too far from all
        // of them and gives an empty text.
        return MathF.Abs(ratio - nearest.Value) < 1 ? nearest.Name : "";
    }

    private void OnAnswer(JsonNode? visit)
    {
        if (visit is not null)
            FingerprintServerData = CampaignTags.From(
                key => WireJson.Text((visit as JsonObject)?[key]) is { Length: > 0 } text ? text : null);
        var store = CampaignTags.From(InstallReferrerHandle.Instance.GetReferrerData());
        // The store's term decides whether there is a store referrer. When both sources exist the
        // store's tags are reported, and the visit's term only decides between match and mismatch.
        var (tags, type) = (store.Term, FingerprintServerData) switch
        {
            (CampaignTags.Missing, null) => (store, ReferralType.NoFingerprintNoStore),
            (CampaignTags.Missing, { } web) => (web, ReferralType.FingerprintNoStore),
            (_, null) => (store, ReferralType.StoreNoFingerprint),
            (var term, { } web) => (store, term == web.Term ? ReferralType.MatchStoreFingerprint : ReferralType.MismatchStoreFingerprint),
        };
        TrackingManager.Instance.SendEventCustomInstallReferral(tags.Campaign, tags.Content, tags.Medium, tags.Source, tags.Term, type);
    }
}
