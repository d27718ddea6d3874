/*
 * Runs the linking of an address as a small state machine. SetState records the state, shows or
 * hides the wait cover and does the work of the state, often a request to the backend; the Check
 * methods read the answer and choose the next state. A new link goes from INIT through
 * EMAIL_REGISTER to EMAIL_PROGRESS, where EMAIL_STATUS asks whether the parent has confirmed.
 * Confirmation leads to FINISH, by way of PopupSaveConflict if the two profiles differ. The
 * address and its status are saved in the profile, so the page can pick up where it was left.
 */
using System.Text.RegularExpressions;

namespace Zor.Game.Backend.Parents;

/// <summary>The page on which a parent links an address, under which the backend keeps a copy of the profile.</summary>
public sealed partial class ViewEmail : MenuView
{
    private const float TIME_OUT = 10;
    private const int LinkSeconds = 300;

    /// <summary>
    /// These errors send the page back to the start at once.
    /// </summary>
    private static readonly string[] Refusals =
    [
        ParentalCodes.ProfileTaken, ParentalCodes.EmailTaken, ParentalCodes.UserTaken, ParentalCodes.EmailBusy, ParentalCodes.UserBusy,
    ];

    /// <summary>
    /// Seconds spent in EMAIL_REGISTER; reset on each entry.
    /// </summary>
    private float waited;

    public STATE State { get; private set; }

