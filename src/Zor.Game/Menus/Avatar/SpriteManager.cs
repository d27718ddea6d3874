namespace Zor.Game.Menus.Avatar;

/// <summary>The picture lists of the collection and of the studio's tabs.</summary>
public sealed class SpriteManager : Singleton<SpriteManager>
{
    /// <summary>Every toy and accessory by id; none until <see cref="LoadCollectionData"/>.</summary>
    public ListSpriteData? DicSprAvatar { get; private set; }

    /// <summary>One list for each <see cref="CONTENT_CATEGORY"/>, filled by the studio.</summary>
    public List<ListSpriteData> DicSprEffectItem { get; } = [];

    public void LoadCollectionData() => DicSprAvatar = new ListSpriteData(
    [
        .. Toys.Ids.Append(Define.ID_GENERIC_FEMALE).Select(id => new SpriteData(id, Portraits.Whole(id))),
        .. Database.mCharacters.Where(toy => Define.IsAccID(toy.mId))
            .Select(toy => new SpriteData(toy.mId, Portraits.Accessory(toy.mAccReward) ?? Portraits.Whole(toy.mRewardScan, toy.mColor))),
    ]);

    public void UnloadCollectionData() => DicSprAvatar = null;

    public Texture? GetSpriteCreateEffect(string id) =>
        DicSprEffectItem.Select(list => list.Find(id)).FirstOrDefault(found => found is not null)?.sprite;
}

/// <summary>Pictures by item id.</summary>
public sealed record ListSpriteData(List<SpriteData> listSpriteData)
{
    public SpriteData? Find(string? id) => listSpriteData.Find(entry => entry.ID == id);
}

public sealed record SpriteData(string ID, Texture sprite, int idTracking = 0);
