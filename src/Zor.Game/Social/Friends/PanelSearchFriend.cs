/*
 * Collects the criteria of a search and hands them to the search callback, while the closed
 * callback runs at every close. Both pickers report changes to UpdateButtonSearch, which lets the
 * button be pressed only while the words are complete and the code part accepts.
 */
namespace Zor.Game.Social.Friends;

/// <summary>Asks for the two words of a name and, if the child knows it, its code. It sends nothing itself.</summary>
public sealed class PanelSearchFriend : Popup
{
    private readonly Action<FriendSearch> search;
    private readonly Action closed;
    private readonly WordPicker words;
    private readonly PanelUniqueCode code;
    private readonly FatButton buttonSearch;

    /// <param name="closed">Called whether or not a search follows.</param>
    public PanelSearchFriend(Action<FriendSearch> search, Action closed, bool teaches) : base("SearchFriend")
    {
        this.search = search;
        this.closed = closed;
        var frame = Add(new DialogFrame("Friends/SEARCH_TITLE", Close)
        {
            Tone = Theme.Ocean,
            Children =
            [
                words = new WordPicker(UpdateButtonSearch),
                new Label("Friends/SEARCH_CODE", Theme.Body),
                code = new PanelUniqueCode(UpdateButtonSearch),
            ],
            Buttons = [buttonSearch = new FatButton("Search", "Friends/SEARCH_BUTTON", Icon.Search, OnButtonSearch)],
        });
        if (teaches) frame.Banner.Add(new TutorialBubble("Friends/TUTORIAL_NAME", hand: false));
        // A change in either picker leads to UpdateButtonSearch, which reads words, code and
        // buttonSearch, so the two are set to their starting state only after all three exist.
        words.Reset();
        code.SetActiveUniqueCode(false);
    }

    protected override void OnClose()
    {
        base.OnClose();
        closed();
    }

    private void UpdateButtonSearch() => buttonSearch.Interactable = words.IsComplete && code.IsCheckAcceptBtnSearch();

    /// <summary>
    /// A word that was not chosen goes out as an empty string, which SearchableTab fills from the
    /// search before.
    /// </summary>
    private void OnButtonSearch() =>
        Answer(() => search(new FriendSearch(words.First.Chosen?.Text ?? "", words.Last.Chosen?.Text ?? "", code.Code)));
}
