/*
 * Applies timed slows and the mascot change to a racer, and takes them off again. A shield refuses
 * either at the start; once accepted, the effect sets its flag, its timer and the shared speed
 * field, then shows itself by RPC or directly. UpdateSlow and UpdateMascot tick the timers and end
 * the effect when Tick returns true, which puts speed back to orgSpeed.
 */
namespace Zor.Game.Race.Characters;

// Slows and the mascot, which run beside a gate boost and which a shield keeps off.
public partial class GenericCharacter
{
    private const float SlowAnimationSpeed = 0.5f;

    /// <summary>The ice stays on a racer this much longer than the slow.</summary>
    private const float ThawSeconds = 1;

    public bool isSlowing;
    public bool isMascot;
    public MascotType mascotType;

    private readonly Timer slowTimer = new();
    private readonly Timer mascotTimer = new();

    public MascotType MascotType { get => mascotType; set => mascotType = value; }

    /// <summary>The slow of another racer's ice trail.</summary>
    public virtual void SetSlowByBoost(float timing, float slowSpeed)
    {
        // A refused slow must leave before the ice and the effects, or the racer would look slowed
        // at normal speed.
        if (!BeginSlow(timing, slowSpeed)) return;
        PlayEffectIceing(timing);
        if (IsOnline) PlayBoostSlowVFXClientRpc();
        else ShowSlow(true);
    }

    public virtual void SetSlowByTrap(float timing, float slowSpeed)
    {
        if (!BeginSlow(timing, slowSpeed)) return;
        if (IsOnline) PlayTrapFrostVFXClientRpc();
        else ShowSlow(true);
    }

    public virtual void StopSlow()
    {
        // Under a shield this does nothing, and the running slow is left to its timer, since
        // UpdateSlow calls EndSlow directly.
        if (!HasShield()) EndSlow();
    }

    public void PlayEffectIceing(float timer)
    {
        if (GameManager.Instance.season != SEASON.QUIRB) return;
        AddEffectCharacterIceing();
        // An earlier removal still pending would strip the new ice too soon. A slow of 3 seconds
        // keeps the ice for 4.
        CancelCall(nameof(RemoveEffectCharacterIceing));
        CallLater(RemoveEffectCharacterIceing, timer + ThawSeconds);
    }

    public void AddEffectCharacterIceing() => playerParts.SetFrosted(true);

    public void RemoveEffectCharacterIceing() => playerParts.SetFrosted(false);

    public virtual void ChangeMascot(float timing, float effectSpeed)
    {
        if (HasShield()) return;
        isMascot = true;
        mascotTimer.SetDuration(timing);
        speed = effectSpeed;
        PlayCharacterSFX(SFX.DEBUFF_BOMB_CHICKEN);
        if (IsGameServer) ChangeMascotClientRpc();
        else ShowMascot(true);
        ClientNeedUpdatePlaying();
    }

    public virtual void StopMascot()
    {
        isMascot = false;
        speed = orgSpeed;
        if (IsGameServer) StopMascotClientRpc();
        else ShowMascot(false);
        PlayCharacterSFX(SFX.DEBUFF_BOMB_CHICKEN_OFF);
    }

    /// <summary>
    /// A second slow during the first is refused, neither extending the time nor changing the
    /// speed. True means the caller should show the effect.
    /// </summary>
    private bool BeginSlow(float timing, float slowSpeed)
    {
        if (HasShield() || isSlowing) return false;
        isSlowing = true;
        slowTimer.SetDuration(timing);
        speed = slowSpeed;
        return true;
    }

    private void EndSlow()
    {
        isSlowing = false;
        slowTimer.SetTimerDone();
        speed = orgSpeed;
        if (IsGameServer) StopSlowVFXClientRpc();
        else ShowSlow(false);
    }

    private void ShowSlow(bool slowed)
    {
        SetActiveVfx(VFX_NAME.DEBUFF_SLOW, slowed);
        SetAnimationSpeed(slowed ? SlowAnimationSpeed : 1);
    }

    private void ShowMascot(bool shown)
    {
        // Set here too, because on a client reached by RPC this is what makes PlayActAnimation
        // drive the mascot.
        isMascot = shown;
        mainRig?.SetActive(!shown);
        playerParts.SetActiveMascot(mascotType, shown);
        // Plays on both changes, into the mascot and back, so it stands before the early return.
        SetActiveVfx(VFX_NAME.RESPAWN, true);
        if (!shown) return;
        SetActiveVfx(VFX_NAME.MASCOT, true);
        // The mascot's animator hears triggers only while isMascot is set, so it is given the last
        // one to match what the racer is doing now.
        playerParts.TriggerAnimatorMascot(lastTrigger);
    }

    private void UpdateSlow()
    {
        if (isSlowing && slowTimer.Tick(Time.Delta)) EndSlow();
    }

    private void UpdateMascot()
    {
        if (isMascot && mascotTimer.Tick(Time.Delta)) StopMascot();
    }
}
