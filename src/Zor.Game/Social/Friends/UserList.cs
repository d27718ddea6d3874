/*
 * Holds rows in a scroll view, with a notice floating over it for when there are none. Show
 * replaces all rows and hides the notice, and only a later NoteIfEmpty can bring it back, so
 * callers add the rows first and call that afterwards.
 */
namespace Zor.Game.Social.Friends;

/// <summary>A scrolling list of players in a hollow, which shows a picture and a line while it has none.</summary>
public sealed class UserList : Well
{
    private readonly ScrollView scroll;
    private readonly Column notice;
    private readonly Image picture;
    private readonly Label text;

    public UserList()
    {
        Grow = 1;
        Padding = 4;
        scroll = Add(new ScrollView { Grow = 1, Content = { Gap = 16 } });
        notice = Add(new Column
        {
            Floats = true,
            Visible = false,
            Justify = 0.5f,
            Padding = 80,
            Gap = 40,
            Children = [picture = new Image { Square = 280, With = [new Bob(0, 10, 2.4f)] }, text = new Label(style: Theme.Body)],
        });
    }

    /// <summary>
    /// Read from the scroll view at each call, so a row removed elsewhere is gone from here too.
    /// </summary>
    public List<UserRow> Rows => scroll.Object.GetAllInChildren<UserRow>();

    /// <summary>
    /// Hides the notice as well, so a list that still waits for its answer does not claim to be
    /// empty.
    /// </summary>
    public void Empty() => Show([]);

    public void Show(IEnumerable<UserRow> rows)
    {
        scroll.Clear();
        scroll.Position = 0;
        notice.Visible = false;
        foreach (var row in rows) scroll.Add(row);
    }

    public void NoteIfEmpty(Drawing art, string key)
    {
        notice.Visible = Rows.Count == 0;
        picture.Drawing = art;
        text.Key = key;
    }
}
