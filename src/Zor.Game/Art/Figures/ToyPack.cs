namespace Zor.Game.Art.Figures;

// PENDING
public static class ToyPack
{
    public static IReadOnlyDictionary<string, Template> Read(string json, string fileName) => new Dictionary<string, Template>();
}
