/*
 * Shows the totals of the gifts and credits them to the profile when the claim button is pressed.
 * Show builds the dialog with the amounts and gift ids, which stay in fields until
 * OnClaimButtonClick adds the sums, saves them, passes the ids on for verification and closes the
 * dialog. The back key only brings up a toast.
 */
namespace Zor.Game.Menus.Dialogs;

/// <summary>Hands out the stars and tokens that the backend has sent. They must be collected.</summary>
public sealed class PopupShowGift : Dialog
{
    private const string PopupName = "ShowGift";

    private readonly int amountToken;
    private readonly int amountStar;
    private readonly List<string> mListTimeID;

    private PopupShowGift(int tokens, int stars, IEnumerable<string> timeIds) : base(PopupName)
    {
        (amountToken, amountStar, mListTimeID) = (tokens, stars, [.. timeIds]);
        Add(new DialogFrame("Backend/REWARD1")
        {
            Tone = Theme.Candy,
            Children =
            [
                new Label("Backend/GIFT_TEXT", Theme.Body),
                new Row { Gap = 90, Children = [PrizeOf(Pictures.Star, stars), PrizeOf(Pictures.Token, tokens)] },
            ],
            Buttons = [new FatButton("Claim", "UI/CLAIM_BUTTON", Icon.Gift, OnClaimButtonClick) { With = [new Pulse()] }],
        });
    }

    public static void Show(int tokens, int stars, IEnumerable<string> timeIds)
    {
        // The gifts of an open dialog are not confirmed yet, so a second one would hold them again.
        if (!World.Current.UI.Dialogs.IsOpen(PopupName)) new PopupShowGift(tokens, stars, timeIds).Open();
    }

    public void OnClaimButtonClick()
    {
        var profile = ProfileMgr.Instance;
        profile.Stars += amountStar;
        profile.Tokens += amountToken;
        // Saved before VerifyGifts runs, so the credit is already in the profile when the ids go
        // off to be verified.
        profile.Save();
        MenuAnalytics.Earned(amountStar, amountToken, TRACKING_SCREEN.TRACKING_SCREEN_END_SCREEN);
        OnlineManager.Instance.VerifyGifts(mListTimeID, OnlineManager.Instance.OnUpdateGiftCallBack);
        Close();
    }

    protected override void OnBackKey() => AndroidToast.ShowCannotBack();

    /// <summary>
    /// A zero amount hides its coin: 0 tokens and 50 stars show only the star prize.
    /// </summary>
    private static Prize PrizeOf(Drawing coin, int amount) => new(coin) { Visible = amount > 0, Label = { Text = $"+{amount}" } };
}
