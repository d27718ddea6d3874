/*
 * Sends and receives on one ClientWebSocket through two loops that Connect starts after the
 * handshake. Send only queues; SendAll drains the queue, and ReceiveAll puts messages together and
 * raises them. Guard turns a failure of either loop into Closed. The socket and the queue are not
 * renewed, so a pipe serves for one connection.
 */
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Zor.Game.Multiplayer.Sockets;

/// <summary>One WebSocket with a single send queue. Its events are raised on worker threads.</summary>
internal sealed class WebSocketPipe(Logger? logger) : IDisposable
{
    private const int MaxMessageBytes = 1 << 20;
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    private readonly ClientWebSocket socket = new();
    /// <summary>
    /// A WebSocket allows one send at a time, so all senders share this queue and its single
    /// reader.
    /// </summary>
    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });
    /// <summary>
    /// Completed from the start, so that Close has nothing to wait for when Connect never
    /// succeeded.
    /// </summary>
    private Task sending = Task.CompletedTask;
    private Task receiving = Task.CompletedTask;

    public event Action<byte[]>? Received;

    /// <summary>The other side has closed or is gone.</summary>
    public event Action<WebSocketClose>? Closed;

    public WebSocketState State => socket.State;

    public async Task Connect(Uri address, CancellationToken cancel = default)
    {
        await socket.ConnectAsync(address, cancel).ConfigureAwait(false);
        sending = Task.Run(() => Guard(SendAll), CancellationToken.None);
        receiving = Task.Run(() => Guard(ReceiveAll), CancellationToken.None);
    }

    public void Send(byte[] message) => outbox.Writer.TryWrite(message);

    /// <summary>Sends what is queued, then closes normally.</summary>
    public async Task Close()
    {
        (Received, Closed) = (null, null);
        outbox.Writer.TryComplete();
        // Sending ends with the closing frame, receiving with the other side's; a silent other
        // side costs two seconds at most.
        await Task.WhenAny(Task.WhenAll(sending, receiving), Task.Delay(CloseTimeout)).ConfigureAwait(false);
        Dispose();
    }

    public void Dispose()
    {
        outbox.Writer.TryComplete();
        socket.Dispose();
    }

    private async Task SendAll()
    {
        await foreach (var message in outbox.Reader.ReadAllAsync())
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);
        // Reached once the queue is completed and empty. It sends the closing frame without
        // waiting for the reply, which ReceiveAll reads.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "normal", CancellationToken.None);
    }

    private async Task ReceiveAll()
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(buffer, CancellationToken.None) is { MessageType: not WebSocketMessageType.Close } part)
        {
            message.Write(buffer, 0, part.Count);
            // Checked at every part, so a message that never ends stops just past 1,048,576 bytes.
            if (message.Length > MaxMessageBytes) throw new WebSocketException("The message is too large.");
            // A message of 10,000 bytes needs at least three reads of up to 4096.
            if (!part.EndOfMessage) continue;
            // Text messages are read to their end but not raised.
            if (part.MessageType == WebSocketMessageType.Binary) Received?.Invoke(message.ToArray());
            message.SetLength(0);
        }
        Closed?.Invoke(new WebSocketClose(socket.CloseStatus, socket.CloseStatusDescription));
    }

    private async Task Guard(Func<Task> loop)
    {
        try
        {
            await loop();
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            logger?.Write(LogLevel.Error, $"exception stream...{error.GetType().Name} {error.Message}");
            // Each loop has its own guard, so one break can raise Closed twice; handlers must bear
            // that.
            Closed?.Invoke(new WebSocketClose(null, error.Message));
        }
    }
}

/// <param name="Status">None when the connection broke without a word.</param>
public sealed record WebSocketClose(WebSocketCloseStatus? Status, string? Description);
