/*
 * Lays out the part that all player rows share, and fills it from a Friend in Show. Subclasses
 * call Show in their constructors and then add their own buttons, which land to the right of the
 * name because the column there grows. Describe can afterwards replace the status with another
 * text.
 */
namespace Zor.Game.Social.Friends;

/// <summary>Another player on a card: portrait, name, code and whether they are there. Buttons are added after these.</summary>
public class UserRow : ListRow
{
    protected const float ButtonSize = 140;

    /// <summary>
    /// One drawing serves all rows. It is white, so that iconStatus.Color, which Show sets by
    /// status, decides how it looks.
    /// </summary>
    private static readonly Drawing Dot = new Sketch(canvas => canvas.Disc(new Vector2(50), 50, Color.White));

    private readonly Label textName;
    private readonly Label textCode;
    private readonly Image iconStatus;

    public UserRow()
    {
        Height = 188;
        Gap = 18;
        Padding = new Insets(20, 12, 24, 20);
        Children =
        [
            Portrait = new Avatar(140),
            new Column
            {
                Grow = 1,
                Gap = 0,
                Justify = 0.5f,
                Children =
                [
                    textName = new Label(style: Theme.Body) { Wraps = false, ReadsTags = false, Anchor = Anchor.Left },
                    new Row
                    {
                        Justify = 0,
                        Gap = 12,
                        Children =
                        [
                            textCode = new Label(style: Theme.Small with { Color = Theme.Grape })
                            {
                                Wraps = false,
                                ReadsTags = false,
                                Width = 104,
                            },
                            iconStatus = new Image(Dot) { Square = 26, Margin = new Insets(Left: 10) },
                            Detail = new Label(style: Theme.Small with { Size = 34 }) { Wraps = false },
                        ],
                    },
                ],
            },
        ];
    }

    /// <summary>
    /// Starts as a blank Friend, so that it is not null before Show has been called.
    /// </summary>
    public Friend User { get; private set; } = new();

    protected Avatar Portrait { get; }
    protected Label Detail { get; }

    /// <summary>
    /// A status that is null or not listed here is shown as offline.
    /// </summary>
    public void Show(Friend user)
    {
        User = user;
        Name = user.user_name;
        // The last space parts the name from the code: "Red Fox 12" gives "Red Fox" and "12". With
        // no space the index is -1, and with one only at the start it is 0; in both cases the
        // whole name stays together and the code is empty.
        var split = user.user_name.LastIndexOf(' ');
        (textName.Text, textCode.Text) = split > 0 ? (user.user_name[..split], user.user_name[(split + 1)..]) : (user.user_name, "");
        Portrait.Show(user.user_public_data);
        (Detail.Key, iconStatus.Color) = user.status switch
        {
            Presence.Online => ("Friends/STATE_ONLINE", Theme.Mint),
            Presence.InGame => ("Friends/STATE_INGAME", Theme.Tangerine),
            _ => ("Friends/STATE_OFFLINE", Theme.Stone),
        };
        // The text takes a deeper shade of the dot's colour, so the colour has to be set first.
        Detail.Color = iconStatus.Color.Deep(0.35f);
    }

    /// <summary>Puts a text in place of the status.</summary>
    protected void Describe(string key)
    {
        Detail.Key = key;
        Detail.Color = Theme.SoftInk;
        // Show does not make the dot visible again, so a row that has been described stays without
        // one.
        iconStatus.Visible = false;
    }
}
