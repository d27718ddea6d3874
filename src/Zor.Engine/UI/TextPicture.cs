namespace Zor.Engine.UI;

/// <summary>One line of text as a texture, for lettering that stands in the scene.</summary>
public static class TextPicture
{
    /// <summary>The style's size is in pixels here. Tags are not read, so the text may come from anyone.</summary>
    public static PixelTexture Paint(World world, string text, TextStyle style)
    {
        var layout = new TextLayout();
        layout.Read(text, world.UI.FontNamed(Label.DefaultFont), tags: false);
        layout.Break(float.MaxValue);
        var bleed = style.Size * (0.1f + style.OutlineWidth + style.Drop);
        var size = new Vector2(layout.Width, style.LineHeight) * style.Size + new Vector2(2 * bleed);
        return new PixelTexture((int)size.X + 1, (int)size.Y + 1, canvas =>
        {
            canvas.Translate(bleed, bleed);
            canvas.Scale(style.Size);
            world.UI.TextPainter.Paint(canvas, layout, style, align: 0, layout.HasHebrew);
        });
    }
}
