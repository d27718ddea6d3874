/*
 * Carries the JSON of login, tokens, remote configuration, download links and device traits as
 * plain data, with member names that are the keys on the wire. WireJson.Read turns an unquoted
 * number into text, so an id may arrive in either form.
 */
namespace Zor.Protocol;

/// <summary>The envelope in which every request body travels.</summary>
public sealed record DataEncryptor(string data = "");

/// <summary>What the request-token header holds, encrypted.</summary>
public sealed record RequestPayload(string random_number = "", string id = "", string timestamp = "", string URN = "");

public sealed record AuthenLoginBody(string id = "", string os_name = "");

public sealed record RefreshTokenBody(string refresh_token = "", string os_name = "");

public sealed record AccessTokens(string access_token = "", string refresh_token = "");

/// <summary>
/// Only the owner may be null. A null key or value in one entry makes the whole RemoteConfig
/// unreadable.
/// </summary>
public sealed record ConfigData(string? owner = "", string config_key = "", string config_value = "");

public sealed class RemoteConfig
{
    public string? client_id = "";
    public string? version = "";
    public string? env = "";
    /// <summary>
    /// Empty when the key is missing but null when the backend sends null, so readers must handle
    /// both.
    /// </summary>
    public List<ConfigData>? config_data = [];
    public string api_endpoint = "";
    public string? akamai = "";
    public string? country_code = "";
    public string? region_code = "";

    /// <summary>Unix milliseconds.</summary>
    public long server_time;
}

public sealed record DLCGetLinkRequest(string dl_code = "");

/// <summary>
/// A null dl_link or name_in_s3 makes the whole answer unreadable; the other members accept null.
/// </summary>
public sealed record DLCGetLinkResponse(
    string? size = "",
    string? version = "",
    string? platform = "",
    string? status = "",
    string dl_link = "",
    string name_in_s3 = "",
    string? dlcode = "");

/// <summary>The traits by which the attribution service may know a device again.</summary>
public sealed record DeviceInfo(
    string user_id = "",
    string os_name = "",
    string os_version = "",
    string device_type = "",
    string time_zone_offset = "",
    string screen_ratio = "",
    string browser_language = "",
    string device_manufacturer = "",
    string device_model = "",
    string platform = "",
    string color_depth = "");
