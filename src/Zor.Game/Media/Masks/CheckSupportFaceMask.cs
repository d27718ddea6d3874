/*
 * Does two separate jobs: it asks for the camera and opens the studio scene once that is granted,
 * and it judges from model and API level whether a device is weak. The first does not consult the
 * second. For the device check, call GetDeviceInfo, then set APILevel, which that call resets,
 * then CheckIsForcedLowendDevice, and read IsForcedLowend last.
 */
using static Zor.Game.Backend.Analytics.TRACKING_PERMISSION_STATUS;

namespace Zor.Game.Media.Masks;

/// <summary>A way into the studio for a scene with no home hub, and the list of devices that track faces badly.</summary>
public sealed class CheckSupportFaceMask : Component
{
    private const int Unset = -1;
    private const string FirstOrigin = "first default";

    private static readonly string[] WeakUpToLevel28 =
        ["sm-g970", "sm-g973", "sm-g975", "sm-g770", "sm-g977", "sm-a207", "sm-a205", "sm-a202"];
    /// <summary>
    /// A model must contain all of these pieces, in any order; in the other two lists one match is
    /// enough.
    /// </summary>
    private static readonly string[] WeakWithAllOf = ["xiaomi", "mi", "a3"];
    private static readonly string[] AlwaysWeak = ["cph2001", "cph2021", "pcpm00"];

    public int APILevel { get; set; } = Unset;
    /// <summary>
    /// Compared with lower-case pieces, case included. GetDeviceInfo lowers it, so a model set from
    /// outside must be in lower case too.
    /// </summary>
    public string DeviceModel { get; set; } = "";
    public int DeviceMemory { get; private set; }
    public bool IsForcedLowend { get; private set; }

    public void GetDeviceInfo()
    {
        (APILevel, DeviceModel, DeviceMemory) = (Unset, World.Host.Facts.Model.ToLowerInvariant(), World.Host.Facts.MemoryMegabytes);
        Log.Info($"[CheckSupportFacemask] {DeviceModel}");
        Log.Info($"[CheckSupportFacemask] {DeviceMemory}");
    }

    public void CheckIsForcedLowendDevice()
    {
        var isOld = IsAtMost(23);
        if (isOld) Log.Info("[CheckSupportFaceMask] API less than 24");
        // IsWeakModel stands first so that it runs, and logs its warning, on an old device as
        // well.
        IsForcedLowend = IsWeakModel() || isOld;
    }

    /// <summary>Face tracking is part of the game, so there is nothing to install first.</summary>
    public void CheckSupportArFace() => StartRoutine(RequestUserAuthorization());

    /// <summary>
    /// Unset is -1 and would pass as below any level, so it is ruled out: an unknown level does not
    /// count as old.
    /// </summary>
    private bool IsAtMost(int level) => APILevel != Unset && APILevel <= level;

    private bool IsWeakModel()
    {
        const string Tag = "[CheckSupportARMode]";
        // The first group that matches decides. An "sm-g970" at level 29 gets false here, as 29 >
        // 28, and the later groups are not tried.
        if (WeakUpToLevel28.Any(DeviceModel.Contains)) return Forced(IsAtMost(28), $"{Tag} Samsung S10 series Android 9 detected");
        if (DeviceModel.Contains("g930")) return Forced(IsAtMost(24), $"{Tag} Samsung S7 Android <7 detected");
        // A check made outside a scene has no object to name.
        if (WeakWithAllOf.All(DeviceModel.Contains)) return Forced(true, $"{Object?.Name} ({GetType().Name}) Xiaomi Mi A3 detected");
        return AlwaysWeak.Any(DeviceModel.Contains) && Forced(true, $"{Tag} Oppo P15, A91 ");

        static bool Forced(bool isForced, string warning)
        {
            if (isForced) Log.Warning(warning);
            return isForced;
        }
    }

    private IEnumerator<Wait> RequestUserAuthorization()
    {
        var camera = Permission.Camera;
        // Read before the prompt, whose answer can change IsGranted. Both the origin and the
        // report at the end need to know how things stood at the start.
        var wasGranted = camera.IsGranted;
        if (camera.Answer == PERMISSION.NONE)
        {
            var prompt = PopupAllow.Show(camera);
            yield return Wait.Until(() => !prompt.IsOpen);
        }
        if (!camera.IsGranted) Define.firstDefaultPermission = false;
        // No access gives "are you sure". Access from before, or a first default flag that is
        // still true, gives FirstOrigin. Access given just now with the flag false gives "camera
        // active". A refusal clears the flag on the way here, so a grant after it reads as "camera
        // active" while the flag stays false.
        var origin = !camera.IsGranted ? "are you sure" : wasGranted || Define.firstDefaultPermission ? FirstOrigin : "camera active";
        ConsentTrackingManager.Instance.OnCameraAccessChange(camera.IsGranted, origin);
        if (camera.IsGranted) World.Scenes.Load(GameManager.StudioScene);
        // The event below is sent when access was missing at the start, whether it has since been
        // granted or not.
        if (wasGranted) yield break;
        TrackingManager.Instance.SendPermissions(
            TRACKING_SCREEN.TRACKING_SCREEN_MAIN_MENU, "access camera",
            camera.IsGranted ? TRACKING_PERMISSION_STATUS_PERMISSION_ENABLED : TRACKING_PERMISSION_STATUS_PERMISSION_DISABLED);
    }
}
