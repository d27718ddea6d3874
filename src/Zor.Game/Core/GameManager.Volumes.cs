namespace Zor.Game.Core;

public sealed partial class GameManager
{
    private const float QuietestHeard = 0.001f;

    public void SetMusicVolume(float value) => SetVolume(AudioGroup.Music, value);

    public void SetSFXVolume(float value) => SetVolume(AudioGroup.Interface, value);

    /// <summary>The sounds of the race map, which are muted while it loads.</summary>
    public void SetSFXMapVolume(float value) => SetVolume(AudioGroup.Scene, value);

    private void SetVolume(AudioGroup group, float gain) => World.Audio.SetVolume(group, gain >= QuietestHeard ? gain : 0);
}
