/*
 * Turns a voice id into a mixer of effects built in code and hands it to the audio source. SetPlay
 * passes no effects, so the sound stays as it is.
 */
namespace Zor.Game.Media.Voices;

/// <summary>Four fixed voices that need no content.</summary>
public sealed class AudioFilter(QVAudioSource audioSource)
{
    public void SetPlay(string? id) => Set(id, []);

    /// <summary>
    /// An id without an arm of its own, null included, gets the raised pitch followed by reverb.
    /// </summary>
    public void SetRecord(string? id) => Set(id, id switch
    {
        "Voice_Low" => [new QVEchoEffectSO(delay: 500, decayRatio: 0.5f, wetMix: 1)],
        "Voice_Autotune" => [new QVAudioPitchShifterEffectSO(0.85f)],
        "Voice_Loudspeaker" => [new QVChorusEffectSO(dryMix: 0.5f, wetMix: 1, delay: 40, rate: 0.8f, depth: 0.03f)],
        _ => [new QVAudioPitchShifterEffectSO(1.1f), new QVReverbEffectSO(decayTime: 1, reverbLevel: 0.5f)],
    });

    private void Set(string? id, QVAudioEffectSO[] effects)
    {
        Log.Info($"Audio Filter: {id}");
        audioSource.SetMixer(new QVAudioMixerSO(effects));
    }
}
