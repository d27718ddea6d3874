/*
 * Gives each backend call a method that builds the payload, sends it through Requests and passes
 * the outcome to the caller. What happens before login differs: MatchMaking and SendRacePoints go
 * through WhenReady, SendConsentEvent and UpdateRoomStatus judge the status themselves, and the
 * remaining calls send without checking it. Failures reach the caller through a FailureCallback, a
 * response code, or a text or null in place of the answer. Payloads and answers are logged with
 * the player's ids hidden.
 */
using System.Text.Json.Nodes;

namespace Zor.Game.Backend;

// Matchmaking, parents' addresses, attribution, consent and packs.
public sealed partial class OnlineManager
{
    // The status polls of the current search that went out and that came back, which the log counts.
    private int requestStatusTimes;
    /// <summary>
    /// Both counters return to 0 when MatchMaking succeeds. With 5 out and 3 back, two polls are
    /// still unanswered.
    /// </summary>
    private int responseStatusTimes;

    private static string GuestID => ProfileMgr.Instance.GuestID;

    /// <summary>
    /// Matches the names that LocalizationMgr uses, so a new language needs a line here or its
    /// mails are asked for in English.
    /// </summary>
    private static string MailLanguage => LocalizationMgr.Instance.CurrentLanguage switch
    {
        "German" => "de",
        "Romanian" => "ro",
        "Czech" => "cs",
        "Hebrew" => "he",
        "Russian" => "ru",
        "French" => "fr",
        "Brazilian" => "br",
        "Greek" => "gr",
        "Spanish" => "es",
        "Portuguese" => "pt",
        "Italian" => "it",
        _ => "en",
    };

    public void MatchMaking(bool privateMode, string? privateCode, Action<MatchMakingResult>? success, FailureCallback? failure)
    {
        // Two waits in turn: first for the login, then for the player's points, which the payload
        // carries.
        WhenReady(Calls.Matchmaking.Type, failure, () => When(() => getUserPointDone, Send));

        void Send()
        {
            // Built only when the waits are over, so points and season are those of the moment of
            // sending.
            var player = new userInfo(GetCurrentUserPoint(), ApplicationInfo.m_ApplicationVersion, (int)GameManager.Instance.season);
            var payload = new MatchMakingPayload(GuestID, player, privateMode, privateCode ?? "");
            // A private room's code is as good as a way in.
            var shown = payload with
            {
                user_id = RequestManager.Hidden,
                private_code = privateCode is { Length: > 0 } ? RequestManager.Hidden : "",
            };
            // Only the copy is masked; the request below carries the real id and code.
            Log.Info($"[ZOR][BE] Matchmake payload {WireJson.Write(shown)}");
            Requests.Post<MatchMakingResult>(Calls.Matchmaking, payload, Found, Fail);
        }

        void Found(MatchMakingResult result)
        {
            Log.Info($"[ZOR][BE] Success to get mm_waiting_time {result.mm_waiting_time}");
            // Reset before the caller is told, as its callback may start polling at once.
            requestStatusTimes = responseStatusTimes = 0;
            success?.Invoke(result);
        }

        void Fail(int code, RequestType type, string body)
        {
            // The body is checked for bans before the caller's callback runs, so that callback can
            // already count on what was noted.
            NoteBans(body);
            failure?.Invoke(code, type, body);
        }
    }

    /// <param name="callback">Gets the answer's text, good or bad; an empty one when there is none.</param>
    public void MatchMakingUpdateStatus(Action<string> callback)
    {
        var payload = new MatchMakingUpdateStatusPayload(GuestID);
        // Counted before the request goes out, so the number in the log includes this poll.
        requestStatusTimes++;
        Log.Info($"[ZOR][BE][KX] IEUpdateMatchmakingStatus::m_ClientID={ApplicationInfo.m_ClientID}; requestStatusTimes= "
            + $"{requestStatusTimes}; url {Requests.AddressOf(Calls.MatchmakingStatus)}");
        Log.Info($"[ZOR][BE] Matchmaking update status payload {WireJson.Write(payload with { user_id = RequestManager.Hidden })}");
        Requests.Post(Calls.MatchmakingStatus, payload, reply =>
        {
            responseStatusTimes++;
            var progress = $"m_ClientID={ApplicationInfo.m_ClientID}; responseStatusTimes= {responseStatusTimes}";
            // A room's answer carries the key that lets this player in.
            if (reply.IsSuccess) Log.Info($"[ZOR][BE][KX] IEMatchmakingUpdateStatus status success::{progress}; {RequestManager.Hidden}");
            else
            {
                var outcome = RequestManager.OutcomeOf(reply);
                Log.Info($"[ZOR][BE][KX] IEMatchmakingUpdateStatus status failed::{progress}; request.result= {outcome}");
                Log.Info($"[ZOR][BE] IEMatchmakingUpdateStatus - failed : {RequestManager.WithoutIds(reply.Body)}");
            }
            // Runs after a failure too and passes no status, so the caller has to tell the cases
            // apart by the text.
            callback(reply.Body);
        });
    }

