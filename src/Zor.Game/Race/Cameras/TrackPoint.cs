/*
 * Ties a camera type and an optional trigger object to one dolly shot, and passes its calls
 * straight on to the PathCamera that plays it. Showing and hiding act on the shot's own object and
 * not on this component's, so the handle can still be found and used while the shot is hidden.
 * What is asked about progress or the track is answered by the PathCamera.
 */
namespace Zor.Game.Race.Cameras;

/// <summary>The handle of one dolly shot, which starts hidden. Its <see cref="PathCamera"/> is its child.</summary>
public sealed class TrackPoint(CAMERA_TYPE id, PathCamera shot) : Component
{
    public SceneObject? triggerObj;

    public CAMERA_TYPE trackpointID => id;
    public PathCamera pathCams => shot;

    /// <summary>
    /// RaceCameraRig puts a TimelinePlayer with PlayOnEnable on this same object, so showing the
    /// shot also sets its ride going.
    /// </summary>
    public void Active() => shot.Object.SetActive(true);

    public void Deactive() => shot.Object.SetActive(false);

    public void LookAt(Transform? target) => shot.cvCamera.LookAt = target;

    /// <summary>
    /// Without a trigger object the left side is null, so no real name matches.
    /// </summary>
    public bool HasTriggerCamera(string name) => triggerObj?.Name == name;

    public void RegistryFinishedCallback(Action<CAMERA_TYPE, bool>? callback) => shot.RegistryFinishedCallback(callback);

    public void RegistryUpdatePositionCallback(Action<Vector3>? callback) => shot.RegistryUpdatePositionCallback(callback);

    public void Active(Transform target, bool forward, bool follow) => shot.Active(target, forward, follow);

    public void StartTimeline(bool? forward = null) => shot.StartTimeline(forward);

    public void MyStop() => shot.MyStop();

    public bool IsPlaying() => shot.IsPlaying();

    public bool IsFinished() => shot.IsFinished();

    public bool IsJustFinish() => shot.IsJustFinish();

    public bool IsLinear() => shot.IsLinear();

    public float GetBlendTiming() => shot.GetBlendTiming();

    public Vector3 GetFirstPointOnTrack() => shot.GetFirstPointOnTrack();

    public Vector3 GetLivePointOnTrack() => shot.GetLivePointOnTrack();

    public Vector3 GetLastPointOnTrack() => shot.GetLastPointOnTrack();

    public void UpdateTrackPosition() => shot.UpdateTrackPosition();

    public void MatchTrackX(float destX) => shot.MatchTrackX(destX);

    public void MoveTrack(Vector3 point) => shot.MoveTrack(point);

    public void MoveTrackToMainCharacter() => shot.MoveTrackToMainCharacter();

    public void RotateTrack_Y_FollowCharacter(bool isFrontView) => shot.RotateTrack_Y_FollowCharacter(isFrontView);

    public void MyReset()
    {
        // The hiding comes second, so the shot ends up hidden whatever the reset did to its
        // object.
        shot.MyReset();
        Deactive();
    }

    protected override void OnWake() => Deactive();
}
