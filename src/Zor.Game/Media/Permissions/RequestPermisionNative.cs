namespace Zor.Game.Media.Permissions;

/// <summary>The answer of a native camera request, for an object that asks the system directly; -1 until one comes.</summary>
public sealed class RequestPermisionNative : Component
{
    private static readonly WorldLocal<int> CameraResult = new(() => -1);

    public static int requestCameraPermissionResult
    {
        get => CameraResult.Value;
        set => CameraResult.Value = value;
    }
}
