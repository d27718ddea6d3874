namespace Zor.Game.Media.Studio;

/// <summary>A little mirror that helps the player get into the camera's view. Its rim is green while a face is found.</summary>
public sealed class CameraPeek : Image
{
    private const float Size = 190;

    private static readonly RoundedBox Searching = new(Color.White, Size / 2);
    private static readonly RoundedBox Found = new(Theme.Mint, Size / 2);

    private readonly FaceScene faces;
    private readonly Image faceRawImage = new()
    {
        Fit = ImageFit.Cover,
        CornerRadius = Size / 2,
        Transform = { LocalScale = new(-1, 1, 1) },
    };

    public CameraPeek(FaceScene faces) => (this.faces, Square, Padding, Children) = (faces, Size, 10, [faceRawImage]);

    protected override void OnLateFrame()
    {
        faceRawImage.Texture = faces.Profile.drawCamera ? World.Webcam.Picture : null;
        Drawing = faceRawImage.Texture is null ? null : FacePluginBridge.UpdatePlugin(out _) ? Found : Searching;
    }
}
