/*
 * Asks on the first run whether there is a toy to scan, and sends the player on by the answer. Yes
 * leads through the camera permission to the scan view, while No or a refused camera leads to
 * Customize. The step is reported as started in OnStart and as completed when a button is pressed,
 * whatever becomes of the permission.
 */
using static Zor.Game.Backend.Analytics.TRACKING_TUTORIAL_PROGRESS;

namespace Zor.Game.Media.Scanning;

/// <summary>The first run's question: is there a toy to scan?</summary>
public sealed class ViewAskScan : MenuView
{
    public ViewAskScan() => Add(new ScreenFrame("FTUE/ASK_SCAN_TITLE", null)
    {
        Body = { Justify = 0.4f, Gap = 48 },
        Children =
        [
            new Element { Height = 760, Children = [new Sunburst { Square = 1200, Color = Color.White }, new ScanGuide(toy: true)] },
            new Panel { Children = [new Label("FTUE/ASK_SCAN_TEXT", Theme.Body with { Size = 54 })] },
            new Row
            {
                Children =
                [
                    new FatButton("No", "UI/NO_BUTTON", Icon.Close, OnNo, 190) { Grow = 1, Tone = Theme.Coral },
                    new FatButton("Yes", "UI/YES_BUTTON", Icon.Camera, OnYes, 190) { Grow = 1 },
                ],
            },
        ],
    });

    public void OnYes()
    {
        // With the permission still at NONE the game's own dialog comes first, and its
        // confirmation goes on to the request.
        if (Profile.PermissionCamera == PERMISSION.NONE) PopupPermissionCamera.Show(OnConfirm);
        else OnConfirm();
        MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS_CARD_SCAN_INTRO);
    }

    public void OnNo()
    {
        // Both outcomes lead to OnSkip, so the answer to the request does not change the way on.
        PermissionMgr.Instance.RequestCamera(OnSkip, OnSkip);
        MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS_CARD_SCAN_INTRO);
    }

    protected override void OnStart()
    {
        ViewInputAge.previousView = GameEvents.AskScan;
        MenuAnalytics.Started(TRACKING_TUTORIAL_PROGRESS_CARD_SCAN_INTRO);
    }

    private static void OnConfirm() => PermissionMgr.Instance.RequestCamera(() => Go(GameEvents.Scan), OnRequestCameraDeny);

    private static void OnRequestCameraDeny()
    {
        var title = LocalizationMgr.GetText("FTUE/CAMERA_DENY_TITLE");
        // The refusal does not strand the player: OnSkip is handed over as the way on to
        // Customize.
        PopupDeviceSetting.ShowDeviceSetting(
            title, LocalizationMgr.GetText("FTUE/CAMERA_DENY_NOTICE"), title, GameUtils.Instance.OnSetting, OnSkip);
    }

    private static void OnSkip() => Go(GameEvents.Customize);
}
