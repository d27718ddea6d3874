namespace Zor.Game.Media.Scanning;

/// <summary>The camera's preview. A live frame fills it; a dropped picture is shown whole.</summary>
public sealed class ToyRegconitionCam : Image
{
    public bool camAvailable => Texture is not null;

    protected override void OnLateFrame() =>
        (Texture, Fit) = (World.Webcam.Picture, World.Webcam.IsStill ? ImageFit.Contain : ImageFit.Cover);

    protected override void OnDisable() => Texture = null;
}
