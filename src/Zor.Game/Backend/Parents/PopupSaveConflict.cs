/*
 * Shows two profiles as cards side by side and has the player keep one. Show builds and opens the
 * dialog; the button on a card leads to Ask, which wants a second confirmation before it runs the
 * caller's action and closes. The back key does not close the dialog, and a flag on GameManager is
 * set for as long as it is open.
 */
namespace Zor.Game.Backend.Parents;

/// <summary>Sets the cloud copy beside this computer's profile. It stays until one of them is chosen.</summary>
public sealed class PopupSaveConflict : Dialog
{
    private const float LineHeight = 84;
    private const float MarkSize = 64;

    private PopupSaveConflict(Profiles cloud, Profiles local, Action? keepCloud, Action? keepLocal) : base("SaveConflict") =>
        Add(new DialogFrame("Backend/CLOUD_SAVE_TITLE")
        {
            Tone = Theme.Tangerine,
            Children =
            [
                new Label("Backend/CLOUD_SAVE_CHOOSE", Theme.Body),
                new Row
                {
                    Children =
                    [
                        Side("Cloud", Icon.Cloud, Theme.Ocean, cloud, () => Ask("Backend/CLOUD_SAVE_CONFLICT12", keepCloud)),
                        Side("Local", Icon.Computer, Theme.Grape, local, () => Ask("Backend/CLOUD_SAVE_CONFLICT11", keepLocal)),
                    ],
                },
            ],
        });

    /// <summary>
    /// Either action may be null; the choice then only closes the dialog.
    /// </summary>
    public static void Show(Profiles cloud, Profiles local, Action? keepCloud, Action? keepLocal) =>
        new PopupSaveConflict(cloud, local, keepCloud, keepLocal).Open();

    /// <summary>Accessories and characters, not counting the avatar that everyone has.</summary>
    public static int GetCollection(Profiles profile) =>
        profile.mListCharacter.Count(toy => Define.IsAccID(toy.mId))
        + profile.listCharInfo.Count(owned => owned.mId != Define.ID_GENERIC_FEMALE);

    /// <summary>
    /// Must be paired with OnClose, or the flag would stay set after the dialog is gone.
    /// </summary>
    protected override void OnOpen() => GameManager.Instance.mIsShowingConflictPopup = true;

    protected override void OnClose() => GameManager.Instance.mIsShowingConflictPopup = false;

    /// <summary>
    /// Closes nothing and does not call the base method, so the player gets only a notice and a
    /// sound.
    /// </summary>
    protected override void OnBackKey()
    {
        AndroidToast.ShowCannotBack();
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
    }

    /// <summary>
    /// The name serves twice: as the name of the button and, in capitals, as the end of the text
    /// key, so "Cloud" gives "Backend/CLOUD_SAVE_CLOUD". A new name needs a text to match.
    /// </summary>
    private static Card Side(string name, Icon icon, Color tone, Profiles profile, Action choose) => new()
    {
        Grow = 1,
        Gap = 4,
        Slab = { Drawing = SlabArt.Tinted(tone) },
        Children =
        [
            new Medallion(icon, tone, 150),
            new Label($"Backend/CLOUD_SAVE_{name.ToUpperInvariant()}", Theme.Body with { Color = tone.Deep(0.4f) }) { Height = LineHeight },
            Line(Pictures.Star, profile.xstars),
            Line(Pictures.Token, profile.xtokens),
            Line(new IconArt(Icon.Collection, Theme.Candy), GetCollection(profile)),
            Line(new IconArt(Icon.Trophy, Theme.Tangerine), profile.mUserPoint),
            Line(new IconArt(Icon.Ranking, Theme.Ocean), profile.mUserRank),
            Line(new IconArt(Icon.Calendar, Theme.Mint.Deep(0.2f)), profile.mSeason),
            new FatButton(name, "Backend/CLOUD_SAVE_KEEP", Icon.Check, choose, size: 128) { Margin = new Insets(Top: 16) },
        ],
    };

    /// <summary>
    /// Takes any value, since the figures differ in type, and shows it as plain text.
    /// </summary>
    private static Row Line(Drawing mark, object value) => new()
    {
        Height = LineHeight,
        Padding = Insets.Of(30, 0),
        Children =
        [
            new Image(mark) { Square = MarkSize },
            new Label(style: Theme.Body) { Text = $"{value}", Grow = 1, Wraps = false, Align = TextAlign.End },
        ],
    };

    /// <summary>
    /// Delegates run in the order they are added: the choice is carried out first, while the flag
    /// is still set, and then the dialog closes. Answering no runs nothing, so both cards stay open
    /// to choose from.
    /// </summary>
    private void Ask(string textKey, Action? keep) =>
        PopupYesNo.Show(LocalizationMgr.GetText("Content Creation/CONFIRM1"), LocalizationMgr.GetText(textKey), keep + Close, null);
}
