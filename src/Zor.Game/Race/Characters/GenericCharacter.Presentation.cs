namespace Zor.Game.Race.Characters;

// Animation, sound, effects, the name tag and emotes: shown at once in a solo race, and sent to the clients in an online one.
public partial class GenericCharacter
{
    public const string idleTrigger = "Trigger_Idle";
    public const string walkingTrigger = "Trigger_Walking";
    public const string jumpingTrigger = "Trigger_Jumping";
    public const string fallingTrigger = "Trigger_Falling";
    public const string TriggerSkydiving = "Trigger_Skydiving";
    public const string TriggerSkydiving_L = "Trigger_Skydiving_L";
    public const string TriggerSkydiving_R = "Trigger_Skydiving_R";
    public const string victoryTrigger = "Trigger_Victory";
    public const string celebrateNormalTrigger = "Trigger_Celebrate_Normal";
    public const string celebrateWinTrigger = "Trigger_Celebrate_Win";
    public const string idle1Trigger = "Trigger_Idle1";
    public const string idle2Trigger = "Trigger_Equip";

    public const string WalkingSpeedParameter = "WalkingSpeedNormalize";

    private const string FootstepEvent = nameof(TriggerFootstepEvent);

    /// <summary>Of a thousand start draws, this many give each of the two start poses.</summary>
    private const int StartPoseOdds = 330;

    /// <summary>Longer than any emote's id; the server passes on nothing bigger.</summary>
    private const int MaxEmoteIdLength = 64;

    public Animator? animator;

    /// <summary>The visible body, hidden while the racer is the mascot.</summary>
    public SceneObject? mainRig;

    public PlayerParts playerParts = null!;
    public PlayerVfx playerVfx = null!;

    private string lastTrigger = "";

    public string LastTrigger => lastTrigger;

    /// <summary>The animation that goes with a state, if it has one.</summary>
    public static string? TriggerOf(PLAYER_STATE state) => state switch
    {
        PLAYER_STATE.IDLE => idleTrigger,
        PLAYER_STATE.WALK or PLAYER_STATE.SUPPORT or PLAYER_STATE.RUN or PLAYER_STATE.SLIDE => walkingTrigger,
        PLAYER_STATE.JUMP => jumpingTrigger,
        PLAYER_STATE.FALL => fallingTrigger,
        _ => null,
    };

    public Animator? GetAnimator() => animator;

    /// <summary>Acts in a solo race only; online, clients animate from the replicated state.</summary>
    public virtual void PlayAnim(string triggerName)
    {
        if (!IsOnline) PlayActAnimation(triggerName);
    }

    public void PlayActAnimation(string triggerName)
    {
        // The mascot's animator is told every time, since its triggers are all reset first; the racer's own skips a repeat.
        if (isMascot) playerParts.TriggerAnimatorMascot(triggerName);
        if (triggerName == lastTrigger) return;
        animator?.ResetTrigger(lastTrigger);
        animator?.SetTrigger(triggerName);
        lastTrigger = triggerName;
    }

    public void PlayRandomStartAnim(int randValue)
    {
        if (randValue < 2 * StartPoseOdds) PlayActAnimation(randValue < StartPoseOdds ? idle1Trigger : idle2Trigger);
    }

    public void SetAnimationSpeed(float animationSpeed) => animator?.Speed = animationSpeed;

    /// <param name="sfxName">The positioned sound of a pair; the racer's own player hears the flat twin that follows it.</param>
    public virtual void PlayCharacterSFX(SFX sfxName)
    {
        if (!IsOnline) PlayHere(sfxName, IsMainCharacter);
        else if (IsGameServer) PlayCharacterSFXClientRpc(sfxName, OwnerClientId);
    }

    public virtual void TriggerFootstepEvent()
    {
        if ((IsOnline && !IsLocalPlayer) || Director.isMatchFinished || LevelHandler.Instance?.IsMultiEndGame == true) return;
        SoundManager.Instance.Play(SFX.FOOTSTEPS_01, false);
    }

