namespace Zor.Game.Core.Profile;

/// <summary>What belongs to the device rather than the player. The field names and their order are the saved text.</summary>
public sealed class Settings
{
    /// <summary>From -80, silence, to 0, full volume; so is <see cref="mSoundEffects"/>.</summary>
    public float mMusicVolume;

    public float mSoundEffects;
    public bool mHandednessLeft = true;
    public List<GalleryItem> mListGalleryItem = [];
    public List<GalleryItem> mListGalleryThumnail = [];
    public List<GalleryItem> mListVideoAudioFilter = [];
    public PERMISSION mPermissionCamera = PERMISSION.NONE;
    public PERMISSION mPermissionMic = PERMISSION.NONE;
    public PERMISSION mPermissionStorage = PERMISSION.NONE;
    public bool mEnableOnlineFeatureRussia;
}
