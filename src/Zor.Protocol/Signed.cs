using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Zor.Protocol;

/// <summary>
/// Texts that a backend and its game servers vouch for: the hex of a record's JSON, a dot, and the hex of its HMAC-SHA-256.
/// </summary>
public static class Signed
{
    public const int KeyLength = 32;

    public static string Seal(object record, byte[] key)
    {
        var json = Encoding.UTF8.GetBytes(WireJson.Write(record));
        return $"{Convert.ToHexStringLower(json)}.{Convert.ToHexStringLower(HMACSHA256.HashData(key, json))}";
    }

    /// <returns>The JSON; none unless the text was sealed with this key. Without a key nothing opens.</returns>
    public static string? Open(string text, byte[] key) =>
        key.Length == KeyLength && text.Split('.') is [var body, var seal] && FromHex(body) is { } json
        && CryptographicOperations.FixedTimeEquals(HMACSHA256.HashData(key, json), FromHex(seal))
            ? Encoding.UTF8.GetString(json)
            : null;

    /// <summary>The guest id under which game servers log in. Only those who hold the key can know it.</summary>
    public static string ServerGuestId(byte[] key) =>
        Friend.IdPrefix + Convert.ToHexStringLower(HMACSHA256.HashData(key, "game server"u8).AsSpan(0, KeyLength / 2));

    private static byte[]? FromHex(string hex)
    {
        var bytes = new byte[hex.Length / 2];
        return Convert.FromHexString(hex, bytes, out _, out _) == OperationStatus.Done ? bytes : null;
    }
}
