namespace Zor.Game.Art.Figures.Faces;

/// <summary>The faces that a figure pulls by itself.</summary>
public enum FaceMood { Calm, Blink, Grin, Joy, Gasp }

/// <summary>
/// What a face is doing. Values are 0..1, except that a brow goes from -1 (frowning) to 1 (raised). Left is the figure's own.
/// </summary>
public readonly record struct FaceExpression
{
    public float SmileLeft { get; init; }
    public float SmileRight { get; init; }
    public float BlinkLeft { get; init; }
    public float BlinkRight { get; init; }
    public float Jaw { get; init; }
    public float CheekPuff { get; init; }
    public float BrowLeft { get; init; }
    public float BrowRight { get; init; }

    public static FaceExpression Of(FaceMood mood) => mood switch
    {
        FaceMood.Blink => Even(smile: 0.4f, blink: 1, jaw: 0, brows: -0.1f),
        FaceMood.Grin => Even(smile: 1, blink: 0, jaw: 0.6f, brows: 0.3f),
        FaceMood.Joy => Even(smile: 1, blink: 1, jaw: 0.9f, brows: 0.5f),
        FaceMood.Gasp => Even(smile: 0, blink: 0, jaw: 0.8f, brows: 1),
        _ => Even(smile: 0.45f, blink: 0, jaw: 0, brows: 0),
    };

    private static FaceExpression Even(float smile, float blink, float jaw, float brows) =>
        new()
        {
            SmileLeft = smile,
            SmileRight = smile,
            BlinkLeft = blink,
            BlinkRight = blink,
            Jaw = jaw,
            BrowLeft = brows,
            BrowRight = brows,
        };
}
