/*
 * Keeps the operator's settings in memory and in step with their JSON file. There is no watcher:
 * reading Current compares the file's write time with the last one seen, and parses the file only
 * if they differ. Write puts new settings on disk first and then in memory, under the same lock.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zor.LocalBackend.Storage;

/// <summary>settings.json, read again whenever it changes. A faulty edit is reported, and the last good settings stay in force.</summary>
public sealed class SettingsFile
{
    /// <summary>
    /// A misspelt key or a ban without feature_id makes the parse fail, while comments and trailing
    /// commas pass.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly Lock gate = new();
    private readonly string path;
    private readonly Action<string> log;
    private BackendSettings settings = new();
    private DateTime readVersion;

    internal SettingsFile(string path, Action<string> log)
    {
        this.path = path;
        this.log = log;
        if (!File.Exists(path)) Write(settings);
        Refresh();
    }

    public BackendSettings Current
    {
        get
        {
            lock (gate)
            {
                Refresh();
                return settings;
            }
        }
    }

    public void Write(BackendSettings changed)
    {
        lock (gate)
        {
            PrivateFile.Write(path, JsonSerializer.Serialize(changed, Format) + "\n");
            settings = changed;
        }
    }

    /// <summary>
    /// The serializer's nullable checks do not reach list elements, so a null among the bans or
    /// gifts is looked for here.
    /// </summary>
    private static BackendSettings Parse(string json) =>
        JsonSerializer.Deserialize<BackendSettings>(json, Format) is { } read && !read.bans.Contains(null!) && !read.gifts.Contains(null!)
            ? read
            : throw new JsonException("It holds a null.");

    private void Refresh()
    {
        var version = File.GetLastWriteTimeUtc(path);
        if (version == readVersion) return;
        // Noted before the parse, so that a faulty edit is logged once and not at each read of
        // Current.
        readVersion = version;
        try
        {
            settings = Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log($"{path} is ignored until it is mended: {error.Message}");
        }
    }
}
