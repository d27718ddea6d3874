/*
 * Plays a shot by moving a timeline and watches the camera's place on the track to tell when it
 * ends. The timeline runs in game time, is pushed forward to a clock given to KeepTo, or is moved
 * by hand after StartTimeline, which also allows running backwards. OnPhysicsStep carries the
 * track along with its target, advances the time and then looks for the end. Finish reports that
 * end once, clears the run and switches the object off, so the next shot needs Active again.
 */
namespace Zor.Game.Race.Cameras;

/// <summary>A camera that a timeline moves along a track. It reports the end of the track, and switches itself off there.</summary>
public sealed class PathCamera(VirtualCamera camera, DollyTrack track, TimelinePlayer playableDirector) : Component
{
    private const float FirstAcceleration = 0.02f;
    /// <summary>
    /// Used on two scales: a distance in path positions in IsJustFinish, and a share of the
    /// duration in GetBlendTiming.
    /// </summary>
    private const float NearTheEnd = 0.1f;
    private const float BeyondTheRacer = 3;

    /// <summary>From the track to the transform that it is carried along with.</summary>
    public Vector3 track2CharacterDistance;

    private Action<CAMERA_TYPE, bool>? finishedCallback;
    private Action<Vector3>? updatePositionCallback;
    private Func<float>? clock;
    private Transform? followTransform;
    private bool isFollowPlayer;
    private bool isForward = true;
    private bool isStarted;
    private bool isFinished;
    private bool isJustFinished;
    private float acceleration = FirstAcceleration;

    public VirtualCamera cvCamera => camera;

    private Transform Track => track.Transform;
    /// <summary>
    /// Counts down to 0 in either direction. A backward run ends at position 0, so it counts as
    /// finished until the camera has been moved off the start.
    /// </summary>
    private float PathLeft => isForward ? track.MaxPosition - camera.PathPosition : camera.PathPosition;

    public void RegistryFinishedCallback(Action<CAMERA_TYPE, bool>? callback) => finishedCallback = callback;

    public void RegistryUpdatePositionCallback(Action<Vector3>? callback) => updatePositionCallback = callback;

    public void Active(Transform target, bool forward, bool follow)
    {
        Object.SetActive(true);
        (followTransform, isForward, isFollowPlayer) = (target, forward, follow);
    }

    /// <summary>
    /// Shifts the track along X only, and leaves any transform given earlier as the one to follow.
    /// </summary>
    public void Active(Vector3 dest, bool forward, bool follow)
    {
        Object.SetActive(true);
        (isForward, isFollowPlayer) = (forward, follow);
        MatchTrackX(dest.X);
    }

    public void TrackFollow(bool follow) => isFollowPlayer = follow;

    /// <summary>Keeps the timeline from falling behind a clock's seconds since the shot began; none lets it run in game time.</summary>
    public void KeepTo(Func<float>? seconds) => clock = seconds;

    /// <summary>Drives the timeline from the physics step instead, in either direction, easing in.</summary>
    public void StartTimeline(bool? forward = null)
    {
        isForward = forward ?? isForward;
        acceleration = FirstAcceleration;
        isStarted = true;
        isFinished = isJustFinished = false;
        playableDirector.Stop();
        // A backward run starts from the timeline's last moment and is wound down to 0.
        playableDirector.Seek(isForward ? 0 : playableDirector.Duration);
    }

    public void MyReset()
    {
        playableDirector.Stop();
        playableDirector.Seek(0);
    }

    public void MyStop()
    {
        playableDirector.Stop();
        isStarted = isJustFinished = false;
        // Marks the end as already dealt with, so that OnPhysicsStep does not call Finish for a
        // stopped run: no callback comes, and the object stays on.
        isFinished = true;
    }

    public bool IsPlaying() => (isStarted || playableDirector.IsPlaying) && !IsFinished();

    public bool IsFinished() => PathLeft <= 0;

    /// <summary>True once in a run, just before its end.</summary>
    public bool IsJustFinish() => !isJustFinished && (isJustFinished = PathLeft <= NearTheEnd);

    /// <summary>The timeline's remaining seconds during the last tenth of a run; -1 otherwise.</summary>
    public float GetBlendTiming()
    {
        var (time, duration) = (playableDirector.Position, playableDirector.Duration);
        var isNearEnd = isForward ? time >= (1 - NearTheEnd) * duration : time <= NearTheEnd * duration;
        // With 10 seconds running forward, 9.5 gives 0.5 and 8 gives -1. A timeline still at 0
        // counts as not started.
        return time > 0 && isNearEnd ? duration - time : -1;
    }

