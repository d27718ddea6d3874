using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zor.Protocol;

/// <summary>The JSON of the wire: compact, with members named exactly as their keys. Reading never throws.</summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NumbersAsText() },
    };

    private static readonly JsonSerializerOptions Writing = new(Options) { RespectNullableAnnotations = false };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Writing);

    /// <returns>None for a text that is not such a record. Missing keys keep their defaults.</returns>
    public static T? Read<T>(string? json) where T : class
    {
        if (string.IsNullOrEmpty(json) || !HasWholeTexts(json)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // The second is what a repeated key gives in an object that is read as it stands.
            return null;
        }
    }

    /// <summary>A member of a JSON object: a text as itself, any other value as its JSON; none when there is no such member.</summary>
    public static string? Member(string? json, string key) => Text(Read<JsonObject>(json)?[key]);

    public static string? Text(JsonNode? value) =>
        value is JsonValue plain && plain.TryGetValue(out string? text) ? text : value?.ToJsonString();

    // Half of an escaped surrogate pair passes the parser, and throws only when someone reads that key or text.
    private static bool HasWholeTexts(string json)
    {
        if (!json.Contains(@"\u", StringComparison.Ordinal)) return true;
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
            while (reader.Read())
                if (reader.ValueIsEscaped) reader.GetString();
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Backends differ on whether ids and times are quoted.</summary>
    private sealed class NumbersAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
