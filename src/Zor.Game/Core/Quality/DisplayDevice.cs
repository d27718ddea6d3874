/*
 * Holds one dots-per-inch figure, taken from the host or else estimated from the screen's size in
 * pixels. SetScreenScale scales the render target and the figure together, so GetDPI describes the
 * picture as drawn. ResetToDefaultScreenScale undoes both.
 */
using System.Text.RegularExpressions;

namespace Zor.Game.Core.Quality;

/// <summary>The density of the picture. Scaling changes the render target, never the window.</summary>
public sealed partial class DisplayDevice
{
    public const float CM_TO_INCH = 0.39370078f;

    private static readonly WorldLocal<DisplayDevice> Stored = new(() => new DisplayDevice());
    private static readonly WorldLocal<bool> IsLaptop = new(() => LaptopGraphics().IsMatch(World.Current.Host.Facts.GraphicsName));

    private readonly World world = World.Current;
    private float dpi;

    private DisplayDevice() => CalculateDPI();

    public static DisplayDevice Instance => Stored.Value;

    /// <summary>Whether the graphics are a laptop's, as their name tells; worked out once a run.</summary>
    public static bool INTERNAL_IsLaptop => IsLaptop.Value;

    public float GetDPI() => dpi;

    public float GetDotsPerCentimeter() => dpi * CM_TO_INCH;

    public void CalculateDPI()
    {
        var size = world.Screen.Size;
        dpi = world.Host.Facts.DotsPerInch;
        // Passing the longer side first gives portrait and landscape the same estimate. The first
        // matching size wins: 1920 by 1080 gives 92, or 130 on a laptop, and 2560 by 1080 gives 0.
        if (dpi <= 0) dpi = Estimate((int)MathF.Max(size.X, size.Y), (int)MathF.Min(size.X, size.Y));
    }

    public void SetScreenScale(float scale)
    {
        // The render scale is replaced but dpi is multiplied, so reset before setting another
        // scale. From 440 dpi, a scale of 0.5 leaves 220.
        world.Screen.RenderScale = scale;
        dpi *= scale;
    }

    public void ResetToDefaultScreenScale()
    {
        world.Screen.RenderScale = 1;
        CalculateDPI();
    }

    /// <summary>The usual density of a monitor of that many pixels; 0 for a shape that says nothing.</summary>
    private static float Estimate(int longSide, int shortSide) => (longSide, shortSide) switch
    {
        ( >= 3840, <= 2160) => 150,
        ( >= 3840, _) => 200,
        ( >= 2880, 1800) => 220,
        ( >= 2560, >= 1600) => INTERNAL_IsLaptop ? 226 : 101,
        ( >= 2560, >= 1440) => 109,
        ( >= 2560, _) => 0,
        ( >= 2048, <= 1152) => 100,
        ( >= 2048, _) => 171,
        ( >= 1920, >= 1440) => 110,
        ( >= 1920, >= 1200) => 90,
        ( >= 1920, >= 1080) => INTERNAL_IsLaptop ? 130 : 92,
        ( >= 1920, _) => 0,
        ( >= 1680, _) => 129,
        ( >= 1600, _) => 140,
        ( >= 1440, >= 1050) => 125,
        ( >= 1440, _) => 110,
        ( >= 1366, _) => 125,
        ( >= 1280, _) => 110,
        _ => 96,
    };

    /// <summary>
    /// The whole name must match: it contains "mobile", starts with "intel hd graphics", or ends in
    /// m, as in "860M", with "series" or "opengl engine" allowed after it.
    /// </summary>
    [GeneratedRegex(@"^(.*mobile.*|intel hd graphics.*|.*m\s*(series)?\s*(opengl engine)?)$", RegexOptions.IgnoreCase)]
    private static partial Regex LaptopGraphics();
}
