/*
 * Holds the steps of a friend request for the results: CanBefriend decides whether to offer it,
 * Button makes the control, and Send asks FriendManager and shows the outcome. Button only passes
 * on the press, with itself as the argument, so the caller decides when to send and what becomes
 * of the button.
 */
namespace Zor.Game.Race.Results;

/// <summary>Lets the player ask another racer to be friends, from a row or a card of the results.</summary>
public static class FriendOffer
{
    public static Drawing Points { get; } = new IconArt(Icon.Trophy, Theme.Tangerine, Theme.Ink);

    public static bool CanBefriend(PlayerResultInfo result) =>
        result._clientId != PlayerResultInfo.BotId
        && result._clientId != World.Current.Net.LocalClientId
        && !FriendManager.Instance.HasExistsInFriendListName(result._playerName);

    public static RoundButton Button(Action<Element> pressed)
    {
        // Declared first because the press handler refers to it; it is assigned before a press can
        // come.
        RoundButton button = null!;
        return button = new RoundButton("AddFriend", Icon.UserPlus, () => pressed(button), Theme.Target) { Tone = Theme.Mint };
    }

    /// <param name="answered">Told whether the request went out.</param>
    public static void Send(string name, Action<bool>? answered) => FriendManager.Instance.SendFriendRequest(answer =>
    {
        var sent = Reply.Succeeded(answer);
        // The caller is told before a popup opens, so it can clear its own spinner first.
        answered?.Invoke(sent);
        if (sent) Confirm(name);
        else PopupOkay.Show(LocalizationMgr.GetText("Friends/FRIENDREQ_ADD_TITLE"), LocalizationMgr.GetText("Backend/REQUEST_ERROR"), null);
    }, name);

    private static void Confirm(string name)
    {
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
        var text = NamedText.Of("Friends/FRIENDREQ_ADD_SENT", name, NamedText.Blue);
        PopupOkay.Show(LocalizationMgr.GetText("Friends/ADD_SUCCESS_TITLE"), text, null);
        FriendManager.Instance.RefreshFriendChat();
    }
}
