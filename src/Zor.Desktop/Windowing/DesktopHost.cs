using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Raylib_cs;
using Zor.Desktop.Rendering;

namespace Zor.Desktop.Windowing;

/// <summary>This computer, as the game may know it. Needs the window to be open.</summary>
public sealed class DesktopHost(string playerFolder) : IHost
{
    public DeviceFacts Facts { get; } = new()
    {
        Model = $"{RuntimeInformation.OSArchitecture} computer",
        Name = Environment.MachineName,
        OperatingSystem = RuntimeInformation.OSDescription,
        UniqueId = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}|{playerFolder}")), 0, 16),
        Culture = SystemCulture(),
        GraphicsName = Gl.Text(Gl.RendererName),
        GraphicsVersion = Gl.Text(Gl.Version),
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is var rate and > 0 ? rate : 60,
    };

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public bool KeepsScreenOn
    {
        get;
        set
        {
            // The display counts each hold, so only a change is passed on.
            if (value != field && X11.HoldScreenOn(value)) field = value;
        }
    }

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public string PicturesFolder => Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>The address in the form that is safe to hand on; none for any scheme but http, https and mailto.</summary>
    public static string? Openable(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri.AbsoluteUri : null;

    public bool Open(string address)
    {
        if (Openable(address) is not { } safe) return false;
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            using var process = Process.Start(new ProcessStartInfo(opener, [safe]));
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    // The program runs with the invariant culture, so the locale comes from the environment: "pt_BR.UTF-8" is "pt-BR".
    private static string SystemCulture()
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale?.Split('.', '@')[0] is { } name and not ("C" or "POSIX") ? name.Replace('_', '-') : "";
    }
}
