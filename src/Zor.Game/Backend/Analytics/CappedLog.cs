namespace Zor.Game.Backend.Analytics;

/// <summary>
/// A text file that is appended to. When it is full it replaces the one older file, so the two never outgrow twice the cap.
/// </summary>
public sealed class CappedLog(string path, long capBytes)
{
    /// <returns>Whether the text was written.</returns>
    public bool Append(string text)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= capBytes) File.Move(path, path + ".old", overwrite: true);
            OwnerOnly.Append(path, text + "\n");
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }
}
