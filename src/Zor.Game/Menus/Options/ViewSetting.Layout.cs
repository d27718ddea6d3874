/*
 * Builds the settings screen once, in the constructor, and keeps in fields the controls that
 * OnShow and the handlers update. The name and language rows start without a text key, since
 * OnShow fills in their labels. Each slider works in two stages: its callback passes the gain to
 * the mixer, and its Released handler saves the level to the profile. Small factory methods make
 * the repeated rows.
 */
namespace Zor.Game.Menus.Options;

public sealed partial class ViewSetting
{
    private const float RowHeight = 132;

    private readonly FatSlider sliderMusic;
    private readonly FatSlider sliderSound;
    private readonly CardButton mObjHandednessLeft;
    private readonly CardButton mObjHandednessRight;
    private readonly Label mLanguages;
    private readonly Label mTextName;

    public ViewSetting()
    {
        var name = new LinkRow("EditName", null, Icon.User, Theme.Tangerine, OnClickButtonEditName, Icon.Pencil);
        var language = new LinkRow("Language", null, Icon.Globe, Theme.Ocean, PopupLanguages.Show);
        (mTextName, mLanguages) = (name.Label, language.Label);
        sliderMusic = new FatSlider("Music", gain => GameManager.Instance.SetMusicVolume(gain))
        {
            Grow = 1,
            Released = StopSoundMusicSlider,
        };
        sliderSound = new FatSlider("Sound", gain => GameManager.Instance.SetSFXVolume(gain)) { Grow = 1, Released = StopSoundGFXSlider };
        (mObjHandednessLeft, mObjHandednessRight) = (HandChoice(left: true), HandChoice(left: false));
        var list = new ScrollView
        {
            Content = { Gap = 16 },
            Children =
            [
                name,
                language,
                VolumeRow(Icon.Music, Theme.Candy, sliderMusic),
                VolumeRow(Icon.Speaker, Theme.Mint, sliderSound),
                new Row { Gap = 16, Children = [mObjHandednessLeft, mObjHandednessRight] },
                new Label("Settings/FOR_PARENTS", Theme.Heading with { Size = 52 }) { Margin = new Insets(Top: 8) },
                new Grid(2) { Gap = 16, FollowsReading = true, Children = [.. ParentLinks()] },
            ],
        };
        // The version text doubles as a button whose taps are counted by OnShowProfileButton, so
        // it has to stay clickable when the frame is changed.
        Add(new ScreenFrame("Settings/TITLE", OnBack)
        {
            Body = { Gap = 0 },
            Children =
            [
                new Panel { Padding = new Insets(24, 24, 24, 36), Children = [list] },
                new Button
                {
                    Name = "Version",
                    Height = 56,
                    Clicked = OnShowProfileButton,
                    Children = [new Label(style: Theme.Small) { Text = $"{GameApp.Title} {ApplicationInfo.m_Version}" }],
                },
            ],
        });
    }

    private static ListRow VolumeRow(Icon icon, Color tone, FatSlider slider) =>
        new()
        {
            Height = RowHeight,
            Padding = new Insets(18, 8, 32, 16),
            Gap = 16,
            FollowsReading = true,
            Children = [new Medallion(icon, tone, 92), slider],
        };

    /// <summary>
    /// Yields the links in display order. The constructor spreads them into the grid once, so a
    /// later change to Links.Current neither adds nor removes a button on a screen already built.
    /// </summary>
    private static IEnumerable<LinkRow> ParentLinks()
    {
        yield return Link("Parents", "Settings/PARENT_SECTION", Icon.Cloud, OnParentSection);
        yield return Link("Permissions", "Settings/PERMISSIONS", Icon.Key, () => GameUtils.Instance.OnSetting());
        yield return Legal("Privacy", LegalPage.PRIVACY_POLICY);
        yield return Legal("Terms", LegalPage.TERMS_OF_USE);
        yield return Legal("Licence", LegalPage.EULA);
        yield return Link("Contact", "Settings/CONTACT", Icon.Mail, OnContact);
        yield return Link("Rate", "Settings/RATE_APP_TITLE", Icon.Star, OnRateApp);
        yield return Link("Credits", "Settings/CREDITS", Icon.Heart, OnCredit);
        // An empty address leaves the button out altogether. The two AR links are tested
        // separately, so one can appear without the other.
        if (Links.Current.ArServices.Length > 0) yield return Link("ArServices", "Settings/AR_SERVICES", Icon.Mask, OnGoogleServices);
        if (Links.Current.ArPrivacy.Length > 0) yield return Link("ArPrivacy", "Settings/AR_PRIVACY", Icon.Mask, OnGooglePP);
        yield return Link("Clear", "Settings/CLEAR_CACHE", Icon.Trash, OnClearCache, Theme.Coral);
    }

    /// <summary>
    /// Title and icon both come from PopupLegal for the given page, so a further legal link needs
    /// just a name and a LegalPage value.
    /// </summary>
    private static LinkRow Legal(string name, LegalPage page) =>
        Link(name, PopupLegal.TitleOf(page), PopupLegal.IconOf(page), () => PopupLegal.Request(page));

    /// <summary>
    /// A null tone falls back to grape; of the links above, only Clear passes its own.
    /// </summary>
    private static LinkRow Link(string name, string key, Icon icon, Action clicked, Color? tone = null) =>
        new(name, key, icon, tone ?? Theme.Grape, clicked, Icon.None) { Height = Theme.Target, Label = { FontSize = 38 } };

    /// <summary>
    /// One hand picture serves both cards: a horizontal scale of -1 mirrors it for the left. The
    /// picture also sits on its own side of the text, so left gives hand then text, and right gives
    /// text then hand.
    /// </summary>
    private CardButton HandChoice(bool left)
    {
        var hand = new Image(Pictures.Hand) { Square = 92, Transform = { LocalScale = new Vector3(left ? -1 : 1, 1, 1) } };
        var text = new Label(
            left ? "Settings/LEFT_HAND" : "Settings/RIGHT_HAND", Theme.Body with { Size = 40, LineHeight = 1.05f })
        { Grow = 1 };
        return new CardButton(left ? "LeftHand" : "RightHand", () => OnHandedness(left))
        {
            Grow = 1,
            Height = RowHeight,
            Children = [new Row { Gap = 8, Children = left ? [hand, text] : [text, hand] }],
        };
    }
}
