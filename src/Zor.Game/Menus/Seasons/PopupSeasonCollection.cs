/*
 * Works as a pair of dialogs, ShowAvatar first and ShowAccessory second, chained by the caller
 * through the callback. Show works out the reward and grants it before the dialog opens, so
 * payment does not wait for the Next button, and each call is a payment. The pictures are shared:
 * both dialogs load the collection data, but only the accessory one unloads it when it is hidden,
 * so the order matters.
 */
namespace Zor.Game.Menus.Seasons;

/// <summary>Pays tokens, in the second season, for each toy or accessory collected in the first.</summary>
public sealed class PopupSeasonCollection : Popup
{
    private const int TokensEach = 25;

    private readonly Action? mCallbackNext;

    // The accessories come second, so their dialog is the last to need the collection's pictures.
    private readonly bool isLast;

    private PopupSeasonCollection(Action? callback, string summary, int reward, IEnumerable<string> ids, bool isLast)
        : base("SeasonCollection")
    {
        (mCallbackNext, this.isLast) = (callback, isLast);
        // Must come before the next line, which takes DicSprAvatar to be non-null. Ids without a
        // sprite are dropped by OfType instead of leaving a blank item.
        SpriteManager.Instance.LoadCollectionData();
        var sprites = ids.Select(SpriteManager.Instance.DicSprAvatar!.Find).OfType<SpriteData>();
        Add(new DialogFrame("Season&Achievements/TAB_COLLECTION")
        {
            Children =
            [
                new Label(style: Theme.Heading) { Text = summary },
                new ScrollView(horizontal: true)
                {
                    Height = 300,
                    Children = [.. sprites.Select(found => new ItemUI(found.ID, found.sprite))],
                },
                new Prize(Pictures.Token, 180) { Label = { Text = $"+{reward}" } },
            ],
            Buttons = [new FatButton("Next", "UI/NEXT_BUTTON", Icon.Next, HidePopup)],
        });
    }

    private static ProfileMgr Profile => ProfileMgr.Instance;
    private static bool Pays => (SEASON)Profile.Season == SEASON.VORT_DASH;

    /// <summary>
    /// The ids only fill the strip of pictures; the reward comes from the count. In the paying
    /// season the strip is narrowed to ids containing the prefix, otherwise it takes them all.
    /// </summary>
    public static void ShowAvatar(Action? callback) => Show(
        callback, Profile.GetCharQuirbCount(), Database.GetCharQuirbMax(), "All avatar unlocked", "Avatar unlocked:",
        Profile.ListCharInfo.Select(avatar => avatar.mId).Where(id => !Pays || id.Contains(Define.PREFIX_CHAR_QUIRB)), isLast: false);

    public static void ShowAccessory(Action? callback) => Show(
        callback, Profile.GetAccQuirbCount(), Database.GetAccQuirbMax(), "All accessories unlocked", "Accessories unlocked:",
        Profile.ListCharacter.Where(toy => !Pays || Database.IsQuirbAccessory(toy)).Select(toy => toy.mId), isLast: true);

    public override void HidePopup()
    {
        if (isLast) SpriteManager.Instance.UnloadCollectionData();
        Answer(mCallbackNext);
    }

    private static void Show(Action? callback, int count, int most, string all, string some, IEnumerable<string> ids, bool isLast)
    {
        // Outside the paying season both become 0, which grants nothing and, as they are equal,
        // picks the text in all. Within it, 6 avatars out of 10 give 6 * 25 = 150 tokens and
        // "Avatar unlocked:6".
        if (!Pays) (count, most) = (0, 0);
        Wallet.GrantTokens(count * TokensEach);
        new PopupSeasonCollection(callback, count == most ? all : some + count, count * TokensEach, ids, isLast).Open();
    }
}
