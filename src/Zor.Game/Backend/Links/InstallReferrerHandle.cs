namespace Zor.Game.Backend.Links;

/// <summary>Reads, once for an installation, the query of the link that led to it. Its campaign may be a toy to unlock.</summary>
public sealed class InstallReferrerHandle : Singleton<InstallReferrerHandle>
{
    private const string KEY_CAMPAIGN = "utm_campaign";

    private readonly Dictionary<string, string> pairs = [];

    /// <summary>Gets the code of a toy that the player does not own yet.</summary>
    public Action<string>? OnInstallReferrerReceived { get; set; }

    public static bool IsCampaignValid(string toyCode) =>
        Database.GetCharacterZTCCode(toyCode) is not null && !ProfileMgr.Instance.HasScanned(toyCode);

    public Dictionary<string, string> GetReferrerData() => new(pairs);

    public void CheckInstallReferrer() => StartRoutine(Read());

    private IEnumerator<Wait> Read()
    {
        var profile = ProfileMgr.Instance;
        yield return Wait.Until(() => profile.Initialized);
        if (profile.IsConsumeReferrerLink) yield break;

        foreach (var part in (World.Launch.Referrer ?? "").Split('&'))
            if (part.Split('=') is [var key, var value]) pairs.TryAdd(key, value);
        profile.IsConsumeReferrerLink = true;
        profile.SaveProfile();
        if (pairs.GetValueOrDefault(KEY_CAMPAIGN) is { Length: > 0 } code && IsCampaignValid(code)) OnInstallReferrerReceived?.Invoke(code);

        yield return Wait.Until(() => OnlineManager.Instance.IsInitialized);
        ConsentTrackingManager.Instance.OnStoreReferral(pairs);
        TrackingManager.Instance.SendEventInstallReferral(pairs);
    }
}
