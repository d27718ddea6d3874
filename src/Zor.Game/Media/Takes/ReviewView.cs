/*
 * Leads a fresh capture through saving or discarding, with mState deciding which buttons show and
 * work. OnShow enters INIT and starts Keep, whose task stays in keeping so that later steps can
 * wait for it. Save moves to SAVE, asks for storage permission and copies to the album; success
 * goes to SAVE_FINISH, whose timer returns to the creation screen, and a failed copy goes back to
 * INIT. Discard works only in INIT, and asks before it deletes. Subclasses supply the capture, its
 * album name and the counting.
 */
namespace Zor.Game.Media.Takes;

/// <summary>
/// The first look at a new photo or video. It is in the gallery already; it can be copied to the album too, or discarded.
/// </summary>
public abstract class ReviewView : MenuView
{
    private const float NoteSeconds = 1;
    private const float DenyDialogDelay = 0.1f;

    private readonly Element mObjBtnDiscard, mObjBtnSave, mObjBtnSaved, mObjNoteSaved;
    private readonly Timer mTimerControl = new();
    private readonly string questionKey;
    /// <summary>
    /// Starts out completed, so that waiting on it before Keep has run returns at once.
    /// </summary>
    private Task keeping = Task.CompletedTask;
    private STATE mState;

    protected ReviewView(CreationMgr studio, string titleKey, Element shown, string questionKey)
    {
        (Studio, this.questionKey) = (studio, questionKey);
        Children =
        [
            new ScreenFrame(titleKey, null)
            {
                Backdrop = { Look = SkyLook.Dusk },
                Body = { Justify = 0.5f },
                Children =
                [
                    shown,
                    new Row
                    {
                        Children =
                        [
                            mObjBtnDiscard = new FatButton("Discard", "UI/DISCARD_BUTTON", Icon.Trash, OnDelete)
                            {
                                Tone = Theme.Coral,
                                Grow = 1,
                            },
                            mObjBtnSave = new FatButton("Save", "Content Creation/SAVE", Icon.Save, OnSave) { Grow = 1 },
                            mObjBtnSaved = new FatButton("Saved", "Content Creation/SAVE", Icon.Check) { Grow = 1, Interactable = false },
                        ],
                    },
                ],
            },
            mObjNoteSaved = new Panel
            {
                Anchor = Anchor.Center,
                Width = 660,
                With = [new Entrance()],
                Children = [new Medallion(Icon.Check, Theme.Mint), new Label("Content Creation/SAVED", Theme.Heading)],
            },
        ];
    }

    protected CreationMgr Studio { get; }

    /// <summary>The name of the copy in the album.</summary>
    protected abstract string AlbumName { get; }

    private static string DeniedTitle => LocalizationMgr.GetText("Content Creation/STORAGE_DENY_TITLE");
    private static string DeniedText => LocalizationMgr.GetText("Content Creation/STORAGE_PERMISSIONS_DENIED");

    protected static void ShowNotSaved(string textKey) =>
        PopupOK.Show(LocalizationMgr.GetText("Scan/SAVE_FAILED_TITLE"), LocalizationMgr.GetText(textKey), null);

    /// <summary>Shows the capture and puts it in the gallery, under the studio's current gallery id.</summary>
    protected abstract Task Keep();

    /// <summary>
    /// Called at each press of Save, before permission is asked and before the copy's result is
    /// known.
    /// </summary>
    protected abstract void CountSave();

    /// <summary>The player has pressed one of the two buttons.</summary>
    protected virtual void OnAnswer() { }

