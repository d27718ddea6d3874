using System.Text;

namespace Zor.LocalBackend.Storage;

/// <summary>Files that only their owner may read.</summary>
internal static class PrivateFile
{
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

    public static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
