namespace Zor.Game.Media.Takes;

/// <summary>The video that has just been recorded.</summary>
public sealed class ViewVideo : ReviewView
{
    private readonly VideoPanel video;

    public ViewVideo(CreationMgr studio) : this(studio, new VideoPanel()) { }

    private ViewVideo(CreationMgr studio, VideoPanel video)
        : base(studio, "Content Creation/VIDEO_TITLE", video, "Content Creation/CONFIRM3")
    {
        this.video = video;
        // A take counts once it plays, so one whose file cannot be read is not reported as taken.
        video.Shown += () => Studio.videos_taken++;
    }

    protected override string AlbumName => $"video{GalleryStore.Stamp("yyyyMMdd_HHmmssfff")}.mp4";

    protected override void CountSave() => Studio.videos_saved++;

    protected override void OnAnswer() => video.OnPause();

    protected override Task Keep()
    {
        video.Open(GalleryStore.Find(Studio.IdGalleryItem)!.mPath);
        return GalleryStore.AddThumbnail(Studio.IdGalleryItem, GALLERY_ITEM_TYPE.VIDEO, Studio.mTextureThumnail!);
    }
}
