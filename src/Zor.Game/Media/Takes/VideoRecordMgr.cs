namespace Zor.Game.Media.Takes;

/// <summary>
/// A recorder's microphone stand: once the microphone is heard it plays its own muted, looping source, and lets the
/// microphone go when it is destroyed. The studio's recording screen does the recording itself.
/// </summary>
public sealed class VideoRecordMgr : Component
{
    public const int VIDEO_WIDTH = 720;

    private readonly float[] heard = new float[Mixer.SampleRate];
    private IMicrophone? microphone;

    public AudioSource? mMicroPhoneSource { get; private set; }
    public bool mIsRecord { get; private set; }
    public int videoWidth { get; set; } = 1280;
    public int videoHeight { get; set; } = VIDEO_WIDTH;
    public bool recordMicrophone { get; set; }
    public AudioSource? microphoneSource { get; set; }

    /// <summary>Whether the microphone has delivered sound since this started.</summary>
    public bool IsHearing { get; private set; }

    public void OnVideoRecord() => mIsRecord = !mIsRecord;

    // The recording screen records, and the gallery screen picks; this stand has nothing of its own to do for them.
    public void StartRecording() { }

    public void OnGallery() { }

    public void PickVideoInGallery() { }

    /// <summary>Plays a take over the whole window from the next frame.</summary>
    public Task PlayFullscreenVideo(string path) => FullscreenVideo.PlayNextFrame(World, path);

    protected override void OnStart()
    {
        mMicroPhoneSource = Object.Add<AudioSource>();
        (mMicroPhoneSource.Loop, mMicroPhoneSource.Mute) = (true, true);
        // A desktop has no microphone that is on for everyone, so the stand opens its own, and only with the player's leave.
        if (ProfileMgr.Instance.PermissionMic == PERMISSION.GRANTED) microphone = StudioMicrophone.Open(World);
    }

    protected override void OnFrame()
    {
        var count = microphone?.Read(heard) ?? 0;
        if (IsHearing || count == 0) return;
        IsHearing = true;
        mMicroPhoneSource?.Play();
    }

    protected override void OnDestroy()
    {
        mMicroPhoneSource?.Stop();
        StudioMicrophone.Close(ref microphone);
    }
}
