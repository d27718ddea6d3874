/*
 * Takes one recording from the microphone's warm-up to an item in the gallery, steered by mState.
 * OnShow opens the microphone and waits in INIT_MIC, or starts recording at once without one;
 * OnFrame then hands each frame's samples to WarmUp or Record. OnStop moves to STOP_RECORD and
 * Finish completes the file. OnHide disposes the take and resets the state, so Finish checks the
 * state again after waiting and drops its result if the screen has gone.
 */
namespace Zor.Game.Media.Takes;

/// <summary>Records up to half a minute of the studio's picture, with the player's voice changed as they chose.</summary>
public sealed partial class ViewVideoRecord : MenuView
{
    private const float TIME_UP = 30;
    private const float WarmUpSeconds = 1;
    private const float MicrophonePatience = 2;
    private const int _sampleWindow = 128;

    private readonly CreationMgr studio;
    private readonly float[] heard = new float[Mixer.SampleRate];
    private readonly QVAudioSource qVAudioSource = new();
    private IMicrophone? microphone;
    private VideoTake? take;
    private STATE mState;
    private string takeId = "";
    private double recordAt;
    private bool hasHeard;

    /// <summary>
    /// Zero without a take and never above TIME_UP, so a late frame at 30.02 seconds still counts
    /// as 30.
    /// </summary>
    private float mTimer => MathF.Min((float)(take?.Seconds ?? 0), TIME_UP);
    private string TakePath => GalleryStore.PathOf($"video_{takeId}.mp4");

    protected override void OnShow()
    {
        ShowTime(0);
        (mImageMicInput.FillAmount, hasHeard, recordAt) = (0, false, Time.Unscaled + MicrophonePatience);
        microphone = Profile.PermissionMic == PERMISSION.GRANTED ? StudioMicrophone.Open(World) : null;
        if (microphone is null) StartRecording();
        else SetState(STATE.INIT_MIC);
    }

    protected override void OnHide()
    {
        StudioMicrophone.Close(ref microphone);
        take?.Dispose();
        (take, mState) = (null, STATE.NONE);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Samples read during warm-up only prove that the microphone works; they are not passed
        // on, so the take holds no sound from before its start.
        var samples = heard.AsSpan(0, microphone?.Read(heard) ?? 0);
        if (mState == STATE.INIT_MIC) WarmUp(samples);
        else if (mState == STATE.RECORD) Record(samples);
    }

    // A take that has been stopped is left to finish writing and is kept; one still warming up or recording is thrown away.
    protected override void OnPause(bool paused)
    {
        // The pattern covers both states, so the pause is required for either of them.
        if (paused && mState is STATE.INIT_MIC or STATE.RECORD) Abandon();
    }

    protected override void OnBackKey() => OnStop();

    /// <summary>Plays a take over the whole window from the next frame.</summary>
    public Task PlayFullscreenVideo(string path) => FullscreenVideo.PlayNextFrame(World, path);

    private void SelectAudioFilter(string id) => qVAudioSource.SetMixer(QVAudioMixerManager.NameOf(id));

    private void SetState(STATE state)
    {
        mState = state;
        ShowState();
    }

    private void WarmUp(ReadOnlySpan<float> samples)
    {
        // The first sound replaces the two-second deadline set in OnShow with one second from now:
        // heard at 0.4 seconds, the take starts at 1.4; with no sound it starts at 2, without a
        // microphone.
        if (!hasHeard && !samples.IsEmpty) (hasHeard, recordAt) = (true, Time.Unscaled + WarmUpSeconds);
        if (Time.Unscaled < recordAt) return;
        if (!hasHeard)
        {
            StudioMicrophone.Close(ref microphone);
            AndroidToast.ShowToast(LocalizationMgr.GetText("Content Creation/NO_MICROPHONE"));
        }
        StartRecording();
    }

    private void StartRecording()
    {
        takeId = GalleryStore.Stamp();
        try
        {
            take = new VideoTake(World, studio.mRenderTexture, studio.Framing, TakePath);
            // Asks for the first picture at once instead of waiting for the next frame.
            take.Record([]);
            SetState(STATE.RECORD);
        }
        catch (CaptureException error)
        {
            Fail(error);
        }
    }

    private void Record(ReadOnlySpan<float> samples)
    {
        take!.Record(samples);
        // A read shorter than the window leaves the meter at its last level.
        if (samples.Length >= _sampleWindow) ShowLevel(samples[^_sampleWindow..]);
        ShowTime(mTimer);
        if (mTimer >= TIME_UP) OnStop();
    }

    private void ShowLevel(ReadOnlySpan<float> window)
    {
        var peak = 0f;
        foreach (var sample in window) peak = MathF.Max(peak, sample * sample);
        // The squared peak is scaled by the window's length: a loudest sample of 0.05 gives 0.0025
        // × 128 = 0.32, and about 0.088 already fills the sign.
        mImageMicInput.FillAmount = peak * _sampleWindow;
    }

    private void OnStop()
    {
        // The button, the back key and the time limit all end here, so a second call, or the back
        // key during warm-up, does nothing.
        if (mState != STATE.RECORD) return;
        StudioMicrophone.Close(ref microphone);
        SetState(STATE.STOP_RECORD);
        RunAsync(Finish);
    }

    private async Task Finish()
    {
        try
        {
            // mTimer is read as the call is made, so the length does not grow while the file is
            // written.
            await Task.WhenAll(take!.FinishAsync(qVAudioSource.mixer, mTimer), studio.TakePhoto());
            if (mState == STATE.STOP_RECORD) SavedVideo(TakePath);
        }
        catch (CaptureException error)
        {
            if (mState == STATE.STOP_RECORD) Fail(error);
        }
    }

    private void SavedVideo(string path)
    {
        Log.Info($"Saved video to: {path}");
        // The id and the gallery item must be in place before the screen changes, because the
        // video screen finds its file by looking up this id.
        studio.IdGalleryItem = takeId;
        GalleryStore.Add(takeId, GALLERY_ITEM_TYPE.VIDEO, path);
        Go(GameEvents.Video);
    }

    private void Fail(CaptureException error)
    {
        Log.Warning($"Write video error: {error.Message}");
        Abandon();
        VideoPanel.ShowProblem(error.Problem, "Content Creation/WRITE_FAILED");
    }

    // At once, because a minimised game may run no frame in which to change screens.
    private void Abandon()
    {
        OnHide();
        Go(GameEvents.Create);
    }
}
