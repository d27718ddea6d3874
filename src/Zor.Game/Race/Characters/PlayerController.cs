/*
 * Moves a child's racer by a state machine that runs once per physics step. Unless the racer is a
 * ragdoll, a step reads the stick, corrects the body against walls and ground, and lets
 * UpdateState run the handler for mState, whose result decides whether AddGravity follows.
 * Handlers change state through SetState; landings and leaving ice share StandKeepingStride.
 * Waking and destruction add the racer to the Director's list and take it off again.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Race.Characters;

/// <summary>The racer that a child steers. Online, its owner only sends the direction of the stick.</summary>
public sealed partial class PlayerController : GenericCharacter
{
    /// <summary>The last boost gate that this player took.</summary>
    public ObstacleBoostGate? currentGate;

    /// <summary>
    /// Set on the local player's own copy alone, after Director.mainCharacter, so whoever waits for
    /// it finds that racer in place.
    /// </summary>
    public bool IsNetworkReady { get; private set; }
    public bool Initialized { get; private set; }

    public ulong MyClientId() => OwnerClientId;

    public override void DeadAndRespawn()
    {
        base.DeadAndRespawn();
        currentGate.OrNone()?.StopSounds();
        currentGate = null;
        PlayAnim(idleTrigger);
    }

    public override bool ActiveBoost(BOOST_TYPE bType)
    {
        // The server tells the clients to play the sound and a solo race plays it directly; an
        // online client does nothing here and waits for the server's call.
        if (IsGameServer) PlaySFXMCGetPowerupClientRpc();
        else if (!IsOnline) Director.PlaySFXMCGetPowerup();
        return base.ActiveBoost(bType);
    }

    public override void InTrigger() => speedCached = speedMin;

    public override void CollectCoin(Coin coin, Transform flyPostion) => Director.FlyingCoinVFX(coin, flyPostion);

    public void SetEnableAudioListener(bool enable)
    {
        if (!IsOnline || IsLocalPlayer) Get<AudioListener>()?.Enabled = enable;
    }

    [ServerRpc(714643523)]
    public void NotifyReadyToServerRpc()
    {
        if (Relay()) return;
        Server.Instance.ClientLoadingFinished(SenderClientId);
    }

    [ClientRpc(1337509248)]
    public void PlaySFXMCGetPowerupClientRpc()
    {
        if (Relay()) return;
        Director.PlaySFXMCGetPowerup();
    }

    [ClientRpc(3380533475)]
    public void PlaySFXMCFootstepsLandClientRpc()
    {
        if (Relay()) return;
        Director.PlaySFXMCFootstepsLand();
    }

    protected override void OnWake()
    {
        base.OnWake();
        speedCached = speedMin;
        Director.AddPlayerToList(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!IsOnline) DressAsProfile();
        Initialized = true;
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        // A client's copy is switched off and may never start.
        Initialized = true;
        if (!IsLocalPlayer) return;
        Log.Info($"The local player's racer has arrived: {Object.Name}");
        Director.mainCharacter = this;
        IsNetworkReady = true;
    }

    protected override void OnDestroy()
    {
        if (World.IsQuitting || ActionPhraseManager.Existing is not { } director) return;
        // Comes before the end check, which then sees the list without this racer.
        director.RemovePlayerFromList(this);
        // A player who leaves must not keep the others waiting.
        if (IsGameServer) director.CheckEndGameMulti(false);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // RagdollHelper moves the body meanwhile and adds its own pull, so the stick, the states
        // and AddGravity are all skipped.
        if (IsRagdollPlaying())
        {
            CountdownToDie();
            UpdateFalling(ragdollNoFloor: true);
            return;
        }
        UpdateInputPlaying();
        SlideOffWalls();
        LiftOutOfGround();
        CheckLanding();
        if (mState is JUMP or SKY_DIVING or FALL) RenderJumpMarker();
        if (isStuned && stunedTimer.Tick(Time.Delta)) isStuned = false;
        // Done before UpdateState, so a walk that begins in this step starts from speedMin.
        if (mState != WALK) speedCached = speedMin;
        var pulls = UpdateState();
        // Reads mState afresh: a racer that has just begun to fall is let go, and one that has
        // just landed is held. The stun check covers all three states, since the pattern binds
        // tighter than &&.
        if (mState is IDLE or WALK or SLIDE && !isStuned) KeepToGround();
        UpdateGrip();
        if (pulls) AddGravity();
    }

    /// <returns>False in the step in which the racer leaves the ground, or lands from a dive or a fall: no extra pull then.</returns>
    private bool UpdateState()
    {
        switch (mState)
        {
            case IDLE: return UpdateIdle();
            case WALK: return UpdateWalk();
            case SLIDE when CheckSlippery(): UpdateSlide(); break;
            case SLIDE: LeaveIce(); break;
            case JUMP: UpdateJump(); break;
            case SKY_DIVING: return UpdateSkydive();
            case FALL when HasLanded: Land(); return false;
            case FALL: UpdateFalling(); break;
            case FINISH when !IsOnline && timerControl.Tick(Time.Delta): EndSoloRace(); break;
        }
        return true;
    }

    private bool UpdateIdle()
    {
        // Ice wins over the stick, and the stick over a fall: a racer over an edge with the stick
        // held turns to WALK first, and UpdateWalk looks for the fall a step later.
        if (CheckSlippery()) SetState(SLIDE);
        else if (canMove && moveDir != Vector3.Zero) SetState(WALK);
        else if (CheckFalling()) return StartFalling();
        return true;
    }

    private bool UpdateWalk()
    {
        if (CheckSlippery()) SetState(SLIDE);
        else if (!canMove || moveDir == Vector3.Zero) SetState(IDLE);
        else if (CheckFalling()) return StartFalling();
        else UpdateMovement();
        return true;
    }

    /// <returns>False, since the step in which a fall begins adds no pull of its own.</returns>
    private bool StartFalling()
    {
        SetState(FALL);
        return false;
    }

    private void UpdateJump()
    {
        jumpTimer.Update(Time.Delta);
        // Ground contact counts only once jumpTimer is done, so the floor just left can't end the
        // jump at take-off.
        if (jumpTimer.IsDone() && HasLanded) Land();
        else UpdateJumping();
    }

    /// <returns>False in the step in which the dive lands.</returns>
    private bool UpdateSkydive()
    {
        jumpTimer.Update(Time.Delta);
        if (!jumpTimer.IsDone() || !HasLanded)
        {
            UpdateSkydiving();
            return true;
        }
        ResetSkydiving();
        Land();
        return false;
    }

    private void Land()
    {
        CountdownToDieTimer.SetTimerDone();
        SetActiveVfx(VFX_NAME.JUMP, true);
        StandKeepingStride();
        if (IsOnline) PlaySFXMCFootstepsLandClientRpc();
        else Director.PlaySFXMCFootstepsLand();
    }

    private void LeaveIce()
    {
        slideTrigger = null;
        StandKeepingStride();
    }

    /// <summary>Standing stops a racer dead, which one whose stick is held must not feel.</summary>
    private void StandKeepingStride()
    {
        // Read before SetState, which would stop the body. With speed at 7, a slide at 9 goes on
        // at 7 and one at 5 stays at 5.
        var stride = rb.Velocity.Flat;
        SetState(IDLE);
        if (canMove && moveDir != Vector3.Zero && !IsInTrigger()) rb.Velocity = stride.ClampedTo(speed);
    }

    private void DressAsProfile()
    {
        // RacerBody builds the tag hidden, so it is switched on here; the name is set even when
        // there is no CharUI.
        SetActivePlayerName(true);
        SetPlayerName(ProfileMgr.Instance.UserName);
        SetPlayerNameColor(Define.MY_COLOR);
        if (Get<CharUI>() is not { } look) return;
        look.UpdateCharCustom();
        look.RemoveUnusedParts();
    }
}
