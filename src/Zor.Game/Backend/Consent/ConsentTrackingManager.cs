/*
 * Moves consent records through three holding places: the sending list in memory, Pending with its
 * copy in the preferences, and the files of ConsentQueue. SendEvent tries at once and falls back
 * to Pending. Whenever the timer runs out, OnFrame pushes Pending and the files found at start,
 * or, with no network, moves Pending into the latest file. The two flags allow one request of each
 * sort at a time, and each answer comes back through WithFiles, which logs disk errors.
 */
using System.Text.Json.Nodes;

namespace Zor.Game.Backend.Consent;

/// <summary>
/// Sends consent records to the backend. One that cannot be sent waits in the preferences, then in a queue file. A record is always
/// written to its next place before it leaves the last, so it may arrive twice but is never lost.
/// </summary>
public sealed partial class ConsentTrackingManager : Singleton<ConsentTrackingManager>
{
    public const string ConsentTempSaveKey = "_consent_temp_save";

    private const string RealTimeMessagePrefix = "msg-";
    private const string PendingOpCode = "pushpendingevent";
    private const float IntervalUpdate = 60;

    private readonly Timer timer = new();
    /// <summary>
    /// Records sent by SendEvent and not yet answered. OnQuit puts them into Pending, since their
    /// answers may come too late.
    /// </summary>
    private readonly List<ConsentData> sending = [];
    /// <summary>
    /// Names found on disk at start. A name stays at the head while its file is being sent and
    /// leaves only when the file is dealt with.
    /// </summary>
    private readonly Queue<string> filesToSend = [];
    private bool isSendingPending;
    private bool isSendingFile;

    private ConsentQueue Files => field ??= new ConsentQueue(World.DataFolder, World.Preferences);
    /// <summary>
    /// Read from the preferences on first use. From then on this list is the working copy, and
    /// StorePending writes it back whole.
    /// </summary>
    private List<ConsentData> Pending => field ??= ConsentPackageData.Read(World.Preferences.GetString(ConsentTempSaveKey)) ?? [];

    /// <param name="payload">Its members become the record's values.</param>
    public void SendEvent(string kind, object payload)
    {
        Log.Info($"SendEvent {kind}");
        var online = OnlineManager.Instance;
        var record = new ConsentData(
            ProfileMgr.Instance.GuestID, kind, World.Clock.GetUtcNow().ToUnixTimeSeconds(), online.GetServerTimeSeconds(),
            online.savedCountryCode, ApplicationInfo.m_Version, WireJson.Read<JsonObject>(WireJson.Write(payload)));
        if (!World.IsReachable)
        {
            AddPendingEvents([record]);
            return;
        }
        // Listed before the request goes out, because SendConsentEvent can answer within the call,
        // and the callback looks for the record here.
        sending.Add(record);
        Send(new ConsentEventRequest(RealTimeMessagePrefix + Guid.NewGuid(), ConsentPackageData.Write([record]), useEncrypt: true), code =>
        {
            // Remove runs for a success too, so that OnQuit no longer stores an answered record.
            if (sending.Remove(record) && code != ConsentResponseCode.Success) AddPendingEvents([record]);
        });
    }

    protected override void OnStart()
    {
        Log.Info($"SaveFolder {Files.Folder}");
        WithFiles(() =>
        {
            foreach (var name in Files.ListFiles()) filesToSend.Enqueue(name);
        });
        timer.SetDuration(IntervalUpdate);
    }

    protected override void OnFrame()
    {
        if (!timer.Tick(Time.Delta)) return;
        timer.Reset();
        if (!World.IsReachable)
        {
            WithFiles(SavePendingEvents);
            return;
        }
        // Two separate guards, so a disk error in the first push does not keep the second from
        // running.
        WithFiles(PushPendingEvents);
        WithFiles(PushCachedPackages);
    }

    protected override void OnQuit()
    {
        if (sending.Count > 0) AddPendingEvents(sending);
    }

