/*
 * Tests the wardrobe and the character stage with a returning player who already owns some
 * clothes. The tests press tabs, tiles and buy buttons by name, then compare two things that can
 * differ: the outfit on stage, which also shows items being tried on, and the profile, which holds
 * what is owned and worn. Settle lets the running changes finish before the next press or check.
 * Each test has its own rig, which Dispose ends.
 */
namespace Zor.Game.Tests.Menus;

public sealed class WardrobeTests : IDisposable
{
    private const string Hoodie = ViewCustomize.ID_ITEM_TUTORIAL;
    /// <summary>
    /// Has to equal the game's own price in stars, as the purchase below starts with exactly this
    /// sum and must end at 0.
    /// </summary>
    private const int HoodiePrice = 200;

    private readonly GameRig rig = new();
    private readonly ScriptedPlayer player;

    public WardrobeTests() => player = new ScriptedPlayer(rig.Sim, rig.ReturningPlayer(edit: MenuWalk.Equip));

    private static ProfileMgr Profile => ProfileMgr.Instance;
    /// <summary>
    /// Looked up anew at each use, so it shows the outfit of the world that is current, also after
    /// a relaunch.
    /// </summary>
    private static Outfit OnStage => CharUIManager.Instance!.GetCharUIGeneric()!.Figure.Outfit;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_owned_item_is_worn_at_once_and_one_for_sale_comes_off_on_leaving()
    {
        Press("Customize", "Tab TOP", "Top_Stripes_1", Hoodie);
        // The striped top is owned and goes into the profile; the hoodie pressed after it is only
        // tried on, so stage and profile disagree until the player leaves.
        Assert.Equal((Hoodie, "Top_Stripes_1"), (OnStage.Top, Profile.GetTopId()));
        player.Settle();
        player.Back();
        player.WaitFor<ViewHome>();
        Assert.Equal("Top_Stripes_1", OnStage.Top);
    }

    [Fact]
    public void The_exact_price_buys_an_item_once_and_it_is_still_worn_after_a_restart()
    {
        Profile.Stars = HoodiePrice;
        Press("Customize", "Tab TOP", $"Buy {Hoodie}", "No");
        Assert.Equal(HoodiePrice, Profile.Stars);
        Press($"Buy {Hoodie}", "Yes");
        player.Settle();
        // With the button gone, the item cannot be paid for a second time.
        Assert.False(player.CanPress($"Buy {Hoodie}"));

        rig.WaitForHome(rig.Relaunch(player.World));
        player.Settle();
        Assert.Equal((0, Hoodie), (Profile.Stars, OnStage.Top));
    }

    [Fact]
    public void Too_few_tokens_give_a_passing_hint_and_a_balance_that_shrinks_under_the_dialog_buys_nothing()
    {
        // The item costs 40 tokens: 39 give the hint in place of the dialog, and 40 open it.
        Profile.Tokens = 39;
        Press("Customize", "Tab TOP", "Buy Top_Knight_1");
        Assert.True(player.Sees("more tokens"));
        rig.Sim.Run(2.1f);
        Assert.False(player.Sees("more tokens") || player.CanPress("Yes"));

        Profile.Tokens = 40;
        Press("Buy Top_Knight_1");
        // The balance drops while the dialog is open. Yes must check it again, so the 39 tokens
        // stay and the item remains locked.
        Profile.Tokens = 39;
        Press("Yes");
        Assert.Equal((39, false), (Profile.Tokens, Profile.IsUnlockedCustomItem(CATEGORY.TOP, "Top_Knight_1")));
    }

