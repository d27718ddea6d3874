namespace Zor.Game.Core.Quality;

/// <summary>Draws the 3D picture smaller on screens so dense that the extra pixels could not be seen.</summary>
public static class GraphicsProfiler
{
    private const float LargestPhoneInches = 6.5f;

    private static readonly WorldLocal<bool> Started = new();

    public static bool IsInitialized => Started.Value;

    /// <summary>Only the first call of a run does anything.</summary>
    public static void Init()
    {
        if (IsInitialized) return;
        Started.Value = true;
        if (GameOptions.IsHighProfile()) UpdateDPIScaling(tabletDPI: 220, phoneDPI: 320);
        else UpdateDPIScaling(tabletDPI: 192, phoneDPI: 264);
    }

    public static void UpdateDPIScaling(float tabletDPI, float phoneDPI)
    {
        var display = DisplayDevice.Instance;
        display.ResetToDefaultScreenScale();
        var inches = World.Current.Screen.Size.Length() / World.Current.Host.Facts.DotsPerInch;
        var scale = (inches > LargestPhoneInches ? tabletDPI : phoneDPI) / display.GetDPI();
        if (scale < 1) display.SetScreenScale(scale);
    }
}
