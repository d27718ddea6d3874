/*
 * Decides what a scanned text, a recognised card or a deep link means and moves the view to the
 * matching state. RouteText handles whole links, while the other two entries share RouteCode,
 * which takes a bare code and reports whether it found a use for it. Sister app links and friend
 * names are kept in fields across the state change, for the methods that act on them later. Valid
 * toys go on to CheckUnlockCharacter.
 */
using static Zor.Game.Backend.Analytics.TRACKING_QR_ACTION;

namespace Zor.Game.Media.Scanning;

// Where a scanned text, a recognised toy and a deep link each lead.
public sealed partial class ViewScan
{
    /// <summary>
    /// Holds whole links, not codes, which is why RouteCode wraps its code in Links.ToyLink before
    /// looking it up.
    /// </summary>
    private List<string> toyNotUpdateYetList = [];
    private string plimboraLink = "";
    private string mAddFriendName = "";
    private double time_request;

    private static ScanLinks Links => ScanLinks.Current;
    private static SEASON Season => (SEASON)Profile.Season;

    /// <summary>
    /// "a/b/C1" gives "C1". Without a slash LastIndexOf is -1, so the whole text comes back; after
    /// a closing slash the result is empty.
    /// </summary>
    private static string LastSegment(string text) => text[(text.LastIndexOf('/') + 1)..];

    /// <summary>
    /// An unknown code gives null, and null &lt; Season is false, so it does not count as past.
    /// </summary>
    private static bool IsOfPastSeason(string code) => Database.GetCharacterZTCCode(code)?.mSeason < Season;

    private void RouteText(string text)
    {
        mIsNoScan = false;
        var code = Links.FixedMistakeCode(LastSegment(text).ToUpperInvariant(), Season);
        var full = Links.FixedMistakeCode(text, Season);
        // The first match wins. The sister app and the announced toys are tested on the whole
        // text, the toy on its last segment in capitals. A friend link before the tutorial is done
        // falls through to the toy checks.
        if (Links.IsPlimboraToy(full)) OfferSisterApp(full.Trim());
        else if (toyNotUpdateYetList.Contains(full)) SetState(STATE.SCAN_TOYUPDATE);
        else if (LastSegment(full).Contains(Define.ADD_FRIENDS) && Profile.Tutorial == TUTORIAL.DONE) RouteFriend(LastSegment(full));
        else if (Database.ZTCCodeValid(code)) CheckUnlockCharacter(code, isPhysical: false);
        else SetState(IsOfPastSeason(code) ? STATE.SCAN_SEASON_END : STATE.SCAN_FAIL);
    }

    private void RouteRecognisedToy(string id)
    {
        // An id that RouteCode cannot place is offered to the sister app, escaped so that a space
        // or slash in it cannot alter the link.
        if (!RouteCode(id, isPhysical: true)) OfferSisterApp(Links.SisterAddress + Uri.EscapeDataString(id));
    }

    private void CheckUnlockFromDeeplink()
    {
        if (!RouteCode(Links.FixedMistakeCode(DeeplinkHandle.Instance.ZTCCode, Season), isPhysical: false)) SetState(STATE.SCAN_FAIL);
    }

    /// <returns>False when the code is of no toy that this game knows.</returns>
    private bool RouteCode(string code, bool isPhysical)
    {
        if (Database.ZTCCodeValid(code)) CheckUnlockCharacter(code, isPhysical);
        else if (toyNotUpdateYetList.Contains(Links.ToyLink(code))) SetState(STATE.SCAN_TOYUPDATE);
        else if (IsOfPastSeason(code)) SetState(STATE.SCAN_SEASON_END);
        else return false;
        return true;
    }

    private void OfferSisterApp(string link)
    {
        // Stored before the state changes, since CheckOpenPlimbora and OpenPlimbora read the field
        // and take no argument.
        plimboraLink = link;
        SetState(STATE.SCAN_PLIMBORA);
    }

    private void CheckOpenPlimbora()
    {
        var installed = GameUtils.CheckPlimboraInstalled();
        Log.Info(installed ? "Plimbora installed" : "Plimbora not installed");
        Tracking.SendOpenAppLinkEvent(APPNAME.Plimbora, installed, plimboraLink, RESULT.Accept);
        PopupYesNo.ShowYesNo(
            LocalizationMgr.GetText("Main/PLIMBORA_QR"), LocalizationMgr.GetText("Main/PLIMBORA_REDIRECT"), OpenPlimbora, DeclinePlimbora);
    }

    private void OpenPlimbora()
    {
        // Copied, because the age question is answered later and the field may hold another link
        // by then.
        var link = plimboraLink;
        ViewInputAge.Ask(() => GameUtils.OpenPlimboraStore(link));
        EndScanTutorial();
    }

    private void DeclinePlimbora()
    {
        // Within the tutorial a refusal returns to scanning; otherwise it runs OnBack.
        if (Profile.Tutorial != TUTORIAL.PLAY)
        {
            OnBack();
            return;
        }
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        TryAgain();
    }

    private void RouteFriend(string segment)
    {
        // The name is the part after the first colon: "x:Tom%20B" gives "Tom B". Without a colon,
        // or with nothing after it, the name is empty and the scan fails.
        mAddFriendName = segment.Split(':') is [_, var name, ..] ? name.Replace("%20", " ") : "";
        SetState(mAddFriendName.Length > 0 ? STATE.FRIEND_REQUEST_SEND : STATE.SCAN_FAIL);
    }

    private void SendFriendRequest()
    {
        mTimer.SetDuration(WaitSeconds);
        // Unscaled time, so that the seconds reported in CheckRequest do not depend on the game's
        // time scale.
        time_request = Time.Unscaled;
        var friends = FriendManager.Instance;
        friends.GetFriendList(forcedParam: true);
        // Someone already on the list gets a notice and no request is sent.
        if (friends.HasExistsInFriendListName(mAddFriendName))
            FinishFriendRequest(LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), LocalizationMgr.GetText("Friends/ALREADY_ADD"));
        else friends.SendFriendRequest(CheckRequest, mAddFriendName);
    }

    private void CheckRequest(string? answer)
    {
        // A late answer must not break into the next toy's appearance.
        if (!IsRunning || mState is STATE.SCAN_SUCCESS or STATE.SCAN_OK) return;
        if (!Reply.Succeeded(answer))
        {
            actionFail = TRACKING_QR_ACTION_QR_FAILED_FRIEND_REQUEST;
            SetState(STATE.SCAN_FAIL);
            return;
        }
        ReportWithoutToy(TRACKING_QR_ACTION_QR_SUCCESS_FRIEND_REQUEST);
        Tracking.SendFriendInteractions(
            TRACKING_FRIEND_ACTION_TYPE.TRACKING_FRIEND_ACTION_TYPE_SEND_REQUEST, mAddFriendName, RESULT.Success, errorCode: 0,
            (int)Math.Round(Time.Unscaled - time_request), TRACKING_SCREEN.TRACKING_SCREEN_SCAN_SCREEN);
        var text = NamedText.Of("Friends/FRIENDREQ_ADD_SENT", mAddFriendName, NamedText.Blue);
        FinishFriendRequest(LocalizationMgr.GetText("Friends/ADD_SUCCESS_TITLE"), text);
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
        FriendManager.Instance.RefreshFriendChat();
    }

    /// <summary>
    /// Shared end of a sent request and of one that was not needed; both leave the view in
    /// FRIEND_REQUEST_DONE.
    /// </summary>
    private void FinishFriendRequest(string title, string text)
    {
        PopupOkay.Show(title, text, null);
        SetState(STATE.FRIEND_REQUEST_DONE);
    }
}