    public bool IsLinear() => track.MaxPosition == 1;

    public Vector3 GetFirstPointOnTrack() => track.PointAt(0);

    public Vector3 GetLivePointOnTrack() => track.PointAt(camera.PathPosition);

    public Vector3 GetLastPointOnTrack() => track.PointAt(track.MaxPosition);

    public void MatchTrackX(float destX) => Track.Position += Vector3.Right * (destX - GetFirstPointOnTrack().X);

    /// <summary>
    /// Shifts the whole track so that the point where the camera is now falls on the given one;
    /// MoveStartPointTo does so for the end that the run starts from.
    /// </summary>
    public void MoveTrack(Vector3 point) => Track.Position += point - GetLivePointOnTrack();

    public void MoveStartPointTo(Vector3 point) => Track.Position += point - (isForward ? GetFirstPointOnTrack() : GetLastPointOnTrack());

    public void UpdateTrackPosition()
    {
        if (followTransform is null) return;
        var place = followTransform.Position - track2CharacterDistance;
        // Without following, only X and Z are taken over and the track keeps its own height.
        Track.Position = isFollowPlayer ? place : place with { Y = Track.Position.Y };
    }

    public void RotateTrack_Y_FollowCharacter(bool isFrontView)
    {
        if (ActionPhraseManager.Instance.GetChacracterTransform() is not { } racer) return;
        Track.Euler = Track.Euler with { Y = racer.Euler.Y };
        Transform.Euler = Transform.Euler with { Y = racer.Euler.Y + (isFrontView ? 180 : 0) };
    }

    /// <summary>Moves the track, at its own height, to just beyond the racer along the axis that the racer faces.</summary>
    public void MoveTrackToMainCharacter()
    {
        if (ActionPhraseManager.Instance.GetChacracterTransform() is not { } racer) return;
        var move = (racer.Position - Track.Position).Flat;
        // Folds the heading into 0 to 90: 0 and 180 give 0, facing along Z, while 90 and 270 give
        // 90, facing along X. The extra 3 metres go on that axis, away from the track, so a racer
        // 10 ahead moves it by 13. At exactly 45 nothing is added.
        var offAxis = Maths.PingPong(racer.Euler.Y, 90);
        if (offAxis < 45) move.Z += move.Z > 0 ? BeyondTheRacer : -BeyondTheRacer;
        else if (offAxis > 45) move.X += move.X > 0 ? BeyondTheRacer : -BeyondTheRacer;
        Track.Position += move;
    }

    protected override void OnPhysicsStep()
    {
        if (isFollowPlayer) UpdateTrackPosition();
        // A run begun by StartTimeline takes precedence over the clock. The clock only ever pushes
        // forward: a timeline that is ahead of it is left to run.
        if (isStarted) UpdateTime(Time.Delta);
        else if (clock?.Invoke() is { } due && due > playableDirector.Position) playableDirector.Evaluate(due - playableDirector.Position);
        // The flag keeps Finish to one call for each end reached, and is lowered again once the
        // camera is playing short of the end.
        if (!isFinished && IsFinished()) Finish();
        else if (IsPlaying()) isFinished = false;
    }

    private void UpdateTime(float step)
    {
        // The pace doubles with each step: 0.02, 0.04, 0.08 and so on to 0.64, and from the
        // seventh step on it is held at 1.
        acceleration = MathF.Min(acceleration, 1);
        playableDirector.Seek(playableDirector.Position + acceleration * (isForward ? step : -step));
        updatePositionCallback?.Invoke(GetLivePointOnTrack());
        acceleration *= 2;
    }

    private void Finish()
    {
        isStarted = false;
        isFinished = true;
        // The clock belongs to one run; a later one goes by game time unless KeepTo is called
        // again.
        clock = null;
        acceleration = FirstAcceleration;
        // Comes after the fields are reset, so the callback finds the run over, but before the
        // object goes off. A callback that switches this same camera on again is overruled by the
        // last line. Without a TrackPoint above it, the shot is reported as CUTSCENE.
        finishedCallback?.Invoke(Object.GetInParents<TrackPoint>()?.trackpointID ?? CAMERA_TYPE.CUTSCENE, isForward);
        playableDirector.Stop();
        Object.SetActive(false);
    }
}
