/*
 * Runs a visit to the wardrobe, from opening a tab to reporting what was worn. OnShow sets up the
 * stage and buttons and then calls ShowTab, which aims the camera, has CreateItems fill the rows
 * and places the tutorial's bubble. Leaving goes through OnDone while the avatar is first being
 * made and through OnBack afterwards, and both send the visit's record. Profile.IsCreateAvatar and
 * Profile.Tutorial decide which controls and steps are offered.
 */
namespace Zor.Game.Menus.Wardrobe;

/// <summary>The wardrobe: tries items on the self-made avatar, buys and equips them. It is also where the avatar is first made.</summary>
public sealed partial class ViewCustomize : MenuView
{
    public const string ID_ITEM_TUTORIAL = "Top_Hip_Hop_1";

    /// <summary>
    /// Keeps OpenFirstTime to one run for each view, however often it is shown again.
    /// </summary>
    private bool hasOpened;
    private float timeSpent;
    private int actions_count;

    public CUSTOMIZE_TAB CurrentTab { get; private set; }

    private static CharUIManager? Stage => CharUIManager.Instance;
    private static ActionPhraseManager Store => ActionPhraseManager.Instance;
    private static bool InTutorial => Profile.Tutorial == TUTORIAL.CUSTOMIZE;

    public void OnBack()
    {
        GoBack(GameEvents.Home);
        ReportVisit(withSeasonal: true);
    }

