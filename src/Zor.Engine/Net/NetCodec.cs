/*
 * Turns single values into bytes for the link and back, choosing one of three forms by type.
 * Records write and read themselves, strings carry a flag for null, and other values without
 * references are copied as they lie in memory. The choice is held in static fields, so reflection
 * runs once per type and later calls go through delegates. No type tag is written, so both ends
 * must name the same type and share its layout.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zor.Engine.Net;

/// <summary>A record that lays itself out on the link. Numbers, flags, enumerations, vectors and texts need none.</summary>
public interface INetRecord<TSelf> where TSelf : INetRecord<TSelf>
{
    /// <summary>
    /// Must take the same values in the same order as Write puts them, since nothing on the link
    /// marks where one ends.
    /// </summary>
    static abstract TSelf Read(ref NetReader reader);

    void Write(NetWriter writer);
}

/// <summary>How values of one type cross the link.</summary>
internal static class NetCodec<T>
{
    /// <summary>
    /// Must stay above the two delegates: static fields are initialised in textual order, and Bind
    /// reads this one.
    /// </summary>
    private static readonly bool IsRecord = typeof(T).GetInterface(typeof(INetRecord<>).Name) is not null;
    private static readonly Action<NetWriter, T>? RecordWriter = Bind<Action<NetWriter, T>>(nameof(WriteRecord));
    private static readonly Reading? RecordReader = Bind<Reading>(nameof(ReadRecord));

    /// <summary>
    /// Func cannot take its argument by reference, and the reader must advance for the caller.
    /// </summary>
    private delegate T Reading(ref NetReader reader);

    /// <summary>
    /// A record may hold references because it writes itself; a plain value may not, as a copied
    /// reference means nothing to the peer.
    /// </summary>
    public static bool IsSupported => IsRecord || typeof(T) == typeof(string) || !RuntimeHelpers.IsReferenceOrContainsReferences<T>();

    public static void Write(NetWriter writer, T value)
    {
        if (RecordWriter is not null) RecordWriter(writer, value);
        else if (typeof(T) == typeof(string)) WriteOptionalText(writer, (string?)(object?)value);
        else Unsafe.WriteUnaligned(ref writer.Reserve(PlainSize())[0], value);
    }

    public static T Read(ref NetReader reader)
    {
        if (RecordReader is not null) return RecordReader(ref reader);
        if (typeof(T) == typeof(string)) return (T)(object?)(reader.Read<bool>() ? reader.ReadText() : null)!;
        var bytes = reader.ReadBytes(PlainSize());
        if (!IsSound(bytes)) throw new NetFormatException($"Not a usable {typeof(T).Name}.");
        return Unsafe.ReadUnaligned<T>(in bytes[0]);
    }

    private static int PlainSize() => IsSupported ? Unsafe.SizeOf<T>() : throw new NotSupportedException($"{typeof(T)} is no net record.");

    // One NaN from a peer would spread through the physics to every racer.
    private static bool IsSound(ReadOnlySpan<byte> bytes)
    {
        // A bool made from another byte, such as 2, could be neither equal to true nor false.
        if (typeof(T) == typeof(bool)) return bytes[0] <= 1;
        if (typeof(T) == typeof(double)) return double.IsFinite(MemoryMarshal.Read<double>(bytes));
        if (typeof(T) != typeof(float) && typeof(T) != typeof(Vector2) && typeof(T) != typeof(Vector3) && typeof(T) != typeof(Quaternion))
            return true;
        // A Vector3 is checked as three floats; one NaN or infinity rejects the whole value.
        foreach (var number in MemoryMarshal.Cast<byte, float>(bytes))
            if (!float.IsFinite(number)) return false;
        return true;
    }

    private static void WriteOptionalText(NetWriter writer, string? text)
    {
        writer.Write(text is not null);
        if (text is not null) writer.WriteText(text);
    }

    /// <summary>
    /// T carries no constraint, so the constrained methods below can be closed over it only at run
    /// time. For a type that is no record that would throw, hence the null.
    /// </summary>
    private static TCall? Bind<TCall>(string name) where TCall : Delegate
    {
        var method = typeof(NetCodec<T>).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!;
        return IsRecord ? method.MakeGenericMethod(typeof(T)).CreateDelegate<TCall>() : null;
    }

    private static void WriteRecord<TRecord>(NetWriter writer, TRecord value) where TRecord : INetRecord<TRecord> => value.Write(writer);

    private static TRecord ReadRecord<TRecord>(ref NetReader reader) where TRecord : INetRecord<TRecord> => TRecord.Read(ref reader);
}
