namespace Zor.Engine.Storage;

/// <summary>
/// How a game writes its player's files, which may hold all it takes to play as them: they are the user's alone. Folders that it
/// makes are 0700 and files 0600; a folder that already stands keeps its own mode, but a file that is written to loses any wider one.
/// </summary>
public static class OwnerOnly
{
    private const UnixFileMode FolderBits = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Makes a folder and those above it that are missing.</summary>
    /// <returns>The full path of the folder.</returns>
    public static string CreateFolder(string path)
    {
        var full = Path.GetFullPath(path);
        if (OperatingSystem.IsWindows() || Directory.Exists(full)) return Directory.CreateDirectory(full).FullName;
        // The system would give its own mode to the folders above.
        if (Path.GetDirectoryName(full) is { } above) CreateFolder(above);
        return Directory.CreateDirectory(full, FolderBits).FullName;
    }

    public static FileStream Open(string path, FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (OperatingSystem.IsWindows()) return new FileStream(path, options);
        options.UnixCreateMode = FileBits;
        var stream = new FileStream(path, options);
        try
        {
            // An earlier version of the game may have left it open to others.
            if ((File.GetUnixFileMode(stream.SafeFileHandle) & Others) != 0) File.SetUnixFileMode(stream.SafeFileHandle, FileBits);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Adds to a file, which is made if need be; its folder must stand.</summary>
    public static void Append(string path, string text)
    {
        using var writer = new StreamWriter(Open(path, FileMode.Append));
        writer.Write(text);
    }

    /// <summary>Takes away what others may do in a folder of the game's own that an earlier version left open.</summary>
    public static void Tighten(string folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder)) return;
        if ((File.GetUnixFileMode(folder) & Others) != 0) File.SetUnixFileMode(folder, FolderBits);
    }
}
