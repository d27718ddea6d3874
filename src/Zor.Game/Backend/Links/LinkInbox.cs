namespace Zor.Game.Backend.Links;

/// <summary>The file in a player's folder through which a second launch hands its link to the game that is running.</summary>
public sealed class LinkInbox(string dataFolder)
{
    private readonly string path = Path.Combine(dataFolder, "opened_link.txt");

    public void Leave(string link) => AtomicFile.WriteText(path, link);

    public string? Take()
    {
        try
        {
            if (!File.Exists(path)) return null;
            var link = File.ReadAllText(path);
            File.Delete(path);
            return link;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"An opened link could not be taken: {error.Message}");
            return null;
        }
    }
}
