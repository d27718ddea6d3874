/*
 * Plays the home screen and the views around it through names of controls, the back key, taps and
 * drags. A test usually edits a returning player's profile or the backend settings, reaches home,
 * acts, and then reads the profile, the open dialogs or the active node. Relaunch shows what was
 * saved, and LookAway makes the arrival checks run again. The later tests walk through the menus
 * to check mirroring for right-to-left reading and the fit of texts, gathering faults in a list so
 * that one failure reports them together.
 */
using Zor.LocalBackend.Storage;

namespace Zor.Game.Tests.Menus;

public sealed class HomeTests : MenuTest
{
    /// <summary>
    /// Names of the arrow buttons that belong together, read by WronglyTurned.
    /// </summary>
    private static readonly (string Back, string On)[] ArrowPairs = [("PreviousMap", "NextMap"), ("PreviousCharacter", "NextCharacter")];

    [Fact]
    public void The_play_step_survives_a_way_back_refuses_the_back_key_and_can_be_skipped()
    {
        var player = AtHome(profile => (profile.Tutorial, profile.Stars, profile.Tokens) = (TUTORIAL.PLAY, 0, 0));
        player.Press("Play");
        // Leaves the mode chooser by event instead of by key; the tutorial step must still offer
        // Play and Skip afterwards.
        GameEventMgr.Instance.SendEvent(GameEvents.Home);
        player.Settle();
        player.Back();
        Assert.Equal("You can not back at this stage", player.World.UI.LastToast);
        Assert.Equal(["Play", "Skip"], player.Reachable.Select(control => control.Name).Order());

        player.Press("Skip");
        player.Settle();
        // The position is taken once, because the button may be gone by the second tap. Two taps
        // at that point must pay a single prize of 1500 stars and 100 tokens.
        var claim = player.Reachable.Single().ScreenRect.Center;
        player.Tap(claim);
        player.Tap(claim);

        Assert.Equal((1500, 100, TUTORIAL.CUSTOMIZE), (Profile.Stars, Profile.Tokens, Profile.Tutorial));
    }

    [Fact]
    public void The_back_keys_toast_hides_no_bubble_and_no_button_on_the_hub_the_mode_chooser_or_a_dialog()
    {
        var player = AtHome(profile => (profile.Tutorial, profile.Stars) = (TUTORIAL.PLAY, 0));
        // Collects what the toast covers at all three places before anything is asserted, each
        // entry marked with its place.
        var hidden = new List<string>();

        Refuse("hub");
        player.Press("Play");
        player.WaitFor<ViewChooseMode>();
        Refuse("modes");
        GameEventMgr.Instance.SendEvent(GameEvents.Home);
        player.Press("Skip");
        player.WaitFor<PopupCongratulations>();
        Refuse("prize");

        Assert.Empty(hidden);

        void Refuse(string where)
        {
            player.Settle();
            // Lets an earlier toast run its full time, so that what is measured belongs to the
            // toast raised by this key press.
            Sim.Run(AndroidToast.TIME_SHOW_POPUP);
            player.Back();
            Assert.Equal("You can not back at this stage", player.World.UI.LastToast);
            hidden.AddRange(player.UnderToast.Select(what => $"{where}: {what}"));
        }
    }

    [Fact]
    public void With_the_camera_refused_the_studio_and_scan_steps_move_on_and_the_debug_panel_leaves_no_stale_step()
    {
        // With the camera denied, pressing the button is enough to move the tutorial on: CREATE to
        // SCAN, then SCAN to AVATAR.
        var player = AtHome(profile => (profile.Tutorial, profile.PermissionCamera) = (TUTORIAL.CREATE, PERMISSION.DENY));
        player.Press("Studio");
        Assert.Equal(TUTORIAL.SCAN, Profile.Tutorial);
        player.Press("Scan");
        Assert.Equal(TUTORIAL.AVATAR, Profile.Tutorial);

        // Puts the step back and saves it, so that the relaunched game starts at CREATE.
        Profile.Tutorial = TUTORIAL.CREATE;
        Profile.Save();
        player = Relaunch(player);
        // Launch options belong to a world, so the relaunched one needs its own before the tools
        // are installed.
        player.World.Provide(new LaunchOptions { Debug = true });
        DebugTools.Install(player.World);
        player.Press("Debug");
        player.Press("Skip tutorials");
        player.Press("Close");
        player.Settle();
        while (World.Current.UI.Dialogs.Top is not null) player.Back();
        Assert.False(player.Sees(LocalizationMgr.GetText("FTUE/HOME_CREATE")));
        // Goes into the studio and out again, since returning home is where a stale tutorial hint
        // could reappear.
        player.Press("Studio");
        player.Press("Deny");
        player.Press("Skip");
        player.Settle();
        Assert.False(player.Sees(LocalizationMgr.GetText("FTUE/HOME_CREATE")));
        Assert.Equal(TUTORIAL.DONE, Profile.Tutorial);
    }

