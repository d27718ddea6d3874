using System.Buffers.Binary;
using System.Diagnostics;

namespace Zor.Testing;

/// <summary>The real executable on a virtual screen of its own, with a real pointer and keyboard.</summary>
public sealed class RealDesktop : IDisposable
{
    private const float ButtonShare = 0.35f;
    private const float WindowShareOfScreen = 0.9f;
    private const int ScreenMargin = 200;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan ClickPatience = TimeSpan.FromSeconds(5);

    private readonly string home;
    private readonly Vector2 windowCorner;
    private readonly Process screen;
    private readonly string display;
    private readonly Task<string> complaints;

    /// <param name="windowSize">Nine to sixteen; the screen is made just so high that the game opens its window at this size.</param>
    /// <param name="home">Stands in for the user's local application data.</param>
    public RealDesktop(Vector2 windowSize, string home)
    {
        var screenSize = Vector2.Round(new Vector2(windowSize.X + 2 * ScreenMargin, windowSize.Y / WindowShareOfScreen));
        (this.home, windowCorner) = (home, (screenSize - windowSize) / 2);
        // Without -noreset, as a virtual screen starts by default: it starts afresh whenever its last client leaves, which a
        // game that glances at the display before opening its window must survive.
        screen = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{screenSize.X}x{screenSize.Y}x24", "-nolisten", "tcp");
        display = $":{screen.StandardOutput.ReadLine()}";
        Game = Start("dotnet", Path.Combine(AppContext.BaseDirectory, "zor.dll"));
        complaints = Game.StandardError.ReadToEndAsync();
    }

    public Process Game { get; }

    /// <summary>What the game wrote to standard error; waits for it to end.</summary>
    public string Complaints => complaints.Result;

    public static string PlayerFolder(string home) => Path.Combine(home, "zor", "player");

    /// <summary>Presses buttons in a game without a window, to learn where each lies and what colour it is.</summary>
    public static List<SeenButton> Rehearse(ScriptedPlayer player, params string[] names) => [.. names.Select(name =>
    {
        player.Await(name, limit: 30);
        player.Settle();
        var button = player.Reachable.OfType<GlossyButton>().First(control => control.Name == name);
        var seen = new SeenButton(name, button.ScreenRect, button.Tone);
        player.Press(name);
        return seen;
    })];

    /// <summary>Waits until the button is on the screen, and clicks until it has gone: a dialog takes no presses while it pops in.</summary>
    public void Press(SeenButton button)
    {
        var area = new Rect(button.Area.Position + windowCorner, button.Area.Size);
        Eventually(IsShown, $"\"{button.Name}\" is drawn");
        Eventually(ClickMakesItGo, $"\"{button.Name}\" answers");

        bool IsShown() => ShareOf(button.Tone, area) > ButtonShare;

        bool ClickMakesItGo()
        {
            Run("xdotool", "mousemove", $"{(int)area.Center.X}", $"{(int)area.Center.Y}", "click", "1");
            return SpinWait.SpinUntil(() => !IsShown(), ClickPatience);
        }
    }

    public void HoldKey(string key) => Run("xdotool", "keydown", key);

    public void AskGameToStop() => Run("sh", "-c", $"kill -TERM {Game.Id}");

    public void Dispose()
    {
        Game.Kill(entireProcessTree: true);
        Game.WaitForExit();
        Run("sh", "-c", $"kill -TERM {screen.Id}");
        screen.WaitForExit();
    }

    private void Eventually(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(() => Game.HasExited || condition(), Patience)) throw new TimeoutException($"Never true: {what}");
        if (Game.HasExited) throw new InvalidOperationException($"The game ended before {what}: {Complaints}");
    }

    /// <summary>The share of the pixels in an area of the screen that are near a colour.</summary>
    private float ShareOf(Color color, Rect area)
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
        Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = home, ["LC_ALL"] = "C" },
    })!;
}

/// <param name="Area">In pixels of the window.</param>
public sealed record SeenButton(string Name, Rect Area, Color Tone);
