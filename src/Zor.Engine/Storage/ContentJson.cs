/*
 * Turns JSON text into typed values and reports bad input as a ContentException that names the
 * file. Parse hands the text to the serializer with the shared Options; a Converted entry there
 * reads a vector or colour as a plain array or string first, and throws a JsonException if that
 * does not fit, which Parse catches and rewraps.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zor.Engine.Storage;

/// <summary>
/// The JSON of hand-written content: camel-case names, comments and trailing commas allowed, unknown fields refused.
/// Vectors are arrays, colours are "#RRGGBB" and enumerations go by name.
/// </summary>
public static class ContentJson
{
    /// <summary>
    /// The serializer locks these options at first use, so a new converter belongs in this list;
    /// adding one later throws.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowOutOfOrderMetadataProperties = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Converted<Vector2, float[]>(a => a is [var x, var y] ? new Vector2(x, y) : null, v => [v.X, v.Y], "two numbers"),
            new Converted<Vector3, float[]>(a => a is [var x, var y, var z] ? new Vector3(x, y, z) : null, v => [v.X, v.Y, v.Z], "three numbers"),
            new Converted<Color, string>(text => Color.TryParse(text, out var color) ? color : null, color => color.ToString(), "#RRGGBB"),
        },
    };

    public static T Parse<T>(string json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new ContentException(file, "", "the file holds nothing");
        }
        catch (JsonException error)
        {
            // The serializer fills in the path, so a Vector2 field "size" given as [1] is reported
            // at $.size with "expected two numbers".
            throw new ContentException(file, error.Path ?? "", error.Message);
        }
        catch (NotSupportedException error)
        {
            // This is how the reader reports an object that does not say which kind it is.
            throw new ContentException(file, "", error.Message);
        }
    }

    /// <summary>
    /// A null from the read function means refusal. TJson must differ from T, or Read would call
    /// itself through the same options.
    /// </summary>
    private sealed class Converted<T, TJson>(Func<TJson?, T?> read, Func<T, TJson> write, string expected) : JsonConverter<T> where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            read(JsonSerializer.Deserialize<TJson>(ref reader, options)) ?? throw new JsonException($"expected {expected}");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}
