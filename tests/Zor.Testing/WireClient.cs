/*
 * A client that talks to the backend over HTTP and web sockets without running the game. Join logs
 * in and takes a name, after which Call and Post send encrypted requests through Send, and
 * OpenChat gives a ChatSocket that must Greet before it is used for talking. Call throws when an
 * answer can't be read as the expected type, while Post hands back the reply whatever its status.
 * The tokens, guest id and name kept here are shared by the requests and the chat, and callers may
 * replace the tokens or claim another host or sender.
 */
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Zor.Testing;

/// <summary>Speaks to a backend as a game does, but says whatever it is told to.</summary>
public sealed class WireClient(ServiceFile service) : IDisposable
{
    /// <summary>
    /// Limits each single wait for a chat frame; HTTP calls keep the time limit of HttpClient.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(service.config_url) };
    private readonly RequestCipher cipher = service.MakeCipher();

    /// <summary>
    /// Random for each client, so that many of them can join one backend as different players.
    /// </summary>
    public string GuestId { get; } = Friend.IdPrefix + RandomNumberGenerator.GetHexString(32, lowercase: true);
    public AccessTokens Tokens { get; set; } = new();
    public string Name { get; private set; } = "";

    /// <summary>What its requests claim the backend is called; none for the truth.</summary>
    public string? ClaimedHost { get; set; }

    /// <summary>A new player who has logged in and taken a name.</summary>
    public static async Task<WireClient> Join(ServiceFile service, string first = "happy", string last = "fox")
    {
        var client = new WireClient(service);
        // Login comes first because Send puts the tokens from its answer on the requests that
        // follow.
        client.Tokens = await client.Call<AccessTokens>(Api.Login, new AuthenLoginBody(client.GuestId));
        client.Name = (await client.Call<UserName>(Api.SetName, new PayloadSetName(client.GuestId, first, last))).data;
        await client.Friends();
        return client;
    }

    public async Task<List<Friend>> Friends() => (await Call<FriendRespone>(Api.Friends, new Friend(GuestId, Name))).friends!;

    /// <returns>The id by which this player knows the other.</returns>
    public async Task<string> Befriend(WireClient other)
    {
        // The other player asks and this one accepts. The request is found by the asker's name,
        // and Single throws unless exactly one pending request bears it.
        await other.Call<object>(Api.FriendRequest, new RequestFriend(Name, 600));
        var requests = await Call<FriendRequestRespone>(Api.FriendRequests, new FriendListRequest());
        var id = requests.request_list!.Single(request => request.user_name == other.Name).user_id;
        await Call<object>(Api.FriendAccept, new FriendAcceptDenyRequest(id));
        return id;
    }

    /// <exception cref="InvalidOperationException">The call was refused.</exception>
    public async Task<T> Call<T>(string path, object body) where T : class
    {
        var reply = await Post(path, body);
        return reply.Read<T>() ?? throw new InvalidOperationException($"{path} answered {reply}");
    }

    public Task<Reply> Post(string path, object body) => Send(HttpMethod.Post, Api.Root + path, Envelope(WireJson.Write(body)));

    public string Envelope(string json) => WireJson.Write(new DataEncryptor(cipher.Encrypt(json)));

    public async Task<Reply> Send(HttpMethod method, string path, string body)
    {
        using var request = new HttpRequestMessage(method, path) { Content = new StringContent(body) };
        // Null leaves the header to HttpClient, which then takes the host from the address.
        request.Headers.Host = ClaimedHost;
        request.Headers.Add(Api.AccessTokenHeader, Tokens.access_token);
        request.Headers.Add(Api.RequestTokenHeader, cipher.Encrypt(WireJson.Write(new RequestPayload())));
        // The backend refuses an oversized body by its length, and would close the line under a client still sending it.
        request.Headers.ExpectContinue = body.Length > ushort.MaxValue;
        using var response = await http.SendAsync(request);
        // Refusals are decrypted just like successes, so the caller sees the status and the text
        // of both.
        return new Reply((int)response.StatusCode, cipher.Decrypt(await response.Content.ReadAsStringAsync()));
    }

    public Task<HttpResponseMessage> Get(string address) => http.GetAsync(address);

    public async Task<ChatSocket> OpenChat()
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(ChatClient.AddressFor(service.config_url + Api.Root)!, CancellationToken.None);
        return new ChatSocket(this, socket);
    }

    public void Dispose() => http.Dispose();

    /// <summary>One of a client's chat connections.</summary>
    public sealed class ChatSocket(WireClient client, ClientWebSocket socket) : IDisposable
    {
        /// <returns>The answer's "ok" or its "error".</returns>
        public async Task<string> Greet(string? token = null, string? userId = null)
        {
            // Passing a token or user id replaces the client's own, which lets a caller greet
            // under a false identity.
            var hello = new HandshakeRequestPayload(token ?? client.Tokens.access_token, userId ?? client.GuestId);
            await Write(ChatWire.Frame(ChatWire.Handshake, hello));
            var answer = WireJson.Read<ChatFrame<HandshakeResponsePayload>>(await Read())!.payload!;
            // A null string joins as an empty one, so whichever of the two is filled comes out
            // alone.
            return answer.ok + answer.error;
        }

        /// <returns>The answer's error; empty when the message went through.</returns>
        public async Task<string?> Say(string content, string receiverId, string? senderId = null)
        {
            // The next frame to arrive is taken as the answer, so this suits a connection on which
            // no other player's message is due. Where messages may cross, write the frame and read
            // on until the answer's action appears.
            await Write(
                ChatWire.Frame(ChatWire.Send, new SendingMessagePayload("event_1", senderId ?? client.GuestId, content, receiverId)));
            return WireJson.Read<ChatFrame<ReceivingMessagePayload>>(await Read())!.payload!.error;
        }

        public Task Write(string frame) =>
            socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, CancellationToken.None);

        /// <returns>None when the backend has closed the connection.</returns>
        public async Task<string?> Read()
        {
            // When the time is up the receive is cancelled and throws, so a silent backend can't
            // hang the caller.
            using var limit = new CancellationTokenSource(Patience);
            // A single receive is taken for a whole frame, so the frames read here have to fit in
            // 8192 bytes.
            var buffer = new byte[8192];
            var frame = await socket.ReceiveAsync(buffer, limit.Token);
            return frame.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, frame.Count);
        }

        public void Dispose() => socket.Dispose();
    }
}
