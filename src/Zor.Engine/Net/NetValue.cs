/*
 * Holds one value that is kept the same across the link. A write that changes it publishes it and
 * raises the event: a streamed field is only marked for the next tick, another is broadcast at
 * once. State read from the link replaces the value without MayWrite or publishing.
 */
namespace Zor.Engine.Net;

/// <inheritdoc cref="NetField"/>
public sealed class NetValue<T>(T initial = default!, bool streamed = false) : NetField(streamed)
{
    private T current = initial;

    /// <summary>Raised with the old and the new value, on the writer as well.</summary>
    public event Action<T, T>? Changed;

    public T Value
    {
        get => current;
        set
        {
            if (EqualityComparer<T>.Default.Equals(current, value) || !MayWrite()) return;
            var old = current;
            current = value;
            // Publishing comes first, so a handler that sets the value again sends that change
            // after this one.
            Publish();
            Changed?.Invoke(old, value);
        }
    }

    internal override void WriteState(NetWriter writer) => writer.Write(current);

    internal override void ReadState(ref NetReader reader, bool notify)
    {
        var old = current;
        current = reader.Read<T>();
        if (notify && !EqualityComparer<T>.Default.Equals(old, current)) Changed?.Invoke(old, current);
    }

    internal override void SkipState(ref NetReader reader) => reader.Read<T>();

    private void Publish()
    {
        if (Server is not { } server) return;
        if (IsStreamed)
        {
            server.Stream.Touch(this);
            return;
        }
        WriteState(server.BeginChange(this));
        server.Broadcast();
    }
}
