namespace Zor.Game.Backend.Packs;

/// <summary>The systems for which a backend may keep packs.</summary>
public enum DLCPlatform { StandaloneWindows64, Android, iOS }

/// <summary>The pack versions that this build expects.</summary>
public sealed record DLCVersionSO(string AndroidVersion, string IOSVersion = "")
{
    public string Version => AndroidVersion;

    public string VersionDLC(DLCPlatform platform) => platform switch
    {
        DLCPlatform.StandaloneWindows64 => "12345",
        DLCPlatform.Android => AndroidVersion,
        DLCPlatform.iOS => IOSVersion,
        _ => "0",
    };
}
