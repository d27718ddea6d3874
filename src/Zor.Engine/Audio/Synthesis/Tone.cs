namespace Zor.Engine.Audio.Synthesis;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>
/// One oscillator with its envelope and filters: a layer of an effect or of an instrument. Times are in seconds. A list of
/// frequencies is a path, glided through evenly while the tone is held.
/// </summary>
public sealed record Tone
{
    public Wave Wave { get; init; }

    /// <summary>The pitch path; when empty, the played note times <see cref="Ratio"/>.</summary>
    public float[] Hz { get; init; } = [];

    public float Ratio { get; init; } = 1;
    public float Gain { get; init; } = 1;
    public float At { get; init; }

    /// <summary>How long it is held; when none, as long as the played note.</summary>
    public float? Length { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }
    public float Release { get; init; } = 0.03f;

    /// <summary>Frequency modulation: the modulator's ratio, its depth, and the time in which the depth dies away (0: never).</summary>
    public Vector3 Fm { get; init; }

    /// <summary>Rate, and depth in semitones.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Rate, and depth in 0..1.</summary>
    public Vector2 Tremolo { get; init; }

    public float[] LowPass { get; init; } = [];
    public float[] BandPass { get; init; } = [];
    public float[] HighPass { get; init; } = [];
    public float Resonance { get; init; } = 0.7f;

    /// <summary>How many times it sounds, <see cref="Every"/> seconds apart and each <see cref="Rise"/> semitones above the last.</summary>
    public int Times { get; init; } = 1;

    public float Every { get; init; }
    public float Rise { get; init; }

    internal float End(float noteSeconds) => At + (Times - 1) * Every + (Length ?? noteSeconds) + Release;
}
