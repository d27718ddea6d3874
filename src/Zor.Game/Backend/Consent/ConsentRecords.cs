using System.Text.Json.Nodes;

namespace Zor.Game.Backend.Consent;

/// <summary>One answer that matters for consent.</summary>
/// <param name="time">Unix seconds on this computer's clock, as <paramref name="server_time"/> is on the backend's.</param>
/// <param name="data_values">Its keys depend on <paramref name="type_of_data"/>.</param>
public sealed record ConsentData(
    string user_id = "",
    string type_of_data = "",
    long time = 0,
    long server_time = 0,
    string country = "",
    string app_version = "",
    JsonObject? data_values = null);

/// <summary>Records as they are sent and stored.</summary>
public sealed record ConsentPackageData(int Count = 0, List<ConsentData>? events = null)
{
    public static string Write(List<ConsentData> records) => WireJson.Write(new ConsentPackageData(records.Count, records));

    /// <returns>None for a text that is no package.</returns>
    public static List<ConsentData>? Read(string json) => WireJson.Read<ConsentPackageData>(json)?.events?.OfType<ConsentData>().ToList();
}

/// <param name="useEncrypt">False when <paramref name="data"/> is ciphertext already.</param>
public sealed record ConsentEventRequest(string opCode, string data, bool useEncrypt);

public sealed record ConsentEventResponse(string opCode, ConsentResponseCode responseCode, string data);

public enum ConsentResponseCode
{
    OnlineNotInit = -3,
    RequestNotValid = -2,
    UnknownError = -1,
    Success = 0,
    BadRequest = 400,
    NotAcceptable = 406,
    NotImplemented = 501,
}
