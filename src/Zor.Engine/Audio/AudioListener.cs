namespace Zor.Engine.Audio;

/// <summary>The ears. Placed sounds are heard from the listener that was enabled last.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Audio.Listeners.Add(this);

    protected override void OnDisable() => World.Audio.Listeners.Remove(this);
}
