/*
 * Runs two players, each in a world of their own, on one simulation and one rig. What one sends
 * shows in the other's next picture, because Snap settles the rig between the presses and the
 * picture. The order of the script is therefore the order of the conversation.
 */
namespace Zor.Tools.Tours;

/// <summary>A conversation in two languages, from the tutorial's first phrase to stickers, and what is unread after a restart.</summary>
internal sealed class ChatTour : ITour
{
    private const string Ann = "Happy Fox 0001";
    private const string Bob = "Brave Owl 0042";

    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        var annWorld = FriendsTour.Dress(rig, rig.ReturningPlayer(Ann, profile => profile.ChatTutorial = TUTORIAL.CHAT_FRIEND), "KWY_SCO");
        var bobWorld = FriendsTour.Dress(rig, rig.ReturningPlayer(Bob), "KWY_BAB");
        // Bob's world is entered first so that the language is set for him and Ann's pictures stay
        // as they were.
        using (bobWorld.Enter()) LocalizationMgr.Instance.SetLanguage("Hebrew");
        rig.Befriend(annWorld, bobWorld);
        var (ann, bob) = (rig.Visit(annWorld, GameEvents.Friend), rig.OpenChat(bobWorld, Ann));

        Snap(ann, "tutorial-friend");
        Snap(ann, "tutorial-box", "Chat");
        Snap(ann, "tutorial-phrase", "Phrases");
        Snap(ann, "tutorial-send", "Chat/SAY_HELLO");
        // Ann has chosen her phrase but not yet pressed Send, so Bob's chat is still empty here.
        Snap(bob, "empty");
        ann.Press("Send");
        bob.PressAll("Phrases", "Invitation", "Chat/SAY_WANT_RACE", "Send", "Stickers", "Sticker_Hello");
        rig.Settle();
        Snap(ann, "phrases", "Play", "Chat/SAY_READY_STEADY");
        Snap(ann, "stickers", "Send", "Stickers");
        Snap(ann, "faces", "Sticker_Hooray", "Emotes");
        Snap(ann, "conversation", "Sticker_Emote_GE_LOVE", "Phrases");
        Snap(bob, "conversation-hebrew", "Stickers");
        Snap(bob, "phrases-hebrew", "Phrases");

        rig.Close(bobWorld);
        // The returned player is not needed: ann already drives this world.
        rig.OpenChat(annWorld, Bob);
        Snap(ann, "friend-away", ["Stickers", .. Enumerable.Repeat("Sticker_Sleepy", 5)]);

        var bobAgain = rig.Relaunch(bobWorld);
        rig.WaitForHome(bobAgain);
        // Pictured before the chat is opened, while the stickers sent in Bob's absence are still
        // unread.
        Snap(rig.Visit(bobAgain, GameEvents.Friend), "unread-after-restart");
        Snap(rig.OpenChat(bobAgain, Ann), "history-after-restart");

        void Snap(ScriptedPlayer player, string picture, params string[] presses)
        {
            player.PressAll(presses);
            rig.Settle();
            player.Settle();
            tour.Snap(picture, player.World);
        }
    }
}
