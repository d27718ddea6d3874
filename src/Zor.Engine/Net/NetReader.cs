/*
 * Walks forward through a span of received bytes, with each read cutting its part off the front of
 * what is left. It is a mutable struct, so helpers must take it by ref, or the caller's position
 * stays behind.
 */
using System.Runtime.InteropServices;

namespace Zor.Engine.Net;

/// <summary>
/// Reads what a <see cref="NetWriter"/> wrote. Bytes that run short or make no sense raise <see cref="NetFormatException"/>.
/// </summary>
public ref struct NetReader(ReadOnlySpan<byte> bytes)
{
    private const int MaxCountBytes = 4;

    private ReadOnlySpan<byte> rest = bytes;

    public readonly int Remaining => rest.Length;

    public T Read<T>() => NetCodec<T>.Read(ref this);

    /// <summary>
    /// Returns a view into the source buffer, not a copy, so it must be used before that buffer
    /// changes.
    /// </summary>
    public ReadOnlySpan<byte> ReadBytes(int count)
    {
        // As unsigned numbers, negative counts become huge, so one comparison rejects both kinds.
        if ((uint)count > (uint)rest.Length) throw new NetFormatException("The data ends too soon.");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }

    public string ReadText()
    {
        var units = Read<uint>();
        // Dividing the remaining length, rather than doubling the units, keeps a huge count from
        // overflowing past the check.
        if (units > rest.Length / sizeof(char)) throw new NetFormatException("A text runs past the end of the data.");
        return new string(MemoryMarshal.Cast<byte, char>(ReadBytes((int)units * sizeof(char))));
    }

    internal int ReadCount() => TryReadCount(out var count) ? count : throw new NetFormatException("The data ends too soon.");

    /// <summary>
    /// Seven bits per byte, lowest first, with the high bit meaning that more follow: AC 02 gives
    /// 44 + (2 &lt;&lt; 7) = 300. Answers false, consuming nothing, when the bytes end before the
    /// count does.
    /// </summary>
    internal bool TryReadCount(out int count)
    {
        count = 0;
        for (var i = 0; i < rest.Length; i++)
        {
            if (i == MaxCountBytes) throw new NetFormatException("A count is too large.");
            count |= (rest[i] & 0x7F) << 7 * i;
            if (rest[i] >= 0x80) continue;
            rest = rest[(i + 1)..];
            return true;
        }
        return false;
    }

    internal ReadOnlySpan<byte> ReadBlock() => ReadBytes(ReadCount());
}

/// <summary>A peer sent something that cannot be used.</summary>
public sealed class NetFormatException(string message) : Exception(message);
