/*
 * Shows the photo just taken as a slightly tilted print under a white flash that fades, and files
 * it in the gallery. Keep takes the picture and thumbnail from the studio, and writes the picture
 * before it adds the gallery item, so a failed write leaves no item behind. The id it stamps into
 * the studio also names the file, through AlbumName.
 */
namespace Zor.Game.Media.Takes;

/// <summary>The photo that has just been taken.</summary>
public sealed class ViewPhoto : ReviewView
{
    public const string Node = "ViewPhoto";

    private const float FlashSeconds = 1;

    private readonly PhotoPrint mImagePhoto;
    private readonly Image flashPhoto;

    public ViewPhoto(CreationMgr studio) : this(studio, new PhotoPrint { Transform = { LocalEuler = new Vector3(0, 0, 1.5f) } }) { }

    private ViewPhoto(CreationMgr studio, PhotoPrint print)
        : base(studio, "Content Creation/PHOTO_TITLE", print, "Content Creation/CONFIRM4") =>
        (mImagePhoto, flashPhoto) = (print, Add(new Image(Color.White)));

    protected override string AlbumName => $"photo_{Studio.IdGalleryItem}.png";

    protected override void CountSave() => Studio.photos_saved++;

    protected override async Task Keep()
    {
        var (photo, thumbnail) = (Studio.mSpritePhoto!, Studio.mTextureThumnail!);
        mImagePhoto.Picture = photo;
        flashPhoto.Opacity = 1;
        World.Tweens.Between(this, 1, 0, FlashSeconds, alpha => flashPhoto.Opacity = alpha).Eased(Ease.OutCubic).Protected();
        Studio.photos_taken++;
        // The id must be set before the path is built, because AlbumName reads it back from the
        // studio: an id of 12 gives photo_12.png.
        var id = Studio.IdGalleryItem = GalleryStore.Stamp();
        var path = GalleryStore.PathOf(AlbumName);
        if (!await GalleryStore.Write(path, photo))
        {
            ShowNotSaved("Content Creation/WRITE_FAILED");
            return;
        }
        GalleryStore.Add(id, GALLERY_ITEM_TYPE.PHOTO, path);
        await GalleryStore.AddThumbnail(id, GALLERY_ITEM_TYPE.PHOTO, thumbnail);
    }
}
