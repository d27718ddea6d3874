namespace Zor.Protocol;

/// <summary>All that a game needs to reach a backend.</summary>
/// <param name="config_url">The scheme, host and port of the configuration service.</param>
/// <param name="req_key">The request cipher's key, in hex, as is its IV.</param>
public sealed record ServiceFile(string config_url = "", string req_key = "", string req_iv = "")
{
    /// <exception cref="InvalidDataException">The file says nothing usable; the message tells why.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static ServiceFile Read(string path)
    {
        var file = WireJson.Read<ServiceFile>(File.ReadAllText(path)) ?? throw Fault("it is not a JSON object of three texts");
        if (!Uri.TryCreate(file.config_url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw Fault("config_url is not an http or https address");
        if (!IsHex(file.req_key, RequestCipher.KeyLength)) throw Fault($"req_key is not {2 * RequestCipher.KeyLength} hex digits");
        if (!IsHex(file.req_iv, RequestCipher.IvLength)) throw Fault($"req_iv is not {2 * RequestCipher.IvLength} hex digits");
        return file with { config_url = file.config_url.TrimEnd('/') };

        InvalidDataException Fault(string reason) => new($"{path} is not a service file: {reason}.");
    }

    public static bool IsHex(string text, int bytes) => text.Length == 2 * bytes && text.All(char.IsAsciiHexDigit);

    public RequestCipher MakeCipher() => new(Convert.FromHexString(req_key), Convert.FromHexString(req_iv));
}
