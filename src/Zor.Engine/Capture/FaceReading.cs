namespace Zor.Engine.Capture;

/// <summary>
/// Where a face is and what it does. Left and right are the picture's. Expressions are in 0..1; a cheek's puff cannot be
/// told from the points, so there is none.
/// </summary>
public sealed record FaceReading
{
    // Points of the face mesh.
    private const int Forehead = 10, Chin = 152, LeftCheek = 234, RightCheek = 454, UpperLip = 13, LowerLip = 14;
    private const int LeftMouthCorner = 61, RightMouthCorner = 291;
    private static readonly Eye LeftEye = new(Outer: 33, Inner: 133, Top: 159, Bottom: 145, Brow: 105);
    private static readonly Eye RightEye = new(Outer: 263, Inner: 362, Top: 386, Bottom: 374, Brow: 334);

    /// <summary>The middle of the head, in 0..1 from the picture's top left.</summary>
    public Vector2 Center { get; init; }

    /// <summary>From cheek to cheek, as a share of the picture's width.</summary>
    public float Width { get; init; }

    /// <summary>In game space as the camera sees it; the identity is an upright face that looks into the lens.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public float Smile { get; init; }
    public float MouthOpen { get; init; }
    public float LeftEyeOpen { get; init; }
    public float RightEyeOpen { get; init; }

    /// <summary>0 is a frown, 0.5 at rest and 1 raised.</summary>
    public float LeftBrow { get; init; }

    public float RightBrow { get; init; }

    public static FaceReading From(Vector3[] points, Vector2 pictureSize)
    {
        var middle = (points[LeftCheek] + points[RightCheek]) / 2;
        var across = ToGameSpace(points[RightCheek] - points[LeftCheek]);
        var up = ToGameSpace(points[Forehead] - points[Chin]);
        // Every expression is measured against the span of the eyes, which no grimace changes.
        var span = Distance(LeftEye.Outer, RightEye.Outer);
        return new FaceReading
        {
            Center = middle.AsVector2() / pictureSize,
            Width = across.Length() / pictureSize.X,
            Rotation = Quaternion.Looking(Vector3.Cross(across, up), up),
            Smile = Maths.InverseLerp(0.58f, 0.72f, Distance(LeftMouthCorner, RightMouthCorner) / span),
            MouthOpen = Maths.InverseLerp(0.04f, 0.35f, Distance(UpperLip, LowerLip) / span),
            LeftEyeOpen = Openness(LeftEye),
            RightEyeOpen = Openness(RightEye),
            LeftBrow = BrowHeight(LeftEye),
            RightBrow = BrowHeight(RightEye),
        };

        float Distance(int a, int b) => Vector3.Distance(points[a], points[b]);

        float Openness(Eye eye) => Maths.InverseLerp(0.16f, 0.27f, Distance(eye.Top, eye.Bottom) / Distance(eye.Outer, eye.Inner));

        float BrowHeight(Eye eye) =>
            Maths.InverseLerp(0.19f, 0.37f, Vector3.Distance(points[eye.Brow], (points[eye.Outer] + points[eye.Inner]) / 2) / span);
    }

    /// <summary>Part of the way to a newer reading, which takes the tremble out of the tracking.</summary>
    public FaceReading Towards(FaceReading newer, float share) => new()
    {
        Center = Vector2.Lerp(Center, newer.Center, share),
        Width = float.Lerp(Width, newer.Width, share),
        Rotation = Quaternion.Slerp(Rotation, newer.Rotation, share),
        Smile = float.Lerp(Smile, newer.Smile, share),
        MouthOpen = float.Lerp(MouthOpen, newer.MouthOpen, share),
        LeftEyeOpen = float.Lerp(LeftEyeOpen, newer.LeftEyeOpen, share),
        RightEyeOpen = float.Lerp(RightEyeOpen, newer.RightEyeOpen, share),
        LeftBrow = float.Lerp(LeftBrow, newer.LeftBrow, share),
        RightBrow = float.Lerp(RightBrow, newer.RightBrow, share),
    };

    private static Vector3 ToGameSpace(Vector3 inPicture) => inPicture with { Y = -inPicture.Y };

    private sealed record Eye(int Outer, int Inner, int Top, int Bottom, int Brow);
}
