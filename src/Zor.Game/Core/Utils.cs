using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Zor.Protocol;

namespace Zor.Game.Core;

/// <summary>The request cipher with this run's keys, digests and text packing.</summary>
public static partial class Utils
{
    private static readonly WorldLocal<RequestCipher?> Current = new();

    /// <summary>Whether the keys have arrived from the service file.</summary>
    public static bool HasKeys => Current.Value is not null;

    public static void Init(byte[] req_key, byte[] req_iv) => Current.Value = new RequestCipher(req_key, req_iv);

    public static string Encrypt(string data) =>
        Current.Value?.Encrypt(data) ?? throw new InvalidOperationException("The request keys have not been read yet.");

    /// <returns>An empty text for anything that cannot be read.</returns>
    public static string Decrypt(string? data) => Current.Value?.Decrypt(data) ?? "";

    public static string ByteArrayToString(byte[] ba) => Convert.ToHexString(ba);

    public static byte[] StringToByteArray(string hex) => Convert.FromHexString(hex);

    /// <summary>For making identifiers, not for secrets. An empty text stays empty.</summary>
    public static string Md5Hash(string? input) =>
        string.IsNullOrEmpty(input) ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public static long GetUnixTimeSeconds() => World.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Base64 of the UTF-8 length, four bytes little-endian, followed by the GZip stream.</summary>
    public static string CompressString(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        using var packed = new MemoryStream();
        packed.Write(length);
        using (var zip = new GZipStream(packed, CompressionMode.Compress)) zip.Write(bytes);
        return Convert.ToBase64String(packed.ToArray());
    }
}
