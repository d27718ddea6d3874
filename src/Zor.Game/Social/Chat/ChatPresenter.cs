using System.Globalization;

namespace Zor.Game.Social.Chat;

/// <summary>Turns what the player says into frames, and takes received ones to their conversation or to the invitation dialog.</summary>
public sealed class ChatPresenter(ChatClient client)
{
    public event Action? ReadinessChanged;

    /// <summary>The line broke, or could not be opened. Nothing opens it again but a re-initialisation.</summary>
    public event Action? Lost;

    /// <summary>Whether the handshake has succeeded on a connection that is still open.</summary>
    public bool IsReady { get; private set; }

    private static string PlayerId => ProfileMgr.Instance.GuestID;

    public void Ready() => SetReady(true);

    public void OnDisconnect() => SetReady(false);

    public void OnLost()
    {
        SetReady(false);
        Lost?.Invoke();
    }

    /// <param name="content">A catalogue id or an invitation.</param>
    /// <returns>Whether it was sent.</returns>
    public bool OnMessageSend(string? content, string receiverId)
    {
        if (string.IsNullOrEmpty(content)) return false;
        if (!IsReady)
        {
            Log.Info("[KX][ChatPresenter]::The connection is not open or handshake yet ");
            return false;
        }
        var now = World.Current.Clock.GetLocalNow();
        var eventId = "event_" + Utils.Md5Hash(Guid.NewGuid().ToString());
        client.Send(
            ChatWire.Send,
            new SendingMessagePayload(eventId, PlayerId, content, receiverId, now.DateTime.ToString(CultureInfo.CurrentCulture)));
        if (!IsInvitation(content)) FriendManager.Instance.SaveChat(receiverId, PlayerId, content, $"{now.ToUnixTimeMilliseconds()}");
        return true;
    }

    public void OnMessageReceived(string text)
    {
        var frame = WireJson.Read<ChatFrame<ReceivingMessagePayload>>(text);
        if (frame is not { action: ChatWire.Deliver or ChatWire.SendAnswer, payload: { } message }) return;
        if (message.error is ChatWire.FriendRemoved or ChatWire.ConnectionInvalid) FriendManager.Instance.RefreshFriendChat();
        if (!string.IsNullOrEmpty(message.error) || message.receiver_id != PlayerId) return;
        if (message is not { sender_id: { } sender, content.text: { Length: > 0 } content } || sender == PlayerId) return;

        if (IsInvitation(content)) ReceivePrivateInvitation(sender, content[ChatWire.InvitationPrefix.Length..]);
        else FriendManager.Instance.SaveChat(sender, sender, content, message.created ?? "");
    }

    // Nothing tells a player that their request was accepted, so the sender may be a friend whom the list lacks so far.
    private static void ReceivePrivateInvitation(string senderId, string code)
    {
        if (FriendManager.Instance.IsStranger(senderId)) FriendManager.Instance.GetFriendList(_ => Offer());
        else Offer();

        void Offer() => GameManager.Instance.AskToJoinPrivateRoom(senderId, code);
    }

    private static bool IsInvitation(string content) => content.StartsWith(ChatWire.InvitationPrefix, StringComparison.Ordinal);

    private void SetReady(bool ready)
    {
        IsReady = ready;
        ReadinessChanged?.Invoke();
    }
}
