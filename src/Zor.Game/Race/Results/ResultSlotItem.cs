/*
 * Lays out one row of the rank board. The constructor sets the frame and the medal or number, then
 * either SetOther or SetMe adds the portrait, the name and what follows. Both append to the row,
 * so call just one of them, once. A press on the friend button shows a spinner and goes out
 * through FriendOffer.
 */
namespace Zor.Game.Race.Results;

/// <summary>One row of an online race's rank board.</summary>
public sealed class ResultSlotItem : ListRow
{
    private const float TIME_OUT_REQUEST = 10;
    private const float PortraitSize = 116;

    private readonly Label? rank;

    /// <param name="position">From 0.</param>
    public ResultSlotItem(int position)
    {
        (Name, Height, Gap, Padding) = ($"Place {position + 1}", 142, 16, new Insets(20, 6, 20, 14));
        if (position % 2 == 1) Slab.Color = Theme.Cream;
        if (ActionPhraseManager.Instance.IsWinningPlace(position)) Add(new PlaceMedal(position, 108));
        else rank = Add(new Label(style: Theme.Heading) { Text = $"{position + 1}", Width = 108 });
    }

    public void SetOther(PlayerResultInfo result)
    {
        // The request and the friend check use the name as it came; only the label trims it. The
        // label does not read tags, so a name with markup in it appears as typed.
        string name = result._playerName;
        Add(new Image(PortraitOf(result)) { Square = PortraitSize });
        Add(new Label(style: Theme.Body) { Text = name.Trim(), ReadsTags = false, Wraps = false, Align = TextAlign.Start, Grow = 1 });
        if (FriendOffer.CanBefriend(result)) Add(FriendOffer.Button(button => OnClickButtonAddFriend(button, name)));
    }

    public void SetMe(int token, int star, int score)
    {
        (Slab.Drawing, Slab.Color) = (new SlabArt(Theme.Grape, Theme.Sun, Theme.Grape.Deep(0.5f), Theme.CardRadius, 8), Color.White);
        // The grape of the other rows' numbers would vanish into this slab.
        rank?.Style = Theme.LetteringOn(Theme.Grape, Theme.Heading.Size);
        Add(new Image(GameManager.Instance.GetOwnAvatar()) { Square = PortraitSize });
        Add(new Label("InGame/YOU", Theme.Outlined) { Wraps = false, Align = TextAlign.Start, Grow = 1 });
        // Rewards of zero or less are left out, so the row shows only what was earned.
        if (token > 0) Add(new Amount(Pictures.Token, 70) { Label = { Text = $"+{token}" } });
        if (star > 0) Add(new Amount(Pictures.Star, 70) { Label = { Text = $"+{star}" } });
        if (score > 0) Add(new Amount(FriendOffer.Points, 70) { Value = score });
    }

    private static Texture PortraitOf(PlayerResultInfo result) => result._clientId == PlayerResultInfo.BotId
        ? GameManager.Instance.GetAvatar(result._customize)
        : RankRealTime.PortraitOfPlayer(result._clientId);

    // The spinner outlives this screen, so its time-out must too.
    private void OnClickButtonAddFriend(Element button, string name)
    {
        PopupLoading.Show();
        var timeOut = World.Tweens.After(null, TIME_OUT_REQUEST, PopupLoading.Hide).Protected();
        FriendOffer.Send(name, sent =>
        {
            // The spinner is hidden through the time-out alone: after 10 seconds, or sooner when
            // the answer completes it.
            timeOut.Complete();
            // After a failed request the button stays, so the player can try again.
            if (sent) button.Visible = false;
        });
    }
}
