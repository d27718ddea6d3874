/*
 * Runs the studio screen from its start to leaving it. OnStart loads the avatar and sets the time
 * for the parents' notice; OnShow brings the picture in line with the kept items and builds the
 * tiles. OnFrame then keeps the notices current. Arrows and swipes meet in ChangeCharacter, which
 * moves currentIndex, stores the choice in the profile and loads the new face. That index must
 * stay in step with the profile's equipped character.
 */
namespace Zor.Game.Media.Studio;

/// <summary>The studio's main screen: the live picture, the things to put in it, the avatar to wear, and the shutter.</summary>
public sealed partial class ViewContentCreation : MenuView
{
    private const float TIME_PARENT = 10;
    /// <summary>
    /// Bottom margin of the swipe area, so a drag that starts in the lowest 600 units does not
    /// change the avatar.
    /// </summary>
    private const float MIN_Y_TO_TAP = 600;

    private readonly CreationMgr creationMgr;
    private readonly Timer mTimer = new();
    private readonly Swipe swipe = new();
    private int currentIndex;
    private bool wasVisionProblemTold;

    protected override void OnStart()
    {
        currentIndex = Profile.GetCharIndex();
        creationMgr.aRAvatar.LoadFaceAR(GetFaceAvatar());
        mTimer.SetDuration(TIME_PARENT);
    }

    protected override void OnShow()
    {
        Interactable = true;
        creationMgr.Faces.InitFeature();
        creationMgr.RestoreMusic();
        ViewLoading.mType = LOADING_TYPE.EXIT_AR;
        GameEventMgr.Instance.SetEvent(GameEvents.Create);
        ViewInputAge.previousView = GameEvents.Create;
        ShowLogo();
        ShowCameraNotice();
        // Comes before the loop, which then applies the background of the new season and not the
        // one kept from the last.
        UpdateSeasonBG();
        for (var i = 0; i < mIDContentItems.Length; i++) creationMgr.Apply((CONTENT_CATEGORY)i, mIDContentItems[i]);
        CreateItems();
        listBtnTab[(int)CONTENT_CATEGORY.FRAME].Visible = Profile.Seasonal is SEASON.XMAS or SEASON.EASTER;
        mLeftBtn.Visible = mRightBtn.Visible = Profile.GetCharCount() > 1;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepWhatIsInSight();
        ShowCameraNotice();
        TellOfMissingVision();
        if (mTimer.Tick(Time.Delta)) mObjParentInfo.Visible = false;
    }

    protected override void OnBackKey() => OnBack();

    // The notice line keeps saying it; a grown-up who is asked to mend it should also be stopped by it once.
    private void TellOfMissingVision()
    {
        if (wasVisionProblemTold || FacePluginBridge.Problem != CaptureProblem.NoVisionLibrary) return;
        wasVisionProblemTold = true;
        PopupOK.Show(LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), LocalizationMgr.GetText("Content Creation/NO_VISION"), null);
    }

    private void OnBack()
    {
        if (!Interactable || !GameUtils.Instance.CanTouch()) return;
        creationMgr.Leave();
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        if (Profile.Tutorial == TUTORIAL.CREATE) Profile.Tutorial = TUTORIAL.SCAN;
        Profile.SaveProfile();
    }

    private void OnGallery() => Go(GameEvents.Gallery);

    private void OnLeftBtn() => ChangeCharacter(-1);

    private void OnRightBtn() => ChangeCharacter(1);

    private void SwipeAvatar(Touch touch)
    {
        // Both points are converted to local units first, so the distance handed over is measured
        // in the screen's own scale. Zero means that no step is due yet.
        var direction = swipe.Take(ToLocal(touch.Position).X - ToLocal(touch.Start).X);
        if (direction != 0) ChangeCharacter(direction);
    }

    private void ChangeCharacter(int step)
    {
        if (Profile.GetCharCount() == 0 || !GameUtils.Instance.CanTouch()) return;
        var count = Profile.ListCharInfo.Count;
        // Adding count keeps the index from going negative: with 4 characters, index 0 and step -1
        // give (0 - 1 + 4) % 4 = 3. Characters out of season are passed over, and a full circle
        // comes back to the same one if it alone is in season.
        do currentIndex = (currentIndex + step + count) % count;
        while (!Profile.IsCharSeasonActive(currentIndex));
        Profile.SetCharEquip(currentIndex);
        Profile.SaveProfile();
        ShowLogo();
        creationMgr.aRAvatar.LoadFaceAR(GetFaceAvatar());
        if (UpdateSeasonBG()) CreateItems();
    }

    // The stage is never left empty: a toy out of season has its stand-in, as on the hub, and a missing mask is made up.
    private FaceAvatar GetFaceAvatar()
    {
        // The bounds check also covers an empty list, which falls through to the generic id.
        var isPlayable = currentIndex < Profile.ListCharInfo.Count && Profile.IsCharSeasonActive(currentIndex);
        var id = isPlayable ? Profile.ListCharInfo[currentIndex].mId : Define.ID_GENERIC_FEMALE;
        if (!GameManager.IsGenericID(id)) return Profile.FaceAvatarAR.Find(face => face.mfaceType == id) ?? new FaceAvatar(id, id);
        // A generic character is matched by its head as well as its type, since the player can
        // choose the head.
        return Profile.FaceAvatarAR.Find(face => GameManager.IsGenericID(face.mfaceType) && face.mId == Profile.CurrentGenericHead)
            ?? new FaceAvatar(Profile.GetHeadId() ?? Define.HEAD_GENERIC_MALE, id);
    }
}
