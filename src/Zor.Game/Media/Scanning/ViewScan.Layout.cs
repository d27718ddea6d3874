/*
 * Builds the whole tree of the scan view in its constructor and switches its parts on and off
 * afterwards. The fields are assigned inside the tree's expression, and the other parts of the
 * class reach the elements through them. ResetLayout sets up the screen for a visit and ends in
 * ShowViewfinder, which fits the picture area to the state and the webcam. The recogniser is
 * attached as a component, so its frame handler runs with the view.
 */
namespace Zor.Game.Media.Scanning;

public sealed partial class ViewScan
{
    /// <summary>
    /// Made before the constructor body runs, which attaches it, subscribes to it and gives it its
    /// debug label.
    /// </summary>
    private readonly ToyRecognitionHelper recogniser = new();
    /// <summary>
    /// Readonly, so these references last as long as the view; later methods change visibility,
    /// texts and looks, never the elements themselves.
    /// </summary>
    private readonly Element mObjBack, mObjInfo, mObjCancel, mObjPrint, mObjLoading, mObjParentInfo, mObjTutorial;
    private readonly Element header, viewfinder, objArea, objIndicator, noCamera, glow, guide;
    private readonly Label noCameraText, mTextStepTitle, mTextStepContent;
    private readonly FatButton mBtnNext;
    private readonly RoundButton mBtnPrev;
    private readonly Element[] mStepPictures, mDots;
    private readonly Flash vfxUnlockBoom;

    public ViewScan()
    {
        With = [recogniser];
        // The recogniser belongs to this view and goes with it, so the subscription is not removed
        // anywhere.
        recogniser.FoundNothing += OnFoundNothing;
        // Kept in a local because ScreenFrame makes the header and the back button itself, and
        // they are read from it once it is built.
        var frame = new ScreenFrame("Scan/TITLE", OnBack)
        {
            Backdrop = { Look = SkyLook.Dusk, BehindScene = true },
            Corner = mObjInfo = new RoundButton("Help", Icon.Question, OnQuestion) { Tone = Theme.Ocean },
            Children =
            [
                new Element
                {
                    // The glow and the viewfinder share this space, and ShowViewfinder shows one
                    // or the other. The guide gets IS_INIT_OPTIKRA as a function, not a value,
                    // because a missing library comes to light only at the first recognition. The
                    // debug label starts hidden and is shown by the recogniser when the log is
                    // switched on.
                    Grow = 1,
                    Children =
                    [
                        glow = new Sunburst { Square = 1700, BehindScene = true },
                        viewfinder = new Image(SlabArt.Panel)
                        {
                            Padding = new Insets(24, 24, 24, 40),
                            Children =
                            [
                                new Image(new RoundedBox(Theme.Ink, Theme.CardRadius + 4)),
                                new ToyRegconitionCam { CornerRadius = Theme.CardRadius + 4 },
                                objArea = new Image(ScanArt.Brackets) { Square = 760, With = [new Pulse(0.03f, 1.6f)] },
                                objIndicator = new Image(ScanArt.Beam) { Width = 660, Height = 14, With = [new Bob(0, 300, 2.6f)] },
                                guide = new ARTutorialOptikra(() => ToyRecognitionHelper.IS_INIT_OPTIKRA, 220)
                                {
                                    Anchor = Anchor.BottomRight,
                                    Margin = 24,
                                },
                                noCamera = new Column
                                {
                                    Anchor = Anchor.Middle,
                                    Padding = Insets.Of(70, 0),
                                    Gap = 40,
                                    Children =
                                    [
                                        new Image(ScanArt.Drop) { Square = 520, With = [new Bob(0, 12, 2)] },
                                        noCameraText = new Label(style: Theme.Outlined) { Height = 300 },
                                    ],
                                },
                                recogniser.debugText = new Label(style: Theme.Caption) { Anchor = Anchor.BottomEdge, Visible = false },
                                mObjParentInfo = new ListRow
                                {
                                    Anchor = Anchor.TopEdge,
                                    Margin = 20,
                                    Children =
                                    [
                                        new Medallion(Icon.Parent, Theme.Ocean, 110),
                                        new Label("Scan/PARENT_INFO", Theme.Small) { Grow = 1 },
                                    ],
                                },
                            ],
                        },
                    ],
                },
                new Row
                {
                    Height = Theme.ButtonHeight,
                    Children =
                    [
                        mObjPrint = new FatButton("Free code", "Scan/FREE_CODE", Icon.QrCode, OnPrint) { Tone = Theme.Sun, Grow = 1 },
                        mObjCancel = new FatButton("Skip", "UI/SKIP_BUTTON", Icon.Skip, OnCancel) { Tone = Theme.Grape, Grow = 1 },
                    ],
                },
            ],
        };
        (header, mObjBack) = (frame.Header, frame.BackButton);
        // The help and the loading veil block the pointer, so the buttons of the frame cannot be
        // used beneath them. The help's title and text are created empty; OnQuestion fills them
        // through SetStep(0) when it opens the help.
        Children =
        [
            frame,
            mObjTutorial = new Image(Theme.Dim)
            {
                BlocksPointer = true,
                Children =
                [
                    new Panel
                    {
                        // The title, picture and text below have fixed heights of 90, 600 and 190,
                        // so the buttons stay in place when a step has a longer text.
                        Width = 940,
                        Anchor = Anchor.Center,
                        With = [new Entrance()],
                        Children =
                        [
                            mTextStepTitle = new Label(style: Theme.Heading) { Height = 90 },
                            new Well { Children = [new Element { Height = 600, Children = mStepPictures = ScanArt.Steps() }] },
                            mTextStepContent = new Label(style: Theme.Body) { Height = 190 },
                            new Row { FollowsReading = true, Children = mDots = [Dot(), Dot(), Dot()] },
                            new Row
                            {
                                Children =
                                [
                                    mBtnPrev = new RoundButton("Previous", Icon.Back, OnPrev),
                                    mBtnNext = new FatButton("Next", "UI/NEXT_BUTTON", Icon.Next, OnNext) { Grow = 1 },
                                ],
                            },
                        ],
                    },
                ],
            },
            mObjLoading = new Image(Theme.Dim.WithAlpha(0.3f)) { BlocksPointer = true, Children = [new WaitSpinner()] },
            vfxUnlockBoom = new Flash(),
        ];
    }

