namespace Zor.Game.Media.Takes;

/// <summary>A photo or a video's picture on a white mount, shaped as the picture is and no larger than it is given room for.</summary>
public sealed class PhotoPrint : Image
{
    private const float Border = 24;
    private const float Lip = 16;
    private const float Radius = Theme.PanelRadius - Border;

    // The widest picture that leaves the mount clear of the screen's edges.
    private const float Widest = 900;

    private static readonly SlabArt Mount = SlabArt.Panel with { Face = Color.White };

    private readonly Image picture = new() { Fit = ImageFit.Cover, CornerRadius = Radius };
    private readonly float tallest;

    /// <param name="height">The most that the picture itself may take.</param>
    public PhotoPrint(float height = 1360) : base(Mount)
    {
        (tallest, Padding) = (height, new Insets(Border, Border, Border, Border + Lip));
        Children = [new Image(new RoundedBox(Theme.Ink, Radius + 2)) { Margin = 1 }, picture];
        Shape(new Vector2(StudioStage.Width, StudioStage.Height));
    }

    public Texture? Picture
    {
        get => picture.Texture;
        set
        {
            picture.Texture = value;
            if (value is not null) Shape(value.Size);
        }
    }

    private void Shape(Vector2 pixels)
    {
        var size = pixels * MathF.Min(Widest / pixels.X, tallest / pixels.Y);
        (Width, Height) = (size.X + Padding.Size.X, size.Y + Padding.Size.Y);
    }
}
