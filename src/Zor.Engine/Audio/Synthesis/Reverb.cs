namespace Zor.Engine.Audio.Synthesis;

/// <summary>A small, soft room: damped echoes in parallel, then smeared.</summary>
/// <param name="spread">Lengthens every delay by some samples; two rooms that differ in it make a stereo pair.</param>
public sealed class Reverb(int spread = 0, float feedback = 0.76f)
{
    /// <summary>By this time after its input ends, the default room is silent.</summary>
    public const float TailSeconds = 0.9f;

    private const float Damping = 0.35f;
    private const float Smear = 0.5f;
    private const float InputGain = 0.12f;

    // Keeps a dying echo out of the denormal numbers, which are very slow to compute with.
    private const float Floor = 1e-15f;

    private readonly Delay[] echoes = [new(1117 + spread), new(1277 + spread), new(1423 + spread), new(1559 + spread)];
    private readonly Delay[] smears = [new(557 + spread), new(347 + spread)];

    /// <summary>The room's answer alone, without the input.</summary>
    public float Run(float input)
    {
        var output = 0f;
        foreach (var echo in echoes)
        {
            output += echo.Oldest;
            echo.Damped = float.Lerp(echo.Oldest, echo.Damped, Damping);
            echo.Push(input * InputGain + echo.Damped * feedback + Floor);
        }
        foreach (var smear in smears)
        {
            var delayed = smear.Oldest;
            smear.Push(output + delayed * Smear);
            output = delayed - output;
        }
        return output;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int index;

        public float Oldest => samples[index];
        public float Damped { get; set; }

        public void Push(float sample)
        {
            samples[index] = sample;
            if (++index == samples.Length) index = 0;
        }
    }
}
