/*
 * Carries the gift list and the check on gifts, in which a request names a gift by user_id and
 * time_id and the answer repeats that pair beside its result, so the two can be matched.
 */
namespace Zor.Protocol;

public sealed record ListGifts(List<GiftResponse>? gifts = null);

/// <param name="time_id">Identifies the gift.</param>
public sealed record GiftResponse(string? user_id = "", string time_id = "", string currency = "", string? gift_type = "", int amount = 0);

public sealed record VerifyGiftPayload(List<VerifyGiftsDetails>? gifts = null);

public sealed record VerifyGiftsDetails(string user_id = "", string time_id = "");

public sealed record VerifyListGiftResponse(List<VerifyGiftResponseDetails>? gifts = null);

public sealed record VerifyGiftResponseDetails(string? user_id = "", string time_id = "", string? result = "");
