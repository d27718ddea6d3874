/*
 * Takes gifts from the backend's list to the dialog and confirms them. OnListGiftReceive queues
 * new gifts in pendingGifts, UpdateGifts shows their totals and hands over their ids, and
 * VerifyGifts takes an id out of the queue and reports it. claimedGifts lasts only for this run,
 * while the unconfirmed ids are kept in the preferences, so that a later run can finish the
 * report.
 */
namespace Zor.Game.Backend;

// Gifts are credited before the backend hears of it, so the ids of those claimed are kept until it has.
public sealed partial class OnlineManager
{
    private const string UnconfirmedGiftsKey = "unconfirmed_gifts";
    private const int HttpOk = 200;

    private readonly List<GiftResponse> pendingGifts = [];
    private readonly HashSet<string> claimedGifts = [];

    public IReadOnlyList<GiftResponse> PendingGifts => pendingGifts;

    /// <summary>
    /// Each read parses the preferences anew and each write saves at once. Changing the returned
    /// array stores nothing; assign a new one.
    /// </summary>
    private string[] UnconfirmedGifts
    {
        get => WireJson.Read<string[]>(World.Preferences.GetString(UnconfirmedGiftsKey)) ?? [];
        set
        {
            World.Preferences.SetString(UnconfirmedGiftsKey, WireJson.Write(value));
            World.Preferences.Save();
        }
    }

    public void GetListGift(Action<int, ListGifts?> callback) =>
        Requests.Post(Calls.Gifts, body: null, reply => callback(reply.Status, reply.Read<ListGifts>()));

    public void OnListGiftReceive(int code, ListGifts? list)
    {
        if (code != HttpOk || list?.gifts is null) return;
        foreach (var gift in list.gifts.OfType<GiftResponse>())
        {
            var id = gift.time_id;
            // An unconfirmed id was claimed already, so it is only reported again and not shown.
            // Other ids are queued once, however often the list is fetched.
            if (UnconfirmedGifts.Contains(id)) VerifyGifts(id, OnUpdateGiftCallBack);
            else if (!claimedGifts.Contains(id) && !pendingGifts.Exists(each => each.time_id == id)) pendingGifts.Add(gift);
        }
    }

    /// <summary>Opens the gift dialog if gifts are waiting.</summary>
    public void UpdateGifts()
    {
        if (pendingGifts.Count == 0 || popup.OrNone() is { IsOpen: true }) return;
        // A currency that names both kinds counts as stars only, since the tokens are picked from
        // what is left.
        var stars = pendingGifts.Where(gift => gift.currency.Contains("star_coin")).ToList();
        var tokens = pendingGifts.Except(stars).Where(gift => gift.currency.Contains("token"));
        PopupShowGift.Show(tokens.Sum(gift => gift.amount), stars.Sum(gift => gift.amount), pendingGifts.ConvertAll(gift => gift.time_id));
    }

    public void VerifyGifts(IEnumerable<string> timeIds, Action<int, VerifyListGiftResponse?>? callback)
    {
        // Copied first, because VerifyGifts changes pendingGifts, and a sequence drawn from that
        // list would break during the loop.
        foreach (var timeId in timeIds.ToList()) VerifyGifts(timeId, callback);
    }

    public void VerifyGifts(string timeId, Action<int, VerifyListGiftResponse?>? callback)
    {
        pendingGifts.RemoveAll(gift => gift.time_id == timeId);
        claimedGifts.Add(timeId);
        // Stored before the request, so an id whose answer is never seen is reported again when
        // the list next brings it.
        UnconfirmedGifts = [.. UnconfirmedGifts.Union([timeId])];
        Requests.Post(Calls.VerifyGifts, new VerifyGiftPayload([new VerifyGiftsDetails(GuestID, timeId)]), reply =>
        {
            var confirmation = reply.Read<VerifyListGiftResponse>();
            // Read again rather than reused, since other confirmations may have changed the list
            // meanwhile. Without a readable confirmation the id stays.
            if (confirmation is not null) UnconfirmedGifts = [.. UnconfirmedGifts.Except([timeId])];
            callback?.Invoke(reply.Status, confirmation);
        });
    }

    public void OnUpdateGiftCallBack(int code, VerifyListGiftResponse? confirmation)
    {
        if (code != HttpOk) Log.Info($"VerifyGifts failed {code}");
    }
}
