/*
 * Checks the message client and the multiplayer link against a real socket on the loopback
 * address. Accept plays the server by hand: it takes a TCP connection, answers the HTTP upgrade
 * and wraps the stream as the server end of a WebSocket. The tests then send frames from that end
 * and watch what the client raises or what Poll returns through Next. These tests run in real
 * time, so their waits on the other side are mostly bounded by Limit.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using static Zor.Game.Multiplayer.Sockets.WebSocketConnection;

namespace Zor.Game.Tests.Multiplayer;

public sealed class WebSocketTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Port 0 lets the system pick a free port, which Address then reads back; the listener must
    /// therefore be started first, as the constructor does.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public WebSocketTests() => listener.Start();

    private string Address => $"ws://{listener.LocalEndpoint}";

    [Fact]
    public async Task TheMessageClientGreetsSkipsWhatItCannotReadAndHearsTheClose()
    {
        using var client = new WebSocketClientDisposable(null);
        // The close arrives through OnError, and the completion source turns that callback into
        // something the test can await.
        var (heard, closed) = (new List<string>(), new TaskCompletionSource<WebSocketClose>());
        client.OnReceived += message => heard.Add($"{message.Name}: {message.Message}");
        client.OnError += reason => closed.TrySetResult(reason);
        // Connecting cannot finish until Accept has answered the upgrade, so the task is kept here
        // and awaited after it. Awaiting it at once would block for good.
        var connecting = client.Connect("Ann", Address);
        using var server = await Accept();
        await connecting.WaitAsync(Limit);

        var greeting = new byte[3];
        await server.ReceiveAsync(greeting, CancellationToken.None).WaitAsync(Limit);
        await server.SendAsync("nonsense"u8.ToArray(), WebSocketMessageType.Binary, true, CancellationToken.None);
        await server.SendAsync("""{"Name":"Bo","Message":"hi"}"""u8.ToArray(), WebSocketMessageType.Binary, true, CancellationToken.None);
        // This sends the close frame without waiting for the client's reply. Frames arrive in
        // order, so once the close is seen, the message before it has been handled and the list
        // can be compared.
        await server.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "bye", CancellationToken.None);
        Assert.Equal("bye", (await closed.Task.WaitAsync(Limit)).Description);
        Assert.Equal(["Ann", "Bo: hi"], [Encoding.UTF8.GetString(greeting), .. heard]);
    }

    [Fact]
    public async Task TheLinkReportsItsOpeningDataAndLossAndTimesOutOnASilentServer()
    {
        // With timeouts off, a slow machine cannot add a Timeout to the expected events.
        using var link = new WebSocketConnection(Address, new Config(EnableTimeouts: false), "Ann", null);
        link.StartConnection();
        using (var server = await Accept())
        {
            Assert.Equal(EventType.Connect, (await Next(link)).Type);
            await server.SendAsync(new byte[] { 7 }, WebSocketMessageType.Binary, true, CancellationToken.None);
            Assert.Equal([7], (await Next(link)).Data!);
        }
        // Leaving the block disposes of the server socket without a closing handshake, which the
        // link must report as a disconnect.
        Assert.Equal(EventType.Disconnect, (await Next(link)).Type);

        // Nobody calls Accept for this link. The system still completes the TCP connection for a
        // started listener, but no upgrade reply comes, so the 50 ms request limit runs out.
        using var ignored = new WebSocketConnection(Address, new Config(ConnectionRequestTimeout: 50), "Bo", null);
        ignored.StartConnection();
        Assert.Equal((EventType.Timeout, ConnectionState.Disconnected), ((await Next(ignored)).Type, ignored.State));
    }

    public void Dispose() => listener.Dispose();

    private static async Task<LinkEvent> Next(WebSocketConnection link)
    {
        using var limit = new CancellationTokenSource(Limit);
        LinkEvent next;
        while ((next = link.Poll()).Type == EventType.Nothing) await Task.Delay(5, limit.Token);
        return next;
    }

    private async Task<WebSocket> Accept()
    {
        var stream = (await listener.AcceptTcpClientAsync().WaitAsync(Limit)).GetStream();
        var (reader, key) = (new StreamReader(stream), "");
        // The request headers end at an empty line. A client sends no frames before it has the
        // reply, so the reader cannot swallow any by reading ahead.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            if (line.StartsWith("Sec-WebSocket-Key: ")) key = line.Split(' ')[1];
        // The WebSocket standard has the server prove itself with the Base64 of the SHA-1 of the
        // client's key followed by this fixed text; a client drops the connection if it does not
        // match.
        var proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 OK\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}\r\n\r\n"));
        return WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
    }
}
