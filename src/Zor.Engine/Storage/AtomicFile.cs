namespace Zor.Engine.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes a file of the player's, which is theirs alone (<see cref="OwnerOnly"/>).</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents) => Write(path, contents, sibling =>
    {
        OwnerOnly.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(sibling))!);
        return OwnerOnly.Open(sibling, FileMode.Create);
    });

    /// <summary>Writes a file for the user's other programs, such as a picture, with the permissions that the user gives files.</summary>
    public static void WriteForUser(string path, ReadOnlySpan<byte> contents) => Write(path, contents, sibling =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(sibling))!);
        return new FileStream(sibling, FileMode.Create, FileAccess.Write);
    });

    public static void WriteText(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Write(string path, ReadOnlySpan<byte> contents, Func<string, FileStream> create)
    {
        var sibling = path + ".new";
        try
        {
            using (var stream = create(sibling))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(sibling, path, overwrite: true);
        }
        catch
        {
            // A full disk leaves half a file, which would take up what little room is left.
            if (File.Exists(sibling)) File.Delete(sibling);
            throw;
        }
    }
}
