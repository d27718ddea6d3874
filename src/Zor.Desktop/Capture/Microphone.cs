/*
 * A background thread pumps sound from an ffmpeg child into a queue, which Read empties without
 * waiting for more. Listen drains the running child until its output ends and then starts the next
 * command in untried, so PulseAudio falls back to ALSA. The lock on heard guards the samples; the
 * one on untried guards the replacing of recorder against Dispose.
 */
using System.Runtime.InteropServices;

namespace Zor.Desktop.Capture;

/// <summary>Listens through ffmpeg, to a device or to a sound file played round and round in real time.</summary>
internal sealed class Microphone : IMicrophone
{
    private const int KeptSeconds = 5;

    private readonly Queue<float> heard = new();
    private readonly Queue<object[]> untried;
    private readonly int sampleRate;
    private Ffmpeg? recorder;

    public Microphone(string? source, int sampleRate)
    {
        this.sampleRate = sampleRate;
        // An array of its own keeps a device name with spaces as one argument.
        string[] device = [source ?? "default"];
        untried = File.Exists(source)
            ? new([["-re -stream_loop -1 -i", Ffmpeg.File(source)]])
            : new([["-f pulse -fragment_size 2048 -i", device], ["-f alsa -i", device]]);
        // Started here and not on the thread, so that a missing ffmpeg throws to the caller.
        recorder = StartNext();
        new Thread(Listen) { IsBackground = true, Name = "Microphone" }.Start();
    }

    public int Read(Span<float> samples)
    {
        lock (heard)
        {
            var count = Math.Min(samples.Length, heard.Count);
            for (var i = 0; i < count; i++) samples[i] = heard.Dequeue();
            return count;
        }
    }

    public void Dispose()
    {
        lock (untried)
        {
            // Killing the child ends the read that Listen waits in; with nothing left to try,
            // StartNext then gives null and the thread stops.
            untried.Clear();
            recorder?.Dispose();
            recorder = null;
        }
    }

    private Ffmpeg? StartNext() =>
        untried.TryDequeue(out var input) ? new Ffmpeg([.. input, "-ac 1 -ar", sampleRate, "-flush_packets 1 -f f32le pipe:1"]) : null;

    // A sound system that is not there makes ffmpeg end at once, and then the next one is tried.
    private void Listen()
    {
        while (recorder is { } running)
        {
            Drain(running.Output);
            lock (untried)
            {
                recorder?.Dispose();
                recorder = StartNext();
            }
        }
    }

    private void Drain(Stream output)
    {
        // A block is 256 samples, or 1024 bytes; a shorter one means that the output has ended,
        // and is dropped.
        var block = new byte[256 * sizeof(float)];
        try
        {
            while (output.ReadAtLeast(block, block.Length, throwOnEndOfStream: false) == block.Length) Keep(MemoryMarshal.Cast<byte, float>(block));
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // The microphone was closed under the reader.
        }
    }

    private void Keep(ReadOnlySpan<float> samples)
    {
        lock (heard)
        {
            // Unread sound loses its oldest samples first: at 16000 a second, the newest 80000
            // stay.
            foreach (var sample in samples) heard.Enqueue(sample);
            while (heard.Count > KeptSeconds * sampleRate) heard.Dequeue();
        }
    }
}