    public void SetActiveVfx(VFX_NAME vfxName, bool isActive) => playerVfx.SetActiveVfx(vfxName, isActive);

    public void SetPlayerName(string name) => playerParts.SetPlayerName(name);

    public string GetPlayerName() => playerParts.GetPlayerName();

    public void SetActivePlayerName(bool isActive) => playerParts.SetActivePlayerName(isActive);

    public void SetPlayerNameColor(Color color) => playerParts.SetPlayerNameColor(color);

    public virtual void PlayEmotion(string id) => playerParts.PlayEmotionVfx(id);

    public VfxEmote? GetEmotionVfx() => playerParts.GetEmotionVfx();

    public void SetEmotionVfx(VfxEmote? vfx) => playerParts.SetEmotionVfx(vfx);

    [ClientRpc(1075986993)]
    public void PlayAnimClientRpc(string triggerName)
    {
        if (Relay(triggerName)) return;
        PlayActAnimation(triggerName);
    }

    [ClientRpc(1748087831)]
    public void PlayCharacterSFXClientRpc(SFX sfxName, ulong clientID)
    {
        if (Relay(sfxName, clientID)) return;
        PlayHere(sfxName, Director.mainCharacter.OrNone()?.OwnerClientId == clientID);
    }

    [ClientRpc(3262682758)]
    public void PlayAudioClientRpc(SFX sfx_name, NetTargets to = default)
    {
        if (Relay(sfx_name, to)) return;
        SoundManager.Instance.Play(sfx_name, false);
    }

    [ClientRpc(391523638)]
    public void PlayVFXClientRpc(VFX_NAME vfx)
    {
        if (Relay(vfx)) return;
        if (vfx == VFX_NAME.RESPAWN && IsLocalPlayer) Client.Instance.DeathRecord(multiCheckpointPassed);
        if (vfx == VFX_NAME.HIT_CHECKPOINT) RecordSection();
        SetActiveVfx(vfx, true);
    }

    [ClientRpc(2064475804)]
    public void PlaySFXMCGetPowerupOfClientRpc(ulong networkObjectId)
    {
        if (Relay(networkObjectId)) return;
        if (networkObjectId == NetworkObjectId) Director.PlaySFXMCGetPowerup();
    }

    [ServerRpc(1464032345)]
    public void PlayEmoteServerRpc(string id)
    {
        if (Relay(id)) return;
        if (id is { Length: <= MaxEmoteIdLength }) PlayEmoteOnOthersClientRpc(id, NetTargets.AllBut(OwnerClientId));
    }

    [ClientRpc(1496794822)]
    public void PlayEmoteOnOthersClientRpc(string id, NetTargets to = default)
    {
        if (Relay(id, to)) return;
        if (!IsOwner) PlayEmotion(id);
    }

    /// <summary>Plays an effect wherever this racer is seen.</summary>
    protected void ShowVfx(VFX_NAME vfx)
    {
        if (IsOnline) PlayVFXClientRpc(vfx);
        else SetActiveVfx(vfx, true);
    }

    private void PlayHere(SFX sound, bool isOwn) => SoundManager.Instance.Play(isOwn ? sound + 1 : sound, false, Transform.Position);

    private void RecordSection()
    {
        if (IsLocalPlayer)
        {
            Client.Instance.CheckpointSpentTimeRecord(multiCheckpointPassed, multiCheckpointTimeSpent);
            Client.Instance.TrackSectionPassed(
                multiCheckpointPassed,
                TRACKING_RESULT.TRACKING_RESULT_WIN,
                TRACKING_RESULT_PARAM.TRACKING_RESULT_PARAM_BACK_TO_MAIN_MENU_YES);
        }
        multiCheckpointPassed++;
        multiCheckpointTimeSpent = 0;
    }

    private void OnAnimationEvent(string name)
    {
        if (name == FootstepEvent) TriggerFootstepEvent();
    }
}
