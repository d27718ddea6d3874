/*
 * Builds the controls of the e-mail page once, in the constructor, and shows those that fit the
 * stage of the link. The buttons call the handlers in the other half of the class, which in turn
 * calls ShowStage whenever the stage changes.
 */
namespace Zor.Game.Backend.Parents;

public sealed partial class ViewEmail
{
    private const int LongestAddress = 254;

    /// <summary>
    /// These are assigned inside the constructor's tree of children, so a control moved out of that
    /// tree must still be assigned before ShowStage runs.
    /// </summary>
    private readonly Medallion picture;
    private readonly Label mTextContent;
    private readonly Label outboxNote;
    private readonly TextField mInputEmail;
    private readonly FatButton mBtnConfirm;
    private readonly FatButton mObjRemoveEmail;
    private readonly FatButton mObjResend;
    private readonly Column awaiting;
    private readonly WaitCover waiting;

    /// <summary>
    /// Pressing enter in the address field and pressing the confirm button both run OnConfirm, so
    /// the address is checked either way.
    /// </summary>
    public ViewEmail() => Children =
    [
        new ScreenFrame("Settings/EMAIL_TITLE", OnBack)
        {
            Children =
            [
                new Spacer(),
                new Panel
                {
                    Gap = 36,
                    Children =
                    [
                        picture = new Medallion(Icon.Mail, Theme.Ocean, 280),
                        mTextContent = new Label(style: Theme.Body),
                        mInputEmail = new TextField("Address", "Settings/EMAIL_HINT")
                        {
                            MaxLength = LongestAddress,
                            Submitted = _ => OnConfirm(),
                        },
                        outboxNote = new Label("Settings/EMAIL_OUTBOX", Theme.Small),
                        mBtnConfirm = new FatButton("Confirm", "UI/CONFRIM_BUTTON", Icon.Send, OnConfirm),
                        mObjRemoveEmail = new FatButton("Remove", "UI/REMOVE_MAIL", Icon.Trash, OnRemoveEmail) { Tone = Theme.Coral },
                        awaiting = new Column
                        {
                            Children =
                            [
                                // On a desktop the parent reads the mail beside the game, which is never paused and resumed.
                                new FatButton("Check", "Settings/EMAIL_CHECK", Icon.Check, () => SetState(STATE.EMAIL_STATUS)),
                                mObjResend = new FatButton("Resend", "Settings/EMAIL_RESEND", Icon.Refresh, OnResend)
                                {
                                    Tone = Theme.Ocean,
                                },
                                new FatButton("Cancel", "UI/CANCEL_BUTTON", Icon.Close, OnCancel) { Tone = Theme.Coral },
                            ],
                        },
                    ],
                },
                new Spacer { Grow = 1.6f },
            ],
        },
        waiting = new WaitCover(),
    ];

    /// <summary>
    /// NONE shows the confirm button, PROGRESS the waiting buttons and SUCCESS the remove button.
    /// The resend button and the wait cover are not set here but by the code that sends requests
    /// and handles answers.
    /// </summary>
    private void ShowStage(EMAIL_STATUS stage)
    {
        var linked = stage == EMAIL_STATUS.SUCCESS;
        // The address stays in view at the later stages but can be edited only before a link is
        // begun.
        mInputEmail.Interactable = mBtnConfirm.Visible = stage == EMAIL_STATUS.NONE;
        awaiting.Visible = stage == EMAIL_STATUS.PROGRESS;
        // Reads the visibility set on the line before, so the order matters. Without a backend
        // service the note stays hidden.
        outboxNote.Visible = awaiting.Visible && World.Service<BackendLocator>() is { IsOnThisMachine: true };
        mObjRemoveEmail.Visible = linked;
        mTextContent.Key = linked ? "Settings/EMAIL_REGISTERED" : "Settings/EMAIL_DESC";
        // PROGRESS gives the hourglass in the Ocean colour, SUCCESS the cloud in Mint.
        picture.Show(linked ? Icon.CloudUp : awaiting.Visible ? Icon.Hourglass : Icon.Mail, linked ? Theme.Mint : Theme.Ocean);
    }
}
