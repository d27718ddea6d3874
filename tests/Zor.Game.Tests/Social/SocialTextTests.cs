/*
 * Walks through the social screens and popups and looks in each language for labels that do not
 * fit. Long names are used so that rows are tested near their widest. Each step goes on from the
 * screen the last one left, so the order of the checks matters, and all misfits are gathered
 * before the single assertion.
 */
namespace Zor.Game.Tests.Social;

public sealed class SocialTextTests
{
    private const string Ann = "Sparkly Hedgehog 0001";
    private const string Bob = "Twinkly Duckling 0042";

    [Fact]
    public void EveryLabelFitsInEveryLanguage()
    {
        using var rig = new GameRig();
        var world = rig.ReturningPlayer(Ann);
        rig.Befriend(world, rig.LoggedInPlayer(Bob));
        rig.Call(rig.LoggedInPlayer("Rainbow Hedgehog 0007"), done => FriendManager.Instance.SendFriendRequest(done, Ann));
        var player = rig.Visit(world, GameEvents.Friend);
        var bad = new SortedSet<string>();

        Check();
        Check("QR");
        Check("Close", "SearchBar");
        Check("Close", "FriendRequest");
        Check("FriendFind");
        Check("FriendList", "Chat", "Phrases");
        foreach (var tab in ChatCatalogue.Shipped.Tabs) Check(tab.name);
        foreach (var node in (string[])[ViewInviteFriend.Node, "ViewChooseName", "Email"])
        {
            MenuMgr.Instance!.MainGraph!.Show(node);
            Check();
        }
        PopupSaveConflict.Show(new Profiles(), new Profiles(), null, null);
        PopupShowProfile.Show();
        Check();

        Assert.True(bad.Count == 0, string.Join('\n', bad));

        // Presses its way to a state, lets it settle, then switches through the languages in
        // place. English is set again for the next step.
        void Check(params string[] presses)
        {
            player.PressAll(presses);
            rig.Settle();
            player.Settle();
            foreach (var language in GameLanguage.All)
            {
                LocalizationMgr.Instance.SetLanguage(language.Name);
                // Cuts the first three parts off a label's path: "a/b/c/d/e" is reported as "d/e".
                // The set drops repeats.
                bad.UnionWith(player.BadLabels.Select(label => $"{language.Name}: {label.Split('/', 4)[^1]}"));
            }
            LocalizationMgr.Instance.SetLanguage("English");
        }
    }
}
