namespace Zor.Game.Social.Chat;

/// <summary>All that can be said. Only ids travel, so each child reads a phrase in their own language.</summary>
public sealed class ChatCatalogue
{
    private readonly HashSet<string> ids;

    private ChatCatalogue(ChatCatalogueData data)
    {
        Tabs = data.tabs;
        ids = [.. data.Ids()];
    }

    public static ChatCatalogue Shipped => World.Current.Content.Cached(
        ChatCatalogueData.File, () => new ChatCatalogue(World.Current.Content.ReadJson<ChatCatalogueData>(ChatCatalogueData.File)));

    public IReadOnlyList<ChatTabData> Tabs { get; }

    public static bool IsSticker(string id) => id.Contains(ChatCatalogueData.StickerMark, StringComparison.Ordinal);

    /// <summary>The ids in a message that this game knows, in order.</summary>
    public List<string> IdsIn(string? content) =>
        [.. (content ?? "").Split(default(char[]), StringSplitOptions.RemoveEmptyEntries).Where(ids.Contains)];
}
