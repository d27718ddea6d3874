/*
 * Copies the profile into the controls and writes the player's changes back. OnShow does the
 * copying at each showing, because the controls are built once and the name, for one, is edited on
 * another screen. The volume and hand handlers store their value in Profile and save straight
 * away, so leaving the screen needs no save of its own. LoadSettingSounds is static and uses the
 * same conversion, so the saved volumes can be applied without this view.
 */
namespace Zor.Game.Menus.Options;

/// <summary>Name, language, volumes and hand for the player; below them, behind the age gate, what is for parents.</summary>
public sealed partial class ViewSetting : MenuView
{
    public const int ProfileTaps = 7;

    // Volumes are saved as levels from -80, silent, to 0.
    private const float LevelRange = 80;

    private static readonly WorldLocal<bool> EditName = new();

    private int mTapOnButtonCount;

    /// <summary>The name picker was opened from here; it clears this when it closes.</summary>
    public static bool sEditName { get => EditName.Value; set => EditName.Value = value; }

    /// <summary>Gives the mixer the saved volumes.</summary>
    public static void LoadSettingSounds()
    {
        // Without initialised settings the mixer is left as it is, the map volume included.
        if (!Profile.CheckSettingInit()) return;
        GameManager.Instance.SetMusicVolume(GainOf(Profile.MusicVolume));
        GameManager.Instance.SetSFXVolume(GainOf(Profile.SoundEffects));
        GameManager.Instance.SetSFXMapVolume(1);
    }

    public void OnBack() => GoBack(GameEvents.Home);

    protected override void OnShow()
    {
        ViewInputAge.previousView = GameEvents.Setting;
        GameEventMgr.Instance.mCanTouch = true;
        (sliderMusic.Value, sliderSound.Value) = (GainOf(Profile.MusicVolume), GainOf(Profile.SoundEffects));
        mTextName.Text = Profile.UserName;
        UpdateHandedness();
        // Called directly because the event reports only later changes. OnHide drops the
        // subscription, so repeated showings do not pile up handlers.
        OnChangeTextLanguage();
        BriskLocalization.LanguageChanged += OnChangeTextLanguage;
        CharUIManager.Instance?.HideChar();
    }

    protected override void OnHide() => BriskLocalization.LanguageChanged -= OnChangeTextLanguage;

    protected override void OnBackKey() => OnBack();

    /// <summary>
    /// Turns a saved level into a gain from 0 to 1: -80 gives 0, -20 gives 60 / 80 = 0.75, and 0
    /// gives 1. Nothing is clamped, so the level has to be in range.
    /// </summary>
    private static float GainOf(float level) => (level + LevelRange) / LevelRange;

    /// <summary>
    /// The inverse of GainOf, for saving: a gain of 0.75 gives -0.25 * 80 = -20.
    /// </summary>
    private static float LevelOf(float gain) => (gain - 1) * LevelRange;

    private static void OnClickButtonEditName()
    {
        // Set before leaving, so that the flag is already up when the name screen opens.
        sEditName = true;
        Go(GameEvents.ChooseName);
    }

    private static void OnClearCache() => PopupYesNo.ShowYesNoPurple(
        LocalizationMgr.GetText("Settings/CLEAR_CACHE"), LocalizationMgr.GetText("Settings/POPUP_CLEAR"), Profile.ClearProfile, null);

    /// <summary>
    /// The popup is wrapped in a lambda, so it opens only if ViewInputAge runs it; the other gated
    /// links work the same way.
    /// </summary>
    private static void OnContact() => ViewInputAge.Ask(() => PopupContact.Show(Links.WriteToSupport, null));

    private static void OnRateApp() => ViewInputAge.Ask(() => PopupRateApp.ShowInSetting(null, null, null, showDontAsk: false));

    private static void OnGoogleServices() => ViewInputAge.Ask(() => Links.Open(Links.Current.ArServices));

    private static void OnGooglePP() => ViewInputAge.Ask(() => Links.Open(Links.Current.ArPrivacy));

    private static void OnParentSection() => ViewInputAge.Ask(() => Go(GameEvents.Email));

    private static void OnCredit() => ViewInputAge.Ask(() => Go(GameEvents.Credit));

    private void StopSoundMusicSlider()
    {
        Profile.MusicVolume = LevelOf(sliderMusic.Value);
        Profile.SaveSetting();
    }

    private void StopSoundGFXSlider()
    {
        Profile.SoundEffects = LevelOf(sliderSound.Value);
        Profile.SaveSetting();
        // Played on release, so the player hears an effect at the volume just chosen.
        SoundManager.Instance.Play(SFX.TAP_BUTTON);
    }

    private void OnHandedness(bool left)
    {
        Profile.HandednessLeft = left;
        Profile.SaveSetting();
        UpdateHandedness();
    }

    private void UpdateHandedness() =>
        (mObjHandednessLeft.Selected, mObjHandednessRight.Selected) = (Profile.HandednessLeft, !Profile.HandednessLeft);

    /// <summary>
    /// A language that GameLanguage does not know leaves the label empty.
    /// </summary>
    private void OnChangeTextLanguage() => mLanguages.Text = GameLanguage.Named(LocalizationMgr.Instance.CurrentLanguage)?.OwnName ?? "";

    private void OnShowProfileButton()
    {
        // Counts before comparing: taps 1 to 6 return here, and the seventh resets the count and
        // opens the popup.
        if (++mTapOnButtonCount < ProfileTaps) return;
        mTapOnButtonCount = 0;
        PopupShowProfile.Show();
    }
}
