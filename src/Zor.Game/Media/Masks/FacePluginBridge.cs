namespace Zor.Game.Media.Masks;

/// <summary>
/// The studio's side of face tracking. It answers as a mirror would. A getter is false when its value cannot be measured, and
/// then leaves it alone; an eye or a brow is 1 at rest.
/// </summary>
public static class FacePluginBridge
{
    private const float BrowAtRest = 0.5f;

    private static readonly WorldLocal<FaceTracker?> Tracker = new();

    public static bool HasInitPlugin => Tracker.Value is not null;

    /// <summary>Why no face will be found; none while there is hope.</summary>
    public static CaptureProblem? Problem => Tracker.Value?.Problem ?? World.Current.Webcam.Problem;

    private static FaceReading? Face => Tracker.Value?.Face;

    public static void InitPlugin()
    {
        World.Current.Webcam.Play();
        Tracker.Value = new SceneObject("FaceTracker").Add<FaceTracker>();
    }

    public static void StopPlugin()
    {
        Tracker.Value.OrNone()?.Object.Destroy();
        Tracker.Value = null;
        World.Current.Webcam.Stop();
    }

    /// <returns>Whether a face is in view.</returns>
    public static bool UpdatePlugin(out FacePose pose)
    {
        pose = default;
        if (Face is not { } face) return false;
        var turn = face.Rotation;
        pose = new FacePose(Vector2.One - 2 * face.Center, face.Width, new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W));
        return true;
    }

    public static bool GetFaceSmiling(ref float value) => Answer(Face?.Smile, ref value);

    public static bool GetFaceLeftEyeOpen(ref float value) => Answer(Face?.LeftEyeOpen, ref value);

    public static bool GetFaceRightEyeOpen(ref float value) => Answer(Face?.RightEyeOpen, ref value);

    public static bool GetFaceMouthOpen(ref float value) => Answer(Face?.MouthOpen, ref value);

    /// <summary>A puffed cheek does not show in the tracker's points.</summary>
    public static bool GetFaceCheekPuff(ref float value) => Answer(null, ref value);

    public static bool GetFaceBrowDownLeft(ref float value) => Answer(Face?.LeftBrow / BrowAtRest, ref value);

    public static bool GetFaceBrowDownRight(ref float value) => Answer(Face?.RightBrow / BrowAtRest, ref value);

    public static bool GetFaceBrowOuterUpLeft(ref float value) => Answer((1 - Face?.LeftBrow) / BrowAtRest, ref value);

    public static bool GetFaceBrowOuterUpRight(ref float value) => Answer((1 - Face?.RightBrow) / BrowAtRest, ref value);

    private static bool Answer(float? measured, ref float value)
    {
        value = measured is { } known ? Maths.Clamp01(known) : value;
        return measured is not null;
    }
}

/// <summary>Where a face is: in -1..1 from the middle of the camera's picture with y up, and as a share of its width.</summary>
public readonly record struct FacePose(Vector2 Place, float Width, Quaternion Rotation);
