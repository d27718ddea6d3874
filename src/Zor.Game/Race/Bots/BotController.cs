/*
 * Drives a racer through the states in mState, with the work done in physics steps. SetState does
 * the work of entering a state, and OnPhysicsStep then runs that state's step, which decides when
 * to leave it. Running belongs to the agent. Jumps, dives and falls hand the body to the physics
 * and come back through Land, which enters RUN again. StartMovement must come before any of this
 * on the racing side, since it picks the first point of the route. Reaching the finish ends the
 * steps and reports the bot's result.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Race.Bots;

/// <summary>
/// A computer-driven racer. Its agent walks it along its route; whenever something physical happens to it, the physics takes
/// over until it is back on its feet.
/// </summary>
public sealed partial class BotController : GenericCharacter
{
    public const float TIMER_SHOW_EMOTE_MIN = 5;
    public const float TIMER_SHOW_EMOTE_MAX = 15;

    /// <summary>The pace at which a bot leaves a ledge: enough to clear it, too little to overshoot what lies below.</summary>
    private const float LedgeSpeed = 3;

    /// <summary>
    /// Found in OnWake, so SetLevel, which writes to it, can only be called after that.
    /// </summary>
    public NavAgent agent = null!;
    /// <summary>
    /// Kept even when the bot has no CharUI to show it on, because AddMultiResultForBot reports it
    /// with the result.
    /// </summary>
    public string mCustomize = "";

    private readonly Timer showEmoteTimer = new();

    public void SetLevel(float speed, int avoidancePriority) => (agent.Speed, agent.AvoidancePriority) = (speed, avoidancePriority);

    public void SetJumpingPath(IReadOnlyList<Transform> path) => jumpingPath = path;

    public void SetCustomStr(string look)
    {
        mCustomize = look;
        if (Get<CharUI>() is not { } model) return;
        model.UpdateCharCustomFromStr(look);
        model.RemoveUnusedParts();
    }

    [ClientRpc(3567814194)]
    public void SetCustomClientRpc(string name, string look)
    {
        // When Relay returns true the call ends here, and neither name nor look is applied by it.
        if (Relay(name, look)) return;
        SetPlayerName(name);
        SetCustomStr(look);
    }

    public override void StartMovement()
    {
        prevPosition = Transform.Position;
        refreshTimer.SetDuration(refreshTiming);
        PlanNextEmote();
        base.StartMovement();
        // Without authority the state is written directly. SetState would run the entry work and
        // replicate, and a route would be chosen, all of which belong to the side that holds
        // authority.
        if (!IsAuthority)
        {
            mState = RUN;
            return;
        }
        // Cleared before GoToNextPoint, so that no group or point of an earlier run is still set
        // when the first one is chosen.
        groupPointIdx = pointIndexInGroup = None;
        Free();
        GoToNextPoint(agentIsOn: true);
        SetState(RUN);
    }

    /// <summary>Unlike a child's, a bot's state is entered again when it is asked for again.</summary>
    public override void SetState(PLAYER_STATE nextStatus)
    {
        // Written and replicated before the switch, so that whatever the entry methods call
        // already sees the new state. A state without a case gets only these two steps.
        mState = nextStatus;
        ReplicateState(nextStatus);
        switch (nextStatus)
        {
            case INIT: EnterInit(); break;
            case IDLE: PlayAnim(idleTrigger); break;
            case SUPPORT: HandToPhysics(walkingTrigger); break;
            case RUN: EnterRun(); break;
            case JUMP: EnterAir(jumpingTrigger); break;
            case SKY_DIVING: EnterSkydive(); break;
            case FALL: HandToPhysics(fallingTrigger); break;
            case FINISH: EnterFinish(); break;
        }
    }

    public void PlayIdleAnim() => PlayActAnimation(idleTrigger);

    public void PlayVictoryAnim() => PlayActAnimation(victoryTrigger);

    public void PlayWalkingAnim() => PlayActAnimation(walkingTrigger);

    /// <summary>Eleven more pairs of feet would drown the child's own.</summary>
    public override void TriggerFootstepEvent() { }

    protected override void OnWake()
    {
        base.OnWake();
        agent = Object.Require<NavAgent>();
        agent.Speed = orgSpeed;
        Director.AddBotToList(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetState(INIT);
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        if (!IsAuthority) agent.Enabled = false;
    }

    /// <summary>
    /// Goes through Existing, which may be null when the race is being torn down; then there is no
    /// list to leave.
    /// </summary>
    protected override void OnDestroy() => ActionPhraseManager.Existing?.RemoveBotFromList(this);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // A finished bot still gets the base step, but no emotes, steering or extra gravity.
        if (IsFinish()) return;
        // ShowEmote sets the timer again, so the emotes go on at random gaps of 5 to 15 seconds.
        // Until StartMovement has set it, the timer has nothing to count.
        if (!showEmoteTimer.IsDone() && showEmoteTimer.Tick(Time.Delta)) ShowEmote();
        // A ragdoll takes the whole step: landing, arrival, the state's own step and gravity are
        // all left out until it is over.
        if (IsRagdollPlaying())
        {
            StepRagdoll();
            return;
        }
        CheckLanding();
        agent.Speed = speed;
        CheckArrival();
        // Only RUN and SKY_DIVING can turn this off, for the one step in which they leave their
        // state; the others are always pulled down.
        var pulls = true;
        switch (mState)
        {
            case IDLE: PlayAnim(idleTrigger); break;
            case RUN: pulls = StepRun(); break;
            case JUMP: StepJump(); break;
            case SUPPORT: UpdateJumping(); break;
            case SKY_DIVING: pulls = StepSkydive(); break;
            case FALL: StepFall(); break;
        }
        if (pulls) AddGravity();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.CheckPoint)
        {
            // Takes the place of the trigger, not of the bot, so where the bot crossed it makes no
            // difference.
            checkPoint = other.Transform.Position;
            PassCheckPoint(other.Object);
        }
        if (other.Tag != Tags.FinishedBot || hasBeenReachedFinishLine) return;
        if (IsGameServer) LevelHandler.Instance?.SendLogToClientRpc($"BotController::FinishedBot= {GetPlayerName()}");
        // Only raises the flags; the work of entering FINISH is not done here. The second flag
        // also makes later touches of the trigger return early.
        wasTriggerFinishLine = hasBeenReachedFinishLine = true;
    }

    private void EnterInit()
    {
        isSlowing = false;
        // The starting place serves as checkpoint until the first trigger replaces it.
        checkPoint = Transform.Position;
        Normally();
    }

    private void EnterRun()
    {
        Free();
        // Can only grow: with 0.5 here and 1 on the agent it becomes 1, while an agent's 0.3
        // leaves it at 0.5.
        stoppingDistance = MathF.Max(stoppingDistance, agent.StoppingDistance);
    }

    private void HandToPhysics(string animation)
    {
        Normally();
        PlayAnim(animation);
    }

    private void EnterAir(string animation)
    {
        HandToPhysics(animation);
        // StepJump and StepSkydive accept no landing until this has run out. Otherwise the ground
        // that the bot is just leaving could count as the one it lands on.
        jumpTimer.SetDuration(timeNeededLeftGround);
    }

    private void EnterSkydive()
    {
        EnterAir(TriggerSkydiving);
        CountdownToDieTimer.SetTimerDone();
        skydivingMovementTimer.SetDuration(skydivingMovementTiming);
    }

    private void EnterFinish()
    {
        (agent.IsStopped, agent.Enabled) = (true, false);
        // Whatever brought the bot over the line, it dances on the spot.
        rb.IsKinematic = true;
        // Raised before AddMultiResultForBot, whose last call checks for the end of the game and
        // so finds this bot counted. Enter FINISH once in a race, as each entry adds to the count
        // and to the list of names.
        Director.botFinishedCount++;
        if (IsGameServer && LevelHandler.Instance is { IsMultiEndGame: false } level) AddMultiResultForBot(level);
        PlayAnim(victoryTrigger);
        Director.mListFinishedName.Add(GetPlayerName());
    }

    private void AddMultiResultForBot(LevelHandler level)
    {
        var reward = Director.GetFinishReward(level.NextFinishPosition());
        // A private game keeps the rest of the reward and clears only these three amounts.
        if (GameManager.Instance.mIsPrivateMode) reward = reward with { _point = 0, _star = 0, _token = 0 };
        level.AddResult(reward with
        {
            _clientId = PlayerResultInfo.BotId,
            _playerName = GetPlayerName(),
            _charId = Get<CharUI>()?.mId ?? Object.Name,
            _customize = mCustomize,
        });
        // Must follow AddResult, so that the check is made with this bot's result already in.
        Director.CheckEndGameMulti(false);
    }

    private void PlanNextEmote() => showEmoteTimer.SetDuration(World.Random.Range(TIMER_SHOW_EMOTE_MIN, TIMER_SHOW_EMOTE_MAX));

    private void ShowEmote()
    {
        // A null or empty id shows nothing, but the next emote is planned all the same.
        if (Director.GetEmoteRandomId() is { Length: > 0 } id) PlayEmotion(id);
        PlanNextEmote();
    }

    private void StepRagdoll()
    {
        isActivedRagdoll = true;
        var position = ragdollHelper!.GetRagdollPosition();
        // A position of exactly zero is treated as none. The countdown to die runs only while no
        // floor lies under the ragdoll.
        if (position == Vector3.Zero || HasFloorUnder(position)) return;
        CountdownToDie();
        UpdateFalling(ragdollNoFloor: true);
    }

    /// <returns>False in the step in which the bot runs off the ground: no extra pull then.</returns>
    private bool StepRun()
    {
        if (agent.Enabled && HasGroup) KeepDestination();
        CheckBotMoveMent();
        if (!CheckFalling()) return true;
        // Both are read before SetState, whose entry work takes the bot from the agent. A stride
        // of 6 is cut to 3, and one of 2 is left alone.
        var (wasWalking, stride) = (agent.Enabled, agent.Velocity.ClampedTo(LedgeSpeed));
        SetState(FALL);
        // A bot that was not walking has no stride to pass on, so its body keeps the velocity it
        // has.
        if (wasWalking) rb.Velocity = stride;
        return false;
    }

    private void StepJump()
    {
        // The landing test waits for a step that begins with the timer done, so the step that uses
        // up the timer never lands.
        if (!jumpTimer.IsDone()) jumpTimer.Update(Time.Delta);
        else if (HasLanded) Land();
        UpdateJumping();
    }

    /// <returns>False in the step in which the dive lands.</returns>
    private bool StepSkydive()
    {
        if (jumpTimer.IsDone() && HasLanded)
        {
            ResetSkydiving();
            Land();
            // The dive may come down away from the group it was heading for, so the route is
            // looked at again before a destination is set.
            Rescan(groupPointIdx);
            SetDestination();
            return false;
        }
        jumpTimer.Update(Time.Delta);
        UpdateSkydiving();
        CheckBotMoveMent();
        return true;
    }

    private void StepFall()
    {
        if (HasLanded)
        {
            CountdownToDieTimer.SetTimerDone();
            Land();
        }
        UpdateFalling();
    }

    private void Land()
    {
        (currentJumpingTransform, nextJumpingIndex) = (null, None);
        SetActiveVfx(VFX_NAME.JUMP, true);
        SetState(RUN);
    }
}
