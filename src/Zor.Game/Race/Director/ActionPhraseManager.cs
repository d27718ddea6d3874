namespace Zor.Game.Race.Director;

/// <summary>
/// Directs a race, the "action phase", from the making of its racers to its results. The same class runs a solo race, the
/// game server and an online client, which only follows the server.
/// </summary>
public sealed partial class ActionPhraseManager : Singleton<ActionPhraseManager>
{
    public readonly List<PlayerController> playerList = [];
    public readonly List<BotController> botList = [];
    public readonly List<GenericCharacter> genericCharacterList = [];

    /// <summary>The local player's racer; none on the game server.</summary>
    public PlayerController? mainCharacter { get => field.OrNone(); set; }

    /// <summary>None on the game server and between races.</summary>
    public ViewIngame? viewIngame { get => field.OrNone(); private set; }

    public FixedJoystick? joystick { get; set; }
    public List<PlayerController> m_PlayerList => playerList;
    public List<BotController> m_BotList => botList;
    public List<GenericCharacter> m_GenericCharacterList => genericCharacterList;

    public Template? mInGameUIPrefab { get; private set; }

    /// <summary>From the making of the racers until the race is left.</summary>
    public bool isInActionPhase { get; private set; }

    private static GameManager Game => GameManager.Instance;
    private static bool IsServer => GameNetManager.IsServerSide;
    private static bool IsOnlineClient => Game.mIsMulti && !IsServer;

    public bool IsInActionPhase() => isInActionPhase;

    public void AddPlayerToList(PlayerController player)
    {
        playerList.Add(player);
        genericCharacterList.Add(player);
    }

    public void RemovePlayerFromList(PlayerController player)
    {
        playerList.Remove(player);
        genericCharacterList.Remove(player);
        if (mainCharacter == player) mainCharacter = null;
    }

    public void AddBotToList(BotController bot)
    {
        botList.Add(bot);
        genericCharacterList.Add(bot);
    }

    public void RemoveBotFromList(BotController bot)
    {
        botList.Remove(bot);
        genericCharacterList.Remove(bot);
    }

    public Transform? GetChacracterTransform() => mainCharacter?.Transform;

    public PlayerController? GetCharacterBy(ulong clientId) => playerList.Find(player => player.OwnerClientId == clientId);

    public int GetBotIndex(BotController bot) => botList.IndexOf(bot);

    /// <summary>Whether this is an online client with its own racer in place.</summary>
    public bool IsLocalPlayerSide() => mainCharacter is { IsLocalPlayer: true };

    public int GetMainCharMultiSectionPassed() => mainCharacter?.multiCheckpointPassed ?? 0;

    public float GetMainCharMultiSectionTimespent() => mainCharacter?.multiCheckpointTimeSpent ?? 0;

    public VfxEmote? GetVfxEmote() => mainCharacter?.GetEmotionVfx();

    public void PlayEmote(string id)
    {
        mainCharacter?.PlayEmotion(id);
        if (Game.mIsMulti) mainCharacter?.PlayEmoteServerRpc(id);
    }

    public void SetIngameUIPrefab(Template template) => mInGameUIPrefab = template;

    public void ResetIngameUIPrefab() => mInGameUIPrefab = null;

    /// <summary>Puts up the in-race display.</summary>
    public void CreateComponents()
    {
        if (mInGameUIPrefab is { } template) viewIngame = World.Instantiate(template).Require<InGameUI>().mViewIngame;
        joystick = viewIngame?.mJoystick;
        CameraSystem.Instance?.Object.SetActive(true);
    }

    public string GetEmoteRandomId() => viewIngame?.GetEmoteRandomId() ?? "";

    public void PlayVFXIngameScreen(TRAP_TYPE type) => viewIngame?.PlayVFXIngameScreen(type);

    public void PlayBoostVFXIngameScreen(BOOST_TYPE type) => viewIngame?.PlayBoostVFXIngameScreen(type);

    public void StopVFXBoostSlow() => viewIngame?.StopVFXBoostSlow();

    public void PlaySFXMCFinishLine() => viewIngame?.PlaySFXMCFinishLine();

    public void PlaySFXMCFootstepsLand() => viewIngame?.PlaySFXMCFootstepsLand();

    public void PlaySFXMCGetPowerup() => viewIngame?.PlaySFXMCGetPowerup();

    public void ActiveExitButton(bool active) => viewIngame?.ActiveExitButton(active);

    public void HideInfo() => viewIngame?.HideInfo();

    public void PlayTimeUp() => viewIngame?.PlayTimeUp();
}
