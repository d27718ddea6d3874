using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Race.Characters;

// Bumps between racers, knock-backs with their stun, and the switch to the ragdoll.
public partial class GenericCharacter
{
    private const float StunMarkSeconds = 0.5f;
    private const float RacerPushSeconds = 0.5f;

    public float playerHitEachOtherMultiple = 2;
    public bool isStuned;
    public bool isActivedRagdoll;

    protected readonly List<CollidedObject> collidedObjectList = [];
    protected readonly Timer stunedTimer = new();

    private int runningStuns;
    private float pushForce;
    private Vector3 pushDir;
    private bool clientInRagdoll;

    private bool CanBeJostled => !IsInTrigger() && mState is IDLE or WALK or RUN;

    public bool IsStunning() => isStuned;

    public virtual bool IsRagdollPlaying() => ragdollHelper?.IsActive() == true;

    public virtual bool ClientInRagdoll() => clientInRagdoll;

    /// <summary>Whether the racer is reeling from a hit already; obstacles then leave it alone.</summary>
    public virtual bool IsInTrigger() => isStuned || IsRagdollPlaying();

    /// <summary>An obstacle is about to hit.</summary>
    public virtual void InTrigger() { }

    public virtual void AddToCollidedList(SceneObject obj) => collidedObjectList.Add(new CollidedObject(obj));

    /// <summary>Knocks the racer back and takes its control away for a time.</summary>
    /// <param name="at">Where the racer is put first.</param>
    /// <param name="forced">Also through a shield.</param>
    public virtual void HitPlayer(Vector3 velocityF, float time, Vector3? at = null, bool forced = false)
    {
        if (!IsAuthority || IsFinish() || (HasShield() && !forced) || isInMagnet || IsInTrigger()) return;
        if (IsBot && mState == SUPPORT) return;
        if (IsBot && IsOnItsFeet) InTrigger();
        if (at is { } place) Transform.Position = place;
        rb.Velocity = velocityF;
        (pushForce, pushDir) = (velocityF.Length(), velocityF.Normalized);
        StartRoutine(IEStuned(pushForce, time));
    }

    public virtual IEnumerator<Wait> IEStuned(float value, float duration)
    {
        runningStuns++;
        (canMove, isStuned) = (false, true);
        stunedTimer.SetDuration(StunMarkSeconds);
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            yield return Wait.PhysicsStep;
            pushForce = MathF.Max(0, pushForce - Time.Delta * value / duration);
            AddGravity();
        }
        runningStuns--;
        EndStun();
    }

    public virtual void ToggleRagdoll(Vector3 force, Vector3 at = default, bool allowSFX = true) => ApplyToggleRagdoll(force, at, allowSFX);

    /// <summary>A force throws the racer into the ragdoll; none makes it get up.</summary>
    public virtual void ApplyToggleRagdoll(Vector3 force, Vector3 at, bool allowSFX)
    {
        // A racer that gained its immunity while it lay must still be able to get up.
        var getsUp = force == Vector3.Zero && IsRagdollPlaying();
        if ((IsCarSeason || HasShield() || isMascot || IsFinish()) && !getsUp) return;
        if (allowSFX) PlayCharacterSFX(SFX.MC_HIT_OBSTACLE);
        if (ragdollHelper is null) return;
        if (at != Vector3.Zero) Transform.Position = at;
        AbortSkydive();
        if (IsGameServer) ApplyToggleRagdollClientRpc(force, at, allowSFX);
        ragdollHelper.ToggleRagdoll(force);
    }

    [ClientRpc(2645117225)]
    public void ApplyToggleRagdollClientRpc(Vector3 force, Vector3 at, bool allowSFX)
    {
        if (Relay(force, at, allowSFX)) return;
        clientInRagdoll = force != Vector3.Zero;
        ToggleRagdoll(force, at, allowSFX);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Object;
        var isRacer = Tags.IsRacer(other.Tag);
        if (!IsAuthority || !(isRacer || other.Tag == Tags.Bouncer) || HasCollidedWith(other)) return;
        if (isRacer) BumpInto(other.Get<GenericCharacter>());
        else ShowVfx(VFX_NAME.HIT_OBSTACLE);
        AddToCollidedList(other);
    }

    protected bool HasCollidedWith(SceneObject other)
    {
        foreach (var record in collidedObjectList)
            if (ReferenceEquals(record.obj, other)) return true;
        return false;
    }

    private void BumpInto(GenericCharacter? other)
    {
        if (other is not null && CanBeJostled && other.CanBeJostled) Push(other);
        ShowVfx(VFX_NAME.HIT_PLAYER);
        if (IsOnline && IsPlayer) PlayAudioClientRpc(SFX.MC_HIT_NPC);
        else if (!IsOnline && IsMainCharacter) SoundManager.Instance.Play(SFX.MC_HIT_NPC, false);
    }

    /// <summary>The faster of two racers bowls the slower one over.</summary>
    private void Push(GenericCharacter other)
    {
        const float noticeable = 0.01f;
        // By now the solver has evened the two speeds out, so it is those from before the bump that count.
        var (own, theirs) = (rb.ApproachVelocity, other.rb.ApproachVelocity);
        var lead = own.Length() - theirs.Length();
        if (lead <= noticeable) return;
        var push = (theirs + own.Normalized * MathF.Max(lead, moveDir.Length())).Flat * playerHitEachOtherMultiple;
        var limit = new Vector3(playerHitEachOtherMultiple * maxVelocityChange);
        other.HitPlayer(Vector3.Clamp(push, -limit, limit), RacerPushSeconds);
    }

    private void EndStun()
    {
        // A stun that overlaps a later one leaves the release to that one.
        if (runningStuns > 0 || IsFinish()) return;
        if (mState != JUMP && mState != SKY_DIVING) rb.Velocity = pushForce * pushDir + Vector3.Up * MathF.Min(rb.Velocity.Y, 0);
        canMove = true;
        if (IsBot && IsOnItsFeet) Free();
        else if (IsBot) isStuned = false;
    }

    private void ForgetOldCollisions()
    {
        for (var i = collidedObjectList.Count - 1; i >= 0; i--)
            if (collidedObjectList[i] is { isCheckpoint: false } record && record.timer.Tick(Time.Delta)) collidedObjectList.RemoveAt(i);
    }
}
