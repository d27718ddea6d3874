using System.Security.Cryptography;
using System.Text;

namespace Zor.LocalBackend.Accounts;

/// <summary>Unguessable texts. Only their hashes are stored, so a copy of the database opens nothing with them.</summary>
internal static class Token
{
    public static string Draw() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
