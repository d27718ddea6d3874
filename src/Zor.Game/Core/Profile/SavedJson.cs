/*
 * Turns records to JSON and back through one set of serializer options that Write and Read share.
 * The serializer calls FieldsOnly for each type it meets, nested ones included. That drops the
 * properties and passes each field to KeepNullsOut, which wraps its accessors against null.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zor.Game.Core.Profile;

/// <summary>The JSON of saved records: their public fields in order, and nothing else. A null in a text counts as missing.</summary>
public static class SavedJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <returns>None for a text that is not such a record.</returns>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "", Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void FieldsOnly(JsonTypeInfo type)
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is System.Reflection.FieldInfo) KeepNullsOut(member);
            else type.Properties.RemoveAt(i);
        }
    }

    private static void KeepNullsOut(JsonPropertyInfo field)
    {
        if (field is not { Get: { } get, Set: { } set }) return;
        if (field.PropertyType == typeof(string)) field.Get = record => get(record) ?? "";
        // A null is not set, so the field keeps what its initializer gave it. Growable lists also
        // lose their null entries, while arrays, being of fixed size, keep theirs.
        field.Set = (record, value) =>
        {
            while (value is IList { IsFixedSize: false } list && list.Contains(null)) list.Remove(null);
            if (value is not null) set(record, value);
        };
    }
}
