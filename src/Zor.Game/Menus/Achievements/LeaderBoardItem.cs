/*
 * Lays out one leaderboard row and fills it from plain values. UpdateItem sets the look, name and
 * face and leaves the numbers to ShowStanding, which can also be called alone to change just the
 * standing.
 */
namespace Zor.Game.Menus.Achievements;

/// <summary>One row of a leaderboard: place, face, name and points.</summary>
public sealed class LeaderBoardItem : ListRow
{
    /// <summary>The style of the player's own row; 0 and 1 alternate for the others.</summary>
    public const int OwnStyle = 2;

    /// <summary>
    /// UpdateItem indexes this with its colorIdx, so the order counts: the grape slab must stay at
    /// OwnStyle, and an index outside 0 to 2 throws.
    /// </summary>
    private static readonly SlabArt[] Slabs =
        [
            SlabArt.Card,
            SlabArt.Card with { Face = Theme.Sky.Lighter(0.85f) },
            SlabArt.Tinted(Theme.Grape) with { Face = Theme.Grape.Lighter(0.12f) },
        ];

    private readonly Label mRank = new(style: Theme.Body with { Size = 52 }) { Width = 96, Wraps = false };
    private readonly Image mAvatar = new() { Square = 112 };
    /// <summary>
    /// Names come from players, so tags are not read in them.
    /// </summary>
    private readonly Label mName = new(style: Theme.Body with { Size = 44 })
    {
        Grow = 1,
        Align = TextAlign.Start,
        Wraps = false,
        ReadsTags = false,
    };
    private readonly Label mScore = new(style: Theme.Body) { Wraps = false };

    public LeaderBoardItem() => (Height, Gap, Padding, Children) =
        (132, 14, new Insets(16, 4, 24, 12), [mRank, mAvatar, mName, mScore, new Symbol(Icon.Trophy, Theme.Sun, 56, Theme.Sun.Deep(0.6f))]);

    public void UpdateItem(int colorIdx, int rank, string name, int score, Texture? avatar)
    {
        (Slab.Drawing, mName.Text, mAvatar.Texture) = (Slabs[colorIdx], name, avatar);
        // The own row has the grape slab, hence white lettering instead of ink.
        mRank.Color = mName.Color = mScore.Color = colorIdx == OwnStyle ? Color.White : Theme.Ink;
        ShowStanding(rank, score);
    }

    /// <summary>A dash stands for what is not known.</summary>
    public void ShowStanding(int? rank, int? score) => (mRank.Text, mScore.Text) = (rank?.ToString() ?? "-", score?.ToString() ?? "-");
}
