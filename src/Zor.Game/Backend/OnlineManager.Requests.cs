using System.Text.Json.Nodes;

namespace Zor.Game.Backend;

// Matchmaking, parents' addresses, attribution, consent and packs.
public sealed partial class OnlineManager
{
    private static string GuestID => ProfileMgr.Instance.GuestID;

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
        WhenReady(Calls.Matchmaking.Type, failure, () => When(() => getUserPointDone, Send));

        void Send()
        {
            var player = new userInfo(GetCurrentUserPoint(), ApplicationInfo.m_ApplicationVersion, (int)GameManager.Instance.season);
            Requests.Post(Calls.Matchmaking, new MatchMakingPayload(GuestID, player, privateMode, privateCode ?? ""), success, Fail);
        }

        void Fail(int code, RequestType type, string body)
        {
            NoteBans(body);
            failure?.Invoke(code, type, body);
        }
    }

    /// <param name="callback">Gets the answer's text, good or bad; an empty one when there is none.</param>
    public void MatchMakingUpdateStatus(Action<string> callback) =>
        Requests.Post(Calls.MatchmakingStatus, new MatchMakingUpdateStatusPayload(GuestID), reply => callback(reply.Body));

    public void UpdateRoomStatus(string? instanceId, string roomStatus, int ccu, int port, Action? success, FailureCallback? failure = null)
    {
        failure ??= RequestFailure;
        var refusal = status switch
        {
            ONLINE_STATUS.FAIL => "OnlineManager is failed to initialize.",
            ONLINE_STATUS.NONE => "OnlineManager is NOT initialized yet.",
            _ => string.IsNullOrEmpty(instanceId) ? "GameServerInstanceID is null" : null,
        };
        if (refusal is not null) failure(0, RequestType.UPDATE_ROOM_STATUS, refusal);
        else Requests.Post<object>(
            Calls.RoomStatus, new RoomStatusPayload(instanceId!, roomStatus, ccu, port), _ => success?.Invoke(), failure);
    }

    /// <param name="report">A game server's signed <see cref="RacePoints"/>.</param>
    public void SendRacePoints(string report, Action success, FailureCallback failure) => WhenReady(
        Calls.RacePoints.Type, failure,
        () => Requests.Post<object>(Calls.RacePoints, new RacePointsPayload(report), _ => success(), failure));

    public void RegisterEmail(Action<string?>? callback, string email, int waitingTime) => Requests.PostForText(
        Calls.RegisterEmail,
        new EmailInfo(email, GuestID, MailLanguage, World.Host.Facts.Name, waitingTime, ProfileMgr.Instance.GetProfile()),
        callback);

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
    public void CheckFingerprint(DeviceInfo traits, Action<JsonNode?> callback) =>
        Requests.Post(Calls.Fingerprint, traits, reply => callback(reply.Read<JsonObject>()?["OK"]));

    public void SendConsentEvent(ConsentEventRequest request, Action<ConsentEventResponse> callback)
    {
        if (request.data == "") Answer(ConsentResponseCode.RequestNotValid);
        else if (status == ONLINE_STATUS.SUCCESS) Send();
        else if (status == ONLINE_STATUS.FAIL) RetryInitialilze(Send);
        else Answer(ConsentResponseCode.UnknownError);

        void Send() => Requests.Put(Calls.Consent, () => request.useEncrypt ? Utils.Encrypt(request.data) : request.data, reply =>
        {
            var code = (ConsentResponseCode)reply.Status;
            if (reply.Read<object>() is not null) Answer(ConsentResponseCode.Success, reply.Body);
            else Answer(
                code is ConsentResponseCode.NotAcceptable or ConsentResponseCode.NotImplemented ? code : ConsentResponseCode.UnknownError);
        });

        void Answer(ConsentResponseCode code, string text = "") => callback(new ConsentEventResponse(request.opCode, code, text));
    }

    /// <returns>Where a pack can be downloaded; none for any failure.</returns>
    public Task<DLCGetLinkResponse?> GetDLCLink(string packCode)
    {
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
            if (status == ONLINE_STATUS.SUCCESS) send();
            else failure?.Invoke(Calls.NoAnswer, type, "");
        }
    }
}