    /// <summary>
    /// A radius of 16 on a square of 32 gives a circle. Each call makes a new element, since
    /// SetStep sets the opacity of the dots one by one.
    /// </summary>
    private static Image Dot() => new(new RoundedBox(Theme.Grape, 16)) { Square = 32 };

    /// <summary>
    /// Set mState before calling this, as ShowViewfinder reads it at the end. It also brings back
    /// the free code button, and on a first run the skip button, which CheckUnlockCharacter hides.
    /// The loading veil is left as it is.
    /// </summary>
    private void ResetLayout(bool hasReachedHome, bool showsParentInfo)
    {
        // Back and help are for players who have reached home; before that, Skip takes their
        // place.
        mObjBack.Visible = mObjInfo.Visible = hasReachedHome;
        mObjCancel.Visible = !hasReachedHome;
        header.Visible = mObjPrint.Visible = true;
        mObjTutorial.Visible = false;
        mObjParentInfo.Visible = showsParentInfo;
        ShowViewfinder();
    }

    /// <summary>
    /// Works from the present state and webcam alone, so it can be called again whenever either
    /// changes.
    /// </summary>
    private void ShowViewfinder()
    {
        var webcam = World.Webcam;
        (viewfinder.Visible, glow.Visible) = (mState != STATE.SCAN_OK, mState == STATE.SCAN_OK);
        // Picture and problem are tested apart: with neither, as when a camera has yet to deliver,
        // both the aiming marks and the notice stay hidden.
        objArea.Visible = objIndicator.Visible = guide.Visible = webcam.Picture is not null;
        noCamera.Visible = webcam.Problem is not null;
        // A problem other than the missing vision library is shown as a missing camera. The text
        // is left alone while the notice is hidden.
        if (noCamera.Visible) noCameraText.Key = webcam.Problem == CaptureProblem.NoVisionLibrary ? "Scan/NO_VISION" : "Scan/NO_CAMERA";
    }
}
