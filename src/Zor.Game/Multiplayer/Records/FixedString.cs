using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Zor.Game.Multiplayer.Records;

/// <summary>A text that takes exactly 512 bytes on the link. One that is too long keeps the whole characters that fit.</summary>
public readonly record struct FixedString : INetRecord<FixedString>
{
    public const int Size = 512;

    // Two bytes of length come before the text, and a zero after it.
    private const int Capacity = Size - sizeof(ushort) - 1;

    // None stands for the empty text, so that a default value equals an empty one.
    private readonly string? text;

    public FixedString(string source)
    {
        Span<byte> bytes = stackalloc byte[Capacity];
        Utf8.FromUtf16(source, bytes, out _, out var length);
        text = length == 0 ? null : Encoding.UTF8.GetString(bytes[..length]);
    }

    public static implicit operator FixedString(string source) => new(source);

    public static implicit operator string(FixedString source) => source.ToString();

    public static FixedString Read(ref NetReader reader)
    {
        var record = new NetReader(reader.ReadBytes(Size));
        return Encoding.UTF8.GetString(record.ReadBytes(record.Read<ushort>()));
    }

    public void Write(NetWriter writer)
    {
        var record = writer.Reserve(Size);
        BinaryPrimitives.WriteUInt16LittleEndian(record, (ushort)Encoding.UTF8.GetBytes(text, record[sizeof(ushort)..]));
    }

    public override string ToString() => text ?? "";
}
