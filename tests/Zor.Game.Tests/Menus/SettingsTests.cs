/*
 * Drives the settings screens and the dialogs through a scripted player who presses controls by
 * name. Each test begins at home, acts, and then reads what the game did from the profile, the
 * current node, the open dialogs or the addresses that were opened. What should outlast a session
 * is checked after a relaunch, which gives a new player for the same device state.
 */
using System.Text.Json.Nodes;

namespace Zor.Game.Tests.Menus;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void Volume_hand_and_language_apply_at_once_and_are_kept()
    {
        var player = AtHome();
        player.Press("Settings");

        // The drag is held, so the profile still reads 0 here. The -80 expected at the end is
        // stored only once the player lets go.
        player.Drag("Music", new Vector2(-900, 0), release: false);
        Assert.Equal(0, Profile.MusicVolume);
        player.Release();
        player.Press("RightHand");
        player.Press("Language");
        Assert.False(player.CanPress(LANGUAGE.ENGLISH));
        player.Press(LANGUAGE.GERMAN);
        Assert.True(player.Sees("Einstellungen"));
        player = Relaunch(player);

        Assert.Equal((-80, false), (Profile.MusicVolume, Profile.HandednessLeft));
        Assert.True(player.Sees("Spielen"));
    }

    [Fact]
    public void The_age_gate_opens_only_for_the_birth_year_of_an_adult()
    {
        var player = AtHome();
        // Counted from the simulation's clock, so the limit moves with it: in 2030, a birth year
        // of 2012 passes and 2013 does not.
        var youngest = Sim.Clock.GetLocalNow().Year - 18;
        player.Press("Settings");

        (int, bool)[] years = [(1899, false), (youngest + 1, false), (9999, false), (1900, true), (youngest, true)];
        // Both edges are tried from either side: 1900 is the earliest year to pass and 1899 is
        // not, while 9999 stands for years far ahead.
        foreach (var (year, passes) in years)
        {
            player.Press("Credits");
            player.Type($"{year}");
            // No button confirms the year. The gate judges it as typed, and one step is enough for
            // the node to change.
            Sim.Step();
            Assert.Equal(passes ? "Credit" : "ViewInputAge", Node);
            // Back leads to the settings from the credits and from the gate alike, so every year
            // starts on the same screen.
            player.Press("Back");
            Assert.Equal("Setting", Node);
        }
    }

    [Fact]
    public void Starting_over_asks_first_then_erases_the_profile_and_the_next_launch_begins_anew()
    {
        var player = AtHome();
        player.Press("Settings");
        player.Press("Clear");
        player.Press("No");
        Assert.False(player.World.IsQuitting);

        player.Press("Clear");
        player.Press("Yes");
        // Yes erases the profile before the world has closed; the relaunch below then has to find
        // nothing of it.
        Assert.True(player.World.IsQuitting && !Profile.HasProfile());

        new ScriptedPlayer(Sim, Rig.Relaunch(player.World)).WaitFor<ViewAgreement>();
        Assert.Equal((0, TUTORIAL.PLAY), (Profile.Stars, Profile.Tutorial));
    }

    [Fact]
    public void Hidden_taps_show_the_players_ids_and_the_diagnostics_which_are_gone_on_the_next_visit()
    {
        var player = AtHome();
        player.Press("Settings");
        // Six taps, 1 to 6, must do nothing; the seventh opens the dialog. The Debug taps below
        // follow the same count.
        for (var tap = 1; tap < 7; tap++) player.Press("Version");
        Assert.Empty(Dialogs);
        player.Press("Version");
        Assert.Equal(["ShowProfiles"], Dialogs);
        player.Back();

        Credits();
        for (var tap = 1; tap < 7; tap++) player.Press("Debug");
        Assert.False(player.Sees("Country_code"));
        player.Press("Debug");
        Assert.True(player.Sees("Country_code"));
        player.Press("Back");
        // Leaving the credits drops the diagnostics, so a new visit needs seven taps again, and
        // the age gate is asked again too.
        Credits();
        Assert.False(player.Sees("Country_code"));

        void Credits()
        {
            player.Press("Credits");
            player.PassAgeGate();
        }
    }

    [Fact]
    public void A_link_that_is_not_configured_shows_a_notice_and_one_that_is_opens()
    {
        var player = AtHome();
        player.Press("Settings");

        Contact();
        Assert.True(player.Sees(LocalizationMgr.GetText("Settings/LINK_MISSING")));
        player.Press("OK");
        // The links are replaced in the running world, and the next press uses them without a
        // relaunch.
        player.World.Provide(Links.Current with { SupportMail = "help@zor.test" });
        Contact();

        // One entry only, so the first try, without an address, opened nothing.
        Assert.Equal(["mailto:help@zor.test"], Opened);

        void Contact()
        {
            player.Press("Contact");
            player.PassAgeGate();
            player.Press("Yes");
        }
    }

    [Fact]
    public void A_published_legal_page_is_the_last_in_the_language_or_else_the_first()
    {
        // The number in each address tells which page was picked. English has 2 and 3, and the
        // later one wins; Italian has none, so the first of the list, 1, is taken whatever its
        // language.
        Rig.ChangeSettings(settings => settings with { country_code = "DE", legal_links = [Page("fr", 1), Page("en", 2), Page("en", 3)] });
        AtHome();

        Assert.Equal("https://docs.test/3", LegalInGameBrowser.Instance.GetLegalLink(LegalPage.PRIVACY_POLICY));
        // The pages carry an address for the privacy policy alone, and a missing kind of page
        // gives an empty string.
        Assert.Equal("", LegalInGameBrowser.Instance.GetLegalLink(LegalPage.EULA));
        LocalizationMgr.Instance.SetLanguage(LANGUAGE.ITALIAN);
        Assert.Equal("https://docs.test/1", LegalInGameBrowser.Instance.GetLegalLink(LegalPage.PRIVACY_POLICY));

        static JsonObject Page(string language, int number) => WireJson.Read<JsonObject>(
            WireJson.Write(new { language, android = new { pp = new { url = $"https://docs.test/{number}" } } }))!;
    }

    [Fact]
    public void A_permission_waits_for_a_slow_answer_and_a_refusal_stands_until_it_is_changed_in_the_settings()
    {
        var player = AtHome();
        var answers = new List<string>();

        Request();
        Sim.Run(10);
        Assert.Equal(PERMISSION.NONE, Profile.PermissionMic);
        player.Press("Deny");
        Sim.Step();
        // Nobody presses anything this time: the refusal on record answers the request by itself.
        Request();
        Assert.Equal(PERMISSION.DENY, Profile.PermissionMic);

        GameUtils.Instance.OnSetting();
        player.Press(Permission.Microphone.Id);
        // The change in the device settings reaches the profile only through a new request, which
        // is why the third answer still reads DENY.
        Request();

        // Each answer is acted on before it is put on record.
        Assert.Equal(["denied NONE", "denied DENY", "granted DENY"], answers);
        Assert.Equal(PERMISSION.GRANTED, Profile.PermissionMic);

        void Request()
        {
            PermissionMgr.Instance.RequestMic(
                () => answers.Add($"granted {Profile.PermissionMic}"), () => answers.Add($"denied {Profile.PermissionMic}"));
            Sim.Step(2);
        }
    }

    [Fact]
    public void The_back_key_answers_each_kind_of_dialog_in_its_own_way()
    {
        var player = AtHome();
        var heard = new List<string>();
        PopupOkay.Show("", "", () => heard.Add("okay"));
        PopupReward.Show(() => heard.Add("reward"), "", "", 1);
        PopupOK.Show("", "", () => heard.Add("ok"));
        PopupYesNo.Show("", "", () => heard.Add("yes"), () => heard.Add("no"));
        PopupPermissionStorage.Show(null, () => heard.Add("replaced"));
        PopupPermissionStorage.Show(null, () => heard.Add("deny"));
        PopupDeviceSetting.ShowDeviceSettingOk("", () => heard.Add("first"));
        PopupDeviceSetting.ShowDeviceSettingOk("", () => heard.Add("held back"));

        // Back closes from the top down, the reverse of the order above. The second device dialog
        // is never shown, the second storage dialog takes the place of the first without a call,
        // and the reward closes without its callback. The bottom one, Okay, ignores the key and
        // stays, so the presses left over change nothing.
        for (var i = 0; i < 8; i++) player.Back();

        Assert.Equal(["first", "deny", "no", "ok"], heard);
        Assert.Equal(["Okay"], Dialogs);
        Assert.False(GameManager.Instance.mIsPopupShowing);
    }
}
