namespace Zor.Testing;

/// <summary>Who may open what, as the disk has it.</summary>
public static class FileModes
{
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Everything in a folder that another account of the computer may read, write or enter, with its mode.</summary>
    public static List<string> OpenToOthers(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Where(path => (File.GetUnixFileMode(path) & Others) != 0)
            .Select(path => $"{path} {File.GetUnixFileMode(path)}"),
    ];

    /// <summary>The mode that the user's own programs give a new file.</summary>
    public static UnixFileMode Usual()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["probe"], "");
        return File.GetUnixFileMode(folder["probe"]);
    }
}
