namespace Zor.Desktop.Startup;

/// <summary>Where the program keeps things, under the user's local application data.</summary>
public static class Folders
{
    public static string Root =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "zor");

    public static string Player => Path.Combine(Root, "player");
    public static string Backend => Path.Combine(Root, "backend");
}
