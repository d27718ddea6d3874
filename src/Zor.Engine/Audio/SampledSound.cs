/*
 * Plays a sample array by stepping a fractional position through its frames and interpolating
 * between neighbours, with each reader keeping its own position so that several voices can share
 * the array.
 */
namespace Zor.Engine.Audio;

/// <summary>Mono or stereo samples held in memory, played at any rate and pitch.</summary>
public sealed class SampledSound(float[] samples, int sampleRate, int channels) : ISound
{
    public ISoundReader Open() => new Reader(samples, sampleRate / (double)Mixer.SampleRate, channels);

    private sealed class Reader(float[] samples, double step, int channels) : ISoundReader
    {
        private readonly int frames = samples.Length / channels;
        private double position;

        public bool Read(Span<float> stereo, bool loop, float pitch)
        {
            for (var i = 0; i < stereo.Length; i += 2)
            {
                // An empty recording ends here even when looping, which also keeps the remainder
                // below from dividing by zero.
                if (position >= frames && (!loop || frames == 0))
                {
                    stereo[i..].Clear();
                    return false;
                }
                if (position >= frames) position %= frames;
                var frame = (int)position;
                // The last frame blends into the first when looping, which avoids a seam, and
                // otherwise into itself.
                var next = frame + 1 < frames ? frame + 1 : loop ? 0 : frame;
                var blend = (float)(position - frame);
                stereo[i] = float.Lerp(samples[frame * channels], samples[next * channels], blend);
                // Picks the frame's last channel: index 2 * frame + 1 in stereo, and in mono the
                // same sample as the left ear.
                stereo[i + 1] = float.Lerp(samples[(frame + 1) * channels - 1], samples[(next + 1) * channels - 1], blend);
                position += step * pitch;
            }
            return true;
        }
    }
}
