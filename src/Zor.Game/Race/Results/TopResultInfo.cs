/*
 * Builds a podium card from one race result, entirely in the constructor: the name, then a line
 * for each earning that applies, then a friend button where FriendOffer allows it. Later changes
 * to the result do not reach the card.
 */
namespace Zor.Game.Race.Results;

/// <summary>The card under one pedestal of the podium.</summary>
public sealed class TopResultInfo : Column
{
    /// <summary>
    /// Shared with ViewResult.AddCard, which shifts the card by this height from the point it
    /// follows.
    /// </summary>
    public const float CardHeight = 330;

    public TopResultInfo(PlayerResultInfo result)
    {
        (Name, Width, Height, Gap) = ($"Card {result._currentPosition + 1}", 204, CardHeight, 0);
        var card = Add(new Card { Padding = new Insets(10, 10, 10, 20), Gap = 2 });
        card.Slab.Drawing = SlabArt.Tinted(PlaceMedal.ToneOf(result._currentPosition));
        // The friend request gets the name as it stands; only the label trims it.
        string name = result._playerName;
        card.Add(new Label(style: Theme.Body with { Size = 32, LineHeight = 1 }) { Text = name.Trim(), ReadsTags = false, Height = 76 });
        var isBot = result._clientId == PlayerResultInfo.BotId;
        if (result._point > 0) card.Add(Line(FriendOffer.Points, $"{result._point}"));
        if (result._star > 0) card.Add(Line(Pictures.Star, $"+{result._star}"));
        // Tokens are shown only for a player who is no bot and whose character is not generic.
        if (result._token > 0 && !isBot && !GameManager.IsGenericID(result._charId)) card.Add(Line(Pictures.Token, $"+{result._token}"));
        if (FriendOffer.CanBefriend(result)) Add(FriendOffer.Button(_ => FriendOffer.Send(name, null))).Offset = new Vector2(0, -16);
    }

    private static Row Line(Drawing picture, string amount) => new()
    {
        Gap = 8,
        Height = 42,
        Children = [new Image(picture) { Square = 38 }, new Label(style: Theme.Body with { Size = 34 }) { Text = amount, Wraps = false }],
    };
}
