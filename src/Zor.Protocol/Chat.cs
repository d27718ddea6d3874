/*
 * Defines what the two ends of the chat socket say to each other: the action names, the result
 * codes and the payload shapes. A message travels as a ChatFrame, whose action tells the reader
 * which payload type to expect beside it; Frame builds that JSON text. The strings are the
 * protocol itself, so changing one cuts off any peer that still uses the old value.
 */
namespace Zor.Protocol;

/// <summary>The words of the chat's WebSocket protocol.</summary>
public static class ChatWire
{
    public const string Path = "/chat";

    /// <summary>Begins a content that invites the receiver to the private room whose code follows.</summary>
    public const string InvitationPrefix = "private_code:";

    public const string Handshake = "cl-sv-handshake";
    public const string HandshakeAnswer = "sv-cl-handshake-cb";
    public const string Ping = "cl-sv-ping";
    public const string Pong = "sv-cl-pong";
    public const string Send = "cl-sv-private-message";
    public const string SendAnswer = "sv-cl-private-message-cb";
    /// <summary>
    /// This is also the beginning of SendAnswer, so actions must be compared whole and not by
    /// prefix.
    /// </summary>
    public const string Deliver = "sv-cl-private-message";

    public const string HandshakeSuccess = "CHAT_HANDSHAKE_SUCCESS";
    /// <summary>
    /// Not the same text as Api.TokenRefused, which belongs to the REST answers.
    /// </summary>
    public const string TokenRefused = "CHAT_HANDSHAKE_VERIFY_TOKEN_FAILURE";
    public const string PayloadRefused = "CHAT_HANDSHAKE_VERIFY_PAYLOAD_FAILURE";
    public const string TokenInvalid = "CHAT_HANDSHAKE_INVALID_TOKEN";

    public const string WrongFormat = "CHAT_DATA_WRONG_FORMAT";
    public const string NoHandshake = "CHAT_HANDSHAKE_FAILED";
    public const string SenderInvalid = "CHAT_SENDER_INVALID";
    public const string FriendRemoved = "CHAT_FRIEND_REMOVED";
    public const string ConnectionInvalid = "CHAT_CONNECTION_INVALID";

    public static string Frame<T>(string action, T payload) where T : class => WireJson.Write(new ChatFrame<T>(action, payload));
}

/// <summary>One text frame, in either direction.</summary>
public sealed record ChatFrame<T>(string action = "", T? payload = null) where T : class;

public sealed record HandshakeRequestPayload(string access_token = "", string user_id = "");

public sealed record HandshakeResponsePayload(string? ok = "", string? error = "");

public sealed record PingPongServerPayload(ChatMessageContent? content = null);

/// <summary>
/// Here content is bare text, whereas ReceivingMessagePayload holds it in a ChatMessageContent, so
/// the one cannot be passed on as the other unchanged.
/// </summary>
public sealed record SendingMessagePayload(
    string event_id = "",
    string sender_id = "",
    string content = "",
    string receiver_id = "",
    string created = "");

/// <param name="created">Unix milliseconds, as text.</param>
public sealed record ReceivingMessagePayload(
    string? event_id = "",
    string? error = "",
    string? message_id = "",
    string? sender_id = "",
    ChatMessageContent? content = null,
    string? receiver_id = "",
    string? created = "");
