/*
 * Carries out the developer's cheats on the shared game and profile objects. Changes to the
 * profile's contents go through Edit, which saves them, and tutorial changes through
 * EditTutorials, which also refreshes the home screen. Cheats that alter the graphics or the
 * connection call SetAllText, so that the diagnostics show the new state. Starting a server or
 * resizing the window closes the panel.
 */
namespace Zor.Game.Menus.Debugging;

/// <summary>The developer's panel: it changes the profile and the graphics, shows diagnostics, and can start a game server.</summary>
public sealed partial class ViewCheat : Popup
{
    private const int CheatCoins = 10_000;
    private const int SmallestWindow = 180;
    private const int LargestWindow = 8192;

    private static GameManager Game => GameManager.Instance;
    private static ProfileMgr Profile => ProfileMgr.Instance;

    public void ResetProfile()
    {
        World.Preferences.DeleteAll();
        World.Preferences.Save();
    }

    public void OnChooseSceenResolution()
    {
        if (!int.TryParse(_screenW.Text, out var width) || !int.TryParse(_screenH.Text, out var height)) return;
        // The shorter side must be at least 180 and the longer at most 8192: 180x8192 passes,
        // while 179x1000 and 1000x9000 are ignored without a message.
        if (Math.Min(width, height) < SmallestWindow || Math.Max(width, height) > LargestWindow) return;
        Log.Info($"width {width} and height {height}");
        World.Screen.WantedSize = new Vector2(width, height);
        ResetProfile();
        LoadingManager.Instance.LoadHomeSceneAsync();
        Close();
    }

    /// <summary>
    /// Owned characters are recognised by mZTCCode, not by mId as accessories are, so a code
    /// already in the list is not added again. The CharInfo and the avatar are added even when the
    /// toy itself is owned or its season is inactive.
    /// </summary>
    public void OnClickUnlockAllCharacters() => Edit(() =>
    {
        foreach (var toy in Database.mCharacters.Where(toy => Define.IsCharID(toy.mId)))
        {
            Profile.AddCharInfo(new CharInfo(toy, CHAR_TYPE.SCAN, CHAR_STATUS.UNLOCK));
            Profile.AddFaceAvatar(toy.mId, toy.mId);
            if (!Profile.ListCharacter.Exists(owned => owned.mZTCCode == toy.mZTCCode)) AddToy(toy);
        }
    });

    public void UnlockAllAccessories() => Edit(() =>
    {
        foreach (var toy in Database.mCharacters.Where(toy => Define.IsAccID(toy.mId)))
            if (!Profile.ListCharacter.Exists(owned => owned.mId == toy.mId)) AddToy(toy);
    });

    public void OnCheatCoin() => Edit(() => (Profile.Tokens, Profile.Stars) = (Profile.Tokens + CheatCoins, Profile.Stars + CheatCoins));

    public void UnlockAllMaps() => Edit(() => Profile.MapUnlocked = Define.MAP_COUNT);

    public void LockMaps() => Edit(() => Profile.MapUnlocked = 0);

    public void SkipAllTutorials() => EditTutorials(() => Profile.Tutorial = Profile.FriendTutorial = Profile.ChatTutorial = TUTORIAL.DONE);

    public void ResetAllTutorials() => EditTutorials(() =>
    {
        Profile.Tutorial = TUTORIAL.PLAY;
        Profile.FriendTutorial = TUTORIAL.FRIEND_QR;
        Profile.ChatTutorial = TUTORIAL.CHAT_BOX;
    });

    public void CheatDeviceProfile()
    {
        // Steps to the next quality level and wraps round after the last: if there were three
        // levels, level 2 would give (2 + 1) % 3 = 0.
        GameOptions.LoadCheatingProfiles(((int)GameOptions.GetQualityLevel() + 1) % Enum.GetValues<Define.QUALITIES_LEVEL>().Length);
        SetAllText();
    }

    public void ForceWebsocketUsing()
    {
        Game.ForceWebSocketUsing();
        SetAllText();
    }

    public void StartPublicGS()
    {
        // The public server gets a fixed map, whereas StartPrivateGS keeps whichever map is
        // current.
        Game.m_CurrentMap = MAPSCENE.MAP04;
        StartServer(isPrivate: false);
    }

    public void StartPrivateGS() => StartServer(isPrivate: true);

    /// <summary>A failed call must not read as a full friend list, so it says that it went wrong.</summary>
    public void AutoFillFriend() => FriendManager.Instance.CheatFillAllFriend(answer =>
        PopupOkay.Show("Info", answer is null ? LocalizationMgr.GetText("Backend/REQUEST_ERROR") : "Added 50/50 friends.", null));

    protected override void OnStart() => SetAllText();

    private static void Edit(Action change)
    {
        // The change runs first, so if it throws, nothing is saved.
        change();
        Profile.SaveProfile();
    }

    // The hub beneath the panel would otherwise go on showing the old step, whose buttons no longer lead through it.
    private void EditTutorials(Action change)
    {
        Edit(change);
        World.Find<ViewHome>()?.ShowSavedStep();
    }

    private static void AddToy(CharacterData toy)
    {
        // The list receives the result of Copy rather than the Database entry itself. Toys of
        // inactive seasons are skipped silently.
        if (Profile.IsSeasonActive(toy.mSeason)) Profile.ListCharacter.Add(toy.Copy());
    }

    private void StartServer(bool isPrivate)
    {
        // Set before the start, so that the mode is in place when the server is launched.
        Game.mIsPrivateMode = isPrivate;
        Game.StartGameServerFromCheat();
        Close();
    }

    private void SetAllText() => diagnostics.Text = string.Join('\n', Diagnostics());

    private IEnumerable<string> Diagnostics()
    {
        yield return $"CURRENT RESOLUTION : {World.Screen.Size.X}x{World.Screen.Size.Y}";
        yield return $"Force WS:{Game.forceWebSocketUsing}   Connection Type:{(Game.isWSS ? "wss" : "ws")}";
        yield return $"Device Profile: {GameOptions.GetQualityLevel()}   Current Season: {Game.season}";
        // The campaign line is left out when there is no referrer handler, no such key or an empty
        // value.
        if (InstallReferrerHandle.Existing?.GetReferrerData().GetValueOrDefault("utm_campaign") is { Length: > 0 } campaign)
            yield return $"Campaign : {campaign}";
        if (DeeplinkHandle.Existing is { } link) yield return $"Deeplink : {link.DeepLinkURL}   ZTCCode : {link.ZTCCode}";
    }
}
