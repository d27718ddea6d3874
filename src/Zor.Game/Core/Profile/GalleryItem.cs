namespace Zor.Game.Core.Profile;

/// <summary>A saved photo or video, or its thumbnail.</summary>
public sealed class GalleryItem
{
    /// <summary>The local time of capture, which pairs a capture with its thumbnail.</summary>
    public string mId = "";

    /// <summary>The avatar worn at the time.</summary>
    public string mQuirbCopyRight = "";

    public GALLERY_ITEM_TYPE mType;
    public string mPath = "";
}
