using System.Text.Json.Serialization;
using NWaves.Effects;
using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;
using NWaves.Operations.Tsm;
using NWaves.Signals;

namespace Zor.Game.Media.Voices;

/// <summary>One step of a voice. It works on a whole recording of one channel at the mixer's rate, and keeps its length.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(QVChorusEffectSO), "Chorus")]
[JsonDerivedType(typeof(QVDistortionEffectSO), "Distortion")]
[JsonDerivedType(typeof(QVEchoEffectSO), "Echo")]
[JsonDerivedType(typeof(QVHighPassEffectSO), "HighPass")]
[JsonDerivedType(typeof(QVLowPassEffectSO), "LowPass")]
[JsonDerivedType(typeof(QVReverbEffectSO), "Reverb")]
[JsonDerivedType(typeof(QVAudioPitchShifterEffectSO), "PitchShifter")]
public abstract record QVAudioEffectSO
{
    protected const int Rate = Mixer.SampleRate;

    public abstract float[] Apply(float[] sound);

    protected static float[] Through(IOnlineFilter filter, float[] sound) => Array.ConvertAll(sound, filter.Process);
}

/// <summary>Adds three wavering copies. The delay is in milliseconds, and the depth is the share of it by which they waver.</summary>
public sealed record QVChorusEffectSO(float dryMix, float wetMix, float delay, float rate, float depth) : QVAudioEffectSO
{
    private const int Copies = 3;

    public override float[] Apply(float[] sound)
    {
        var mixed = Array.ConvertAll(sound, sample => sample * dryMix);
        for (var copy = 0; copy < Copies; copy++)
            for (var i = 0; i < sound.Length; i++)
            {
                var waver = depth * Math.Sin(Math.Tau * (rate * (1 + 0.13 * copy) * i / Rate + (double)copy / Copies));
                var at = i - 1 - delay / 1000.0 * Rate * (1 + waver);
                if (at >= 0) mixed[i] += wetMix / Copies * float.Lerp(sound[(int)at], sound[(int)at + 1], (float)(at % 1));
            }
        return mixed;
    }
}

/// <summary>Overdrives the sound, from not at all at 0 to a harsh buzz at 1.</summary>
public sealed record QVDistortionEffectSO(float distortionLevel) : QVAudioEffectSO
{
    private const float MostDrive = 20;

    public override float[] Apply(float[] sound) =>
        Array.ConvertAll(sound, sample => MathF.Tanh(sample * (1 + MostDrive * distortionLevel)));
}

/// <summary>Repeats the sound every so many milliseconds, fainter each time.</summary>
public sealed record QVEchoEffectSO(float delay, float decayRatio, float wetMix, float dryMix = 1) : QVAudioEffectSO
{
    public override float[] Apply(float[] sound)
    {
        var (echo, lag) = (new float[sound.Length], Math.Max(1, (int)(delay / 1000 * Rate)));
        for (var i = lag; i < sound.Length; i++) echo[i] = sound[i - lag] + decayRatio * echo[i - lag];
        return [.. sound.Zip(echo, (dry, wet) => dry * dryMix + wet * wetMix)];
    }
}

public sealed record QVHighPassEffectSO(float cutoffFrequency, float highpassResonanceQ = 1) : QVAudioEffectSO
{
    public override float[] Apply(float[] sound) => Through(new HighPassFilter(cutoffFrequency / Rate, highpassResonanceQ), sound);
}

public sealed record QVLowPassEffectSO(float cutoffFrequency, float lowpassResonanceQ = 1) : QVAudioEffectSO
{
    public override float[] Apply(float[] sound) => Through(new LowPassFilter(cutoffFrequency / Rate, lowpassResonanceQ), sound);
}

/// <summary>A room that takes so many seconds to fall silent.</summary>
public sealed record QVReverbEffectSO(float decayTime, float reverbLevel, float dryLevel = 1) : QVAudioEffectSO
{
    private const float RoundTripSeconds = 0.03f;
    private const float Silence = 0.001f;

    public override float[] Apply(float[] sound)
    {
        var room = new Reverb(feedback: MathF.Pow(Silence, RoundTripSeconds / decayTime));
        return Array.ConvertAll(sound, sample => sample * dryLevel + room.Run(sample) * reverbLevel);
    }
}

/// <summary>Multiplies the pitch without changing the speed, so the voice stays in step with the lips.</summary>
public sealed record QVAudioPitchShifterEffectSO(float pitch) : QVAudioEffectSO
{
    private const int Window = 1024;
    private const int Hop = 128;

    public override float[] Apply(float[] sound)
    {
        // The shifter drops its last few windows, so it is given silence to drop.
        var padded = new DiscreteSignal(Rate, [.. sound, .. new float[8 * Window]]);
        var shifted = new PitchShiftEffect(pitch, Window, Hop, TsmAlgorithm.PhaseVocoderPhaseLocking).ApplyTo(padded).Samples;
        Array.Resize(ref shifted, sound.Length);
        return shifted;
    }
}
