/*
 * Adds one tone, sample by sample, to a mono buffer that the caller owns. Add makes a fresh
 * instance for each repeat, so phase, filter memory and noise do not carry over from one repeat to
 * the next. Run walks the sounding time in short blocks and sets the pitch for each, then RunBlock
 * shapes the wave, filters it and applies the level. Phases count turns from 0 to 1, not radians.
 */
namespace Zor.Engine.Audio.Synthesis;

/// <summary>Turns a <see cref="Tone"/> into samples.</summary>
internal sealed class Oscillator
{
    private const float Step = 1f / Mixer.SampleRate;

    /// <summary>Pitch, level and filters move this many samples at a time, which is far cheaper and sounds the same.</summary>
    private const int ControlSamples = 16;

    private readonly Tone tone;
    private readonly float held;
    /// <summary>
    /// Not readonly, because Tune and Run change the struct in place; through a readonly field they
    /// would change a copy and the filter would forget its state.
    /// </summary>
    private Filter lowPass, bandPass, highPass;
    private float phase, modulatorPhase;
    private uint noise;

    /// <summary>
    /// The seed is the repeat's start sample, so noise comes out the same on every render, while
    /// repeats that start at different samples differ.
    /// </summary>
    private Oscillator(Tone tone, float held, int seed) => (this.tone, this.held, noise) = (tone, held, (uint)(seed + 1) * 2654435761u);

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    /// <summary>Adds a tone, with its repeats, to a mono buffer; what does not fit is left out.</summary>
    public static void Add(Span<float> buffer, Tone tone, float noteHz, float noteSeconds)
    {
        for (var time = 0; time < tone.Times; time++)
        {
            var start = Math.Min(Samples(tone.At + time * tone.Every), buffer.Length);
            new Oscillator(tone, tone.Length ?? noteSeconds, start).Run(buffer[start..], noteHz, Notes.Ratio(time * tone.Rise));
        }
    }

    /// <summary>
    /// Glides by ratio, so equal times cover equal musical intervals: halfway along [200, 800] is
    /// 200 * 4^0.5 = 400. The path must not be empty and its entries must be above zero; progress
    /// past 1 stays on the last entry.
    /// </summary>
    private static float Along(float[] path, float progress)
    {
        var place = Maths.Clamp01(progress) * (path.Length - 1);
        var index = (int)place;
        return index + 1 < path.Length ? path[index] * MathF.Pow(path[index + 1] / path[index], place - index) : path[^1];
    }

    // Rounds off a waveform's jump, which would otherwise fold back into the audible range as a harsh whine.
    private static float EdgeCorrection(float at, float step)
    {
        // The correction is -1 right at the wrap and nears +1 just before it, so a saw's fall from
        // 1 to -1 passes through 0. It fades out one step to either side.
        if (at < step) return -(1 - at / step) * (1 - at / step);
        return at > 1 - step ? (1 + (at - 1) / step) * (1 + (at - 1) / step) : 0;
    }

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    private void Run(Span<float> buffer, float noteHz, float transpose)
    {
        var count = Math.Min(Samples(held + tone.Release), buffer.Length);
        for (var start = 0; start < count; start += ControlSamples)
        {
            var time = start * Step;
            var hz = (tone.Hz.Length > 0 ? Along(tone.Hz, time / held) : noteHz * tone.Ratio) * transpose;
            if (tone.Vibrato.Y != 0) hz *= Notes.Ratio(tone.Vibrato.Y * MathF.Sin(MathF.Tau * tone.Vibrato.X * time));
            // The cap keeps the pitch below half a turn per sample, the highest that samples can
            // carry, and keeps a square's two corrected edges apart.
            RunBlock(buffer[start..Math.Min(start + ControlSamples, count)], time, MathF.Min(hz * Step, 0.45f));
        }
    }

    private void RunBlock(Span<float> block, float time, float phaseStep)
    {
        // One block's end level is the next one's start level, so the gain has no steps between
        // blocks.
        var (from, to) = (Level(time), Level(time + block.Length * Step));
        var depth = tone.Fm.Y / MathF.Tau * (tone.Fm.Z > 0 ? MathF.Exp(-time / tone.Fm.Z) : 1);
        if (tone.LowPass.Length > 0) lowPass.Tune(Along(tone.LowPass, time / held), tone.Resonance);
        if (tone.BandPass.Length > 0) bandPass.Tune(Along(tone.BandPass, time / held), tone.Resonance);
        if (tone.HighPass.Length > 0) highPass.Tune(Along(tone.HighPass, time / held), tone.Resonance);
        for (var i = 0; i < block.Length; i++)
        {
            var sample = Shape(depth == 0 ? phase : Wrap(phase + depth * MathF.Sin(MathF.Tau * modulatorPhase)), phaseStep);
            if (tone.LowPass.Length > 0) sample = lowPass.Run(sample).Low;
            if (tone.BandPass.Length > 0) sample = bandPass.Run(sample).Band;
            if (tone.HighPass.Length > 0) sample = highPass.Run(sample).High;
            block[i] += sample * float.Lerp(from, to, i / (float)block.Length);
            phase = Wrap(phase + phaseStep);
            modulatorPhase = Wrap(modulatorPhase + phaseStep * tone.Fm.X);
        }
    }

    private float Level(float time)
    {
        // The second step has its edges reversed: it stays at 1 until the hold ends and reaches 0
        // after the release.
        var level = tone.Gain * Maths.SmoothStep(0, tone.Attack, time) * Maths.SmoothStep(held + tone.Release, held, time);
        if (tone.Decay > 0) level *= float.Lerp(tone.Sustain, 1, MathF.Exp(-time / tone.Decay));
        return level * (1 - tone.Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.X * time)));
    }

    private float Shape(float at, float step) => tone.Wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * at),
        Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
        Wave.Square => (at < 0.5f ? 1 : -1) + EdgeCorrection(at, step) - EdgeCorrection(Wrap(at + 0.5f), step),
        Wave.Saw => 2 * at - 1 - EdgeCorrection(at, step),
        _ => NextNoise(),
    };

    private float NextNoise()
    {
        noise = noise * 1664525 + 1013904223;
        return (int)noise / (float)int.MaxValue;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private struct Filter
    {
        private float gain, damping, band, low;

        /// <summary>
        /// The cap keeps the tangent away from half the sample rate, where it grows without bound.
        /// </summary>
        public void Tune(float hz, float resonance) => (gain, damping) = (MathF.Tan(MathF.PI * MathF.Min(hz * Step, 0.45f)), 1 / resonance);

        public (float Low, float Band, float High) Run(float input)
        {
            // Solves the feedback within the current sample instead of using the last output; band
            // and low hold integrator state, not outputs.
            var bandOut = (band + gain * (input - low)) / (1 + gain * (gain + damping));
            var lowOut = low + gain * bandOut;
            (band, low) = (2 * bandOut - band, 2 * lowOut - low);
            // Scaling the band by the damping gives a peak of 1 at any resonance, and the three
            // outputs add up to the input.
            return (lowOut, bandOut * damping, input - damping * bandOut - lowOut);
        }
    }
}