    private static OnlineManager Online => OnlineManager.Instance;

    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)$")]
    private static partial Regex AddressForm { get; }

    public static bool IsValidEmail(string text) => AddressForm.IsMatch(text);

    public void OnConfirm()
    {
        if (IsValidEmail(mInputEmail.Text)) SetState(STATE.EMAIL_REGISTER);
        else PopupOK.Show(Text("Settings/EMAIL_REGISTRATION"), Text("Settings/EMAIL_INVALID"), null);
    }

    public void OnResend()
    {
        // State does not change during a resend, so the cover is raised here and lowered by
        // CheckRegisterEmailResend.
        waiting.Visible = true;
        Online.RegisterEmail(WhileShown(CheckRegisterEmailResend), mInputEmail.Text, LinkSeconds);
    }

    public void OnCancel()
    {
        mInputEmail.Text = "";
        Profile.Email = "";
        // Cleared before INIT, because Begin reads the profile and would otherwise take up the old
        // link again.
        Profile.EmailStatus = EMAIL_STATUS.NONE;
        Profile.SaveProfile();
        SetState(STATE.INIT);
    }

    public void OnRemoveEmail() => PopupYesNo.Show(
        Text("UI/REMOVE_MAIL"), Text("Backend/REMOVE_MAIL_ALERT"), Text("UI/CONFRIM_BUTTON"), Text("UI/CANCEL_BUTTON"),
        () => SetState(STATE.EMAIL_REMOVE), null);

    protected override void OnShow() => SetState(STATE.INIT);

    protected override void OnFrame()
    {
        // The time is added only while registering, as the state is tested first.
        if (State == STATE.EMAIL_REGISTER && (waited += Time.Delta) >= TIME_OUT) SetState(STATE.INIT);
        base.OnFrame();
    }

    // The page is left by its own button only, so that a parent is never taken away from a link half made.
    protected override void OnBackKey() => SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);

    protected override void OnPause(bool paused)
    {
        // The parent may have confirmed in another program meanwhile, so the backend is asked on
        // return.
        if (!paused && State == STATE.EMAIL_PROGRESS) SetState(STATE.EMAIL_STATUS);
    }

    private static string Text(string key) => LocalizationMgr.GetText(key);

    private static void OnBack() => Go(GameEvents.Setting);

    /// <summary>
    /// Some states call SetState again from within the switch, so code placed after it would run
    /// with an outdated state.
    /// </summary>
    private void SetState(STATE next)
    {
        State = next;
        waiting.Visible = next is STATE.EMAIL_STATUS or STATE.EMAIL_REGISTER or STATE.EMAIL_REMOVE;
        switch (next)
        {
            case STATE.INIT:
                Begin();
                break;
            case STATE.FINISH:
                mInputEmail.Text = Profile.Email;
                ShowStage(EMAIL_STATUS.SUCCESS);
                break;
            case STATE.EMAIL_REGISTER:
                waited = 0;
                Online.RegisterEmail(WhileShown(CheckRegisterEmail), mInputEmail.Text, LinkSeconds);
                break;
            case STATE.EMAIL_PROGRESS:
                AwaitParent();
                break;
            case STATE.EMAIL_STATUS:
                // Sends the text of the field, not the saved address, so Begin has to fill the
                // field first.
                Online.RegisterEmailStatus(WhileShown(CheckRegisterEmailStatus), mInputEmail.Text);
                break;
            case STATE.EMAIL_VERIFY:
                TellConfirmed(() => SetState(STATE.FINISH));
                break;
            case STATE.PROFILE_CONFLICT:
                TellConfirmed(() => PopupSaveConflict.Show(Profile.mCloud, Profile.mProfiles, KeepCloudCopy, KeepLocalProfile));
                break;
            case STATE.EMAIL_REMOVE:
                Online.UnregisterEmailStatus(CheckUnregisterEmailStatus, Profile.Email);
                break;
        }
    }

    private void Begin()
    {
        // Without an address the saved status counts for nothing.
        var stage = Profile.Email == "" ? EMAIL_STATUS.NONE : Profile.EmailStatus;
        mObjResend.Visible = false;
        ShowStage(stage);
        if (stage == EMAIL_STATUS.NONE) return;
        mInputEmail.Text = Profile.Email;
        // A link still in progress is not taken at its saved word; the backend is asked again.
        SetState(stage == EMAIL_STATUS.SUCCESS ? STATE.FINISH : STATE.EMAIL_STATUS);
    }

    private void AwaitParent()
    {
        ShowStage(EMAIL_STATUS.PROGRESS);
        // Each check without a result comes back here. Only the first visit, with the status still
        // NONE, announces the mail and saves the address.
        if (Profile.EmailStatus != EMAIL_STATUS.NONE) return;
        TellMailSent();
        Profile.Email = mInputEmail.Text;
        Profile.EmailStatus = EMAIL_STATUS.PROGRESS;
        Profile.SaveProfile();
    }

    /// <summary>
    /// The sentence is joined from two pieces around a placeholder, which is then filled with the
    /// address. The pieces are fetched unreversed because they are joined afterwards.
    /// </summary>
    private void TellMailSent()
    {
        var text = $"{Piece("Settings/EMAIL_CONFIRM2")} {Define.NAME_TEMP}. {Piece("Settings/EMAIL_CONFIRM3")}";
        PopupOK.Show(Text("Settings/EMAIL_CONFIRM"), NamedText.Fill(text, mInputEmail.Text), OnOkayEmail);
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);

        static string Piece(string key) => LocalizationMgr.GetText(key, "", isReverseText: false);
    }

    private void OnOkayEmail()
    {
        // Hidden until a later check shows that the backend still has no confirmation.
        mObjResend.Visible = false;
        World.Host.Open($"mailto:{mInputEmail.Text}");
    }

    private void TellConfirmed(Action then)
    {
        PopupOK.Show(Text("Settings/EMAIL_AUTHEN1"), Text("Settings/EMAIL_AUTHEN2"), then);
        // Saved without waiting for the notice to be answered; only the next step waits for that.
        Profile.EmailStatus = EMAIL_STATUS.SUCCESS;
        Profile.SaveProfile();
    }

    private void KeepCloudCopy()
    {
        Profile.OnCloudSave();
        // Comes after the cloud copy is taken, so that the character shown is the one from that
        // copy.
        CharUIManager.Instance?.SetCharacter(Profile.GetCharID());
        SetState(STATE.FINISH);
    }

    private void KeepLocalProfile()
    {
        Profile.OnLocalSave();
        SetState(STATE.FINISH);
    }

    private void CheckRegisterEmail(string? answer)
    {
        if (answer is null) PopupDisconnect.Show(null);
        if (WireJson.Member(answer, "waiting_time") is not null) SetState(STATE.EMAIL_PROGRESS);
        // A refusal that the game does not know may yet be followed by the link, so the page waits out its time limit.
        else if (WireJson.Member(answer, "error") is not { } error || Refusals.Contains(error)) SetState(STATE.INIT);
    }

    /// <summary>
    /// Leaves State as it was, whatever the answer.
    /// </summary>
    private void CheckRegisterEmailResend(string? answer)
    {
        waiting.Visible = false;
        if (WireJson.Member(answer, "waiting_time") is not null) TellMailSent();
        else if (WireJson.Member(answer, "error") is null) PopupDisconnect.Show(null);
    }

    private void CheckRegisterEmailStatus(string? answer)
    {
        var outcome = WireJson.Member(answer, "ok");
        // Resending is offered only if the backend did answer, but without an outcome.
        if (outcome is null) mObjResend.Visible = !string.IsNullOrEmpty(answer);
        // TakeCloudCopy is called only on a conflict, and before the conflict dialog reads
        // Profile.mCloud. If it gives false, the page goes on waiting, as with any other outcome.
        SetState(outcome switch
        {
            ParentalCodes.Confirmed => STATE.EMAIL_VERIFY,
            ParentalCodes.Conflict when Profile.TakeCloudCopy(answer) => STATE.PROFILE_CONFLICT,
            _ => STATE.EMAIL_PROGRESS,
        });
    }

    // Unlike the other answers this one counts after the page is gone: the backend has forgotten the link.
    private void CheckUnregisterEmailStatus(string? answer)
    {
        var unlinked = WireJson.Member(answer, "ok") == ParentalCodes.Unlinked;
        if (unlinked) Profile.Unlink();
        if (!IsRunning) return;
        mInputEmail.Text = "";
        if (unlinked) PopupOK.Show(Text("UI/REMOVE_MAIL"), Text("Backend/EMAIL_REMOVED"), Text("UI/CONFRIM_BUTTON"), null);
        else PopupDisconnect.Show(null);
        // After a failure FINISH puts the saved address back into the field just emptied.
        SetState(unlinked ? STATE.INIT : STATE.FINISH);
    }

    /// <summary>
    /// Drops an answer that comes when the page no longer runs, since the handlers change its
    /// controls and open dialogs.
    /// </summary>
    private Action<string?> WhileShown(Action<string?> handle) => answer =>
    {
        if (IsRunning) handle(answer);
    };
}
