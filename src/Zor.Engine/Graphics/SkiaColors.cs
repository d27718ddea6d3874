using SkiaSharp;

namespace Zor.Engine.Graphics;

/// <summary>Lets vector art be painted with the engine's colours.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
}
