/*
 * Offers each player the gifts in the operator's settings that are addressed to them or to nobody
 * in particular, and records claims in claimed_gifts. Listing and claiming both rest on Waiting,
 * so only a gift that would be listed at that moment can be claimed. The settings are read anew on
 * each call.
 */
namespace Zor.LocalBackend.Seasons;

/// <summary>The operator's gifts, each listed for a player until that player has claimed it.</summary>
internal sealed class Gifts(Store store, SettingsFile settings) : IFeature
{
    private const int MostPerClaim = 100;

    public void Map(Endpoints endpoints)
    {
        endpoints.Post<object>(Api.Gifts, call => new ListGifts(Waiting(call.Caller)));
        endpoints.Post<VerifyGiftPayload>(Api.VerifyGifts, Claim);
    }

    private List<GiftResponse> Waiting(Player player)
    {
        var claimed = store.All(row => row.GetString(0), "SELECT time_id FROM claimed_gifts WHERE player = $1", player.Id);
        return
        [
            .. settings.Current.gifts
                .Where(gift => gift.amount > 0 && (gift.user == "" || player.IsCalled(gift.user)) && !claimed.Contains(gift.time_id))
                .Select(gift => new GiftResponse(player.GuestId, gift.time_id, gift.currency, "gift", gift.amount)),
        ];
    }

    private VerifyListGiftResponse Claim(Call<VerifyGiftPayload> call)
    {
        if (call.Body.gifts is not { Count: <= MostPerClaim } gifts || gifts.Contains(null!)) throw Refusal.BadRequest();
        return new VerifyListGiftResponse([.. gifts.Select(gift => Claim(call.Caller, gift.time_id))]);
    }

    private VerifyGiftResponseDetails Claim(Player player, string timeId)
    {
        // Waiting runs again for each id, after the insert for the one before, so an id sent twice
        // in one request gets SUCCESS and then NOT_WAITING.
        var waiting = Waiting(player).Exists(gift => gift.time_id == timeId);
        if (waiting) store.Run("INSERT INTO claimed_gifts VALUES ($1, $2)", player.Id, timeId);
        return new VerifyGiftResponseDetails(player.GuestId, timeId, waiting ? "SUCCESS" : "NOT_WAITING");
    }
}
