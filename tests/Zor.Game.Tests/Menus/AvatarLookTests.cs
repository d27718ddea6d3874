/*
 * Checks how a character's look is written as text, read back onto a model, and joined by the
 * seasonal accessory. A look is a row of ids, each closed by a bar: head, top, bottom, eye, hair,
 * skin, car, then an optional accessory. The tests build menu figures from templates and compare
 * their outfits, child objects and meshes. Profile and event state belong to the simulated world
 * that the constructor prepares.
 */
namespace Zor.Game.Tests.Menus;

public sealed class AvatarLookTests : IDisposable
{
    /// <summary>
    /// Ends in a bar, so an accessory id can be appended directly as the eighth piece.
    /// </summary>
    private const string Punk = "Head_RadPunk_1|Top_Bee_1|Bottom_Fox_1|Eye_Blue|Hair_Pink|Skin_Tan|Car_Mint|";

    private readonly Simulation sim = new();

    public AvatarLookTests()
    {
        // The game is installed first, then the item data and the profile are loaded, before a
        // test touches either.
        GameApp.Install(sim.World);
        Database.LoadData();
        Profile.Load();
    }

    private static ProfileMgr Profile => ProfileMgr.Instance;
    private static SeasonalEventManager Event => SeasonalEventManager.Instance;

    public void Dispose() => sim.Dispose();

    [Fact]
    public void The_own_look_names_what_is_equipped_and_the_accessory_only_during_the_event()
    {
        const string Everyday = "Head_Generic_Male|Top_Tee_1|Bottom_Shorts_1|Eye_Brown|Hair_Brown|Skin_Peach|Car_Red|";
        // Equipped before the event is on: the choice stays in the profile, and the event decides
        // whether the look names it.
        Profile.SetCustomizeItemEquipped(CATEGORY.SEASONAL, "Seasonal_Antlers");
        Event.SetEnableChristmas();
        Assert.Equal(Everyday + "Seasonal_Antlers", CharUI.GetCharCustomizeStr());
        Event.SetDisableChristmas();
        Assert.Equal(Everyday, CharUI.GetCharCustomizeStr());
    }

    [Theory]
    [InlineData(SEASON.KWY, false)]
    [InlineData(SEASON.VORT_DASH, true)]
    public void Another_racers_look_dresses_the_model_and_leaves_the_profile_alone(SEASON season, bool paintsCar)
    {
        // The player's own head is noted first, to prove that dressing a figure as someone else
        // does not write to the profile.
        var (look, ownHead) = (Make("QZ_BOMA"), Profile.CurrentGenericHead);
        GameManager.Instance.season = season;
        look.SetCustomization(Punk);
        var outfit = look.Figure.Outfit;
        Assert.Equal(("Head_RadPunk_1", "Top_Bee_1", "Bottom_Fox_1"), (outfit.Head, outfit.Top, outfit.Bottom));
        Assert.Equal("#2F9BFF #FF86C0 #DB9A66", $"{outfit.Dyes.Eye} {outfit.Dyes.Hair} {outfit.Dyes.Skin}");
        // A car colour that differs from the default dyes shows that the look's car part was
        // applied, which here depends on the season.
        Assert.Equal(paintsCar, outfit.Dyes.Car != new Dyes().Car);
        Assert.Equal(ownHead, Profile.CurrentGenericHead);
    }

    [Fact]
    public void Ids_that_are_no_items_take_the_part_off_and_a_short_look_leaves_the_rest()
    {
        var look = Make("BOMA");
        look.SetCustomization(Punk);
        var dressed = look.Figure.Outfit;
        // One piece without a bar: it is no head, so the head goes bare, while the parts the text
        // does not reach stay as they were.
        look.SetCustomization("Kart");
        Assert.Equal(dressed with { Head = "BareHead" }, look.Figure.Outfit);
        // Ten pieces. The empty first bares the head, a head id in the top's place bares the top,
        // and "../x" bares the bottom. The unknown colours a to d leave the dyes alone, and the
        // surplus pieces do no harm.
        look.SetCustomization("|Head_RadPunk_1|../x|a|b|c|d|e|f|g");
        Assert.Equal(dressed with { Head = "BareHead", Top = "BareTop", Bottom = "BareBottom" }, look.Figure.Outfit);
        Assert.NotEmpty(look.Figure.Renderer.Mesh!.Level(2).Vertices);
    }

