/*
 * Holds a racer's state and runs its work in each physics step. OnWake gathers the components,
 * OnStart puts the racer into INIT at its starting place, and StartMovement lets it go in IDLE.
 * From then on SetState is the usual way to change state: it copies the new one to the network
 * data on a game server, runs its entry method and stores it. OnPhysicsStep refreshes isGround,
 * publishes the position or turns a finished racer to the camera, and then calls UpdatePlaying and
 * UpdateGrip.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Race.Characters;

/// <summary>
/// What every racer shares, child or bot. Its rules run on the authority: the device in a solo race, the game server in an online
/// one. On a client the component is switched off and only shows what the server's calls tell it. Its origin is at its feet.
/// </summary>
public partial class GenericCharacter : NetComponent
{
    public const float TIME_FINISH = 4;
    public const float TIME_COLLIDE = 0.5f;
    public const float FALLING_TIME = 1;

    /// <summary>Racers fall twice as hard as other things, which keeps their jumps snappy.</summary>
    public const float ExtraGravity = -Define.GRAVITY;

    private const float TurnToCameraRate = 4;

    public float orgSpeed = 7;
    /// <summary>
    /// The pace in force now. OnWake and OnStart set it back to orgSpeed.
    /// </summary>
    public float speed;
    /// <summary>
    /// Limits, on each axis, how much speed one steering push may add or take away.
    /// </summary>
    public float maxVelocityChange = 10;
    public int slipperyForce = 1000;
    public float slipperyMaxSpeed = 10;

    public RigidBody rb = null!;
    public CapsuleCollider capsuleCol = null!;
    public NetworkCharData netPersonalData = null!;
    public RagdollHelper? ragdollHelper;
    public SceneObject? foot;

    /// <summary>
    /// Change it through SetState. A direct assignment skips both the entry method and the copy for
    /// the clients, so OnStart has to make that copy itself.
    /// </summary>
    public PLAYER_STATE mState = IDLE;
    public Vector3 moveDir;
    public bool canMove;
    /// <summary>
    /// Measured once at the start of each physics step; IsGrounded asks afresh.
    /// </summary>
    public bool isGround;
    public int multiCheckpointPassed;
    /// <summary>
    /// Seconds since StartMovement, counted in every state but INIT.
    /// </summary>
    public float multiCheckpointTimeSpent;

    protected readonly Timer timerControl = new();
    protected Vector3 startPoint;
    /// <summary>
    /// The place to come back to when no checkpoint area is on record. It begins as the starting
    /// place, so an early fall leads back there.
    /// </summary>
    protected Vector3 checkPoint;

    public Vector3 StartPoint => startPoint;
    public Vector3 CheckPoint => checkPoint;

    /// <summary>Whether the rules of the race are decided in this process.</summary>
    public static bool IsAuthority => Authority.Holds;

    protected static bool IsOnline => !Authority.IsSolo;
    protected static bool IsGameServer => Authority.IsServer;
    protected static bool IsCarSeason => GameManager.Instance.IsPlayingVortDash();
    protected static ActionPhraseManager Director => ActionPhraseManager.Instance;

    protected bool IsPlayer => Object.Tag == Tags.Player;
    protected bool IsBot => Object.Tag == Tags.Bot;
    protected bool IsMainCharacter => Director.mainCharacter == this;

    /// <summary>The state in which this racer goes on after a landing or a respawn.</summary>
    private PLAYER_STATE GroundState => IsBot ? RUN : IDLE;

    private bool IsOnItsFeet => mState is IDLE or WALK or RUN or SLIDE;

    public virtual void StartMovement()
    {
        multiCheckpointTimeSpent = 0;
        canMove = true;
        SetState(IDLE);
    }

    public virtual bool CanMove() => canMove;

    public virtual bool IsFree() => canMove;

    public virtual bool IsFinish() => mState is WAITING_TO_ENDGAME or FINISH;

    public virtual bool IsState(PLAYER_STATE state) => mState == state;

    /// <summary>A request for the present state is ignored, except that a whirlwind renews a skydive.</summary>
    public virtual void SetState(PLAYER_STATE nextStatus)
    {
        if (nextStatus == mState && nextStatus != SKY_DIVING) return;
        ReplicateState(nextStatus);
        // A state without a case here, such as RUN or FINISH, has no entry action: the caller must
        // start any animation itself.
        switch (nextStatus)
        {
            case IDLE: EnterIdle(); break;
            case WALK or SLIDE: EnterWalk(); break;
            case JUMP: EnterJump(); break;
            case SKY_DIVING: EnterSkydive(); break;
            case FALL: EnterFall(); break;
        }
        // Stored last, so the entry methods still see the state being left in mState. A SetState
        // call made inside one of them would be overwritten here.
        mState = nextStatus;
    }

    /// <summary>
    /// OnPhysicsStep calls this in every state, before the start and after the finish too, so a
    /// step that must rest then has to check for itself.
    /// </summary>
    public virtual void UpdatePlaying()
    {
        UpdateSlow();
        UpdateBoost();
        UpdateMascot();
        ForgetOldCollisions();
        UpdatePendingFinish();
    }

    public void UpdatePositionForClients()
    {
        netPersonalData.Position.Value = Transform.Position;
        netPersonalData.Rotation.Value = Transform.Rotation;
    }

    protected override void OnWake()
    {
        animator ??= Get<Animator>();
        animator?.Fired += OnAnimationEvent;
        ragdollHelper = Get<RagdollHelper>();
        rb = Object.Require<RigidBody>();
        capsuleCol = Object.Require<CapsuleCollider>();
        netPersonalData = Object.Require<NetworkCharData>();
        colliderBoundsSize = capsuleCol.Bounds.Size;
        speed = orgSpeed;
    }

    protected override void OnStart()
    {
        startPoint = checkPoint = Transform.Position;
        mState = INIT;
        // The assignment above goes round SetState, which would otherwise have made this copy.
        ReplicateState(INIT);
        PlayAnim(idleTrigger);
        isSlowing = false;
        speed = orgSpeed;
    }

    protected override void OnSpawn()
    {
        if (!IsAuthority) Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        // Comes first because the code below, such as the wall and landing checks, relies on a
        // fresh value.
        isGround = IsGrounded();
        // FaceAudience publishes the position itself, after turning the racer, so a finished racer
        // needs no second call here.
        if (IsFinish()) FaceAudience();
        else if (IsOnline) UpdatePositionForClients();
        UpdatePlaying();
        UpdateGrip();
        if (mState != INIT) multiCheckpointTimeSpent += Time.Delta;
    }

    protected void ReplicateState(PLAYER_STATE state)
    {
        // The clients get the state as a byte. In a solo race this does nothing.
        if (IsGameServer) netPersonalData.PlayerState.Value = (byte)state;
    }

    /// <summary>
    /// Works as an acceleration, so the racer's mass does not matter. A multiple of 3 adds three
    /// times ExtraGravity.
    /// </summary>
    protected void AddGravity(float multiple = 1) => rb.AddForce(Vector3.Down * (ExtraGravity * multiple), ForceMode.Acceleration);

    private void FaceAudience()
    {
        if (World.Graphics.MainCamera is { } camera)
        {
            // Leaving out the height difference keeps the racer upright under a camera that looks
            // down on it.
            var towards = Quaternion.Looking((camera.Transform.Position - Transform.Position).Flat);
            // Covers a share of the remaining turn, so it slows towards the end: a step of 0.02
            // seconds covers 4 * 0.02 = 0.08 of it.
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, towards, TurnToCameraRate * Time.Delta);
        }
        if (IsOnline) UpdatePositionForClients();
        else FocusCameraToOtherCharacter();
    }

    private void EnterIdle()
    {
        SetActiveVfx(VFX_NAME.JUMP_MAKER, false);
        // The velocity is kept while IsInTrigger holds, so that going idle does not stop a racer
        // there.
        if (!IsInTrigger()) rb.Velocity = Vector3.Zero;
        PlayAnim(idleTrigger);
    }

    private void EnterWalk()
    {
        SetActiveVfx(VFX_NAME.JUMP_MAKER, false);
        PlayAnim(walkingTrigger);
    }

    private void EnterJump()
    {
        // A new launch calls off the countdown to death; EnterSkydive does the same, while
        // EnterFall leaves it running.
        CountdownToDieTimer.SetTimerDone();
        // Gives the feet time to leave the ground. Until it is done, CheckLanding does not take
        // ground contact for a landing.
        jumpTimer.SetDuration(timeNeededLeftGround);
        PlayAnim(jumpingTrigger);
    }

    private void EnterSkydive()
    {
        CountdownToDieTimer.SetTimerDone();
        jumpTimer.SetDuration(timeNeededLeftGround);
        // SetState also comes here for a repeated SKY_DIVING, so each renewal moves on to the next
        // pose and restarts its time.
        ShowNextSkydivingPose();
    }

    private void EnterFall()
    {
        PlayAnim(fallingTrigger);
        PlayCharacterSFX(SFX.MC_FALL);
    }
}
