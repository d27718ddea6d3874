using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zor.LocalBackend.Social;

/// <summary>One chat socket. Frames for it are queued, so that a slow reader holds nobody else up; one far behind is cut off.</summary>
internal sealed class ChatLine(WebSocket socket)
{
    private const int LongestFrame = 4096;
    private const int LongestQueue = 256;

    private static readonly TimeSpan FarewellLimit = TimeSpan.FromSeconds(2);

    private readonly Channel<string> outgoing = Channel.CreateBounded<string>(LongestQueue);

    /// <summary>Set by the handshake.</summary>
    public Player? Player { get; set; }

    public void Send<T>(string action, T payload) where T : class
    {
        if (!outgoing.Writer.TryWrite(ChatWire.Frame(action, payload))) socket.Abort();
    }

    /// <summary>Sends what is queued, then closes.</summary>
    public void Close() => outgoing.Writer.TryComplete();

    /// <summary>Hands over each text frame until either side closes.</summary>
    public async Task Run(Action<string> receive, CancellationToken aborted)
    {
        var (reading, writing) = (Quietly(Read(receive, aborted)), Quietly(Write(aborted)));
        await Task.WhenAny(reading, writing);
        Close();
        await Task.WhenAny(Task.WhenAll(reading, writing), Task.Delay(FarewellLimit, aborted));
        // An abort resets the connection, which would throw away the last frames on their way.
        if (!reading.IsCompleted || !writing.IsCompleted) socket.Abort();
        await reading;
    }

    private static async Task Quietly(Task traffic)
    {
        try
        {
            await traffic;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            // Games close and networks drop; neither is a fault here.
        }
    }

    private async Task Read(Action<string> receive, CancellationToken aborted)
    {
        var buffer = new byte[LongestFrame];
        for (var length = 0; length < LongestFrame;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), aborted);
            if (part.MessageType == WebSocketMessageType.Close) return;
            length += part.Count;
            if (!part.EndOfMessage) continue;
            if (part.MessageType == WebSocketMessageType.Text) receive(Encoding.UTF8.GetString(buffer, 0, length));
            length = 0;
        }
    }

    private async Task Write(CancellationToken aborted)
    {
        await foreach (var frame in outgoing.Reader.ReadAllAsync(aborted))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, aborted);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "normal", aborted);
    }
}
