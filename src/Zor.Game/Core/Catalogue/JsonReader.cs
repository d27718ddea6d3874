using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zor.Game.Core.Catalogue;

/// <summary>Reads a content file that has no fixed shape into a document tree.</summary>
public sealed class JsonReader
{
    private static readonly JsonDocumentOptions Format = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public JsonObject jsonContent { get; private set; } = [];

    /// <summary>The file behind a resource name such as "Database/QEB_Economy".</summary>
    public static string FileOf(string resource) => resource + ".json";

    /// <summary>The elements of an array, or the member values of an object; none for anything else.</summary>
    public static IEnumerable<JsonNode?> Children(JsonNode? container) => container switch
    {
        JsonArray array => array,
        JsonObject members => members.Select(member => member.Value),
        _ => [],
    };

    /// <exception cref="ContentException">The file is missing or holds no JSON object.</exception>
    public JsonObject LoadDataJson(string fileName)
    {
        var file = FileOf(fileName);
        try
        {
            return jsonContent = JsonNode.Parse(World.Current.Content.ReadText(file), documentOptions: Format) as JsonObject
                ?? throw new ContentException(file, "", "expected an object");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.LineNumber is { } line ? $"line {line + 1}" : "", error.Message);
        }
    }
}
