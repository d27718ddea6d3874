/*
 * Loads the text files once per content folder and answers lookups by language and key. Of builds
 * the instance through the folder's cache; the constructor parses each file and AddRow sorts its
 * texts by language. A malformed file or row throws a ContentException, while repeated keys and
 * missing texts are only gathered as faults.
 */
using System.Text.Json;

namespace Zor.Game.Core.Localization;

/// <summary>Every text in every language, from all the files of content/texts.</summary>
public sealed class LocalizationStrings
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Filled up front with a table per language, so AddRow can index it without a check.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> byLanguage =
        GameLanguage.All.ToDictionary(language => language.Name, _ => new Dictionary<string, string>());

    private readonly Dictionary<string, string> fileOfKey = [];
    private readonly List<string> faults = [];

    private LocalizationStrings(ContentFolder content)
    {
        foreach (var file in content.List("texts", "*.json"))
        {
            using var document = Parse(content, file);
            foreach (var row in document.RootElement.EnumerateObject()) AddRow(file, row.Name, row.Value);
        }
    }

    public IReadOnlyCollection<string> Keys => fileOfKey.Keys;

    /// <summary>Repeated keys and missing translations, each with its file. The game can run with them, so they are not thrown.</summary>
    public IReadOnlyList<string> Faults => faults;

    public static LocalizationStrings Of(ContentFolder content) => content.Cached("texts", () => new LocalizationStrings(content));

    /// <summary>
    /// An unknown language or key gives null, which lets the caller use its fallback; a null key
    /// would throw.
    /// </summary>
    public string? Find(string language, string key) => byLanguage.GetValueOrDefault(language)?.GetValueOrDefault(key);

    private static JsonDocument Parse(ContentFolder content, string file)
    {
        try
        {
            var document = JsonDocument.Parse(content.ReadText(file), Lenient);
            if (document.RootElement.ValueKind == JsonValueKind.Object) return document;
            // This document is not handed to the caller, so it is released here. The exception
            // below is caught in this same method and leaves with the file's name.
            document.Dispose();
            throw new JsonException("expected texts by key");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, "", error.Message);
        }
    }

    private void AddRow(string file, string key, JsonElement row)
    {
        if (row.ValueKind != JsonValueKind.Object) throw new ContentException(file, key, "expected texts by language");
        // The first row of a key wins whole: a later one does not even fill in languages that the
        // first lacks.
        if (!fileOfKey.TryAdd(key, file))
        {
            faults.Add($"{file}, {key}: the key is in {fileOfKey[key]} already");
            return;
        }
        foreach (var language in GameLanguage.All)
        {
            // An empty string counts as a text; a null or a number is reported as missing.
            if (row.TryGetProperty(language.Code, out var text) && text.ValueKind == JsonValueKind.String)
                byLanguage[language.Name][key] = text.GetString()!;
            else
                faults.Add($"{file}, {key}: there is no text for \"{language.Code}\"");
        }
    }
}
