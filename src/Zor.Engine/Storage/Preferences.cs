using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zor.Engine.Storage;

/// <summary>Texts and numbers by key, kept as one flat JSON object. Changes reach the disk at <see cref="Save"/>.</summary>
public sealed class Preferences
{
    private static readonly JsonWriterOptions Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string? path;
    private readonly JsonObject values;
    private readonly ArrayBufferWriter<byte> buffer = new();
    private int revision;
    private int savedRevision;

    private Preferences(string? path, JsonObject values) => (this.path, this.values) = (path, values);

    /// <summary>Raised, on any thread, with the reason why a save failed. The values stay, and the next save tries again.</summary>
    public event Action<string>? SaveFailed;

    /// <summary>Where an unreadable file was moved when these preferences were opened; none when all was well.</summary>
    public string? SetAsidePath { get; private init; }

    public IEnumerable<string> Keys => values.Select(pair => pair.Key);

    /// <summary>Preferences that last for this run only.</summary>
    public static Preferences InMemory() => new(null, []);

    /// <exception cref="IOException">The file can be neither read nor moved out of the way.</exception>
    public static Preferences Open(string path)
    {
        if (!File.Exists(path)) return new Preferences(path, []);
        return TryRead(path) is { } values ? new Preferences(path, values) : new Preferences(path, []) { SetAsidePath = SetAside(path) };
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") =>
        values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public int GetInt(string key, int fallback = 0) => (int)GetNumber(key, fallback);

    public float GetFloat(string key, float fallback = 0) => (float)GetNumber(key, fallback);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0);

    public void Delete(string key)
    {
        if (values.Remove(key)) revision++;
    }

    public void DeleteAll()
    {
        if (values.Count > 0) revision++;
        values.Clear();
    }

    /// <returns>Whether the values are now on the disk.</returns>
    public bool Save() => path is null || revision == Volatile.Read(ref savedRevision) || Write(path, [.. values], revision);

    /// <summary>Saves without making the caller wait for the disk. A later save of either kind always wins.</summary>
    public void SaveInBackground()
    {
        if (path is null) return;
        var (snapshot, at) = (values.ToArray(), revision);
        Task.Run(() => Write(path, snapshot, at));
    }

    private bool Write(string file, KeyValuePair<string, JsonNode?>[] snapshot, int at)
    {
        lock (buffer)
        {
            if (at <= savedRevision) return true;
            try
            {
                AtomicFile.Write(file, Serialize(snapshot));
                Volatile.Write(ref savedRevision, at);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                SaveFailed?.Invoke($"Could not save {file}: {error.Message}");
            }
            return savedRevision == at;
        }
    }

    private ReadOnlySpan<byte> Serialize(KeyValuePair<string, JsonNode?>[] snapshot)
    {
        buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(buffer, Format);
        writer.WriteStartObject();
        foreach (var (key, value) in snapshot)
        {
            writer.WritePropertyName(key);
            JsonSerializer.Serialize(writer, value);
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private static JsonObject? TryRead(string path)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject;
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    private double GetNumber(string key, double fallback) =>
        values[key] is JsonValue value && value.TryGetValue(out double number) ? number : fallback;

    private void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value)) return;
        values[key] = value;
        revision++;
    }
}
