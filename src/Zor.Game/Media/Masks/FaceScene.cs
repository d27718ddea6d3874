using static Zor.Game.Core.Constants.Define;

namespace Zor.Game.Media.Masks;

/// <summary>How faces are tracked on one class of device.</summary>
public sealed record FaceProfile(QUALITIES_LEVEL name)
{
    public bool enableFaceDetection { get; init; } = true;

    /// <summary>Whether the player sees what the camera sees, in a corner of the screen.</summary>
    public bool drawCamera { get; init; } = true;

    /// <summary>The share of the camera's width that a face takes at the usual distance.</summary>
    public float faceSize { get; init; } = 0.3f;
}

/// <summary>Starts and stops face tracking. The camera is never left running after the scene.</summary>
public sealed class FaceScene : Component
{
    public List<FaceProfile> profiles { get; } = [];

    /// <summary>The profile last applied.</summary>
    public FaceProfile Profile { get; private set; } = new(QUALITIES_LEVEL.LOW);

    public void InitFeature()
    {
        if (!FacePluginBridge.HasInitPlugin) SetProfile(GameOptions.GetQualityLevel());
    }

    public void DisableFeature()
    {
        if (FacePluginBridge.HasInitPlugin) FacePluginBridge.StopPlugin();
    }

    public void SetProfile(QUALITIES_LEVEL name)
    {
        if (profiles.FindLast(profile => profile.name == name) is not { } chosen)
        {
            Log.Error($"Profile invalid {name}");
            return;
        }
        DisableFeature();
        Profile = chosen;
        Log.Info($"FaceScene::SetProfile {name} enable faceDetection {chosen.enableFaceDetection}");
        if (chosen.enableFaceDetection) FacePluginBridge.InitPlugin();
    }

    protected override void OnDestroy() => DisableFeature();
}
