namespace Zor.Engine.Device;

/// <summary>The computer that the game runs on.</summary>
public interface IHost
{
    DeviceFacts Facts { get; }

    string Clipboard { get; set; }

    /// <summary>Whether the screen is kept from blanking, or saving power, while nobody touches the computer.</summary>
    bool KeepsScreenOn { get; set; }

    /// <summary>Whether a network other than loopback is up.</summary>
    bool HasNetwork { get; }

    /// <summary>The user's pictures folder.</summary>
    string PicturesFolder { get; }

    /// <summary>Hands an http, https or mailto address to the system; false for any other, or when nothing can open it.</summary>
    bool Open(string address);
}

/// <summary>What the system says about itself.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "";
    public string Name { get; init; } = "";
    public string OperatingSystem { get; init; } = "";

    /// <summary>Stable for one player's folder on one machine, and telling nothing about either.</summary>
    public string UniqueId { get; init; } = "";

    /// <summary>A culture name such as "pt-BR"; empty when the system names none.</summary>
    public string Culture { get; init; } = "";

    public string GraphicsName { get; init; } = "";
    public string GraphicsVersion { get; init; } = "";
    public int ProcessorCount { get; init; }
    public int MemoryMegabytes { get; init; }
    public int GraphicsMemoryMegabytes { get; init; }
    public int RefreshRate { get; init; } = 60;
    public float DotsPerInch { get; init; } = 96;
}

public static class HostAccess
{
    extension(World world)
    {
        public IHost Host => world.Service<IHost>() ?? throw new InvalidOperationException("This world was given no host.");
    }
}
