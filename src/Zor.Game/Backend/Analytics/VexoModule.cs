/*
 * Keeps one logging session in State. Initialize writes a JSON header to a capped file and stores
 * that file in the session, SendEvent appends one text per event, and Close lets go of the file.
 * Session.File doubles as the sign of being initialized: without it the calls that need it return
 * Error_Not_Initialized or an empty string. SetAnonymousId has to come before Initialize, because
 * the id is copied into the header only there.
 */
namespace Zor.Game.Backend.Analytics;

/// <summary>The analytics module. It writes events to a file in the player's folder and sends nothing anywhere.</summary>
public static class VexoModule
{
    public const string FileName = "analytics.log";

    private const long FileCap = 512 * 1024;
    private const string InstallIdKey = "vexo_install_id";

    private static readonly WorldLocal<Session> State = new(() => new Session());

    public enum Result
    {
        Success,
        Error_Not_Initialized,
        Error_Already_Initialized,
        Error_Invalid_Tracking_Event,
        Error_Not_Enough_Memory,
        Error,
    }

    public static void SetAnonymousId(string id) => State.Value.AnonymousId = id;

    /// <summary>Notes in the file that the computer's details may, or may no longer, be used.</summary>
    public static Result SetAllowEventDevice(bool allow)
    {
        if (State.Value.File is not { } file) return Result.Error_Not_Initialized;
        return file.Append(WireJson.Write(new { allow_device_info = allow })) ? Result.Success : Result.Error;
    }

    public static Result Initialize(string clientId, string gameVersion, int identifier, bool allowDeviceInfo)
    {
        var (session, world) = (State.Value, World.Current);
        if (session.File is not null) return Result.Error_Already_Initialized;
        var file = new CappedLog(Path.Combine(world.DataFolder, FileName), FileCap);
        var header = new
        {
            client_id = clientId,
            game_version = gameVersion,
            identifier,
            anonymous_id = session.AnonymousId,
            device = allowDeviceInfo ? world.Host.Facts.Model : "",
            started = world.Clock.GetUtcNow(),
        };
        // The session takes the file only after the header is written, so a failed append leaves
        // it uninitialized and Initialize can be called again.
        if (!file.Append(WireJson.Write(header))) return Result.Error;
        // Made only when the preferences hold none, so later runs keep the same id.
        if (!world.Preferences.Has(InstallIdKey)) world.Preferences.SetString(InstallIdKey, Guid.NewGuid().ToString());
        session.File = file;
        return Result.Success;
    }

    public static Result SendEvent(TrackingEvent? trackingEvent)
    {
        if (trackingEvent is null) return Result.Error_Invalid_Tracking_Event;
        if (State.Value.File is not { } file) return Result.Error_Not_Initialized;
        // An event sent while paused is dropped, not held back, and gives the same Error as a
        // failed write.
        return !State.Value.IsPaused && file.Append(trackingEvent.ToString()) ? Result.Success : Result.Error;
    }

    public static void Pause() => State.Value.IsPaused = true;

    public static void Resume() => State.Value.IsPaused = false;

    /// <summary>
    /// Only the file is cleared. AnonymousId and IsPaused outlive it, so a session closed while
    /// paused is still paused after the next Initialize.
    /// </summary>
    public static void Close() => State.Value.File = null;

    public static string GetVendorId() => State.Value.File is null ? "" : World.Current.Host.Facts.UniqueId;

    public static string GetInstallId() => State.Value.File is null ? "" : World.Current.Preferences.GetString(InstallIdKey);

    private sealed class Session
    {
        public string AnonymousId { get; set; } = "N/A";
        public CappedLog? File { get; set; }
        public bool IsPaused { get; set; }
    }
}
