/*
 * Accepts chat sockets, ties each to a player by a handshake and passes messages on to the
 * receiver's socket. Serve runs a ChatLine for as long as the socket lives and feeds its text
 * frames to Receive, which handles them one at a time under gate. Greet enters the line in lines,
 * Relay checks a message and stores it through Messages, and Forget takes the line out at the end.
 * Sending only queues a frame, so the lock is not held during a network write.
 */
using System.Text.RegularExpressions;

namespace Zor.LocalBackend.Social;

/// <summary>
/// Relays chat between friends. The players are children and a game can be tampered with, so nothing passes but ids from the
/// catalogue and room codes.
/// </summary>
internal sealed partial class ChatServer(Store store, Players players, Messages messages, SettingsFile settings, string contentFolder)
    : IFeature
{
    private const int MostIdsInMessage = 4;

    private readonly Lock gate = new();
    /// <summary>
    /// By player id, one line each; read and changed only under gate.
    /// </summary>
    private readonly Dictionary<long, ChatLine> lines = [];
    private readonly HashSet<string> catalogue = [.. ShippedData.Read<ChatCatalogueData>(contentFolder, ChatCatalogueData.File).Ids()];

    /// <summary>
    /// Unlike $, \z does not let a trailing line break through.
    /// </summary>
    [GeneratedRegex($@"\A{ChatWire.InvitationPrefix}[0-9]{{6}}\z")]
    private static partial Regex InvitationForm { get; }

    public void Map(Endpoints endpoints) => endpoints.Get(ChatWire.Path, Serve);

    private async Task Serve(HttpContext http)
    {
        if (!http.WebSockets.IsWebSocketRequest) throw Refusal.BadRequest();
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        var line = new ChatLine(socket);
        try
        {
            await line.Run(text => Receive(line, text), http.RequestAborted);
        }
        finally
        {
            lock (gate) Forget(line);
        }
    }

    private void Receive(ChatLine line, string text)
    {
        lock (gate)
        {
            switch (WireJson.Member(text, "action"))
            {
                case ChatWire.Handshake:
                    line.Send(ChatWire.HandshakeAnswer, Greet(line, WireJson.Read<ChatFrame<HandshakeRequestPayload>>(text)?.payload));
                    break;
                case ChatWire.Ping:
                    line.Send(ChatWire.Pong, new PingPongServerPayload(new ChatMessageContent()));
                    break;
                default:
                    var frame = WireJson.Read<ChatFrame<SendingMessagePayload>>(text);
                    // Any action other than Send reaches Relay as null and is refused there.
                    line.Send(ChatWire.SendAnswer, Relay(line, frame?.action == ChatWire.Send ? frame.payload : null));
                    break;
            }
        }
    }

    private HandshakeResponsePayload Greet(ChatLine line, HandshakeRequestPayload? hello)
    {
        if (hello is null or { access_token: "" }) return new(error: ChatWire.TokenInvalid);
        if (players.ByAccessToken(hello.access_token) is not { } player) return new(error: ChatWire.TokenRefused);
        if (player.GuestId != hello.user_id) return new(error: ChatWire.PayloadRefused);
        // Forget comes first: a line that repeats its handshake would otherwise find itself in the
        // table and be closed, and one that now greets as another player would leave its old entry
        // behind.
        Forget(line);
        lines.GetValueOrDefault(player.Id)?.Close();
        lines[player.Id] = line;
        line.Player = player;
        return new(ok: ChatWire.HandshakeSuccess);
    }

    private ReceivingMessagePayload Relay(ChatLine line, SendingMessagePayload? message)
    {
        if (line.Player is not { } sender) return Refuse(ChatWire.NoHandshake);
        // A line replaced by a newer handshake of the same player keeps its Player, but may no
        // longer send.
        if (lines.GetValueOrDefault(sender.Id) != line) return Refuse(ChatWire.ConnectionInvalid);
        if (message is null || !IsAllowed(message.content)) return Refuse(ChatWire.WrongFormat);
        if (message.sender_id != sender.GuestId) return Refuse(ChatWire.SenderInvalid);
        // The handshake's record may be older than the player's name.
        if (settings.Current.Silences(players.ByAlias(sender.Alias)!)) return Refuse(Api.UserBanned);
        if (players.ByAlias(message.receiver_id) is not { } receiver) return Refuse(ChatWire.FriendRemoved);
        // Friendship is checked and the message stored in one transaction; null means they are not
        // friends.
        if (store.Transact(() => messages.Accept(sender, receiver, message.content)) is not var (id, created))
            return Refuse(ChatWire.FriendRemoved);

        // The event id is whatever the sender wrote, so it goes back to the sender alone.
        var delivery = new ReceivingMessagePayload("", "", id, sender.Alias, new(message.content), receiver.GuestId, created);
        // A receiver who is not connected gets nothing now; unless it is an invitation, the
        // message can still be read in the history.
        lines.GetValueOrDefault(receiver.Id)?.Send(ChatWire.Deliver, delivery);
        return delivery with { event_id = message.event_id, sender_id = sender.GuestId, receiver_id = receiver.Alias };

        ReceivingMessagePayload Refuse(string error) => new(message?.event_id ?? "", error);
    }

    private bool IsAllowed(string content) =>
        InvitationForm.IsMatch(content) || (content.Split(' ') is { Length: <= MostIdsInMessage } ids && ids.All(catalogue.Contains));

    private void Forget(ChatLine line)
    {
        // A replaced line ends after its successor has been entered, and must not remove it.
        if (line.Player is { } player && lines.GetValueOrDefault(player.Id) == line) lines.Remove(player.Id);
    }
}
