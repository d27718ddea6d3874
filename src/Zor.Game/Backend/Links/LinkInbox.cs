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
            // Moved aside before it is read: a link that another launch leaves meanwhile makes a new file, and is taken next. One
            // moved aside by a game that stopped before reading it comes first.
            var taken = path + ".taken";
            if (!File.Exists(taken))
            {
                if (!File.Exists(path)) return null;
                File.Move(path, taken);
            }
            var link = File.ReadAllText(taken);
            File.Delete(taken);
            return link;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"An opened link could not be taken: {error.Message}");
            return null;
        }
    }
}