    [Fact]
    public void Arrival_dialogs_open_once_however_often_the_checks_run_and_pay_once()
    {
        // The gift is set up before the player arrives, so the checks on arrival find it.
        Rig.ChangeSettings(settings => settings with { gifts = [new GiftSetting("1", "star_coin", 25)] });
        var player = AtHome(profile => (profile.AddTokenInit, profile.Tokens, profile.Stars) = (true, 0, 0));
        player.WaitFor<PopupShowGift>();
        // Runs the arrival checks again while both dialogs are open; the exact list proves that
        // neither opens twice.
        LookAway();
        Assert.Equal(["Reward", "ShowGift"], Dialogs);

        player.Press("Claim");
        player.Press("OK");
        Rig.Settle();
        // A relaunch would pay again if the claim had not been recorded; the totals must stay at
        // the gift's 25 stars and 100 tokens.
        Relaunch(player);
        Sim.Run(2);

        Assert.Equal((25, 100), (Profile.Stars, Profile.Tokens));
        Assert.Empty(Dialogs);
    }

    [Fact]
    public void A_campaign_that_has_ended_pays_its_rank_once_also_within_the_same_season()
    {
        var player = AtHome();
        (Profile.UserPoint, Profile.UserRank, Profile.ArrCheckEndSeason[Profile.Season]) = (50, 1, true);
        Profile.Save();
        // A leaderboard joined earlier, with an end date long past. The season itself is already
        // marked as told, so the ended campaign alone has to bring up the rank dialog.
        player.World.Preferences.SetString(OnlineManager.LAST_JOIN_LEADERBOARD_KEY, """{"id":"earlier","start_date":1,"end_date":2}""");
        player = Relaunch(player);
        LookAway();
        Assert.Equal(["SeasonRank"], Dialogs);

        player.Back();
        // Noted after the dialog closes; the next round of checks must open nothing more.
        var paid = Profile.Tokens;
        LookAway();

        Assert.Empty(Dialogs);
        Assert.True(paid > 80);
        Assert.False(OnlineManager.Instance.IsSeasonEnded());
    }

    /// <summary>
    /// The rows show the order of precedence. Three scans win over six games; with two scans the
    /// six games decide; in the last row, place 0 earns the champion's praise.
    /// </summary>
    [Theory]
    [InlineData(3, 6, -1, "Congratulations!")]
    [InlineData(2, 6, -1, "Amazing!")]
    [InlineData(0, 5, 0, "Champion!")]
    public void The_rate_prompt_praises_the_first_thing_earned_and_later_means_not_now(int scans, int games, int place, string praise)
    {
        var player = AtHome(profile => (profile.CounterScanCard, profile.CounterPlayGame, profile.GamePosision) = (scans, games, place));
        Assert.True(player.Sees(praise));

        // Closing by the back key counts as "later" and sets both counters to zero, so the next
        // checks do not ask again.
        player.Back();
        LookAway();

        Assert.Empty(Dialogs);
        Assert.Equal((RATE_GAME_STATUS.LATER, 0, 0), (Profile.RateGameStatus, Profile.CounterScanCard, Profile.CounterPlayGame));
    }

    [Fact]
    public void A_friend_link_keeps_its_digits_and_is_offered_once()
    {
        var player = AtHome();
        // The name is percent-encoded, and "%202020" is a space followed by 2020. Decoding must
        // stop after the two hex digits, giving "Brave Fox 2020".
        DeeplinkHandle.Instance.AddFriendName = "Brave%20Fox%202020";

        // Two rounds of checks over the same link must leave one question open, not two.
        LookAway();
        LookAway();
        player.WaitForText("Brave Fox 2020");
        Rig.Settle();
        Assert.Equal(["YesNo"], Dialogs);
        player.Press("Yes");

        player.WaitForText(LocalizationMgr.GetText("Backend/REQUEST_ERROR"));
    }

