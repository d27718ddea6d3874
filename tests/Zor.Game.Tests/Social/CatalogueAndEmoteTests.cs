/*
 * Checks the chat catalogue, the address of the chat and the choice of emotes. The catalogue test
 * goes through the shipped tabs and repeats the text check in each language. The emote test
 * follows one emote from the menu into the saved profile, then onto the wheel and over a racer's
 * head.
 */
namespace Zor.Game.Tests.Social;

public sealed class CatalogueAndEmoteTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryEntryOfTheCatalogueHasItsTextOrItsPicture()
    {
        rig.PlayerWithoutScenes();
        var tabs = ChatCatalogue.Shipped.Tabs;

        Assert.Equal(13, tabs.Count);
        // The id is passed as the message, so a failure names the entry that lacks its text or
        // picture.
        Assert.All(tabs.SelectMany(tab => tab.entries), id =>
            Assert.True(ChatCatalogue.IsSticker(id) ? Stickers.HasPicture(id) : LocalizationMgr.GetText(id) != "", id));
        Assert.All(ProfileMgr.Instance.ArrEmote, id => Assert.NotNull(Emotes.Find(id)));

        // A text with the stickers' mark in it would be drawn as a sticker.
        var phrases = tabs.SelectMany(tab => tab.entries).Where(id => !ChatCatalogue.IsSticker(id)).ToList();
        foreach (var language in GameLanguage.All)
        {
            LocalizationMgr.Instance.SetLanguage(language.Name);
            Assert.All(phrases, id => Assert.DoesNotContain(ChatCatalogueData.StickerMark, LocalizationMgr.GetText(id)));
        }
    }

    /// <summary>
    /// The scheme keeps its security, http to ws and https to wss, and only the closing api/zor
    /// gives way to chat, so a prefix such as /game stays. An empty endpoint has no chat address.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5123/api/zor", "ws://127.0.0.1:5123/chat")]
    [InlineData("https://10.0.0.2:8443/api/zor", "wss://10.0.0.2:8443/chat")]
    [InlineData("https://api.example.org/game/api/zor", "wss://api.example.org/game/chat")]
    [InlineData("", null)]
    public void TheChatIsBesideTheBackendAndAsSecure(string endpoint, string? chat) =>
        Assert.Equal(chat, ChatClient.AddressFor(endpoint)?.ToString());

    [Fact]
    public void AnEmoteGoesIntoTheFirstFreeSlotAndPlaysFromTheWheel()
    {
        var world = rig.ReturningPlayer();
        var player = new ScriptedPlayer(rig.Sim);
        var graph = world.Find<NavigationGraph>()!;
        graph.Show("ViewHome");
        graph.Show(ViewEmote.Node);

        // All slots are taken here, so the press must change nothing.
        player.Press("GG");
        Assert.DoesNotContain("GG", ProfileMgr.Instance.ArrEmote);
        // Slot 5 is emptied before slot 2, yet the emote lands in 2: the lowest free slot counts,
        // not the one freed first.
        player.PressAll("Slot5", "Slot2", "GG");
        var saved = Profiles.FromJson(world.Preferences.GetString("profiles"))!.mArrEmote;
        Assert.Equal(("GG", Emotes.Empty), (saved[2], saved[5]));
        rig.Sim.Run(1);
        player.Back();
        player.Settle();
        Assert.Equal(ViewEmote.Node, graph.ActiveNode);

        var overhead = new SceneObject("Racer").Add<VfxEmote>();
        var wheel = new Canvas { SortingOrder = 10 }.Add(new EmoteScroll(overhead.PlayVfxEmote));
        wheel.Open();
        player.Settle();
        // The wheel takes all eight emotes of the profile into a race, and no more.
        Assert.Equal((true, false), (player.CanPress("EmoteWheel/Slot7"), player.CanPress("EmoteWheel/Slot8")));
        player.Press("EmoteWheel/Slot5");
        // Slot 5 was left empty, so pressing it plays nothing and keeps the wheel open.
        Assert.True(wheel.IsOpen);
        player.Press("EmoteWheel/Slot2");
        Assert.Equal(("GG", false), (overhead.Playing?.Id, wheel.IsOpen));
        rig.Until(() => overhead.Playing is null);
    }
}