    [Fact]
    public void A_bought_helmet_becomes_a_mask_and_hides_the_eyes_tab_while_it_is_worn()
    {
        Press("Customize", $"Buy {Define.HEAD_AUSTROAUT}", "Yes");
        player.Settle();
        Assert.True(Profile.ExistArFace(Define.HEAD_AUSTROAUT, Define.ID_GENERIC_FEMALE));
        Assert.DoesNotContain(player.Reachable, control => control.Name is "Tab EYE" or "Tab CAR" or "Tab SEASONAL");
        // Wearing the plain head again brings the eyes tab back; the press on it would fail
        // otherwise.
        Press(Define.HEAD_GENERIC_FEMALE, "Tab EYE", "Tab HAIR");
        Assert.Equal(CUSTOMIZE_TAB.HAIR_GENERIC_FEMALE, player.Showing<ViewCustomize>()!.CurrentTab);
        Assert.Equal(Define.HEAD_GENERIC_FEMALE, Profile.CurrentGenericHead);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_step_ends_at_the_buy_button_or_at_once_if_the_item_is_owned(bool owned)
    {
        if (owned) Profile.SetCustomizeItemEquipped(CATEGORY.TOP, Hoodie);
        Profile.Tutorial = TUTORIAL.CUSTOMIZE;
        Press("Customize");
        player.Settle();
        if (!owned)
        {
            // During this step the back key must not lead out of the wardrobe.
            player.Back();
            // Scrolled out of the window, the one tile that can be pressed would leave no way on.
            player.Drag(Hoodie, new Vector2(-900, 0));
            player.Settle();
            // Only the hoodie's tile and its buy button may be pressed, and both must still be in
            // reach after the drag. The names are sorted, so the order of the controls does not
            // matter.
            Assert.Equal([$"Buy {Hoodie}", Hoodie], player.Reachable.Select(control => control.Name).Order());
            // Even No ends the step: pressing the buy button counts, not the purchase.
            Press($"Buy {Hoodie}", "No");
        }
        Assert.Equal(TUTORIAL.CREATE, Profile.Tutorial);
        Press("Back");
        player.WaitFor<ViewHome>();
    }

    [Fact]
    public void The_stage_shows_one_character_however_quickly_they_are_asked_for_and_a_drag_turns_it()
    {
        var stage = CharUIManager.Instance!;
        player.Settle();
        // All three are asked for with no time between them, so each request overtakes the one
        // before.
        foreach (var id in (string[])["KWY_BAB", "KWY_SUR", "QZ_BOMA"]) stage.SetCharacter(id);
        player.Settle();
        // Hidden looks are counted here too. KWY_SUR, overtaken in the middle, leaves nothing
        // behind, and the next line checks that the last one asked for is the only one visible.
        Assert.Equal(["BOMA", "KWY_BAB"], stage.Set.GetAllInChildren<CharUI>(includeInactive: true).Select(look => look.mId));
        Assert.Equal("BOMA", Assert.Single(stage.Set.GetAllInChildren<CharUI>()).mId);

        player.Drag(player.World.Screen.Size / 2, new Vector2(-200, 0));
        Assert.InRange(stage.GetMainRig()!.Transform.LocalEuler.Y, 30, 120);
    }

    [Fact]
    public void Once_the_season_of_cars_begins_the_avatar_drives_except_on_the_tab_of_trousers()
    {
        player.Settle();
        Profile.Season = (int)SEASON.VORT_DASH;
        Press("Customize", "Tab CAR");
        Assert.NotNull(OnStage.Car);
        Press("Tab BOTTOM");
        // The car goes only while this tab is open; back at home the avatar has it again.
        Assert.Null(OnStage.Car);
        Press("Back");
        player.WaitFor<ViewHome>();
        Assert.NotNull(OnStage.Car);
    }

    [Fact]
    public void Every_head_tile_shows_a_sign_of_a_head_from_the_first_frame_while_its_picture_is_still_to_be_rendered()
    {
        Press("Customize");
        var wardrobe = player.Showing<ViewCustomize>()!;
        // Heads without a tile give null, which OfType drops. There is no Settle before this, as
        // the tiles must have their signs right away.
        var heads = Define.LIST_HEAD_GENERIC.Select(wardrobe.GetItemUI).OfType<ItemUI>().ToList();
        // Makes sure that the check below also covers heads that are still for sale.
        Assert.Contains(heads, tile => !tile.IsOwned);
        // Nothing draws these worlds, so no model's picture is ever taken.
        Assert.All(heads, tile => Assert.False(tile.IsBlank, tile.ID));
    }

    private void Press(params string[] names)
    {
        foreach (var name in names) player.Press(name);
    }
}