    [Fact]
    public void A_friend_link_opened_offline_waits_for_the_backend()
    {
        var player = AtHome();
        Rig.StopBackend();
        DeeplinkHandle.Instance.AddFriendName = "Brave%20Fox%202020";
        // The check fails without a backend and must not use up the link; once the backend is
        // back, the next check offers it and empties the name.
        LookAway();
        player.WaitFor<PopupDisconnect>();
        while (World.Current.UI.Dialogs.Top is not null) player.Back();

        Rig.StartBackend();
        LookAway();
        player.WaitForText("Brave Fox 2020");
        Assert.Equal("", DeeplinkHandle.Instance.AddFriendName);
    }

    [Fact]
    public void The_arrows_go_round_the_characters_and_a_toys_colour_is_kept()
    {
        var player = AtHome(MenuWalk.EquipWithToy);
        // The player starts on the own character, which has no colour button; one step back
        // reaches the toy, which has colours but cannot be customised.
        Assert.False(player.CanPress("Color"));

        player.Press("PreviousCharacter");
        Assert.False(player.CanPress("Customize"));
        // Picks a colour other than the present one, so that the check after the relaunch cannot
        // pass by chance.
        var other = Profile.GetListColor().First(color => color != Profile.GetColor());
        player.Press("Color");
        player.Press($"{other}");
        player = Relaunch(player);
        Assert.Equal((MenuWalk.Toy, other), (Profile.GetCharID(), Profile.GetColor()));

        player.Press("NextCharacter");
        Assert.Equal(Define.ID_GENERIC_FEMALE, Profile.GetCharID());
    }

    [Fact]
    public void A_new_season_is_announced_with_its_gift_once()
    {
        var player = AtHome();
        // Makes the last joined leaderboard an ended one, so the next launch sees that a new one
        // has begun.
        player.World.Preferences.SetString(OnlineManager.LAST_JOIN_LEADERBOARD_KEY, """{"id":"earlier","start_date":1,"end_date":2}""");
        player = Relaunch(player);
        LookAway();
        Assert.Equal(["SeasonEnd"], Dialogs);
        // A bracket or a double space in the text would suggest a placeholder left in place or
        // filled with nothing.
        Assert.DoesNotContain(player.Texts, text => text.Contains('[') || text.Contains("  "));

        player.Settle();
        player.Press(player.Reachable.Single());
        Relaunch(player);

        // The exact sum shows one gift of 300; a second payment after the relaunch would exceed
        // it.
        Assert.Equal(80 + 300, Profile.Tokens);
        Assert.Empty(Dialogs);
    }

    [Fact]
    public void The_end_of_a_season_names_the_season_that_ended_and_is_noted_as_it_shows()
    {
        var player = AtHome(profile => (profile.UserPoint, profile.UserRank) = (50, 2));
        // Changing the season at the backend and relaunching ends KWY, the season the profile was
        // in.
        Rig.ChangeSettings(settings => settings with { season = "vort_dash" });
        player = Relaunch(player);
        player.Back();
        LookAway();

        Assert.Equal(["SeasonEnd"], Dialogs);
        Assert.Contains("Season 3, Street Party, is over. Here is a gift for you!", player.Texts);
        // Read from the stored preferences while the dialog is still open, so the note must be
        // written on showing and not on closing.
        var saved = Profiles.FromJson(player.World.Preferences.GetString("profiles"))!;
        Assert.Equal($"{(int)SEASON.VORT_DASH}", saved.mSeason);
        // Index pairs each flag with its position, so this lists the seasons already told: the
        // ended one and no other.
        Assert.Equal([(int)SEASON.KWY], saved.mArrCheckEndSeason.Index().Where(told => told.Item).Select(told => told.Index));
    }

    [Fact]
    public void The_holiday_brings_its_music_and_hats_and_takes_them_away_when_the_backend_ends_it()
    {
        Rig.ChangeSettings(settings => settings with { seasonal_event = "christmas" });
        var player = AtHome();
        // The clip is compared with the library's entry for the key, which proves which music is
        // loaded.
        Assert.Equal(Music(SFX.MUSIC_SEASONAL_CHRISTMAS), SoundManager.Instance.SFXBackground.Clip);
        player.Press("Customize");
        player.Press($"Tab {CATEGORY.SEASONAL}");
        player.Press("Buy Seasonal_Antlers");
        player.Press("Yes");
        player.Settle();
        Assert.Equal("Seasonal_Antlers", Accessory());

        // The bought antlers are not returned; with the event over they simply drop out of the
        // look, and their tab goes too.
        Rig.ChangeSettings(settings => settings with { seasonal_event = "none" });
        player = Relaunch(player);
        Assert.Equal((Music(SFX.MUSIC_MAIN_MENU), ""), (SoundManager.Instance.SFXBackground.Clip, Accessory()));
        player.Press("Customize");
        Assert.False(player.CanPress($"Tab {CATEGORY.SEASONAL}"));

        static AudioClip? Music(SFX key) => World.Current.Audio.Library.Find(Define.GetStringValue(key)!);
        // Seven ids come before the accessory, each closed by a bar, so index 7 exists even when
        // no accessory is named, and is then empty.
        static string Accessory() => CharUI.GetCharCustomizeStr().Split('|')[7];
    }

