/*
 * Plays the player's computer for a world, with a network state and facts that a test can change
 * and a pictures path under the given folder.
 */
namespace Zor.Testing;

/// <summary>A computer that opens nothing and remembers what it was asked.</summary>
public sealed class TestHost(string folder) : IHost
{
    /// <summary>
    /// The id is the folder's last part, such as player1, so a world restarted on the same folder
    /// keeps it.
    /// </summary>
    public DeviceFacts Facts { get; set; } = new()
    {
        Model = "Test bench",
        Name = "bench",
        OperatingSystem = "Linux",
        UniqueId = Path.GetFileName(folder),
        Culture = "en-US",
        GraphicsName = "Test graphics",
        ProcessorCount = 8,
        MemoryMegabytes = 16384,
        GraphicsMemoryMegabytes = 4096,
    };

    public string Clipboard { get; set; } = "";
    public bool KeepsScreenOn { get; set; }
    public bool HasNetwork { get; set; } = true;
    public string PicturesFolder { get; set; } = Path.Combine(folder, "Pictures");
    public List<string> Opened { get; } = [];

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }
}
