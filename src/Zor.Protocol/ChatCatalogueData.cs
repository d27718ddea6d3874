namespace Zor.Protocol;

/// <summary>Everything that can be said in chat. The game shows it, and the backend lets nothing else through.</summary>
public sealed record ChatCatalogueData(List<ChatTabData> tabs)
{
    /// <summary>Its place in the content folder.</summary>
    public const string File = "chat/catalogue.json";

    /// <summary>An id is a sticker's exactly when it contains this.</summary>
    public const string StickerMark = "ticker";

    public IEnumerable<string> Ids() => tabs.SelectMany(tab => tab.entries);
}

/// <param name="entries">Sticker ids, and the text keys of phrases.</param>
public sealed record ChatTabData(string name, List<string> entries);
