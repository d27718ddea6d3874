/*
 * Fixes the reward when the popup is built: the constructor reads the rank once, and PrizeFor
 * turns it into a title key and the amount kept in mAmount. The Claim button and HidePopup both
 * lead to OnNext, which pays and then answers. A change of rank while the popup is open therefore
 * alters neither the text nor the payment.
 */
namespace Zor.Game.Menus.Seasons;

/// <summary>The reward for the player's rank at the end of a season. The back key claims it too.</summary>
public sealed class PopupSeasonRank : Popup
{
    private const int TopTen = 10;

    private readonly Action? mCallbackNext;
    private readonly int mAmount;

    private PopupSeasonRank(Action? callback) : base("SeasonRank")
    {
        var (profile, rank) = (ProfileMgr.Instance, ProfileMgr.Instance.UserRank);
        mCallbackNext = callback;
        (var tier, mAmount) = PrizeFor(rank);
        var face = new Image(GameManager.Instance.GetAvatar(profile.GetCharID(), profile.GetHeadId())) { Square = 230 };
        // Podium places have a translated text of their own. Other ranks get "Top 10", but the
        // label is visible only for 1 to 10, so ranks 0 and 25 show no standing.
        var standing = rank is >= 1 and <= Podium.Places ? LocalizationMgr.GetText($"FTUE/RESULT_{rank}") : "Top 10";
        Add(new DialogFrame($"Season&Achievements/{tier}")
        {
            Tone = Theme.Tangerine,
            Panel = { Gap = 18 },
            Children =
            [
                new Row { Children = [face, new PlaceMedal(Math.Max(rank - 1, 0), 220) { Visible = rank > 0 }] },
                new Label(style: Theme.Heading) { Text = profile.UserName, ReadsTags = false, Wraps = false },
                new Row
                {
                    Gap = 48,
                    Children =
                    [
                        new Label(style: Theme.Body) { Text = standing, Visible = rank is >= 1 and <= TopTen },
                        new Label(style: Theme.Body) { Text = $"{profile.UserPoint} pts" },
                    ],
                },
                new Prize(Pictures.Token, 200) { Label = { Text = $"+{mAmount}" } },
            ],
            Buttons = [new FatButton("Claim", "UI/CLAIM_BUTTON", Icon.Check, OnNext)],
        });
    }

    public static void Show(Action? callback) => new PopupSeasonRank(callback).Open();

    public void OnNext()
    {
        // Keeps a second call, after the popup has closed, from paying again.
        if (!IsOpen) return;
        Wallet.GrantTokens(mAmount);
        Answer(mCallbackNext);
    }

    public override void HidePopup() => OnNext();

    /// <summary>
    /// The tier completes the key of the dialog's title. Rank 2 gives silver and 400 tokens; rank 7
    /// shares the bronze title with rank 3 but gets 200; rank 0 and ranks past 10 fall to the last
    /// case, with 100.
    /// </summary>
    private static (string Tier, int Tokens) PrizeFor(int rank) => rank switch
    {
        1 => ("TIER_GOLD", 500),
        2 => ("TIER_SILVER", 400),
        3 => ("TIER_BRONZE", 300),
        > 3 and <= TopTen => ("TIER_BRONZE", 200),
        _ => ("TITLE3_LEADERBOARD", 100),
    };
}
