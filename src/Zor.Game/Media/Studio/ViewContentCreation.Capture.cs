namespace Zor.Game.Media.Studio;

// The photo and video buttons, and the question about the microphone.
public sealed partial class ViewContentCreation
{
    // Long enough for the music to die away before the microphone opens.
    private const float RecordDelay = 0.5f;

    private static void OnMicConfirm() => PermissionMgr.Instance.RequestMic(null, () => ShowMicRefused(onSkip: null));

    private static void ShowMicRefused(Action? onSkip)
    {
        var title = LocalizationMgr.GetText("Content Creation/MIC_DENY_TITLE");
        var text = LocalizationMgr.GetText("Content Creation/MIC_DENY_NOTICE");
        PopupDeviceSetting.ShowDeviceSetting(title, text, title, GameUtils.Instance.OnSetting, onSkip);
    }

    private void OnCameraPhoto()
    {
        DropPreview();
        KeepWhatIsInSight();
        Interactable = false;
        SoundManager.Instance.Play("sfx_shutter");
        RunAsync(async () =>
        {
            await creationMgr.TakePhoto();
            if (IsRunning) Graph.Show(ViewPhoto.Node);
        });
    }

    private void OnCameraVideo()
    {
        DropPreview();
        KeepWhatIsInSight();
        if (Profile.PermissionMic == PERMISSION.NONE) PopupPermissionMic.Show(OnMicConfirmStillRecord);
        else OnMicConfirmStillRecord();
    }

    // The photo or video keeps what the player sees when pressing: the live picture above the controls.
    private void KeepWhatIsInSight() => creationMgr.Framing = picture.InSight(controls);

    private void OnMicConfirmStillRecord() => PermissionMgr.Instance.RequestMic(OnMicAccess, () => ShowMicRefused(OnMicAccess));

    private void OnMicAccess()
    {
        if (!IsRunning) return;
        Interactable = false;
        GameManager.Instance.SetMusicVolume(0);
        CallLater(GotoRecord, RecordDelay);
    }

    private void GotoRecord()
    {
        if (IsRunning) Go(GameEvents.VideoRecord);
    }
}
