namespace Zor.Game.Media.Voices;

/// <summary>Holds the voice that a recording is given.</summary>
public sealed class QVAudioSource
{
    public QVAudioMixerSO mixer { get; private set; } = QVAudioMixerSO.None;

    public void SetMixer(QVAudioMixerSO preset) => mixer = preset;

    /// <summary>A name that has no voice changes nothing.</summary>
    public void SetMixer(string name) => SetMixer(QVAudioMixerManager.Instance?.GetMixer(name) ?? mixer);
}