    [Fact]
    public void A_toy_keeps_its_parts_and_takes_only_colours_that_it_has()
    {
        // Neither the avatar look nor black may change this figure, so one comparison after both
        // calls covers them; purple is a colour it does take.
        var look = Make("QZ_Finn");
        var made = look.Figure.Outfit;
        look.SetCustomization(Punk);
        look.SetColor(COLOR.BLACK);
        Assert.Equal(made, look.Figure.Outfit);
        look.SetColor(COLOR.PURPLE);
        Assert.NotEqual(made.Dyes.Main, look.Figure.Outfit.Dyes.Main);
    }

    [Fact]
    public void Accessories_are_made_once_shown_one_at_a_time_and_never_equipped_on_a_driver()
    {
        Event.SetEnableChristmas();
        var (walker, driver) = (Make("BOMA"), Make("QZ_BOMA"));
        // Three looks but two different accessories: the second request for the antlers must show
        // the existing object again, which gives two children with one active.
        foreach (var id in (string[])["Seasonal_Antlers", "Seasonal_Wreath", "Seasonal_Antlers"]) walker.SetCustomization(Punk + id);
        Assert.Equal(2, walker.Object.GetAllInChildren<SeasonalItem>(includeInactive: true).Count);
        Assert.Equal("Seasonal_Antlers", Assert.Single(walker.Object.GetAllInChildren<SeasonalItem>()).id);
        // Triangle count with the antlers on; the wreath leaves the head free, so the count must
        // then rise.
        var tucked = walker.Figure.Renderer.Mesh!.Level(0).TriangleCount;
        walker.SetCustomization(Punk + "Seasonal_Wreath");
        Assert.True(walker.Figure.Renderer.Mesh!.Level(0).TriangleCount > tucked, "The spikes come back once the head is bare.");

        // Even with the event on and a wreath equipped in the profile, the driver's figure gets no
        // accessory object.
        Profile.SetCustomizeItemEquipped(CATEGORY.SEASONAL, "Seasonal_Wreath");
        driver.UpdateEquipSeasonalAccessories(driver.mId);
        Assert.Empty(driver.Object.GetAllInChildren<SeasonalItem>());
    }

    [Fact]
    public void The_event_is_remembered_and_a_scan_gives_only_the_accessory_with_its_key()
    {
        // Before this test stores the preference, the event loads as enabled but offers no
        // accessories.
        Event.LoadEventOffline();
        Assert.True(Event.IsEnable());
        Assert.Empty(Event.GetSeasonalAccessories());

        sim.World.Preferences.SetInt(SeasonalEventManager.KEY_SEASONAL, 1);
        Event.LoadEventOffline();
        // An empty key unlocks nothing, whereas "Xmas_Tree" equips the tree hat.
        Event.CheckUnlockSeasonalAccessories("");
        Assert.Null(Event.GetEquipSeasonalAccessory());
        Event.CheckUnlockSeasonalAccessories("Xmas_Tree");
        Assert.Equal("Seasonal_Tree_Hat", Event.GetEquipSeasonalAccessory()?.Id);

        // The repeated snow hat is stored once and the antlers are not stored at all; ids are kept
        // in lower case, joined by commas.
        foreach (var id in (string[])["Seasonal_Snow_Hat", "Seasonal_Antlers", "Seasonal_Tree_Hat", "Seasonal_Snow_Hat"])
            Event.UnlockSeasonalAccessories(id);
        Assert.Equal(
            "seasonal_snow_hat,seasonal_tree_hat", sim.World.Preferences.GetString(SeasonalEventManager.KEY_SEASONAL_UNLOCKED_ITEM));
    }

    private CharUI Make(string id) => sim.World.Instantiate(sim.World.Templates.Require(FigureTemplates.MenuPrefix + id)).Require<CharUI>();
}
