using System.Buffers.Binary;
using System.Diagnostics;

namespace Zor.Desktop.Tests.Windowing;

/// <summary>The real executable on a virtual screen of its own, with a real pointer and keyboard.</summary>
internal sealed class RealDesktop : IDisposable
{
    private readonly TempFolder home = new();
    private readonly Process screen;
    private readonly string display;
    private readonly Task<string> complaints;

    public RealDesktop(Vector2 screenSize)
    {
        screen = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{screenSize.X}x{screenSize.Y}x24", "-nolisten", "tcp", "-noreset");
        display = $":{screen.StandardOutput.ReadLine()}";
        Game = Start("dotnet", Path.Combine(AppContext.BaseDirectory, "zor.dll"));
        complaints = Game.StandardError.ReadToEndAsync();
    }

    public Process Game { get; }
    public string PreferencesFile => home["zor/player/preferences.json"];

    /// <summary>What the game wrote to standard error; waits for it to end.</summary>
    public string Complaints => complaints.Result;

    public void Click(Vector2 pixel) => Run("xdotool", "mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    public void AskGameToStop() => Run("sh", "-c", $"kill -TERM {Game.Id}");

    /// <summary>The share of the pixels in an area of the screen that are near a colour.</summary>
    public float ShareOf(Color color, Rect area)
    {
        // An X window dump: a header that gives its own length, a colour map, then rows of BGR pixels.
        var dump = Run("xwd", "-root", "-silent");
        var (start, stride, pixelBytes) = (Field(0) + 12 * Field(19), Field(12), Field(11) / 8);
        var near = 0;
        for (var y = (int)area.Y; y < (int)area.Bottom; y++)
        {
            for (var x = (int)area.X; x < (int)area.Right; x++)
            {
                var at = start + y * stride + x * pixelBytes;
                if (Vector4.Distance(new Vector4(dump[at + 2], dump[at + 1], dump[at], 255) / 255, color.ToVector()) < 0.2f) near++;
            }
        }
        return near / (area.Width * area.Height);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        Game.Kill(entireProcessTree: true);
        Game.WaitForExit();
        Run("sh", "-c", $"kill -TERM {screen.Id}");
        screen.WaitForExit();
        home.Dispose();
    }

    private byte[] Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = home.Path, ["LC_ALL"] = "C" },
    })!;
}
