/*
 * Brings the pack folder in line with a list of needed codes and a version. UpdateDLC first clears
 * what the record no longer allows, then starts a routine that fetches the missing packs one after
 * another. For each, Download asks the backend for a link, fetches the archive and unpacks it in
 * the background. It returns no verdict: a code present in Info.seasons is the sign of success.
 * The record is saved after each pack, so a failure halfway keeps those already fetched.
 */
namespace Zor.Game.Backend.Packs;

/// <summary>Fetches the packs that are missing, removes those no longer needed, and keeps the record of which are there.</summary>
internal sealed class DLCDownloader : Component
{
    private const float LongestDownload = 600;

    private Routine? update;
    /// <summary>
    /// Written by the callback of the request and read by the routine once a frame; volatile, as
    /// the two may be on different threads.
    /// </summary>
    private volatile float progress;

    /// <summary>
    /// Read on first use, which happens inside Attempt, so a file error there ends in onFailed.
    /// </summary>
    private DLCDownloadInfo Info { get => field ??= LoadDownloadInfo(); set; }

    /// <summary>A wire value: packs are the same on every system.</summary>
    public static string GetPlatform() => nameof(DLCPlatform.Android);

    /// <summary>Ends in <paramref name="onDone"/> or <paramref name="onFailed"/>, unless a later update takes its place.</summary>
    public void UpdateDLC(List<string> needed, string version, Action? onStart, Action<float>? onProgress, Action? onDone, Action? onFailed)
    {
        // The earlier routine also changes and saves the record, so it must stop before the
        // clearing begins.
        update?.Stop();
        if (!Attempt(() => RemoveUnused(needed, version)))
        {
            onFailed?.Invoke();
            return;
        }
        // Taken after the clearing, since a new version empties the record. With "kwy" and "all"
        // needed and "all" recorded, only "kwy" is fetched.
        var missing = needed.Except(Info.seasons).ToList();
        if (missing.Count == 0)
        {
            Log.Info("[DLC][Download] do not need to download any DLCs");
            onDone?.Invoke();
            return;
        }
        onStart?.Invoke();
        update = StartRoutine(DownloadNewDLCs(missing, onProgress, onDone, onFailed));
    }

    /// <summary>
    /// Turns file errors into false; other exceptions pass through to the caller.
    /// </summary>
    private static bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"[DLC][Download] {error.Message}");
            return false;
        }
    }

    // A record without its folder tells of packs that are gone.
    private static DLCDownloadInfo LoadDownloadInfo() => File.Exists(DLC.DownloadInfoPath) && Directory.Exists(DLC.LoadPath)
        ? WireJson.Read<DLCDownloadInfo>(File.ReadAllText(DLC.DownloadInfoPath)) ?? new()
        : new();

    private void SaveDownloadInfo()
    {
        Log.Info("[DLC][Download] save DLC downloaded info");
        AtomicFile.WriteText(DLC.DownloadInfoPath, WireJson.Write(Info));
    }

    private void RemoveUnused(List<string> needed, string version)
    {
        if (Info.version != version)
        {
            // The folder goes before the new record is written: if deleting fails, the old version
            // stays recorded and the next update tries again.
            if (Directory.Exists(DLC.LoadPath)) Directory.Delete(DLC.LoadPath, recursive: true);
            Info = new DLCDownloadInfo { version = version };
            SaveDownloadInfo();
        }
        var folder = new DirectoryInfo(OwnerOnly.CreateFolder(DLC.LoadPath));
        // Copied to a list because the loop removes from the same seasons.
        foreach (var code in Info.seasons.Except(needed).ToList())
        {
            Log.Info($"[DLC][Download] remove season {code}");
            Info.seasons.Remove(code);
            // Saved before the files go, so that a failure in between cannot leave a record of a
            // pack whose files are missing.
            SaveDownloadInfo();
            // Every file name starts with the empty string, so an empty code would delete all the
            // files here.
            if (string.IsNullOrEmpty(code)) continue;
            foreach (var file in folder.GetFiles().Where(file => file.Name.StartsWith(code, StringComparison.Ordinal))) file.Delete();
        }
    }

    private IEnumerator<Wait> DownloadNewDLCs(List<string> codes, Action<float>? onProgress, Action? onDone, Action? onFailed)
    {
        foreach (var code in codes)
        {
            yield return Wait.For(Download(code, onProgress));
            // The record is saved only if the pack arrived; a failed save also ends the update.
            if (Info.seasons.Contains(code) && Attempt(SaveDownloadInfo)) continue;
            onFailed?.Invoke();
            yield break;
        }
        Log.Info("[DLC][Download] all DLCs are downloaded");
        onDone?.Invoke();
    }

    /// <summary>Enters the code in the record if all goes well.</summary>
    private IEnumerator<Wait> Download(string code, Action<float>? onProgress)
    {
        var packCode = DLC.GetDLCCode(code, GetPlatform(), Info.version);
        Log.Info($"[DLC][Download] get DLC download link: {packCode}");
        var asking = OnlineManager.Instance.GetDLCLink(packCode);
        yield return Wait.For(asking);
        if (asking.Result is not { } link) yield break;
        if (!RequestManager.IsAsSecure(link.dl_link, OnlineManager.Instance.m_ApiEndpoint))
        {
            Log.Warning("[DLC][Download] the download link is less secure than the backend, so the pack is not fetched");
            yield break;
        }
        // A download link may carry its signature in the query, which would let anyone reading the log fetch the pack.
        Log.Info($"[DLC][Download] get link successfully: {link.dl_link.Split('?')[0]}");

        // Otherwise the next pack would begin by reporting the last share of the one before.
        progress = 0;
        var fetching = World.Http.Send(HttpCall.Get(link.dl_link, LongestDownload) with { Progress = share => progress = share });
        while (!fetching.IsCompleted)
        {
            if (!World.IsReachable)
            {
                Log.Warning("[DLC][Download] the connection was lost during the download");
                yield break;
            }
            onProgress?.Invoke(progress);
            yield return Wait.Frame;
        }
        var archive = fetching.Result;
        if (!archive.IsSuccess)
        {
            Log.Error($"[DLC][Download] download DLC failed {archive.Status}: {archive.Error}");
            yield break;
        }

        // Read here because LoadPath goes through World.Current, which the background work then
        // need not touch.
        var folder = DLC.LoadPath;
        var unpacking = World.InBackground(() => Zipper.Extract(archive.Body, folder));
        yield return Wait.For(unpacking);
        if (unpacking.Result is { } fault)
        {
            Log.Error($"Extract failed: {fault}");
            yield break;
        }
        Log.Info($"[DLC][Download] download successfully: {code}");
        Info.seasons.Add(code);
    }

    private sealed class DLCDownloadInfo
    {
        /// <summary>
        /// Differs from a real version, so a fresh record takes the path that clears the folder.
        /// </summary>
        public string version = "#";
        public List<string> seasons = [];
    }
}