    protected override void OnShow()
    {
        SetState(STATE.INIT);
        // The task is stored as well as run, because both the album copy and the deletion must
        // wait for the same work to end.
        RunAsync(() => keeping = Keep());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mState == STATE.SAVE_FINISH && mTimerControl.Tick(Time.Delta)) Go(GameEvents.Create);
    }

    protected override void OnBackKey()
    {
        // Back is ignored while the capture is still being kept, and once a save has begun.
        if (mState == STATE.INIT && keeping.IsCompleted) GoBack(GameEvents.Create);
    }

    private void SetState(STATE state)
    {
        mState = state;
        // A capture on its way to the album can no longer be thrown away, and its button says so.
        (mObjBtnSave.Visible, mObjBtnSaved.Visible, mObjNoteSaved.Visible, mObjBtnDiscard.Interactable) = (
            state == STATE.INIT, state != STATE.INIT, state == STATE.SAVE_FINISH, state == STATE.INIT);
        // Restarted on every change of state, but OnFrame counts it down only in SAVE_FINISH, so
        // the note always gets its full second.
        mTimerControl.SetDuration(NoteSeconds);
    }

    private void OnSave()
    {
        OnAnswer();
        SetState(STATE.SAVE);
        CountSave();
        // A player who has not been asked yet sees the game's own explanation first; otherwise the
        // request is made directly.
        if (Profile.PermissionStorage == PERMISSION.NONE) PopupPermissionStorage.Show(OnConfirm, OnDeny);
        else OnConfirm();
    }

    private void OnConfirm() => PermissionMgr.Instance.RequestStorage(OnAccess, OnDenyStorage);

    private void OnAccess()
    {
        // The answer to a permission request can come late, when this view may no longer be
        // running.
        if (IsRunning) RunAsync(CopyToAlbum);
    }

    private async Task CopyToAlbum()
    {
        await keeping;
        // The item is looked up by id, and if the gallery has none the copy is not attempted and
        // isSaved is false.
        var isSaved = GalleryStore.Find(Studio.IdGalleryItem) is { } item && await Album.Copy(World, item.mPath, AlbumName);
        // Going back to INIT brings the Save and Discard buttons back, so the player can try
        // again.
        SetState(isSaved ? STATE.SAVE_FINISH : STATE.INIT);
        if (!isSaved) ShowNotSaved("Scan/SAVE_FAILED");
    }

    private void OnDenyStorage() => PopupDeviceSetting.ShowDeviceSetting(DeniedTitle, DeniedText, DeniedTitle, OnSetting, OnSkip);

    private void OnDeny()
    {
        // The dialog waits a tenth of a second, while the refusal is reported at once.
        CallLater(ShowDeviceSettingOk, DenyDialogDelay);
        TrackingManager.Instance.SendPermissions(
            TRACKING_SCREEN.TRACKING_SCREEN_CONTENT_CREATION_SCREEN, PermissionMgr.STORAGE_PERMISSION_NAME,
            TRACKING_PERMISSION_STATUS.TRACKING_PERMISSION_STATUS_PERMISSION_DISABLED);
    }

    private void ShowDeviceSettingOk() => PopupDeviceSetting.ShowDeviceSettingOk(DeniedTitle, DeniedText, OnSkip);

    private void OnSetting()
    {
        GameUtils.Instance.OnSetting();
        OnSkip();
    }

    /// <summary>
    /// Ends a refused save through SAVE_FINISH, whose timer leads back to the creation screen.
    /// Nothing is copied to the album on this path.
    /// </summary>
    private void OnSkip() => SetState(STATE.SAVE_FINISH);

    private void OnDelete()
    {
        // Checked here too, since the state and not only the button's look decides whether a
        // capture may go.
        if (mState != STATE.INIT) return;
        OnAnswer();
        GalleryStore.AskToDelete(questionKey, "UI/DISCARD_BUTTON", () => RunAsync(OnDeleteYes));
    }

    // By id, so that a capture which was never written cannot take an older one with it.
    private async Task OnDeleteYes()
    {
        // Deleting before the capture is fully kept could miss it, and it would then turn up in
        // the gallery afterwards.
        await keeping;
        GalleryStore.Delete(Studio.IdGalleryItem);
        Studio.mSpritePhoto = null;
        Go(GameEvents.Create);
    }
}
