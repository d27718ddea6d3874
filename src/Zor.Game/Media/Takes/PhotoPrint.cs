namespace Zor.Game.Media.Takes;

/// <summary>A picture of the studio's shape on a white mount.</summary>
public sealed class PhotoPrint : Image
{
    private const float Border = 24;
    private const float Lip = 16;
    private const float Radius = Theme.PanelRadius - Border;

    private static readonly SlabArt Mount = SlabArt.Panel with { Face = Color.White };

    private readonly Image picture = new() { Fit = ImageFit.Cover, CornerRadius = Radius };

    /// <param name="height">That of the picture itself.</param>
    public PhotoPrint(float height = 1360) : base(Mount)
    {
        Padding = new Insets(Border, Border, Border, Border + Lip);
        (Width, Height) = (height * StudioStage.Width / StudioStage.Height + Padding.Size.X, height + Padding.Size.Y);
        Children = [new Image(new RoundedBox(Theme.Ink, Radius + 2)) { Margin = 1 }, picture];
    }

    public Texture? Picture
    {
        get => picture.Texture;
        set => picture.Texture = value;
    }
}
