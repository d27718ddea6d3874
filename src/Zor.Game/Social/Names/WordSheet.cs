/*
 * Lays out one button for each word in two columns, with the present choice marked. A press closes
 * the sheet, and only a different word is written to the caller's list and reported through the
 * callback.
 */
namespace Zor.Game.Social.Names;

/// <summary>The dialog that lists the words for one half of a name. A choice closes it.</summary>
public sealed class WordSheet : Popup
{
    public WordSheet(string titleKey, Color tone, WordList list, Action chosen) : base("Words")
    {
        var grid = new Grid(2) { Gap = 18 };
        for (var i = 0; i < list.Words.Count; i++)
        {
            // The loop has a single i for all its turns, so each button needs its own copy;
            // otherwise every press would choose Words.Count, past the end.
            var (index, text) = (i, list.Words[i].Text);
            grid.Add(new ButtonUI(text, () => Choose(index))
            {
                Height = 128,
                Sound = null,
                Selected = index == list.Selected,
                mLabel = { Text = text, FontSize = 52 },
            });
        }
        Add(new DialogFrame(titleKey, Close)
        {
            Tone = tone,
            Children = [new Well { Height = 1250, Children = [new ScrollView { Grow = 1, Children = [grid] }] }],
        });

        void Choose(int index)
        {
            Close();
            if (index == list.Selected) return;
            // Set before the callback, which reads the new word from the list.
            list.Selected = index;
            SoundManager.Instance.Play(SFX.TAP_BUTTON_SMALL);
            chosen();
        }
    }
}
