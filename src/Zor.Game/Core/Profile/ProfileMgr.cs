namespace Zor.Game.Core.Profile;

/// <summary>
/// Owns the player's profile and the device's settings. Operations change them in memory; whoever makes a change that must
/// last saves afterwards, unless the operation says that it does.
/// </summary>
public sealed partial class ProfileMgr : Singleton<ProfileMgr>
{
    public const string KEY_PROFILES = "profiles";
    public const string KEY_SETTINGS = "settings";

    /// <summary>Follows one of the two keys; a text that could not be read is kept there.</summary>
    public const string BackupSuffix = "_unreadable";

    private const int LastFormatWithPlainBalances = 5;

    /// <summary>The last cloud copy.</summary>
    public Profiles mCloud = new();

    /// <summary>The save counter as it was at load or at the last upload.</summary>
    public int mCurrentVerion;

    // Until the load these stand in for the records. They are never saved: that would overwrite the player's own.
    private readonly Profiles blankProfile = new();
    private readonly Settings blankSettings = new();
    private Profiles? profile;
    private Settings? settings;

    public Profiles mProfiles { get => profile ?? blankProfile; set => profile = value; }
    public Settings mSettings => settings ?? blankSettings;
    public Profiles LocalProfile { get => mProfiles; set => mProfiles = value; }
    public Profiles CloudProfile { get => mCloud; set => mCloud = value; }
    public bool Initialized { get; set; }

    /// <summary>Whether the saved profile could not be read, so that this run began with a new one.</summary>
    public bool WasSetAside { get; private set; }

    /// <summary>Whether the saved settings could not be read, so that this run began with new ones.</summary>
    public bool WereSettingsSetAside { get; private set; }


    public string AnonID => "anonymous:" + Utils.Md5Hash(World.Host.Facts.UniqueId);

    private Preferences Store => World.Preferences;

    public void Load() => LoadProfile();

    /// <summary>Reads or makes the profile and brings it up to date with the catalogue, which must be loaded.</summary>
    public void LoadProfile()
    {
        Log.Info("[ZOR] LoadProfile");
        var saved = ReadOrSetAside(KEY_PROFILES, Profiles.FromSaved);
        if (saved is { saveVersionNumber: Profiles.PROFILE_VERSION })
        {
            profile = saved;
            LoadSetting();
            if (string.IsNullOrWhiteSpace(GuestID)) GiveLostId();
        }
        else StartAfresh(saved);

        if (MapUnlocked == 0) MapUnlocked = 1;
        // Players from before maps had to be unlocked keep them all.
        if (!IsNewUser) MapUnlocked = Define.MAP_COUNT;
        SyncWithCatalogue();
        Initialized = true;
        mCurrentVerion = mProfiles.mVersion;
        InitMainSeason(Season);
        if (!IsSeasonOnline) Season = (int)SEASON.KWY;
    }

    public void SyncWithCatalogue()
    {
        LoadCustomizeItemFromDataBase();
        LoadContentItemFromDataBase();
        UpdateOldCharInfo();
        UpdateListCharacter();
        CheckUnlockContentItemOldProfile();
    }

    public bool HasProfile() => Store.GetString(KEY_PROFILES).Length > 0;

    public bool HasSetting() => Store.GetString(KEY_SETTINGS).Length > 0;

    public bool CheckSettingInit() => settings is not null;

    public void NewProfile()
    {
        (profile, settings) = (new Profiles(), new Settings());
        GenerateID();
        Log.Info("New Profile");
    }

    public void LoadSetting()
    {
        var saved = ReadOrSetAside(KEY_SETTINGS, SavedJson.Read<Settings>);
        settings = saved ?? settings ?? new Settings();
        if (saved is null) SaveSetting();
    }

    public void SaveProfile()
    {
        if (StoreProfile()) Store.Save();
    }

    /// <summary>For the middle of a race, where waiting for the disk would show.</summary>
    public void SaveProfileInBackground()
    {
        if (StoreProfile()) Store.SaveInBackground();
    }

    public void SaveSetting()
    {
        if (settings is null) return;
        Store.SetString(KEY_SETTINGS, SavedJson.Write(settings));
        Store.Save();
    }

    public void Save()
    {
        SaveProfile();
        SaveSetting();
    }

    public void SaveFirstLaunch()
    {
        FirstLaunch = false;
        SaveProfile();
    }

    public void ResetProfile()
    {
        NewProfile();
        Save();
    }

    /// <summary>Forgets the player and ends the run.</summary>
    public void ClearProfile()
    {
        // Screens save as they close, and must not bring the profile back.
        profile = null;
        Store.Delete(KEY_PROFILES);
        Store.Save();
        World.Quit();
    }

    public string GetProfile() => mProfiles.ToJson();

    // The id is all that the backend knows a player by, so it must not follow from the world's seed.
    public void GenerateID() => GuestID = "userid:" + Utils.Md5Hash(Guid.NewGuid().ToString());

    // The backend refuses a login without an id, so such a profile could never start. All else in it is still the player's.
    private void GiveLostId()
    {
        GenerateID();
        Log.Warning("The saved profile has no player id, so it is given a new one.");
        SaveProfile();
    }

    private void StartAfresh(Profiles? otherFormat)
    {
        // What this build cannot take over, the build that wrote it still could: the texts stay beside the new profile.
        if (otherFormat is not null)
        {
            foreach (var key in new[] { KEY_PROFILES, KEY_SETTINGS }) SetAside(key, $"is of format {otherFormat.saveVersionNumber}");
        }
        NewProfile();
        IsNewUser = otherFormat is null;
        if (otherFormat is { saveVersionNumber: <= LastFormatWithPlainBalances, stars: > 0 })
            (Stars, Tokens) = (otherFormat.stars, otherFormat.tokens);
        Save();
    }

    private T? ReadOrSetAside<T>(string key, Func<string, T?> read) where T : class
    {
        var text = Store.GetString(key);
        if (text.Length == 0) return null;
        if (read(text) is { } record) return record;
        SetAside(key, "cannot be read");
        if (key == KEY_PROFILES) WasSetAside = true;
        else WereSettingsSetAside = true;
        return null;
    }

    private void SetAside(string key, string why)
    {
        var text = Store.GetString(key);
        if (text.Length == 0) return;
        Store.SetString(key + BackupSuffix, text);
        Log.Warning($"The saved \"{key}\" {why}. The text is kept under \"{key}{BackupSuffix}\".");
    }

    private bool StoreProfile()
    {
        if (profile is null) return false;
        profile.mVersion++;
        Store.SetString(KEY_PROFILES, profile.ToJson());
        Log.Info("[ZOR] Save Proflie");
        return true;
    }
}
