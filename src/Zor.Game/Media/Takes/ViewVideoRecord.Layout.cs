/*
 * Builds the recording screen and turns the recorder's state into what is seen. The constructor
 * assigns the fields inside the nested initialisers; after that ShowState switches the hints, the
 * stop button and the microphone sign, and ShowTime runs the countdown. ShowState reads both
 * mState and microphone, so they must be up to date before it is called.
 */
namespace Zor.Game.Media.Takes;

public sealed partial class ViewVideoRecord
{
    private readonly Image mImageClock, mImageMicInput;
    private readonly Label mTextTime;
    private readonly RoundButton stop;
    private readonly Element getReady, finishing, recordingLight;
    private readonly Symbol micSign;

    public ViewVideoRecord(CreationMgr studio)
    {
        this.studio = studio;
        // Subscribed once for the screen, not at each showing, so a voice filter chosen while the
        // screen is hidden still reaches the audio source.
        studio.OnSetAudioFilter += SelectAudioFilter;
        Children =
        [
            new StudioPicture(studio) { ShowsFraming = true },
            new Page
            {
                Children =
                [
                    new Pill
                    {
                        Anchor = Anchor.Top,
                        Gap = 24,
                        Children =
                        [
                            recordingLight = new Image(new RoundedBox(Theme.Coral, 28, Color.White, 6))
                            {
                                Square = 56,
                                With = [new Pulse(0.25f)],
                            },
                            mTextTime = new Label(style: Theme.Title) { Width = 110, Wraps = false },
                        ],
                    },
                    new CameraPeek(studio.Faces) { Anchor = Anchor.TopRight },
                    new Image(new RoundedBox(Theme.Ink.WithAlpha(0.55f), 75))
                    {
                        Square = 150,
                        Anchor = Anchor.BottomLeft,
                        Offset = new(110, -70),
                        Children =
                        [
                            micSign = new Symbol(Icon.Microphone, Color.White, 104),
                            mImageMicInput = new Symbol(Icon.Microphone, Theme.Mint, 104) { Fill = ImageFill.Vertical },
                        ],
                    },
                    new Image(new RoundedBox(Theme.Ink.WithAlpha(0.55f), 140))
                    {
                        Square = 280,
                        Anchor = Anchor.Bottom,
                        Children =
                        [
                            mImageClock = new Image(new RoundedBox(Theme.Sun, 130)) { Square = 260, Fill = ImageFill.Radial },
                            stop = new RoundButton("Stop", Icon.Stop, OnStop, 210) { Tone = Theme.Coral },
                        ],
                    },
                    getReady = new Pill
                    {
                        Anchor = new(0.5f, 0.74f),
                        With = [new Pulse()],
                        Children = [new Label("Content Creation/GET_READY", Theme.Title) { Wraps = false }],
                    },
                ],
            },
            finishing = new Image(Theme.Dim.WithAlpha(0.4f)) { Children = [new WaitSpinner()] },
        ];
    }

    /// <summary>
    /// The get-ready pill belongs to the microphone's warm-up alone, and the dimmed spinner to the
    /// time in which the file is being finished.
    /// </summary>
    private void ShowState()
    {
        (getReady.Visible, finishing.Visible) = (mState == STATE.INIT_MIC, mState == STATE.STOP_RECORD);
        stop.Interactable = recordingLight.Visible = mState == STATE.RECORD;
        // The off sign needs the state check as well as the missing microphone: OnStop closes the
        // microphone before it changes state, and without the check the sign would switch to off
        // while the take is being finished.
        micSign.Drawing = new IconArt(microphone is null && mState == STATE.RECORD ? Icon.MicrophoneOff : Icon.Microphone, Color.White);
    }

    /// <summary>
    /// Counts down from TIME_UP: at 7.4 seconds 22.6 are left, so the text is 23 and the ring is
    /// filled to about 0.75. Callers pass at most TIME_UP, which keeps both from going below zero.
    /// </summary>
    private void ShowTime(float seconds) =>
        (mTextTime.Text, mImageClock.FillAmount) = ($"{MathF.Round(TIME_UP - seconds)}", (TIME_UP - seconds) / TIME_UP);
}
