/*
 * Turns each kind of consent answer into a record: a method builds an anonymous object and passes
 * it with the kind's name to SendEvent, which sends or stores it. The property names become the
 * JSON keys of the record's values, so renaming one changes what the backend receives.
 */
namespace Zor.Game.Backend.Consent;

public sealed partial class ConsentTrackingManager
{
    private const string DocumentVersion = "0.0.1";

    private string Device => World.Host.Facts.Model;

    /// <summary>
    /// One status covers all three documents: accepting two and refusing the third gives "refuse".
    /// The birth year and age are sent as 0 whatever the player answered.
    /// </summary>
    public void OnDisclaimerAcceptance(bool privacyPolicy, bool termsOfUse, bool licence) => SendEvent("age_gate", new
    {
        status = Status(privacyPolicy && termsOfUse && licence),
        device = Device,
        PP_version = DocumentVersion,
        ToU_version = DocumentVersion,
        EULA_version = DocumentVersion,
        birth_year = 0,
        age = 0,
    });

    public void OnCameraAccessChange(bool accepted, string origin) => SendPermission("camera_access", accepted, origin);

    public void OnMicrophoneAccessChange(bool accepted, string origin) => SendPermission("microphone_permission", accepted, origin);

    public void OnStorageAccessChange(bool accepted, string origin) => SendPermission("storage_permission", accepted, origin);

    public void OnDLCDownload(bool accepted) => SendEvent("download_full_package", new { status = Status(accepted), device = Device });

    /// <summary>
    /// The status here tells how the login ended, "success" or "fail", where Status would give
    /// "accept" or "refuse".
    /// </summary>
    public void OnLoginCloudSave(bool succeeded, string platform) =>
        SendEvent("login_cloud_save", new { status = succeeded ? "success" : "fail", device = Device, platform });

    public void OnLogoutCloudSave(string platform) => SendEvent("logout_cloud_save", new { device = Device, platform });

    public void OnStoreReferral(IReadOnlyDictionary<string, string>? referrer)
    {
        // The campaign alone decides the referral type below; the other tags are passed on and
        // have no say in it.
        var tags = CampaignTags.From(referrer);
        SendEvent("store_referral", new
        {
            os_name = World.Host.Facts.OperatingSystem,
            // The blank is part of the value that backends know.
            referral_type = tags.Campaign == CampaignTags.Missing ? "NO_FINGERPRINT_NO_STORE" : " STORE_NO_FINGERPRINT",
            utm_term = tags.Term,
            utm_medium = tags.Medium,
            utm_source = tags.Source,
            utm_content = tags.Content,
            utm_campaign = tags.Campaign,
            device = Device,
        });
    }

    private static string Status(bool accepted) => accepted ? "accept" : "refuse";

    /// <summary>
    /// The three permission kinds share this shape, so a key added here reaches the camera,
    /// microphone and storage records alike.
    /// </summary>
    private void SendPermission(string kind, bool accepted, string origin) =>
        SendEvent(kind, new { status = Status(accepted), device = Device, origin });
}
