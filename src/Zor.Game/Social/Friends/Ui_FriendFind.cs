/*
 * Adds only the unsearched state to the shared search tab: a picture with an introduction, and no
 * request.
 */
namespace Zor.Game.Social.Friends;

/// <summary>The tab for finding other players.</summary>
public sealed class Ui_FriendFind(FriendController controller, Action<Action<FriendSearch>> askCriteria)
    : SearchableTab(controller, askCriteria)
{
    protected override void ShowUnsearched() => List.NoteIfEmpty(Emotes.Picture("GE_SNOB"), "Friends/SEARCH_INTRO");
}