    /// <summary>Ends the first creation of the avatar.</summary>
    public void OnDone()
    {
        Profile.AddCharInfo(new CharInfo(Define.ID_GENERIC_FEMALE, "Generic", CHAR_TYPE.GENERIC, CHAR_STATUS.EQUIP));
        if (Profile.GetHeadId() is { } head) Profile.AddFaceAvatar(head, Define.ID_GENERIC_FEMALE);
        Profile.IsCreateAvatar = true;
        // On a first run this writes nothing yet, because StateOnlyOnce is not HOME; the new
        // character is then held only in memory.
        SaveOnceSettled();
        MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_CUSTOMIZE_CHARACTER);
        ReportVisit(withSeasonal: false);
        Stage?.GetCharUIGeneric()?.Animator.SetTrigger(FigureAnimations.CelebrateWinTrigger);
        Graph.Show("ViewCharCreated");
    }

    public void StartDataTracking() => timeSpent = actions_count = 0;

    protected override void OnShow()
    {
        if (!hasOpened) OpenFirstTime();
        hasOpened = GameEventMgr.Instance.mCanTouch = true;
        StartDataTracking();
        var (avatar, isCreated) = (GameManager.Instance.GetGenericID(), Profile.IsCreateAvatar);
        // With a finished avatar the wardrobe opens only while that avatar is equipped; with a toy
        // equipped it sends the player home. During the first creation the check does not apply.
        if (isCreated && Profile.GetCharID() != avatar)
        {
            Go(GameEvents.Home);
            return;
        }
        Stage?.SetCharacter(avatar);
        Stage?.ShowChar();
        mObjBtnBack.Visible = currency.Visible = isCreated;
        mObjBtnDone.Visible = mObjBubble.Visible = !isCreated;
        // A player who already has the tutorial's item cannot buy it, so the step is ended here.
        // This must come before ShowTab, which would otherwise open TOP and put up the bubble.
        if (InTutorial && Profile.IsUnlockedCustomItem(CATEGORY.TOP, ID_ITEM_TUTORIAL)) OnTutorialBuyItem();
        OfferTabs();
        // Needs OfferTabs first, since it asks whether the last tab is still visible. If CAR was
        // open and the season has changed since, HEAD opens instead.
        ShowTab(InTutorial ? CATEGORY.TOP : tabs[CurrentTab.Category].Visible ? CurrentTab.Category : CATEGORY.HEAD);
    }

    protected override void OnHide()
    {
        // However the screen is left, an item that was only tried on comes off.
        Stage?.UpdateChar3D();
        Stage?.SetOnFoot(false);
        Stage?.SetMenuPos();
        Stage?.ResetCharRotator();
    }

    protected override void OnFrame()
    {
        timeSpent += Time.Delta;
        if (World.Input.PointerPressed) actions_count++;
        base.OnFrame();
    }

    protected override void OnBackKey()
    {
        // While the avatar is still being made the key does nothing, just as the Back button is
        // hidden then.
        if (!Profile.IsCreateAvatar) return;
        if (InTutorial) AndroidToast.ShowCannotBack();
        else OnBack();
    }

    /// <summary>
    /// Takes out this view's handler alone, so one that another view has set since stays in place.
    /// </summary>
    protected override void OnDestroy() => GameEventMgr.Existing?.mOnTutorialBuyItem -= OnTutorialBuyItem;

    /// <summary>Before the hub is first reached nothing is saved, so that a first run that is broken off starts afresh.</summary>
    private static void SaveOnceSettled()
    {
        if (Profile.StateOnlyOnce == STATE.HOME) Profile.SaveProfile();
    }

    private void OpenFirstTime()
    {
        foreach (var tab in CustomizeTabs.ForHead(Profile.GetHeadId()))
            Store.GetTrackingCustomize(tab, Profile.GetEquippedCustomItem(tab.Category)?.mId);
        if (!Profile.IsCreateAvatar) MenuAnalytics.Started(TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_CUSTOMIZE_CHARACTER);
        GameEventMgr.Instance.mOnTutorialBuyItem = OnTutorialBuyItem;
    }

    /// <summary>
    /// Called after every equip too, because putting on another head can add or take away the EYE
    /// tab.
    /// </summary>
    private void OfferTabs()
    {
        tabs[CATEGORY.CAR].Visible = (SEASON)Profile.Season == SEASON.VORT_DASH;
        tabs[CATEGORY.SEASONAL].Visible = SeasonalEventManager.Instance.IsEnable();
        tabs[CATEGORY.EYE].Visible = Profile.GetHeadId() != Define.HEAD_AUSTROAUT;
    }

    private void OnTab(CATEGORY category)
    {
        // Pressing the open tab again keeps the item being tried on and the scroll position.
        if (category == CurrentTab.Category) return;
        // Dresses the figure in its equipped items again, so that nothing tried on in one tab is
        // carried into the next.
        Stage?.UpdateChar3D();
        ShowTab(category);
    }

    private void ShowTab(CATEGORY category)
    {
        // The tab is looked up for the head now worn, so one category can stand for different
        // tabs. First throws if that head has none for it.
        CurrentTab = CustomizeTabs.ForHead(Profile.GetHeadId()).First(tab => tab.Category == category);
        tabs[category].Select();
        tabTitle.Key = $"AvatarCustomization/TAB_{category}";
        Stage?.SetOnFoot(category == CATEGORY.BOTTOM);
        if (category is CATEGORY.HEAD or CATEGORY.HAIR or CATEGORY.EYE or CATEGORY.SEASONAL) Stage?.LerpCameraCustomizeHead();
        else Stage?.LerpCameraCustomizeBody();
        // The tutorial looks for its tile among those made here, so the tiles must come first.
        CreateItems();
        ShowTutorial();
    }

    private void ShowTutorial()
    {
        mObjTutorial.Visible = InTutorial;
        if (!InTutorial || GetItemUI(ID_ITEM_TUTORIAL) is not { } tile) return;
        tile.Raised = true;
        tutorialBubble = tile.mBtnBuy.Add(new TutorialBubble("AvatarCustomization/TUTORIAL_BUY") { Distance = 250 });
        scroll.ScrollTo(tile);
    }

    /// <summary>Pressing any buy button ends the tutorial's step here.</summary>
    private void OnTutorialBuyItem()
    {
        // Buying goes on raising this event after the tutorial, and those calls must not set the
        // step back to CREATE.
        if (!InTutorial) return;
        mObjTutorial.Visible = false;
        // There is no bubble yet when OnShow ends the step before any tab has been shown.
        tutorialBubble.OrNone()?.Visible = false;
        GetItemUI(ID_ITEM_TUTORIAL)?.Raised = false;
        Profile.Tutorial = TUTORIAL.CREATE;
        Profile.SaveProfile();
    }

    /// <summary>
    /// OnDone leaves the seasonal item out by sending 0 in its place; OnBack sends the one worn.
    /// Time and presses count from the last StartDataTracking.
    /// </summary>
    private void ReportVisit(bool withSeasonal)
    {
        // Dressing again makes the record name what is worn, not what was last tried on.
        Stage?.UpdateChar3D();
        TrackingManager.Instance.SendAvatarCustomization(
            actions_count, Worn(CATEGORY.BOTTOM), Worn(CATEGORY.CAR), Worn(CATEGORY.EYE), Worn(CATEGORY.HAIR), Worn(CATEGORY.HEAD),
            withSeasonal ? Worn(CATEGORY.SEASONAL) : 0, timeSpent, Worn(CATEGORY.SKIN), Worn(CATEGORY.TOP),
            (TRACKING_ITEM_NAME)Profile.GetTrackingIdCharacter());

        static TRACKING_ITEM_NAME Worn(CATEGORY category) => (TRACKING_ITEM_NAME)Store.TrackedItem(category);
    }
}