    [Fact]
    public void The_back_key_asks_before_quitting_and_a_second_one_says_no()
    {
        var player = AtHome();
        player.Settle();
        // The first key press opens the question and the second answers it with no, which leaves
        // no dialog open.
        player.Back();
        player.Back();
        Assert.Empty(Dialogs);

        player.Settle();
        player.Back();
        player.Press("Yes");

        Assert.True(player.World.IsQuitting);
    }

    [Fact]
    public void A_tap_that_finds_the_touch_guard_down_only_raises_it_again()
    {
        var player = AtHome();
        player.Settle();
        // With the guard down, the first press is spent on raising it and the view stays; the same
        // press then works.
        GameEventMgr.Instance.mCanTouch = false;

        player.Press("Settings");
        Assert.Equal("ViewHome", Node);
        player.Press("Settings");
        Assert.Equal("Setting", Node);
    }

    [Fact]
    public void Without_online_features_play_leads_straight_to_the_maps_and_back()
    {
        // With this country code Play skips the mode chooser, so Back from the maps must lead home
        // and not to a chooser that was never shown.
        Rig.ChangeSettings(settings => settings with { country_code = "RU" });
        var player = AtHome();

        player.Press("Play");
        Assert.Equal("ChooseMap", Node);
        player.Press("Back");
        Assert.Equal("ViewHome", Node);
    }

    [Fact]
    public void The_map_chooser_wraps_steps_once_to_a_swipe_and_keeps_locked_maps_shut()
    {
        var player = AtHome();
        player.Press("Play");
        player.Press("Solo");
        var chooser = player.WaitFor<ViewChooseMapPrivate>();

        // A drag of 48 is too short to count, while the 52 further down is enough for a step.
        player.Drag("Map", new Vector2(-48, 0));
        Assert.Equal(0, chooser.curMapIndex);
        // A long drag still moves one step, from map 0 round to map 5, which is locked. NextMap
        // then wraps to 0, and the drag to the right reaches 1.
        player.Drag("Map", new Vector2(-300, 0));
        Assert.Equal(5, chooser.curMapIndex);
        Assert.False(player.CanPress("Start"));
        player.Press("NextMap");
        player.Drag("Map", new Vector2(52, 0));

        Assert.Equal(LoadingManager.Instance.GetMapID(1), GameManager.Instance.m_CurrentMap);
        Assert.True(player.CanPress("Start"));
    }

