/*
 * Runs each permission request as a routine that puts the question if no answer is stored, waits
 * for the dialog to close, calls one callback and records the outcome. Two stores are involved:
 * Permission.Answer decides whether access is granted, while ProfileMgr keeps what was last
 * reported. The three public methods differ only in the permission, profile field, screen, name
 * and consent call they hand over. Request calls their lambda once, which goes through Record and
 * puts its result back in the profile.
 */
using static Zor.Game.Backend.Analytics.TRACKING_PERMISSION_STATUS;
using static Zor.Game.Backend.Analytics.TRACKING_SCREEN;

namespace Zor.Game.Media.Permissions;

/// <summary>Asks for a permission, runs exactly one of two actions, and reports every change of mind.</summary>
public sealed class PermissionMgr : Singleton<PermissionMgr>
{
    public const string CAMERA_PERMISSION_NAME = "Camera Permission";
    public const string MIC_PERMISSION_NAME = "Mic Permission";
    public const string STORAGE_PERMISSION_NAME = "Storage Permission";
    public const string ORIGINAL_FIRST = "first screen";
    public const string ORIGINAL_SETTING = "indirect setting";
    public const string ORIGINAL_REFUSE = "are you sure screen";

    private const float StorageWait = 1;
    private const TRACKING_SCREEN Studio = TRACKING_SCREEN_CONTENT_CREATION_SCREEN;

    private static ProfileMgr Profile => ProfileMgr.Instance;
    private static ConsentTrackingManager Consent => ConsentTrackingManager.Instance;

    public void RequestCamera(Action? callbackAccess, Action? callbackDeny) =>
        StartRoutine(Request(Permission.Camera, callbackAccess, callbackDeny, granted => Profile.PermissionCamera = Record(
            granted, Profile.PermissionCamera, TRACKING_SCREEN_MAIN_MENU, CAMERA_PERMISSION_NAME, Consent.OnCameraAccessChange)));

    public void RequestMic(Action? callbackAccess, Action? callbackDeny) =>
        StartRoutine(Request(Permission.Microphone, callbackAccess, callbackDeny, granted => Profile.PermissionMic = Record(
            granted, Profile.PermissionMic, Studio, MIC_PERMISSION_NAME, Consent.OnMicrophoneAccessChange)));

    public void RequestStorage(Action? callbackAccess, Action? callbackDeny) =>
        StartRoutine(Request(Permission.Storage, callbackAccess, callbackDeny, granted => Profile.PermissionStorage = Record(
            granted, Profile.PermissionStorage, Studio, STORAGE_PERMISSION_NAME, Consent.OnStorageAccessChange)));

    /// <summary>
    /// Compares the new outcome with the one in the profile and returns it for the caller to store;
    /// an unchanged outcome sends nothing.
    /// </summary>
    private static PERMISSION Record(bool granted, PERMISSION before, TRACKING_SCREEN screen, string name, Action<bool, string> consent)
    {
        var now = granted ? PERMISSION.GRANTED : PERMISSION.DENY;
        if (now == before) return now;
        TrackingManager.Instance.SendPermissions(
            screen, name, granted ? TRACKING_PERMISSION_STATUS_PERMISSION_ENABLED : TRACKING_PERMISSION_STATUS_PERMISSION_DISABLED);
        // A refusal gets the same origin whatever came before. A grant counts as first when before
        // is NONE, while a change from DENY to GRANTED gives the settings origin.
        consent(granted, !granted ? ORIGINAL_REFUSE : before == PERMISSION.NONE ? ORIGINAL_FIRST : ORIGINAL_SETTING);
        return now;
    }

    private IEnumerator<Wait> Request(Permission permission, Action? access, Action? deny, Action<bool> record)
    {
        // The dialog whose button made this request must be gone first, or a refusal's own dialog would be held back.
        yield return Wait.Frame;
        // A stored answer, yes or no, is used without asking again.
        var asks = permission.Answer == PERMISSION.NONE;
        if (asks)
        {
            var prompt = PopupAllow.Show(permission);
            yield return Wait.Until(() => !prompt.IsOpen);
        }
        if (permission == Permission.Storage)
        {
            yield return Wait.Seconds(StorageWait);
            Log.Info($"storageResult:{(permission.IsGranted ? "Granted" : "Denied")}");
        }
        // Read only after the dialog has closed. Leaving it with the back key keeps NONE, which
        // counts as a refusal here, yet the next request asks again.
        var granted = permission.IsGranted;
        // A camera granted just now is on record before it is used; every other outcome is acted on first.
        var recordsFirst = granted && asks && permission == Permission.Camera;
        if (recordsFirst) record(granted);
        (granted ? access : deny)?.Invoke();
        if (!recordsFirst) record(granted);
        Profile.SaveSetting();
    }
}
