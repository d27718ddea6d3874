/*
 * Lists up to four rewards in the order given, the first for place 1, so the caller must pass them
 * best place first. RowFor compares each place with the rank held by ProfileMgr and lights the row
 * that matches. Further rewards are ignored, and a shorter list gives fewer rows.
 */
namespace Zor.Game.Menus.Seasons;

/// <summary>
/// What each place on the leaderboard wins, with the player's own row lit. The last row is for everyone from fourth down.
/// </summary>
public sealed class PopupRewarsInfo : Popup
{
    private const int Rows = 4;

    private PopupRewarsInfo(IEnumerable<Reward> rewards) : base("RewardsInfo") => Add(new DialogFrame("Season&Achievements/REWARDS_TITLE")
    {
        Tone = Theme.Candy,
        Children = [new Well { Gap = 12, Children = [.. rewards.Take(Rows).Select((reward, row) => RowFor(reward, row + 1))] }],
        Buttons = [new FatButton("OK", "UI/OK_BUTTON", Icon.Check, Close)],
    });

    public static void Show(IEnumerable<Reward> listReward) => new PopupRewarsInfo(listReward).Open();

    private static ListRow RowFor(Reward reward, int place)
    {
        var profile = ProfileMgr.Instance;
        // Ranks beyond 4 fold into the last row: rank 27 becomes 4 and lights it. Rank 0 stays 0
        // and lights none.
        var isOwn = Math.Min(profile.UserRank, Rows) == place;
        // The medal counts from 0, so place 1 passes 0. The plus sign turns the last row's place
        // into "and below".
        return new ListRow
        {
            Name = isOwn ? "OwnRow" : "Row",
            Slab = { Drawing = isOwn ? SlabArt.Chosen : SlabArt.Card },
            Gap = 18,
            Children =
            [
                new PlaceMedal(place - 1, 124),
                new Label(style: Theme.Heading) { Text = "+", Visible = place == Rows, Margin = new Insets(Left: -26) },
                new Image(isOwn ? GameManager.Instance.GetAvatar(profile.GetCharID(), profile.GetHeadId()) : null) { Grow = 1 },
                new Amount(Pictures.Token, 72) { Label = { Text = $"+{reward.reward_zor_token}" } },
                new Amount(Pictures.Star, 72) { Label = { Text = $"+{reward.reward_coin}" }, Visible = reward.reward_coin > 0 },
            ],
        };
    }
}