    public void UpdateRoomStatus(string? instanceId, string roomStatus, int ccu, int port, Action? success, FailureCallback? failure = null)
    {
        failure ??= RequestFailure;
        // The status is looked at first, so a failed start-up is named even when the instance id
        // is missing too. Any status other than FAIL and NONE passes if there is an id.
        var refusal = status switch
        {
            ONLINE_STATUS.FAIL => "OnlineManager is failed to initialize.",
            ONLINE_STATUS.NONE => "OnlineManager is NOT initialized yet.",
            _ => string.IsNullOrEmpty(instanceId) ? "GameServerInstanceID is null" : null,
        };
        // A refusal calls failure at once with code 0 and sends nothing. Past this point
        // instanceId cannot be null, which is what the "!" relies on.
        if (refusal is not null) failure(0, RequestType.UPDATE_ROOM_STATUS, refusal);
        else Requests.Post<object>(Calls.RoomStatus, new RoomStatusPayload(instanceId!, roomStatus, ccu, port), _ =>
        {
            Log.Info($"[BE] UpdateRoomStatus {roomStatus}");
            success?.Invoke();
        }, failure);
    }

    /// <param name="report">A game server's signed <see cref="RacePoints"/>.</param>
    public void SendRacePoints(string report, Action success, FailureCallback failure) => WhenReady(
        Calls.RacePoints.Type, failure,
        () => Requests.Post<object>(Calls.RacePoints, new RacePointsPayload(report), _ => success(), failure));

    /// <summary>
    /// The player's whole profile goes along with the address, as it stands at the time of the
    /// call.
    /// </summary>
    public void RegisterEmail(Action<string?>? callback, string email, int waitingTime) => Requests.PostForText(
        Calls.RegisterEmail,
        new EmailInfo(email, GuestID, MailLanguage, World.Host.Facts.Name, waitingTime, ProfileMgr.Instance.GetProfile()),
        callback);

    /// <summary>
    /// This call, UnregisterEmailStatus and GetProfile send the same pair of address and guest id.
    /// Only the entry of Calls tells the backend which is meant.
    /// </summary>
    public void RegisterEmailStatus(Action<string?>? callback, string email) =>
        Requests.PostForText(Calls.EmailStatus, new EmailStatus(email, GuestID), callback);

    public void UnregisterEmailStatus(Action<string?>? callback, string email) =>
        Requests.PostForText(Calls.UnregisterEmail, new EmailStatus(email, GuestID), callback);

    public void GetProfile(Action<string?>? callback, string email) =>
        Requests.PostForText(Calls.GetProfile, new EmailStatus(email, GuestID), callback);

    public void UpdateProfile(Action<string?>? callback, string email) =>
        Requests.PostForText(Calls.UpdateProfile, new EmailProfile(email, GuestID, ProfileMgr.Instance.GetProfile()), callback);

    /// <summary>The web page at which the attribution service meets a device; empty during start-up.</summary>
    public string GetStaticFingerprintSite() => IsInitialized ? m_ApiEndpoint.Replace(Api.Root, Api.AttributionPage) : "";

