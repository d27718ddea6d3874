/*
 * Runs the gallery grid from a list of cells made anew whenever the screen is shown. Narrowing the
 * view hides cells but keeps them in the list. A tap on a cell ticks it or opens its capture,
 * depending on mIsMultiSelect. After the set of cells changes, UpdateViewMode must run, as it
 * works out the empty note and the Select button from them.
 */
namespace Zor.Game.Media.Gallery;

/// <summary>
/// VIDEO and PHOTO are compared by number with GALLERY_ITEM_TYPE, and the three values index Views,
/// so neither order can change alone.
/// </summary>
public enum GALLERY_VIEW { VIDEO, PHOTO, ALL }

/// <summary>Every photo and video, newest first. They can be opened, narrowed down to one kind, and deleted several at a time.</summary>
public sealed partial class ViewGallery : MenuView
{
    private readonly CreationMgr studio;
    private readonly List<GalleryItemUI> cells = [];
    private GALLERY_VIEW mView = GALLERY_VIEW.ALL;
    private bool mIsMultiSelect;

    protected override void OnShow()
    {
        GameManager.Instance.SetMusicVolume(0);
        mViewDropDown.Visible = false;
        scroll.Position = 0;
        // New entries are added at the end of the list, so walking it backwards gives the newest
        // first. Enumerable.Reverse leaves the saved list as it is, where the list's own Reverse
        // would reorder it. An entry whose picture does not load gets no cell.
        foreach (var entry in Enumerable.Reverse(Profile.ListGalleryThumnail))
            if (CreationMgr.LoadSprite(entry.mPath) is { } thumbnail)
                cells.Add(mItemContainer.Add(new GalleryItemUI(entry, thumbnail, OnItem)));
        // Ends any ticking left on from the last visit. The chosen view is not reset.
        SetMultiSelect(false);
        UpdateViewMode();
    }

    protected override void OnHide()
    {
        cells.Clear();
        // The grid may already be destroyed when the screen goes away, and is then left alone.
        if (!mItemContainer.IsDestroyed) mItemContainer.Clear();
    }

    protected override void OnBackKey()
    {
        if (mViewDropDown.Visible) OnView();
        else OnBack();
    }

    private static void OnBack() => GoBack(GameEvents.Create);

    private void OnView() => mViewDropDown.Visible = !mViewDropDown.Visible;

    private void OnViewMode(GALLERY_VIEW view)
    {
        (mView, mViewDropDown.Visible) = (view, false);
        UpdateViewMode();
    }

    private void UpdateViewMode()
    {
        (viewButton.Label.Key, viewButton.Icon) = Views[(int)mView];
        foreach (var cell in cells) cell.Visible = mView == GALLERY_VIEW.ALL || (int)mView == (int)cell.Type;
        emptyNote.Visible = !cells.Exists(cell => cell.Visible);
        mBtnUIMultiSelect.Interactable = cells.Count > 0;
    }

    private void OnItem(string id)
    {
        var cell = cells.First(each => each.ID == id);
        if (mIsMultiSelect)
        {
            cell.IsSelect = !cell.IsSelect;
            // The delete button shows while at least one cell is ticked, so unticking the last one
            // hides it again.
            mObjDelete.Visible = cells.Exists(each => each.IsSelect);
            return;
        }
        // Must be set before the change of screen, because the viewer finds its capture by this
        // id.
        studio.IdGalleryItem = id;
        Go(cell.Type == GALLERY_ITEM_TYPE.PHOTO ? GameEvents.GalleryPhoto : GameEvents.GalleryVideo);
    }

    private void OnMultiSelect() => SetMultiSelect(!mIsMultiSelect);

    /// <summary>
    /// Switching either way clears the ticks, since SetActiveSelect deselects each cell, so the
    /// delete button is hidden too.
    /// </summary>
    private void SetMultiSelect(bool selecting)
    {
        (mIsMultiSelect, mObjDelete.Visible, mBtnUIMultiSelect.Tone) = (selecting, false, selecting ? Theme.Sun : Theme.Grape);
        foreach (var cell in cells) cell.SetActiveSelect(selecting);
    }

    private void OnDelete() => GalleryStore.AskToDelete("Content Creation/CONFIRM2", "UI/DELETE_BUTTON", OnDeleteYes);

    private void OnDeleteYes()
    {
        // A list of its own, so it stays whole while cells shrinks below.
        var chosen = cells.FindAll(cell => cell.IsSelect);
        GalleryStore.Delete(chosen.Select(cell => cell.ID));
        foreach (var cell in chosen) cell.Object.Destroy();
        cells.RemoveAll(chosen.Contains);
        SetMultiSelect(false);
        UpdateViewMode();
    }
}
