/*
 * Plays a list of timed notes as a stereo stream. The constructor renders the notes and sorts them
 * into cues, which all readers share and only read. Each Reader keeps its own position, ringing
 * notes and two reverbs. For every block it first starts the cues that fall due, then sums what
 * rings, runs the rooms and moves its position on.
 */
namespace Zor.Engine.Audio.Synthesis;

/// <summary>
/// A score ready to play. Only its distinct notes are held as samples and are mixed as they come due, so minutes of music
/// take a few megabytes, and notes ring on across the end of a loop.
/// </summary>
internal sealed class Performance : ISound
{
    private const int RoomSpread = 23;

    private readonly Cue[] cues;
    private readonly int length;
    private readonly int end;

    public Performance(List<PlayedNote> notes, float seconds)
    {
        var samples = notes.Select(played => played.Note).Distinct().ToDictionary(note => note, note => note.Render());
        // The order matters: StartDueCues stops at the first cue that is not yet due.
        cues = [.. notes.OrderBy(played => played.At).Select(played => ToCue(played, samples[played.Note]))];
        length = Oscillator.Samples(seconds);
        end = cues.Select(cue => cue.Start + cue.Samples.Length).DefaultIfEmpty().Max() + Oscillator.Samples(Reverb.TailSeconds);
    }

    public ISoundReader Open() => new Reader(this);

    /// <summary>
    /// Panning only lowers the far ear: a pan of 0.5 gives 0.5 left and 1 right, and leaves the
    /// room's share alone.
    /// </summary>
    private static Cue ToCue(PlayedNote played, float[] samples) => new(
        Oscillator.Samples(played.At),
        samples,
        new Vector3(MathF.Min(1 - played.Pan, 1), MathF.Min(1 + played.Pan, 1), played.Reverb) * played.Gain);

    /// <param name="Gains">Into the left ear, the right ear and the room.</param>
    private readonly record struct Cue(int Start, float[] Samples, Vector3 Gains);

    private sealed class Reader(Performance music) : ISoundReader
    {
        private readonly List<(long Start, Cue Cue)> ringing = new(64);
        private readonly Reverb leftRoom = new();
        private readonly Reverb rightRoom = new(RoomSpread);
        private long position;
        private long passStart;
        private int nextCue;

        public bool Read(Span<float> stereo, bool loop, float pitch)
        {
            Span<Vector3> mix = stackalloc Vector3[stereo.Length / 2];
            StartDueCues(position + mix.Length, loop);
            // Goes backwards so that RemoveAt does not shift a cue that is still to be visited.
            for (var i = ringing.Count - 1; i >= 0; i--)
                if (!Ring(mix, (int)(position - ringing[i].Start), ringing[i].Cue)) ringing.RemoveAt(i);
            for (var i = 0; i < mix.Length; i++)
            {
                stereo[2 * i] = mix[i].X + leftRoom.Run(mix[i].Z);
                stereo[2 * i + 1] = mix[i].Y + rightRoom.Run(mix[i].Z);
            }
            position += mix.Length;
            return loop || position - passStart < music.end;
        }

        /// <summary>
        /// A negative offset means that the cue starts inside this block: at -100 its first sample
        /// lands on frame 100. Returns whether samples remain for the next block.
        /// </summary>
        private static bool Ring(Span<Vector3> mix, int offset, Cue cue)
        {
            var count = Math.Min(mix.Length, cue.Samples.Length - offset);
            for (var i = Math.Max(0, -offset); i < count; i++) mix[i] += cue.Gains * cue.Samples[offset + i];
            return offset + mix.Length < cue.Samples.Length;
        }

        private void StartDueCues(long until, bool loop)
        {
            while (music.cues.Length > 0)
            {
                // Wraps before the due test, so the next pass can begin within the same block.
                // With a length of 1000, its cue at 0 becomes due at 1000, while older notes ring
                // on.
                if (nextCue == music.cues.Length && loop) (nextCue, passStart) = (0, passStart + music.length);
                if (nextCue == music.cues.Length || passStart + music.cues[nextCue].Start >= until) return;
                ringing.Add((passStart + music.cues[nextCue].Start, music.cues[nextCue]));
                nextCue++;
            }
        }
    }
}
