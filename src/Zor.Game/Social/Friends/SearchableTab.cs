/*
 * Runs a search from the panel to the rows, for tabs that differ in what they show without one.
 * ActionSearch merges the new criteria with the old, UpdateSearch rebuilds the chips and sends the
 * request through the controller, and ShowFound turns the answer into rows. Taking off a chip
 * enters the same path at UpdateSearch, or goes back to Init when no criterion is left. The
 * visibility of the chip row doubles as the flag for a search in progress.
 */
namespace Zor.Game.Social.Friends;

/// <summary>A tab with a search bar. Each criterion of a search is a chip, and taking one off searches again with the rest.</summary>
public abstract class SearchableTab : Column
{
    /// <summary>
    /// Indexed by the position of a criterion, so it needs a tone for each entry of criteria.
    /// </summary>
    private static readonly Color[] ChipTones = [Theme.Ocean, Theme.Candy, Theme.Grape];

    private readonly Row chips;
    private readonly Label hint;

    // First word, last word and code. What a new search leaves empty is taken from the one before.
    private string[] criteria = ["", "", ""];

    /// <param name="askCriteria">Opens the search panel.</param>
    protected SearchableTab(FriendController controller, Action<Action<FriendSearch>> askCriteria)
    {
        Controller = controller;
        Grow = 1;
        Gap = 20;
        Children =
        [
            SearchBar = new CardButton("SearchBar", () => askCriteria(ActionSearch))
            {
                Height = 136,
                Sound = SFX.TAP_BUTTON,
                Children =
                [
                    new Row
                    {
                        Children =
                        [
                            new Medallion(Icon.Search, Theme.Ocean, 96),
                            hint = new Label("Friends/TAP_TO_SEARCH", Theme.Body) { Grow = 1 },
                        ],
                    },
                ],
            },
            chips = new Row { Gap = 12, Visible = false },
            List = new UserList(),
        ];
        hint.Color = Theme.SoftInk;
    }

    public CardButton SearchBar { get; }

    protected FriendController Controller { get; }
    protected UserList List { get; }
    /// <summary>
    /// Init and UpdateSearch switch this by way of the chip row, so hiding the chips for any other
    /// reason would also end the search.
    /// </summary>
    protected bool IsSearching => chips.Visible;

    /// <summary>Drops the chips and results, and shows what the tab shows without a search.</summary>
    public void Init()
    {
        // This comes before ShowUnsearched, because a subclass may check IsSearching before it
        // fills the list.
        chips.Visible = false;
        List.Empty();
        ShowUnsearched();
    }

    protected abstract void ShowUnsearched();

    /// <summary>
    /// Lets a subclass sort or leave out found players before rows are made. By default they stay
    /// in the order of the answer.
    /// </summary>
    protected virtual IEnumerable<Friend> InOrder(List<Friend> found) => found;

    private void ActionSearch(FriendSearch search)
    {
        string[] given = [search.first_name, search.last_name, search.unique_code];
        // After "Red", "Fox", "12", a search for "Blue", "Fox" and no code becomes "Blue", "Fox",
        // "12".
        criteria = [.. given.Zip(criteria, (fresh, old) => fresh == "" ? old : fresh)];
        UpdateSearch();
    }

    private void RemoveChip(int order)
    {
        criteria[order] = "";
        // With the last criterion gone there is nothing to search for, so the tab returns to its
        // unsearched state instead of sending an empty request.
        if (criteria.All(text => text == "")) Init();
        else UpdateSearch();
    }

    private void UpdateSearch()
    {
        chips.Clear();
        chips.Visible = true;
        // The index is taken before empty criteria are filtered out. With criteria "", "Fox", "12"
        // the chips therefore keep positions 1 and 2, and RemoveChip clears the right entry.
        foreach (var (order, text) in criteria.Index().Where(each => each.Item != ""))
            chips.Add(new FatButton(text, null, Icon.Close, () => RemoveChip(order), Theme.Target)
            {
                Tone = ChipTones[order],
                Label = { Text = text, Wraps = false },
            });
        List.Empty();
        Controller.Await(answered => FriendManager.Instance.FriendSearch(answered, criteria[0], criteria[1], criteria[2]), ShowFound);
    }

    private void ShowFound(string? answer)
    {
        FriendManager.LOG(" repone: " + answer);
        // An empty answer is treated as a lost connection. An answer without players in it goes on
        // below and ends in the "no result" note.
        if (string.IsNullOrEmpty(answer))
        {
            PopupDisconnect.Show(null);
            return;
        }
        List.Show(InOrder(FriendManager.ReadUsers(answer) ?? []).Select(user => new ItemFindFriend(user, Controller)));
        if (List.Rows.Count == 0) FriendManager.LOG("Have no search info.");
        List.NoteIfEmpty(Emotes.Picture("GE_SCARED"), "Friends/SEARCH_NO_RESULT");
    }
}