    [Fact]
    public void In_hebrew_every_way_back_and_every_pair_of_arrows_stands_and_points_the_other_way_and_steps_as_it_points()
    {
        var player = AtHome(MenuWalk.EquipWithToy);
        var wrong = new List<string>();

        MenuWalk.Run(player, stop =>
        {
            // English serves as the control: the same checks must find nothing mirrored there.
            // Hebrew comes last, so the steps after the walk run in it.
            foreach (var (language, mirrored) in (ReadOnlySpan<(string, bool)>)[(LANGUAGE.ENGLISH, false), (LANGUAGE.HEBREW, true)])
            {
                LocalizationMgr.Instance.SetLanguage(language);
                Sim.Step();
                // AddRange runs the lazy search at once, before the loop changes the language
                // again.
                wrong.AddRange(WronglyTurned(player, mirrored).Select(what => $"{stop} in {language}: {what}"));
            }
        });
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));

        player.Press("Play");
        player.Press("Solo");
        var chooser = player.WaitFor<ViewChooseMapPrivate>();
        // In Hebrew the arrow on the left is the one that goes on, so pressing it moves from map 0
        // to 1. Drags turn round as well: leftwards now advances, whereas in English it goes back.
        player.Press(Arrows(player, "PreviousMap", "NextMap").Left);
        Assert.Equal(1, chooser.curMapIndex);
        player.Drag("Map", new Vector2(-300, 0));
        Assert.Equal(2, chooser.curMapIndex);
        player.Drag("Map", new Vector2(300, 0));
        Assert.Equal(1, chooser.curMapIndex);
    }

    /// <summary>The ways back and arrows in sight that stand on the wrong side, or point the wrong way, for the reading.</summary>
    private static IEnumerable<string> WronglyTurned(ScriptedPlayer player, bool rightToLeft)
    {
        // In the tests below, the comparison binds tighter than "!=", so each asks whether the
        // side or direction found disagrees with the one wanted.
        var middle = player.World.Screen.Size.X / 2;
        foreach (var back in player.Reachable.Where(control => control.Name == "Back" && control is RoundButton))
        {
            if (back.ScreenRect.Center.X > middle != rightToLeft) yield return "the way back is on the wrong side";
            if (IsMirrored(player, back) != rightToLeft) yield return "the way back points the wrong way";
        }
        foreach (var (back, on) in ArrowPairs)
        {
            if (player.Reachable.FirstOrDefault(control => control.Name == back) is not { } previous) continue;
            // Once one arrow is in sight its partner must be too; First throws if it is missing.
            var next = player.Reachable.First(control => control.Name == on);
            if (previous.ScreenRect.X > next.ScreenRect.X != rightToLeft) yield return $"{back} and {on} are on the wrong sides";
            if (IsMirrored(player, previous) != rightToLeft || IsMirrored(player, next) != rightToLeft) yield return $"{back} points the wrong way";
        }
    }

    private static (Control Left, Control Right) Arrows(ScriptedPlayer player, string back, string on)
    {
        // Sorted by position on screen, so the result says where the arrows stand, whatever they
        // are called. Both must be reachable.
        var pair = player.Reachable.Where(control => control.Name == back || control.Name == on).OrderBy(control => control.ScreenRect.X).ToList();
        return (pair[0], pair[1]);
    }

    /// <summary>Whether something inside a control, its icon, is drawn as in a mirror.</summary>
    private static bool IsMirrored(ScriptedPlayer player, Control control)
    {
        // A and D are opposite corners of a quad, and their midpoint tells whether it lies inside
        // the control. An A to the right of D, say at 30 against 10, means it is drawn flipped.
        var rect = control.ScreenRect;
        foreach (var quad in player.World.UI.Draw().Quads)
            if (rect.Contains((quad.A.Position + quad.D.Position) / 2) && quad.A.Position.X > quad.D.Position.X) return true;
        return false;
    }

    [Fact]
    public void Choosing_between_a_toy_and_the_own_character_calls_each_by_its_own_name()
    {
        var player = AtHome(MenuWalk.EquipWithToy);
        // The toy's place in the list decides which side leads to it, so the presses below depend
        // on it.
        var toy = Profile.ListCharInfo.FindIndex(character => character.mType == CHAR_TYPE.SCAN);
        // A language other than English makes the toy's name come through its translation, while
        // the own character keeps the user name.
        LocalizationMgr.Instance.SetLanguage(LANGUAGE.GERMAN);
        MenuMgr.Instance!.MainGraph!.Show("ViewChooseChar");

        player.Press(toy == 0 ? "Right" : "Left");
        Assert.True(player.Sees(LocalizationMgr.GetText($"Main/{Profile.ListCharInfo[toy].mSurpriseName}")));
        Assert.Equal(MenuWalk.Toy, Profile.GetCharID());
        player.Press(toy == 0 ? "Left" : "Right");
        Assert.True(player.Sees(Profile.UserName));
        Assert.Equal(Define.ID_GENERIC_FEMALE, Profile.GetCharID());
    }

    [Fact]
    public void Every_screen_and_dialog_fits_its_texts_in_every_language()
    {
        var player = AtHome(MenuWalk.EquipWithToy);
        var bad = new List<string>();

        MenuWalk.Run(player, _ =>
        {
            Sim.Step();
            // Running backwards ends on the first language listed, and the walk continues in that
            // one.
            foreach (var language in GameLanguage.All.Reverse())
            {
                LocalizationMgr.Instance.SetLanguage(language.Name);
                bad.AddRange(player.BadLabels);
            }
        });

        // The same label can fail at several stops, so repeats are dropped from the report.
        Assert.True(bad.Count == 0, string.Join('\n', bad.Distinct()));
    }
}
