namespace Zor.LocalBackend.Storage;

/// <summary>Reads the files that the backend shares with the game.</summary>
internal static class ShippedData
{
    public static T Read<T>(string contentFolder, string file) where T : class =>
        WireJson.Read<T>(File.ReadAllText(Path.Combine(contentFolder, file))) ?? throw new BackendException($"content/{file} is damaged.");
}
