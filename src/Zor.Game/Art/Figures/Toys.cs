namespace Zor.Game.Art.Figures;

/// <summary>The toy files that come with the game. A toy can be pictured from here even before its pack is downloaded.</summary>
public static class Toys
{
    /// <summary>Toys that need no pack.</summary>
    public const string BuiltInFolder = "figures/toys";

    private static readonly string[] Folders = [BuiltInFolder, "packs/all", "packs/quirb", "packs/kwy"];

    public static IEnumerable<string> Ids => Files.Keys;

    private static ContentFolder Content => World.Current.Content;

    private static Dictionary<string, string> Files => Content.Cached(nameof(Toys), () => Folders
        .SelectMany(folder => Content.List(folder, "*.json"))
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file)));

    public static ToyDesign? Find(string id) =>
        Files.TryGetValue(id, out var file) ? Content.Cached(file, () => ToyDesign.Read(Content.ReadText(file), file, Content)) : null;
}
