/*
 * Ties a video player to a picture, two buttons and a slider. Open resets the controls and starts
 * loading; OnLateFrame does the rest by polling: it shows the first frame once the player is
 * ready, then handles the slider, then moves the slider with the video. Playing always starts from
 * the slider's place, so the slider is the record of where to go on.
 */
namespace Zor.Game.Media.Takes;

/// <summary>A video on its mount, with play, pause and a slider. At its end it waits at the start.</summary>
public sealed class VideoPanel : Column
{
    // A video within three frames of its end has finished.
    private const double EndMargin = 3.0 / VideoTake.FramesPerSecond;

    private readonly PhotoPrint print;
    private readonly FatSlider mVideoSlider;
    private readonly Element mObjBtnPlay, mObjBtnPause, spinner;
    private readonly Label mTextLengthVideo;
    /// <summary>
    /// The slider's pressed state as last seen, kept so that FollowSlider can notice the moment of
    /// press and of release.
    /// </summary>
    private bool wasHeld;
    private bool resumesAfterDrag;

    public VideoPanel()
    {
        With = [Player];
        Player.Failed += OnFailed;
        Children =
        [
            print = new PhotoPrint(1190) { Children = [spinner = new WaitSpinner()] },
            new Panel
            {
                Padding = new Insets(20, 14, 36, 26),
                Children =
                [
                    new Row
                    {
                        Children =
                        [
                            mObjBtnPlay = new RoundButton("Play", Icon.Play, OnPlay, Theme.Target) { Tone = Theme.Mint },
                            mObjBtnPause = new RoundButton("Pause", Icon.Pause, OnPause, Theme.Target) { Visible = false },
                            mVideoSlider = new FatSlider("Seek") { Grow = 1 },
                            mTextLengthVideo = new Label(style: Theme.Body) { Width = 130, Wraps = false },
                        ],
                    },
                ],
            },
        ];
    }

    public VideoPlayer Player { get; } = new();

    /// <summary>Raised when the video that was opened shows its first frame.</summary>
    public event Action? Shown;

    public static void ShowProblem(CaptureProblem problem, string otherwiseKey) => PopupOK.Show(
        LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"),
        LocalizationMgr.GetText(problem == CaptureProblem.NoVideoTool ? "Content Creation/NO_VIDEO_TOOL" : otherwiseKey), null);

    public void Open(string path)
    {
        (mVideoSlider.Value, mTextLengthVideo.Text, print.Picture, spinner.Visible, wasHeld) = (0, "", null, true, false);
        Player.Open(path);
    }

    public void OnPause() => Player.Pause();

    protected override void OnPause(bool paused)
    {
        if (paused) Player.Pause();
    }

    protected override void OnLateFrame()
    {
        if (Player.IsReady)
        {
            if (print.Picture is null) ShowFirstFrame();
            // Comes before FollowVideo, so that a press pauses the video first and the slider is
            // not pulled from under the finger in the same frame.
            FollowSlider();
            if (Player.IsPlaying) FollowVideo();
        }
        mObjBtnPause.Visible = Player.IsReady && Player.IsPlaying;
        mObjBtnPlay.Visible = !mObjBtnPause.Visible;
    }

    private static string LengthText(double seconds)
    {
        // Rounds to whole seconds before splitting, so 59.6 becomes 60 and reads 1:00, not 0:60.
        // 125.4 reads 2:05.
        var (minutes, rest) = Math.DivRem((int)Math.Round(seconds), 60);
        return $"{minutes}:{rest:00}";
    }

    private void OnPlay()
    {
        if (!Player.IsReady) return;
        // The slider holds a share of the length: 0.25 of a 40 second video starts at 10 seconds.
        Player.Seek(mVideoSlider.Value * Player.Length);
        Player.Play();
    }

    private void OnFailed(CaptureProblem problem)
    {
        spinner.Visible = false;
        ShowProblem(problem, "Content Creation/PLAY_FAILED");
    }

    private void ShowFirstFrame()
    {
        (print.Picture, spinner.Visible, mTextLengthVideo.Text) = (Player.Picture, false, LengthText(Player.Length));
        Shown?.Invoke();
    }

    private void FollowSlider()
    {
        if (mVideoSlider.IsPressed == wasHeld) return;
        wasHeld = mVideoSlider.IsPressed;
        if (wasHeld)
        {
            // Remembered before the pause, which would otherwise make it false. A video that was
            // already paused stays paused after the drag, and OnPlay uses the new place when it is
            // next pressed.
            resumesAfterDrag = Player.IsPlaying;
            Player.Pause();
        }
        else if (resumesAfterDrag)
        {
            OnPlay();
        }
    }

    private void FollowVideo()
    {
        if (Player.Length - Player.Position <= EndMargin)
        {
            Player.Pause();
            Player.Seek(0);
        }
        mVideoSlider.Value = (float)(Player.Position / Player.Length);
    }
}
