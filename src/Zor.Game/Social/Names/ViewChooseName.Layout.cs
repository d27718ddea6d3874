/*
 * Builds the element tree of the name picker in one expression. The parts that the other half of
 * the class updates later are caught in fields on the way, and input comes back through
 * OnWordsChanged, OnOK and ReturnToSettings. The waiting cover is a sibling of the frame, not a
 * part of it.
 */
namespace Zor.Game.Social.Names;

public sealed partial class ViewChooseName
{
    private readonly ScreenFrame frame;
    private readonly Avatar portrait;
    private readonly Label mTextName;
    private readonly WordPicker words;
    private readonly FatButton mBtnOk;
    private readonly WaitCover waiting;

    /// <summary>
    /// The fields are filled from top to bottom, so words and mBtnOk are still null while the
    /// WordPicker is being built. Its constructor may therefore only store OnWordsChanged; calling
    /// it there would fail on the null words.
    /// </summary>
    public ViewChooseName() => Children =
    [
        frame = new ScreenFrame("Names/TITLE", ReturnToSettings)
        {
            Children =
            [
                new Element
                {
                    Grow = 1,
                    Children =
                    [
                        new Sunburst { Square = 1000, Color = Color.White },
                        portrait = new Avatar(480) { With = [new Bob(0, 10, 2.6f)] },
                    ],
                },
                new Panel
                {
                    Gap = 32,
                    Children =
                    [
                        new Label("Names/HINT", Theme.Body),
                        new Well
                        {
                            Height = 180,
                            Justify = 0.5f,
                            Children = [mTextName = new Label(style: Theme.Heading with { Size = 88 }) { Wraps = false }],
                        },
                        words = new WordPicker(OnWordsChanged),
                    ],
                },
                mBtnOk = new FatButton("OK", "UI/OK_BUTTON", Icon.Check, OnOK, size: 184) { Margin = Insets.Of(200, 16) },
            ],
        },
        waiting = new WaitCover(),
    ];
}
