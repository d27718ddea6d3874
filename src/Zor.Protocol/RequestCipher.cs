using System.Security.Cryptography;
using System.Text;

namespace Zor.Protocol;

/// <summary>The cipher of every request body and answer: AES-256 in CBC mode, written as upper-case hex. Safe from any thread.</summary>
public sealed class RequestCipher(byte[] key, byte[] iv)
{
    public const int KeyLength = 32;
    public const int IvLength = 16;

    private const char ByteOrderMark = '\uFEFF';

    private readonly byte[] aesKey = Encoding.UTF8.GetBytes(Convert.ToBase64String(SHA256.HashData(key))[..KeyLength]);

    public string Encrypt(string text)
    {
        using var aes = MakeAes();
        return Convert.ToHexString(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));
    }

    /// <returns>The plain text, or an empty one when this is not ciphertext made with the same key.</returns>
    public string Decrypt(string? hex)
    {
        try
        {
            using var aes = MakeAes();
            var text = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromHexString(hex ?? ""), iv));
            return text.StartsWith(ByteOrderMark) ? text[1..] : text;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }

    private Aes MakeAes()
    {
        var aes = Aes.Create();
        aes.Key = aesKey;
        return aes;
    }
}
