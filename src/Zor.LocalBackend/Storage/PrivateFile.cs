using System.Text;

namespace Zor.LocalBackend.Storage;

/// <summary>Files that only their owner may read, in folders that only their owner may open.</summary>
internal static class PrivateFile
{
    private const UnixFileMode FolderBits = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Replaces a file whole or not at all.</summary>
    public static void Write(string path, string text)
    {
        var sibling = path + ".new";
        try
        {
            using (var stream = Open(sibling, FileMode.Create))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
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

    public static FileStream Open(string path, FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = FileBits;
        return new FileStream(path, options);
    }

    /// <summary>Makes a folder and those above it that are missing; one that stands keeps its mode.</summary>
    public static void CreateFolder(string path)
    {
        var full = Path.GetFullPath(path);
        if (OperatingSystem.IsWindows() || Directory.Exists(full))
        {
            Directory.CreateDirectory(full);
            return;
        }
        // The system would give its own mode to the folders above.
        if (Path.GetDirectoryName(full) is { } above) CreateFolder(above);
        Directory.CreateDirectory(full, FolderBits);
    }
}
