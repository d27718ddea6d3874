using System.Security.Cryptography;

namespace Zor.Game.Core;

public static partial class Utils
{
    /// <summary>The key that signs room keys and race results; empty except on a game server.</summary>
    public static byte[] gs_key => World.Current.Service<SigningKey>()?.Read() ?? [];

    /// <returns>What the room key says, as JSON.</returns>
    /// <exception cref="CryptographicException">It cannot be read, or the backend did not sign it.</exception>
    public static string VerifyAccessGameToken(string token) =>
        Signed.Open(token, gs_key) ?? throw new CryptographicException("The room key is not signed by our backend.");
}