    // While the disk refuses, records stay where they are and the next cycle tries again.
    private static void WithFiles(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"[ZOR][ConsentTracking] {error.Message}");
        }
    }

    private static void Send(ConsentEventRequest request, Action<ConsentResponseCode> answered) =>
        OnlineManager.Instance.SendConsentEvent(request, response =>
        {
            Log.Info($"OnSendTrackingResponse {response.opCode} && {response.responseCode}");
            // The answer may arrive after the caller's own WithFiles has returned, so it needs a
            // guard of its own.
            WithFiles(() => answered(response.responseCode));
        });

    /// <summary>
    /// Returns whether the preferences were saved. PushPendingEvents empties a queue file only on
    /// true.
    /// </summary>
    private bool AddPendingEvents(List<ConsentData> records)
    {
        foreach (var record in records)
            Log.Info($"[ZOR][ConsentTracking] AddPendingEvent {WireJson.Write(record with { user_id = RequestManager.Hidden })}");
        Pending.AddRange(records);
        return StorePending();
    }

    private bool StorePending()
    {
        World.Preferences.SetString(ConsentTempSaveKey, Pending.Count == 0 ? "" : ConsentPackageData.Write(Pending));
        return World.Preferences.Save();
    }

    private void SavePendingEvents()
    {
        // Queue files are encrypted, so without keys the records stay in the preferences.
        if (Pending.Count == 0 || !Utils.HasKeys) return;
        Log.Info("[ZOR][ConsentTracking] SavePendingEvents");
        var latest = Files.GetLatestSaveFile();
        // The file is rewritten whole: 3 records in it and 2 pending make 5. If the write throws,
        // Pending.Clear is not reached and the records stay pending.
        Files.Write(latest, [.. Files.Read(latest) ?? [], .. Pending]);
        Log.Info("[ZOR][ConsentTracking] ClearPendingEvents");
        Pending.Clear();
        StorePending();
    }

    private void PushPendingEvents()
    {
        if (isSendingPending) return;
        Log.Info("[ZOR][ConsentTracking] PushPendingEvents");
        // With nothing pending, the latest file's records are taken back into Pending to be sent
        // from there. The file is emptied last, and only if the preferences were saved.
        if (Pending.Count == 0 && Utils.HasKeys && Files.GetLatestSaveFile() is var latest
            && Files.Read(latest) is { Count: > 0 } waiting && AddPendingEvents(waiting))
            Files.Write(latest, []);
        if (Pending.Count == 0) return;

        // A copy, because Pending can grow before the answer. If 3 are carried and 1 is added
        // meanwhile, a success removes the 3 and leaves the 1.
        List<ConsentData> carried = [.. Pending];
        isSendingPending = true;
        // Every record names the player by the guest id.
        Log.Info($"[ZOR][ConsentTracking] PushPendingEvents data {RequestManager.Hidden}");
        Send(new ConsentEventRequest(PendingOpCode, ConsentPackageData.Write(carried), useEncrypt: true), code =>
        {
            isSendingPending = false;
            // A failure moves all of Pending to the latest file, including records added since the
            // request.
            if (code != ConsentResponseCode.Success) SavePendingEvents();
            else if (Pending.RemoveAll(carried.Contains) > 0) StorePending();
        });
    }

    private void PushCachedPackages()
    {
        while (!isSendingFile && Utils.HasKeys && filesToSend.TryPeek(out var name))
        {
            var records = Files.Read(name);
            if (records is { Count: > 0 })
            {
                Log.Info($"[ZOR][ConsentTracking] PushCachedPackages fileToPush {name}");
                PushFile(name, Files.ReadRaw(name));
                return;
            }
            // Reached for a file with nothing to send. An empty one is deleted, while one that
            // cannot be decrypted (null) only leaves the queue and stays on disk.
            filesToSend.Dequeue();
            if (records is not null) Files.Delete(name);
        }
    }

    private void PushFile(string name, string text)
    {
        isSendingFile = true;
        Send(new ConsentEventRequest(name, text, useEncrypt: false), code =>
        {
            isSendingFile = false;
            // NotAcceptable settles a file just as Success does. After any other code the name
            // stays at the head, and a later cycle sends it again.
            if (code is not (ConsentResponseCode.Success or ConsentResponseCode.NotAcceptable)) return;
            filesToSend.Dequeue();
            // The latest file may have taken more records meanwhile.
            if (Files.ReadRaw(name) == text) Files.Delete(name);
            // A success goes straight on to the next file; after NotAcceptable the next one waits
            // for the timer.
            if (code == ConsentResponseCode.Success) PushCachedPackages();
        });
    }
}
