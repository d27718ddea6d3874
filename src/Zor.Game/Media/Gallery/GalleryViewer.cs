/*
 * Shows a single capture and lets the player go back or delete it. The capture is not passed in:
 * ViewGallery stores its id in the studio object before it changes screen, and the path is looked
 * up from that id. Delete asks first, and a yes removes the capture and returns to the gallery.
 * The photo and video screens supply the element to show and the question to ask.
 */
namespace Zor.Game.Media.Gallery;

/// <summary>The screen of one capture of the gallery, with the way back and a button that deletes it.</summary>
public abstract class GalleryViewer : MenuView
{
    private readonly CreationMgr studio;
    private readonly string questionKey;

    protected GalleryViewer(CreationMgr studio, Element shown, string questionKey)
    {
        (this.studio, this.questionKey) = (studio, questionKey);
        Add(new ScreenFrame("Content Creation/GALLERY", OnBackKey)
        {
            Backdrop = { Look = SkyLook.Dusk },
            Body = { Justify = 0.5f },
            Children = [shown, new FatButton("Delete", "UI/DELETE_BUTTON", Icon.Trash, OnDelete) { Tone = Theme.Coral, Width = 520 }],
        });
    }

    /// <summary>
    /// Looked up again at each read, so it follows the id the studio holds now. An id with no entry
    /// gives an empty path, not null.
    /// </summary>
    protected string mPath => GalleryStore.Find(studio.IdGalleryItem)?.mPath ?? "";

    protected override void OnBackKey() => GoBack(GameEvents.Gallery);

    protected virtual void OnDelete() => GalleryStore.AskToDelete(questionKey, "UI/DELETE_BUTTON", OnDeleteYes);

    private void OnDeleteYes()
    {
        // One call removes both the capture and its thumbnail, as they share the id.
        GalleryStore.Delete(studio.IdGalleryItem);
        Go(GameEvents.Gallery);
    }
}

public sealed class ViewGalleryPhoto(CreationMgr studio, PhotoPrint print) : GalleryViewer(studio, print, "Content Creation/CONFIRM4")
{
    /// <summary>
    /// The print must exist before the base constructor puts it on the screen, so it is made here
    /// and passed on; the base and the Print property then hold the same object.
    /// </summary>
    public ViewGalleryPhoto(CreationMgr studio) : this(studio, new PhotoPrint()) { }

    protected override void OnShow() => Print.Picture = CreationMgr.LoadSprite(mPath);

    private PhotoPrint Print { get; } = print;
}

public sealed class ViewGalleryVideo(CreationMgr studio, VideoPanel video) : GalleryViewer(studio, video, "Content Creation/CONFIRM3")
{
    public ViewGalleryVideo(CreationMgr studio) : this(studio, new VideoPanel()) { }

    private VideoPanel Video { get; } = video;

    protected override void OnShow() => Video.Open(mPath);

    protected override void OnDelete()
    {
        // Comes before the question, so the video is told to pause whichever answer follows.
        Video.OnPause();
        base.OnDelete();
    }
}
