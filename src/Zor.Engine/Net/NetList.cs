/*
 * Keeps a list in step between the server and its clients. The mutators meet in Make, which checks
 * the right to write, edits the local items, and then either broadcasts that one edit or, for a
 * streamed list, marks it for the stream. On the receiving side ReadChange replays a single edit,
 * while ReadState replaces the whole content. Edits name positions, so they fit only a list that
 * has taken the earlier edits in the same order.
 */
using System.Collections;

namespace Zor.Engine.Net;

/// <inheritdoc cref="NetField"/>
public sealed class NetList<T>(bool streamed = false) : NetField(streamed), IReadOnlyList<T>
{
    private readonly List<T> items = [];

    /// <summary>Raised after any change, on the writer as well.</summary>
    public event Action? Changed;

    /// <summary>
    /// The numbers travel in messages, so peers must agree on their order.
    /// </summary>
    private enum Edit : byte { Add, Set, Remove, Clear }

    public int Count => items.Count;

    public T this[int index]
    {
        get => items[index];
        set
        {
            // Setting an equal value sends nothing and raises nothing. Reading the old item first
            // also makes a bad index throw before any edit.
            if (!EqualityComparer<T>.Default.Equals(items[index], value)) Make(Edit.Set, index, value);
        }
    }

    public void Add(T item) => Make(Edit.Add, 0, item);

    public void RemoveAt(int index) => Make(Edit.Remove, index, default!);

    public void Clear() => Make(Edit.Clear, 0, default!);

    public int FindIndex(Predicate<T> match) => items.FindIndex(match);

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void WriteState(NetWriter writer)
    {
        writer.WriteCount(items.Count);
        foreach (var item in items) writer.Write(item);
    }

    internal override void ReadState(ref NetReader reader, bool notify)
    {
        var count = reader.ReadCount();
        items.Clear();
        for (var i = 0; i < count; i++) items.Add(reader.Read<T>());
        if (notify) Changed?.Invoke();
    }

    internal override void SkipState(ref NetReader reader)
    {
        for (var left = reader.ReadCount(); left > 0; left--) reader.Read<T>();
    }

    internal override void ReadChange(ref NetReader reader)
    {
        var edit = reader.Read<Edit>();
        var index = reader.ReadCount();
        // Add and Clear carry an index of 0 that goes unused, so only Set and Remove are checked.
        if (edit is Edit.Set or Edit.Remove && index >= items.Count) throw new NetFormatException("A list has no such entry.");
        Apply(edit, index, edit is Edit.Add or Edit.Set ? reader.Read<T>() : default!);
        Changed?.Invoke();
    }

    private void Make(Edit edit, int index, T item)
    {
        if (!MayWrite()) return;
        // Applying comes first, so an index that throws here is never sent.
        Apply(edit, index, item);
        if (IsStreamed) Server?.Stream.Touch(this);
        else if (Server is { } server) Publish(server, edit, index, item);
        // Handlers run after the broadcast, because one that makes another change reuses the
        // session's single message buffer.
        Changed?.Invoke();
    }

    private void Apply(Edit edit, int index, T item)
    {
        switch (edit)
        {
            case Edit.Add: items.Add(item); break;
            case Edit.Set: items[index] = item; break;
            case Edit.Remove: items.RemoveAt(index); break;
            case Edit.Clear: items.Clear(); break;
        }
    }

    private void Publish(ServerSession server, Edit edit, int index, T item)
    {
        var message = server.BeginChange(this);
        message.Write(edit);
        // The index is written even for Add and Clear, since ReadChange reads it before it looks
        // at the kind of edit.
        message.WriteCount(index);
        if (edit is Edit.Add or Edit.Set) message.Write(item);
        server.Broadcast();
    }
}
