using static Zor.Game.Media.Masks.FacePluginBridge;

namespace Zor.Game.Media.Masks;

/// <summary>
/// Moves the head, and pulls its faces, after the player's. With nobody in view it holds still, as it last was.
/// </summary>
public sealed class FaceController(FaceScene scene) : Component
{
    private const float Sharpness = 14;
    private const float SmallestScale = 0.85f;
    private const float LargestScale = 1.3f;

    // A face is painted again for every change, so changes too small to see are not passed on.
    private const float ExpressionSteps = 16;

    private static readonly Vector2 Reach = new(0.6f, 0.3f);
    private static readonly Quaternion FacingCamera = Quaternion.Euler(0, 180, 0);

    // A head that no face has moved yet looks at the camera with a friendly face, open-eyed for a photo at any moment.
    private static readonly FaceExpression Resting = new() { SmileLeft = 0.8f, SmileRight = 0.8f, BrowLeft = 0.2f, BrowRight = 0.2f };

    private Quaternion turn = Quaternion.Identity;

    private delegate bool Getter(ref float value);

    public Figure? faceMesh { get; private set; }
    public FaceBody faceBody { get; } = new();

    /// <summary>Whether a face was followed in this frame.</summary>
    public bool IsActive { get; private set; }

    public void SetNewFace(Figure head)
    {
        faceMesh = head;
        faceBody.Carry(head);
        head.Transform.LocalRotation = turn * FacingCamera;
        head.Expression = IsActive ? TrackedExpression() : Resting;
    }

    public void ReleaseOldFace()
    {
        faceMesh = null;
        faceBody.Carry(null);
    }

    protected override void OnWake()
    {
        Transform.LocalPosition = StudioStage.HeadPlace;
        Object.Add(faceBody);
    }

    protected override void OnFrame()
    {
        IsActive = UpdatePlugin(out var pose) && faceMesh is not null;
        if (faceMesh is null || !IsActive) return;
        var share = Maths.Damp(Sharpness, Time.Delta);
        Place(pose, share);
        turn = Quaternion.Slerp(turn, pose.Rotation, share);
        faceMesh.Transform.LocalRotation = turn * FacingCamera;
        faceMesh.Expression = TrackedExpression();
    }

    private static FaceExpression TrackedExpression()
    {
        var smile = Read(GetFaceSmiling, 0);
        return new FaceExpression
        {
            SmileLeft = smile,
            SmileRight = smile,
            BlinkLeft = 1 - Read(GetFaceLeftEyeOpen, 1),
            BlinkRight = 1 - Read(GetFaceRightEyeOpen, 1),
            Jaw = Read(GetFaceMouthOpen, 0),
            CheekPuff = Read(GetFaceCheekPuff, 0),
            BrowLeft = Read(GetFaceBrowDownLeft, 1) - Read(GetFaceBrowOuterUpLeft, 1),
            BrowRight = Read(GetFaceBrowDownRight, 1) - Read(GetFaceBrowOuterUpRight, 1),
        };
    }

    private static float Read(Getter get, float atRest)
    {
        var value = atRest;
        return get(ref value) ? MathF.Round(value * ExpressionSteps) / ExpressionSteps : atRest;
    }

    private void Place(FacePose pose, float share)
    {
        var scale = Math.Clamp(MathF.Sqrt(pose.Width / scene.Profile.faceSize), SmallestScale, LargestScale);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, StudioStage.HeadPlace + new Vector3(pose.Place * Reach, 0), share);
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, new Vector3(scale), share);
    }
}
