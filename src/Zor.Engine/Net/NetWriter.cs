using System.Runtime.InteropServices;

namespace Zor.Engine.Net;

/// <summary>A growing buffer of bytes for the link. Numbers are little-endian, as on every machine that the game runs on.</summary>
public sealed class NetWriter
{
    private byte[] bytes = new byte[256];

    public int Length { get; private set; }
    public ReadOnlySpan<byte> Written => bytes.AsSpan(0, Length);

    public void Write<T>(T value) => NetCodec<T>.Write(this, value);

    public void WriteBytes(ReadOnlySpan<byte> data) => data.CopyTo(Reserve(data.Length));

    /// <summary>A 32-bit count of UTF-16 units, then the units.</summary>
    public void WriteText(string text)
    {
        Write((uint)text.Length);
        WriteBytes(MemoryMarshal.AsBytes(text.AsSpan()));
    }

    /// <summary>Appends zeroes for the caller to fill.</summary>
    public Span<byte> Reserve(int count)
    {
        if (Length + count > bytes.Length) Array.Resize(ref bytes, (Length + count) * 2);
        var span = bytes.AsSpan(Length, count);
        span.Clear();
        Length += count;
        return span;
    }

    public void Clear() => Length = 0;

    /// <summary>Seven bits to a byte, so that small numbers take one.</summary>
    internal void WriteCount(int count)
    {
        for (; count >= 0x80; count >>= 7) Write((byte)(count | 0x80));
        Write((byte)count);
    }

    /// <summary>Bytes behind their length, so that a reader can step over what it has no use for.</summary>
    internal void WriteBlock(ReadOnlySpan<byte> block)
    {
        WriteCount(block.Length);
        WriteBytes(block);
    }

    internal void RemoveFirst(int count)
    {
        Written[count..].CopyTo(bytes);
        Length -= count;
    }
}
