/*
 * Leads the player through the camera permission into the studio or the scan screen. OnContent and
 * OnScan both go through AskForCamera, which hands PermissionMgr the step for a grant and
 * OnCameraDeny for a refusal. What happens next depends on gameEvent, read afresh at each step.
 */
namespace Zor.Game.Core;

public sealed partial class GameManager
{
    public const string StudioScene = "AndroidDeviceFaceBlendShapes";

    private static bool IsAtHome => GameEventMgr.Instance.gameEvent == GameEvents.Home;

    /// <summary>Enters the studio. Face tracking is part of the game here, so there is no support to check for or install.</summary>
    public void OnContent()
    {
        CharData.Instance.SaveARMaterials();
        CheckPerissionCamCreate();
    }

    public void CheckPerissionCamCreate() => AskForCamera(OnCameraAccess);

    public void OnScan() => AskForCamera(OnCameraAccessScan);

    public void OnCameraDeny()
    {
        var title = LocalizationMgr.GetText("FTUE/CAMERA_DENY_TITLE");
        PopupDeviceSetting.ShowDeviceSetting(title, LocalizationMgr.GetText("FTUE/CAMERA_DENY_NOTICE"), title, OpenSettings, OnSkip);

        static void OpenSettings()
        {
            // The home screen must take taps again once the player returns from the settings.
            GameEventMgr.Instance.mCanTouch = true;
            GameUtils.Instance.OnSetting();
        }
    }

    public void OnSkip()
    {
        if (IsAtHome) World.Find<ViewHome>()?.OnSkip();
    }

    private void AskForCamera(Action granted)
    {
        var answer = ProfileMgr.Instance.PermissionCamera;
        Log.Info($"Camera permission: {answer}");
        // Our own popup comes first only if no answer is recorded; after DENY or GRANTED the
        // request is made directly.
        if (answer == PERMISSION.NONE) PopupPermissionCamera.Show(Request);
        else Request();

        void Request()
        {
            if (IsAtHome) GameEventMgr.Instance.mCanTouch = true;
            PermissionMgr.Instance.RequestCamera(granted, OnCameraDeny);
        }
    }

    private void OnCameraAccess()
    {
        if (IsAtHome)
        {
            // This replaces Home as the current screen, so IsAtHome is false from here on.
            GameEventMgr.Instance.SendEvent(GameEvents.Loading);
            TrackVisitFromMenu(TRACKING_SCREEN.TRACKING_SCREEN_CONTENT_CREATION_SCREEN);
        }
        World.Scenes.Load(StudioScene);
    }

    private void OnCameraAccessScan()
    {
        GameEventMgr.Instance.SendEvent(GameEvents.Scan);
        TrackVisitFromMenu(TRACKING_SCREEN.TRACKING_SCREEN_SCAN_SCREEN);
    }
}
