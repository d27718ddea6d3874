using System.Security.Cryptography;

namespace Zor.LocalBackend.Storage;

/// <summary>This backend's keys, in hex.</summary>
/// <param name="gs_key">Signs room keys and race results. Only game servers get it.</param>
public sealed record Secrets(string req_key = "", string req_iv = "", string gs_key = "")
{
    private const int SigningKeyLength = 32;

    /// <summary>Reads the keys, making them at random if there is no file yet.</summary>
    /// <exception cref="BackendException">The file is damaged. It is left alone, since new keys would lock every player out.</exception>
    public static Secrets Open(string path)
    {
        if (!File.Exists(path))
        {
            var made = new Secrets(Draw(RequestCipher.KeyLength), Draw(RequestCipher.IvLength), Draw(SigningKeyLength));
            PrivateFile.Write(path, WireJson.Write(made));
        }
        return WireJson.Read<Secrets>(File.ReadAllText(path)) is { } secrets && secrets.AreWhole()
            ? secrets
            : throw new BackendException($"{path} is damaged. Restore it, or delete it to have new keys made.");
    }

    public override string ToString() => nameof(Secrets);

    private static string Draw(int bytes) => RandomNumberGenerator.GetHexString(2 * bytes);

    private bool AreWhole() => ServiceFile.IsHex(req_key, RequestCipher.KeyLength)
        && ServiceFile.IsHex(req_iv, RequestCipher.IvLength)
        && ServiceFile.IsHex(gs_key, SigningKeyLength);
}
