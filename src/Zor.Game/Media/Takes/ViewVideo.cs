namespace Zor.Game.Media.Takes;

/// <summary>The video that has just been recorded.</summary>
public sealed class ViewVideo : ReviewView
{
    private readonly VideoPanel video;

    public ViewVideo(CreationMgr studio) : this(studio, new VideoPanel()) { }

    private ViewVideo(CreationMgr studio, VideoPanel video)
        : base(studio, "Content Creation/VIDEO_TITLE", video, "Content Creation/CONFIRM3") =>
        this.video = video;

    protected override string AlbumName => $"video{GalleryStore.Stamp("yyyyMMdd_HHmmssfff")}.mp4";

    protected override void CountSave() => Studio.videos_saved++;

    protected override void OnAnswer() => video.OnPause();

    protected override Task Keep()
    {
        Studio.videos_taken++;
        video.Open(GalleryStore.Find(Studio.IdGalleryItem)!.mPath);
        return GalleryStore.AddThumbnail(Studio.IdGalleryItem, GALLERY_ITEM_TYPE.VIDEO, Studio.mTextureThumnail!);
    }
}
