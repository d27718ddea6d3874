namespace Zor.Desktop.Startup;

/// <summary>A player's folder, held for this run so that two games never write one profile.</summary>
public sealed class PlayerFolder : IDisposable
{
    /// <summary>The saved game, within the folder.</summary>
    public const string PreferencesFile = "preferences.json";

    private readonly FileStream hold;

    private PlayerFolder(string path, FileStream hold)
    {
        (Path, this.hold) = (path, hold);
        Preferences = Preferences.Open(System.IO.Path.Combine(path, PreferencesFile));
    }

    public string Path { get; }
    public Preferences Preferences { get; }

    /// <returns>None when another game holds the folder.</returns>
    /// <exception cref="StartupException">The folder cannot be used.</exception>
    public static PlayerFolder? TryTake(string path)
    {
        try
        {
            var folder = OwnerOnly.CreateFolder(path);
            return TryHold(System.IO.Path.Combine(folder, "game.lock")) is { } hold ? new PlayerFolder(folder, hold) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new StartupException($"cannot use the folder {path}: {error.Message}");
        }
    }

    public void Dispose() => hold.Dispose();

    // The system lets go of the lock when the process ends, however it ends.
    private static FileStream? TryHold(string file)
    {
        try
        {
            return OwnerOnly.Open(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
    }
}
