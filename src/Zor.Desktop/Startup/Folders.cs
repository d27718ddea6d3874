namespace Zor.Desktop.Startup;

/// <summary>Where the program keeps things, under the user's local application data.</summary>
public static class Folders
{
    public static string Root =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "zor");

    public static string Player => Path.Combine(Root, "player");
    public static string Backend => Path.Combine(Root, "backend");

    /// <summary>Closes the folders that an earlier version left open to every account of the computer.</summary>
    public static void Tighten()
    {
        foreach (var folder in new[] { Root, Player, Backend }) OwnerOnly.Tighten(folder);
    }
}
