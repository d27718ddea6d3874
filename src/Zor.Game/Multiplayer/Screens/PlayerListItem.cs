namespace Zor.Game.Multiplayer.Screens;

/// <summary>One seat of a private room: a member's head and name, or a hollow that waits for one.</summary>
public sealed class PlayerListItem : Element
{
    private static readonly Drawing Hollow = new WellArt(Theme.Sand, Theme.CardRadius);
    private static readonly Drawing[] Placeholders =
    [
        new IconArt(Icon.User, Theme.Sand.Deep(0.12f)),
        new IconArt(Icon.Robot, Theme.Grape.Lighter(0.45f)),
    ];

    private readonly Image placeholder = new() { Square = 92 };
    private readonly Image slab = new();
    private readonly Image _avatar = new() { Anchor = Anchor.Top, Square = 132, Offset = new Vector2(0, 2) };
    private readonly Element crown = new Symbol(Icon.Crown, Theme.Sun, 64, Theme.Sun.Deep(0.6f))
    {
        Anchor = Anchor.TopLeft,
        Offset = new Vector2(8, 4),
    };
    private readonly Element member;

    private readonly Label _text = new(style: Theme.Body with { Size = 27, MinScale = 0.6f, LineHeight = 1.02f })
    {
        Anchor = Anchor.BottomEdge,
        Height = 60,
        Margin = new Insets(12, 0, 12, 16),
        ReadsTags = false,
    };

    public PlayerListItem()
    {
        Height = 204;
        Children =
        [
            new Image(Hollow),
            placeholder,
            member = new Element { With = [new Entrance(y: 30)], Children = [slab, _avatar, _text, crown] },
        ];
    }

    public void Setup(Texture avatar, string playerName) => (member.Visible, _avatar.Texture, _text.Text) = (true, avatar, playerName);

    public void Mark(bool isSelf, bool isHost) => (slab.Drawing, crown.Visible) = (isSelf ? SlabArt.Chosen : SlabArt.Card, isHost);

    public void SetEmpty(bool forBot) => (member.Visible, placeholder.Drawing) = (false, Placeholders[forBot ? 1 : 0]);
}
