namespace Zor.Engine.Net;

/// <summary>A field of a <see cref="NetComponent"/> that the server writes and every client follows.</summary>
/// <param name="streamed">
/// For what changes all the time. Instead of every change in order, the latest state goes out some twenty times a second and
/// may be lost; the state that it comes to rest in always arrives.
/// </param>
public abstract class NetField(bool streamed)
{
    internal bool IsStreamed => streamed;
    internal NetComponent? Owner { get; private set; }
    internal byte Slot { get; private set; }

    /// <summary>On the server, the stream tick that carries the last change; on a client, the newest tick applied.</summary>
    internal uint Tick { get; set; }

    /// <summary>Whether the server still has to confirm the last streamed change.</summary>
    internal bool IsMoving { get; set; }

    private protected ServerSession? Server => Owner?.Session as ServerSession;

    internal void Link(NetComponent owner, byte slot) => (Owner, Slot, Tick, IsMoving) = (owner, slot, 0, false);

    internal abstract void WriteState(NetWriter writer);

    internal abstract void ReadState(ref NetReader reader, bool notify);

    internal abstract void SkipState(ref NetReader reader);

    internal virtual void ReadChange(ref NetReader reader) => ReadState(ref reader, notify: true);

    private protected bool MayWrite()
    {
        if (Owner?.Session is not ClientSession) return true;
        Log.Error($"Only the server may write the replicated values of {Owner}.");
        return false;
    }
}
