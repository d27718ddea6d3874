/*
 * Starts the Vexo module, passes events to it and closes it again. OnStart must succeed before
 * SendEvent sends anything; until then, and while paused, an event only leaves its id in the log.
 * The first-launch flag lives in one stored record, cached in memory, and a separate counter adds
 * up frame time between a start and a stop.
 */
using static Zor.Game.Backend.Analytics.TRACKING_GAME_LANGUAGE;

namespace Zor.Game.Backend.Analytics;

/// <summary>The front through which the whole game reports what the player does.</summary>
public sealed partial class TrackingManager : Singleton<TrackingManager>
{
    private const string KEY = "VEXO_KEY";
    private const int AppID = 1;
    private const int AndroidTVX = 1;

    /// <summary>
    /// Loaded by OnStart or by the first read of FirstLaunch, whichever comes first.
    /// </summary>
    private TrackingData? data;
    private bool moduleInitialized;

    public bool IsPause { get; private set; }

    /// <summary>Seconds since launch or <see cref="StartRecordTime"/>; -1 while stopped.</summary>
    public float TimeCounter { get; private set; }

    /// <summary>True until the first loading time of this installation has been reported.</summary>
    public bool FirstLaunch
    {
        get => (data ??= Load()).FirstLaunch;
        // Replaces the whole record, so a member added to TrackingData would return to its default
        // here unless it is copied.
        set => Save(new TrackingData(value));
    }

    /// <summary>
    /// Any other name, null included, counts as English.
    /// </summary>
    public static TRACKING_GAME_LANGUAGE GetLanguage(string? name) => name switch
    {
        "French" => TRACKING_GAME_LANGUAGE_FRENCH,
        "Spanish" => TRACKING_GAME_LANGUAGE_SPANISH,
        "German" => TRACKING_GAME_LANGUAGE_GERMAN,
        "Italian" => TRACKING_GAME_LANGUAGE_ITALIAN,
        "Portuguese" => TRACKING_GAME_LANGUAGE_PORTUGUESE,
        "Russian" => TRACKING_GAME_LANGUAGE_RUSSIAN,
        "Brazilian" => TRACKING_GAME_LANGUAGE_PORTUGAL_PORTUGUESE,
        "Hebrew" => TRACKING_GAME_LANGUAGE_HEBREW,
        "Greek" => TRACKING_GAME_LANGUAGE_GREEK,
        "Czech" => TRACKING_GAME_LANGUAGE_CZECH,
        "Romanian" => TRACKING_GAME_LANGUAGE_ROMANIAN,
        _ => TRACKING_GAME_LANGUAGE_ENGLISH,
    };

    public void StartRecordTime() => TimeCounter = 0;

    /// <summary>
    /// OnFrame counts only from 0 up, so -1 holds the counter still until StartRecordTime.
    /// </summary>
    public void StopRecordTime() => TimeCounter = -1;

    public void SendEvent(TrackingEvent trackingEvent)
    {
        // An event that ends here is not queued, so a later resume does not send it.
        if (!moduleInitialized || IsPause) Log.Info($"Tracking report: {trackingEvent.GetID()}");
        else VexoModule.SendEvent(trackingEvent);
    }

    protected override void OnStart()
    {
        data ??= Load();
        var version = ApplicationInfo.m_Version;
        VexoModule.SetAnonymousId(ProfileMgr.Instance.AnonID);
        var clientId = $"pnol_fjl_8103:{AppID}:{AndroidTVX}:{version}:android:googleplay";
        moduleInitialized = VexoModule.Initialize(clientId, version, AndroidTVX, allowDeviceInfo: true) == VexoModule.Result.Success;
        if (moduleInitialized) Log.Info("Vexo init done");
    }

    protected override void OnFrame()
    {
        if (TimeCounter >= 0) TimeCounter += Time.Delta;
    }

    protected override void OnPause(bool paused)
    {
        // Without a started module IsPause stays false, and SendEvent still only logs because of
        // its other condition.
        if (!moduleInitialized) return;
        if (paused) VexoModule.Pause();
        else VexoModule.Resume();
        IsPause = paused;
    }

    protected override void OnDestroy()
    {
        if (moduleInitialized) VexoModule.Close();
    }

    /// <summary>
    /// With no record to read, the default one is stored at once, with FirstLaunch true.
    /// </summary>
    private TrackingData Load() => WireJson.Read<TrackingData>(World.Preferences.GetString(KEY)) ?? Save(new TrackingData());

    private TrackingData Save(TrackingData record)
    {
        World.Preferences.SetString(KEY, WireJson.Write(record));
        return data = record;
    }

    private sealed record TrackingData(bool FirstLaunch = true);
}
