/*
 * Draws an icon through the image base and makes it square.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A flat icon.</summary>
public sealed class Symbol : Image
{
    public Symbol(Icon icon, Color color, float size = 80, Color outline = default)
        : base(new IconArt(icon, color, outline)) => Square = size;
}
