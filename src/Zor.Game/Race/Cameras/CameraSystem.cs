namespace Zor.Game.Race.Cameras;

/// <summary>
/// Plays a map's intro and, for cars, the countdown shots, and then follows the player. The game server plays the intro too,
/// because its end starts the countdown. <see cref="RaceCameraRig"/> builds one.
/// </summary>
public sealed class CameraSystem : Component
{
    private static readonly WorldLocal<CameraSystem?> Stored = new();

    public required Camera mainCamera;
    public required TrackPoint cutScene;
    public required VirtualCamera defaultCamera;
    public VirtualCamera? defaultCameraLowEnd;
    public TrackPoint[] countDownCutScenes = [];
    public CAMERA_TYPE currentCamID = CAMERA_TYPE.CUTSCENE;

    /// <summary>Switched on when the follow camera takes over.</summary>
    public SceneObject? triggerAtBeginningObj;

    private int countDownCutSceneIdx = -1;
    private float defaultBlend;

    public enum CAMERA_STATE { NONE, INIT, START_CUTSCENE, FINISHED }

    /// <summary>None outside a race.</summary>
    public static CameraSystem? Instance => Stored.Value.OrNone();

    public CAMERA_STATE cameraState { get; private set; }

    private static ActionPhraseManager Director => ActionPhraseManager.Instance;
    private static bool HasCountdownShots => GameManager.Instance.IsPlayingVortDash() && !GameNetManager.IsServerSide;
    private CameraBrain Brain => mainCamera.Object.Require<CameraBrain>();

    /// <param name="serverStartTime">
    /// Online, the server time at which the race began. The intro then keeps to the server's clock, so that every side starts the
    /// countdown together however slowly its frames come.
    /// </param>
    public void StartCutScene(float? serverStartTime = null)
    {
        cutScene.pathCams.KeepTo(serverStartTime is { } start ? () => (float)(World.Net.ServerTime - start) : null);
        SetState(CAMERA_STATE.INIT);
    }

    /// <summary>INIT starts the intro, and FINISHED says that a shot has ended.</summary>
    public void SetState(CAMERA_STATE state)
    {
        cameraState = state;
        if (state == CAMERA_STATE.INIT) PlayIntro();
        else if (state == CAMERA_STATE.FINISHED && currentCamID == CAMERA_TYPE.CUTSCENE) PlayNextShot();
    }

    public void reshuffle(int[] values) => World.Cosmetic.Shuffle(values);

    /// <summary>Follows a racer: the player's own, or another to watch after the finish.</summary>
    public void LookAt(Transform? target)
    {
        (defaultCamera.Follow, defaultCamera.LookAt) = (target, target);
        defaultCamera.Object.SetActive(true);
        if (defaultCameraLowEnd is not { } lowEnd) return;
        (lowEnd.Follow, lowEnd.LookAt) = (target, target);
        lowEnd.Object.SetActive(GameOptions.IsLowProfile());
    }

    public void DeactiveCamera() => Object.SetActive(false);

    // The opening shots cut from one to the next; the blend comes back with the follow camera.
    protected override void OnWake()
    {
        Stored.Value = this;
        defaultBlend = Brain.DefaultBlend;
        Brain.DefaultBlend = 0;
    }

    private void PlayIntro()
    {
        cutScene.Active();
        cutScene.RegistryFinishedCallback(TimelineFinished);
        if (HasCountdownShots) PrepareCountdownShots();
        SoundManager.Instance.PlayBackground(SFX.MUSIC_PAN_LOOP, true);
        Director.PlayBackgroundMusic();
    }

    private void PrepareCountdownShots()
    {
        countDownCutSceneIdx = -1;
        foreach (var (i, shot) in countDownCutScenes.Index())
        {
            shot.RotateTrack_Y_FollowCharacter(isFrontView: i == 0);
            shot.MoveTrackToMainCharacter();
            shot.LookAt(Director.GetChacracterTransform());
            shot.RegistryFinishedCallback(TimelineFinished);
        }
    }

    private void TimelineFinished(CAMERA_TYPE shot, bool forward) => SetState(CAMERA_STATE.FINISHED);

    private void PlayNextShot()
    {
        if (countDownCutSceneIdx < 0)
        {
            if (ProfileMgr.Instance.Tutorial == TUTORIAL.PLAY) PopupInfo.Hide();
            Director.CountDownToMovement();
        }
        if (HasCountdownShots && ++countDownCutSceneIdx < countDownCutScenes.Length)
        {
            countDownCutScenes[countDownCutSceneIdx].Active();
            cameraState = CAMERA_STATE.START_CUTSCENE;
            return;
        }
        if (GameNetManager.IsServerSide) return;
        LookAt(Director.GetChacracterTransform());
        triggerAtBeginningObj?.SetActive(true);
        DisableCurrentCamera();
    }

    private void DisableCurrentCamera()
    {
        cutScene.RegistryFinishedCallback(null);
        cutScene.RegistryUpdatePositionCallback(null);
        cutScene.Deactive();
        Brain.DefaultBlend = defaultBlend;
    }
}
