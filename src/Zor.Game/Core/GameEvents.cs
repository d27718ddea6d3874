/*
 * Names the screens and notices that GameEventMgr passes to the navigation graph and the
 * interface's listeners. SendEvent stores the name in gameEvent before broadcasting it, so a
 * notice sent that way also replaces the current screen's name. Names are compared as text, so a
 * changed value must change wherever it is listened for.
 */
namespace Zor.Game.Core;

/// <summary>The names that travel through <see cref="GameEventMgr"/>.</summary>
public static class GameEvents
{
    /// <summary>
    /// GameEventMgr starts with this name, so it stands as the current screen until another is sent
    /// or recorded.
    /// </summary>
    public const string Init = "gotoInit";
    public const string Agreement = "gotoAgreement";
    public const string ChooseFlow = "gotoChooseFlow";
    public const string AskScan = "gotoAskScan";
    public const string InputAge = "gotoInputAge";
    /// <summary>
    /// The camera code compares gameEvent with this to learn whether a request came from the home
    /// screen.
    /// </summary>
    public const string Home = "gotoHome";
    public const string ChooseMode = "gotoChooseMode";
    public const string ChooseMap = "gotoChooseMap";
    public const string ModePrivate = "gotoModePrivate";
    public const string FindFriends = "gotoFindFriends";
    public const string Room = "gotoRoom";
    public const string Loading = "gotoLoading";
    public const string LoadingIngame = "gotoLoadingIngame";
    public const string Result = "gotoResult";
    public const string Scan = "gotoScan";
    public const string Surprise = "gotoSurprise";
    public const string UnlockChar = "gotoUnlockChar";
    public const string Customize = "gotoCustomize";
    public const string ChooseName = "gotoChooseName";
    public const string Create = "gotoCreate";
    public const string VideoRecord = "gotoVideoRecord";
    public const string Video = "gotoVideo";
    public const string Gallery = "gotoGallery";
    public const string GalleryPhoto = "gotoGalleryPhoto";
    public const string GalleryVideo = "gotoGalleryVideo";
    public const string Setting = "gotoSetting";
    public const string Credit = "gotoCredit";
    public const string Email = "gotoEmail";
    public const string Friend = "gotoFriend";
    public const string Chat = "gotoChat";
    public const string Achivement = "gotoAchivement";

    /// <summary>
    /// Sent when an invitation is accepted, just before the room is joined.
    /// </summary>
    public const string InviteFriendPrivate = "InviteFriendPrivate";
    public const string ConnectionErrorHandled = "connectionErrorHandled";
    public const string PrivateMemberChanged = "privateMemberChanged";
    public const string PrivateMapChanged = "privateMapChanged";
}
