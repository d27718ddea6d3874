namespace Zor.Engine.Audio;

/// <summary>The volume controls of the mix.</summary>
public enum AudioGroup
{
    Music,
    Interface,

    /// <summary>What happens in the scene. It also passes through <see cref="Interface"/>, so one slider rules all effects.</summary>
    Scene,
}
