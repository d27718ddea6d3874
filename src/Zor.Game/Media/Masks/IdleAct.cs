/*
 * Computes a head's pose purely from a time in seconds, holding no state between calls. Turn gives
 * the sway, Expression blends between the entries of a timetable, and Waves tells whether a wave
 * falls between two moments. All three repeat every 12 seconds, so a caller can pass a clock that
 * runs on.
 */
namespace Zor.Game.Media.Masks;

/// <summary>What a head does for the camera when it has no face to follow: it sways, grins, winks and laughs, round and round.</summary>
public static class IdleAct
{
    private const float Period = 12;
    private const float WaveAt = 0.8f;
    /// <summary>
    /// Has to stay below the shortest entry in Faces, 0.15 seconds, or a change would be cut off
    /// before it is complete.
    /// </summary>
    private const float ChangeSeconds = 0.14f;

    private static readonly FaceExpression Smile = new() { SmileLeft = 0.8f, SmileRight = 0.8f, BrowLeft = 0.2f, BrowRight = 0.2f };
    private static readonly FaceExpression Blink = Smile with { BlinkLeft = 1, BlinkRight = 1 };
    private static readonly FaceExpression Grin = FaceExpression.Of(FaceMood.Grin);

    // Open eyes most of the time, since a photo may be taken at any moment.
    private static readonly (float From, FaceExpression Face)[] Faces =
    [
        (0, Smile), (0.7f, Grin), (3, Smile), (3.8f, Blink), (3.95f, Smile), (5, Grin with { BlinkLeft = 1, BrowRight = 0.8f }),
        (6.1f, Smile), (7.4f, FaceExpression.Of(FaceMood.Gasp)), (8.1f, FaceExpression.Of(FaceMood.Joy)), (9.1f, Grin), (11, Blink),
        (11.15f, Smile),
    ];

    /// <summary>
    /// True when the step from before to now reaches 0.8, 12.8, 24.8 and so on: 12.7 to 12.9
    /// compares floor 0 with floor 1.
    /// </summary>
    public static bool Waves(float before, float now) => MathF.Floor((before - WaveAt) / Period) < MathF.Floor((now - WaveAt) / Period);

    public static Quaternion Turn(float seconds) =>
        Quaternion.Euler(3 * float.SinPi(seconds / 1.5f), 11 * float.SinPi(seconds / 3), 7 * float.SinPi(seconds / 2));

    public static FaceExpression Expression(float seconds)
    {
        // Needs zero or more seconds: the first entry starts at 0, which is what ends the backward
        // search.
        seconds %= Period;
        var index = Faces.Length - 1;
        while (Faces[index].From > seconds) index--;
        // The first entry blends with itself. The last one is Smile as well, so the cycle closes
        // without a jump.
        var (from, to) = (Faces[Math.Max(index - 1, 0)].Face, Faces[index].Face);
        // At 3.87 seconds the entry is Blink from 3.8, so share is 0.07 / 0.14 = 0.5 and both
        // blinks are halfway.
        var share = Maths.Clamp01((seconds - Faces[index].From) / ChangeSeconds);
        return new FaceExpression
        {
            SmileLeft = float.Lerp(from.SmileLeft, to.SmileLeft, share),
            SmileRight = float.Lerp(from.SmileRight, to.SmileRight, share),
            BlinkLeft = float.Lerp(from.BlinkLeft, to.BlinkLeft, share),
            BlinkRight = float.Lerp(from.BlinkRight, to.BlinkRight, share),
            Jaw = float.Lerp(from.Jaw, to.Jaw, share),
            BrowLeft = float.Lerp(from.BrowLeft, to.BrowLeft, share),
            BrowRight = float.Lerp(from.BrowRight, to.BrowRight, share),
        };
    }
}
