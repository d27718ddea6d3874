namespace Zor.Game.Social.Invitations;

// PENDING
public static class PopupInvite { public static void Show(string friendID, string privateCode) { } }