    /// <param name="callback">Gets what the attribution service knows of this device, or none.</param>
    public void CheckFingerprint(DeviceInfo traits, Action<JsonNode?> callback)
    {
        Log.Info($"[ZOR][fingerprint] send request to url {Requests.AddressOf(Calls.Fingerprint)}");
        Log.Info($"[ZOR][fingerprint] send request with payload {WireJson.Write(traits with { user_id = RequestManager.Hidden })}");
        Requests.Post(Calls.Fingerprint, traits, reply =>
        {
            if (!reply.IsSuccess) Log.Info($"[ZOR][Fingerprint] Error while checking Fingerprint {RequestManager.WithoutIds(reply.Body)}");
            else if (reply.Body.Contains("OK", StringComparison.Ordinal)) Log.Info("[ZOR][Fingerprint] OK");
            else Log.Info("[ZOR][Fingerprint] Response SAFEBOX don't have OK");
            // The caller gets the "OK" member of the answer: {"OK":{"utm_term":"a"}} gives the
            // inner object. An answer that is no JSON object, or lacks that member, gives null.
            // The text search above serves only the log.
            callback(reply.Read<JsonObject>()?["OK"]);
        });
    }

    public void SendConsentEvent(ConsentEventRequest request, Action<ConsentEventResponse> callback)
    {
        // Empty data is refused before the status is looked at. A failed start-up is tried again
        // first, and any status besides SUCCESS and FAIL answers UnknownError within the call, so
        // callers must be ready for a callback before this method returns.
        if (request.data == "") Answer(ConsentResponseCode.RequestNotValid);
        else if (status == ONLINE_STATUS.SUCCESS) Send();
        else if (status == ONLINE_STATUS.FAIL) RetryInitialilze(Send);
        else Answer(ConsentResponseCode.UnknownError);

        void Send()
        {
            Log.Info($"[ZOR][ConsentTracking] IESendConsentEvents useEncrypt {request.useEncrypt}");
            // The consent records name the player by the guest id.
            Log.Info($"[ZOR][ConsentTracking] IESendConsentEvents _events.data {RequestManager.Hidden}");
            // The body is passed as a function, so encryption runs when Requests asks for it. Text
            // from a queue file is ciphertext already and goes out unchanged.
            Requests.Put(Calls.Consent, () => request.useEncrypt ? Utils.Encrypt(request.data) : request.data, reply =>
            {
                var code = (ConsentResponseCode)reply.Status;
                var refusal = code is ConsentResponseCode.NotAcceptable or ConsentResponseCode.NotImplemented;
                // Success rests on a readable answer, not on the status number. Without one, 406
                // is passed on as NotAcceptable, on which ConsentTrackingManager drops a queue
                // file, while 500 becomes UnknownError and the file is kept.
                if (reply.Read<object>() is not null)
                {
                    Log.Info($"[ZOR][ConsentTracking] IESendConsentEvents success responseString {RequestManager.WithoutIds(reply.Body)}");
                    Answer(ConsentResponseCode.Success, reply.Body);
                    return;
                }
                Log.Info("[ZOR][ConsentTracking] IESendConsentEvents fail");
                Answer(refusal ? code : ConsentResponseCode.UnknownError);
            });
        }

        // The request's opCode is returned with every answer, so the caller's log can tell which
        // request it belongs to.
        void Answer(ConsentResponseCode code, string text = "") => callback(new ConsentEventResponse(request.opCode, code, text));
    }

    /// <returns>Where a pack can be downloaded; none for any failure.</returns>
    public Task<DLCGetLinkResponse?> GetDLCLink(string packCode)
    {
        // Turns the two callbacks into one task. A failure completes it with null instead of an
        // exception, so a caller checks the result and needs no catch. Only one of the callbacks
        // may run, because a second SetResult would throw.
        var link = new TaskCompletionSource<DLCGetLinkResponse?>();
        Requests.Post<DLCGetLinkResponse>(Calls.PackLink, new DLCGetLinkRequest(packCode), link.SetResult, (code, _, body) =>
        {
            Log.Error($"[DLC][GetLink] get link failed: [{code}] {WireJson.Member(body, "error")}");
            link.SetResult(null);
        });
        return link.Task;
    }

    /// <summary>Sends when logged in. After a failed start-up that is tried again first; during start-up the call fails.</summary>
    private void WhenReady(RequestType type, FailureCallback? failure, Action send)
    {
        if (IsInitFail()) RetryInitialilze(SendOrFail);
        else SendOrFail();

        void SendOrFail()
        {
            // The status is checked here, after any retry, because the retry may have failed as
            // well. FAIL followed by a good retry sends; FAIL followed by another failure, or a
            // start-up still under way, gives failure the code NoAnswer and an empty body.
            if (status == ONLINE_STATUS.SUCCESS) send();
            else failure?.Invoke(Calls.NoAnswer, type, "");
        }
    }
}
