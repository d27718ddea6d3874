using System.Globalization;

namespace Zor.Game.Media.Gallery;

/// <summary>The photos and videos in the player's folder, and their entries in the settings. An id pairs each with its thumbnail.</summary>
public static class GalleryStore
{
    private static ProfileMgr Profile => ProfileMgr.Instance;

    public static string Stamp(string format = "yyyy_MM_dd_HH_mm_ss_fff") =>
        World.Current.Clock.GetLocalNow().ToString(format, CultureInfo.InvariantCulture);

    public static string PathOf(string fileName) => Path.Combine(World.Current.DataFolder, fileName);

    public static GalleryItem? Find(string id) => Profile.ListGalleryItem.Find(item => item.mId == id);

    public static void Add(string id, GALLERY_ITEM_TYPE type, string path) =>
        Profile.ListGalleryItem.Add(new GalleryItem { mId = id, mQuirbCopyRight = Profile.GetCharID(), mType = type, mPath = path });

    /// <summary>Writes a capture's thumbnail and saves the entries. Without the file, the capture is only missing from the grid.</summary>
    public static async Task AddThumbnail(string id, GALLERY_ITEM_TYPE type, PixelTexture picture)
    {
        var path = PathOf($"Thumnail{(type == GALLERY_ITEM_TYPE.PHOTO ? "Photo" : "Video")}_{id}.png");
        Profile.ListGalleryThumnail.Add(new GalleryItem { mId = id, mType = type, mPath = path });
        Profile.SaveSetting();
        await Write(path, picture);
    }

    /// <returns>False when the file could not be written.</returns>
    public static async Task<bool> Write(string path, PixelTexture picture)
    {
        try
        {
            await World.Current.Track(Task.Run(() => AtomicFile.Write(path, picture.ToPng())));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"A picture could not be written: {error.Message}");
            return false;
        }
    }

    /// <summary>Removes captures with their files, whether or not those are still there.</summary>
    public static void Delete(params IEnumerable<string> ids)
    {
        foreach (var id in ids)
        {
            Remove(Profile.ListGalleryItem, id);
            Remove(Profile.ListGalleryThumnail, id);
        }
        Profile.SaveSetting();
    }

    public static void AskToDelete(string questionKey, string yesKey, Action onYes) => PopupYesNo.Show(
        LocalizationMgr.GetText("Content Creation/CONFIRM1"), LocalizationMgr.GetText(questionKey),
        LocalizationMgr.GetText(yesKey), LocalizationMgr.GetText("UI/NO_BUTTON"), onYes, null);

    private static void Remove(List<GalleryItem> entries, string id)
    {
        if (entries.Find(entry => entry.mId == id) is not { } found) return;
        entries.Remove(found);
        try
        {
            if (File.Exists(found.mPath)) File.Delete(found.mPath);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"A file could not be deleted: {error.Message}");
        }
    }
}
