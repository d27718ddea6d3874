/*
 * Carries texts over a WebSocket with a reader and a writer that run side by side off the world's
 * thread. Connect starts Run, which opens the socket, starts Write and stays in Read until the
 * connection ends. Send only puts texts in a queue that Write empties, and what Read receives is
 * posted to the world. The threads share the queue, the stop source and answerDue, which is
 * swapped atomically. An instance serves one connection, because the queue is completed for good
 * when Run ends.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zor.Engine.Http;

/// <summary>One WebSocket connection that carries texts. Its traffic runs in the background, and its events come between frames.</summary>
public sealed class TextSocket(World world)
{
    private const int LongestText = 64 * 1024;

    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(2);

    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource stop = new();
    private Task traffic = Task.CompletedTask;
    /// <summary>
    /// The wait that the latest Send began; null when nothing is owed.
    /// </summary>
    private TaskCompletionSource? answerDue;
    private bool closing;

    public event Action<string>? Received;

    /// <summary>The other side closed, or the line broke. <see cref="Close"/> does not raise it.</summary>
    public event Action? Lost;

    /// <returns>None once it is open; otherwise the reason why not.</returns>
    public Task<string?> Connect(Uri address)
    {
        var opened = new TaskCompletionSource<string?>();
        var handler = world.Service<HttpMessageHandler>();
        traffic = Task.Run(() => Run(address, handler, opened));
        return world.Track(opened.Task);
    }

    /// <summary>Queues a text. The world counts as waiting on the outside until something comes back.</summary>
    public void Send(string text)
    {
        var due = new TaskCompletionSource();
        world.Track(due.Task);
        // Stored before the text is queued, or a quick answer could find no wait to end. A wait
        // still open from an earlier Send ends here, so one incoming text is enough after several
        // sent.
        Interlocked.Exchange(ref answerDue, due)?.TrySetResult();
        // Refused once the queue is completed; no answer will come, so the wait ends at once.
        if (!outgoing.Writer.TryWrite(text)) due.TrySetResult();
    }

    /// <summary>Sends what is queued and says goodbye. Texts that are on their way still arrive.</summary>
    public Task Close()
    {
        closing = true;
        // Write sends what is left in the queue and then the close message. If the other side does
        // not finish in 2 seconds, the stop source ends the traffic.
        outgoing.Writer.TryComplete();
        stop.CancelAfter(CloseLimit);
        return world.Track(traffic);
    }

    private static bool IsLineTrouble(Exception error) => error is WebSocketException or OperationCanceledException or IOException;

    private async Task Run(Uri address, HttpMessageHandler? handler, TaskCompletionSource<string?> opened)
    {
        using var socket = new ClientWebSocket();
        using var invoker = handler is null ? null : new HttpMessageInvoker(handler, disposeHandler: false);
        if (invoker is null && address.IsLoopback) socket.Options.Proxy = null;
        try
        {
            // Linked, so that the 10 seconds limit only the connecting, while Close can still cut
            // it short.
            using var connecting = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
            connecting.CancelAfter(ConnectLimit);
            await socket.ConnectAsync(address, invoker, connecting.Token);
            opened.SetResult(null);
            // Not awaited, since texts must be read while others are sent; Write handles its own
            // line trouble.
            _ = Write(socket);
            await Read(socket);
        }
        catch (Exception error) when (IsLineTrouble(error))
        {
            // True only if the connection never opened. Connect's caller then gets the reason, and
            // Lost is not raised.
            if (opened.TrySetResult(error.Message)) return;
        }
        finally
        {
            outgoing.Writer.TryComplete();
            Interlocked.Exchange(ref answerDue, null)?.TrySetResult();
        }
        // Looks at closing when the posted action runs, so a Close made in the meantime still
        // silences Lost.
        world.Post(() => (closing ? null : Lost)?.Invoke());
    }

    private async Task Read(ClientWebSocket socket)
    {
        var buffer = new byte[LongestText];
        // Parts gather in the buffer until a message is complete, so a character split between
        // parts decodes whole. A full buffer without an end of message leaves the loop, which ends
        // the connection. Messages that are not text are dropped.
        for (var length = 0; length < LongestText;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), stop.Token);
            if (part.MessageType == WebSocketMessageType.Close) return;
            length += part.Count;
            if (!part.EndOfMessage) continue;
            if (part.MessageType == WebSocketMessageType.Text) HandOver(Encoding.UTF8.GetString(buffer, 0, length));
            length = 0;
        }
    }

    private void HandOver(string text)
    {
        // Posted before the wait ends, so the world does not stop waiting with the text still
        // unqueued.
        world.Post(() => Received?.Invoke(text));
        Interlocked.Exchange(ref answerDue, null)?.TrySetResult();
    }

    private async Task Write(ClientWebSocket socket)
    {
        try
        {
            await foreach (var text in outgoing.Reader.ReadAllAsync(stop.Token))
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, stop.Token);
            // Closes only the sending side, so that Read can go on until the other side's close
            // message.
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "normal", stop.Token);
        }
        catch (Exception error) when (IsLineTrouble(error) || error is ObjectDisposedException)
        {
            // The reader meets the same trouble, and reports it.
            await stop.CancelAsync();
        }
    }
}
