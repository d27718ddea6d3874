/*
 * Holds one WordList for each half of the name and mirrors both on the buttons. The sheets and the
 * die change the selection inside those lists, and both end in Refresh, which updates the buttons
 * and then tells the owner. Reset has to run before there are words to pick from.
 */
namespace Zor.Game.Social.Names;

/// <summary>The two words of a name, each on a button that opens its list, and a die that draws both. No child ever types a name.</summary>
public sealed class WordPicker : Column
{
    private const string FirstKey = "Names/FIRST_WORD";
    private const string LastKey = "Names/LAST_WORD";

    private readonly Action changed;
    private readonly FatButton firstButton;
    private readonly FatButton lastButton;
    private readonly RoundButton die;

    public WordPicker(Action changed)
    {
        this.changed = changed;
        Add(new Row
        {
            Gap = 32,
            Children =
            [
                new Column
                {
                    Grow = 1,
                    Children =
                    [
                        firstButton = new FatButton("FirstName", FirstKey, Icon.Pencil, OnSelectFirstName) { Tone = Theme.Ocean },
                        lastButton = new FatButton("LastName", LastKey, Icon.Pencil, OnSelectLastName) { Tone = Theme.Candy },
                    ],
                },
                // The die answers by shaking, not with a click.
                die = new RoundButton("Random", Icon.Dice, OnRandomize, size: 220) { Tone = Theme.Sun, Sound = null },
            ],
        });
    }

    /// <summary>
    /// Reset replaces both lists, so a reference kept from before it no longer affects the name.
    /// </summary>
    public WordList First { get; private set; } = new([], []);
    public WordList Last { get; private set; } = new([], []);
    public bool IsComplete => First.Chosen is not null && Last.Chosen is not null;

    /// <summary>Takes the backend's present words, with none chosen.</summary>
    public void Reset()
    {
        var words = OnlineManager.Instance.UserNames;
        if (words is null) Log.Error("Error: Don't have the name list.");
        // Without a name list both halves are empty: the sheets have no buttons, the die selects
        // nothing and IsComplete stays false.
        First = new WordList(words?.first_name_ID ?? [], words?.first_name_en ?? []);
        Last = new WordList(words?.last_name_ID ?? [], words?.last_name_en ?? []);
        Refresh();
    }

    /// <summary>
    /// The sheet gets the list itself and sets Selected on it, so Refresh needs no argument to find
    /// the new word.
    /// </summary>
    public void OnSelectFirstName() => new WordSheet(FirstKey, Theme.Ocean, First, Refresh).Open();

    public void OnSelectLastName() => new WordSheet(LastKey, Theme.Candy, Last, Refresh).Open();

    public void OnRandomize()
    {
        First.Randomize(World.Random);
        Last.Randomize(World.Random);
        GameUtils.Instance.AnimSnake(die.Transform, 0.3f);
        Refresh();
    }

    private static void Show(FatButton button, WordList list, string key)
    {
        // A chosen word is shown as it stands; without one the button goes back to the text of its
        // key, which is also the title of its sheet.
        if (list.Chosen is { } word) button.Label.Text = word.Text;
        else button.Label.Key = key;
    }

    private void Refresh()
    {
        Show(firstButton, First, FirstKey);
        Show(lastButton, Last, LastKey);
        // Comes last, so the owner is told once the buttons match the lists.
        changed();
    }
}
