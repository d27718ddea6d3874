/*
 * Remembers the checkpoints a racer passes, puts it back on the course after a fall, and turns a
 * crossed line into a finish. PassCheckPoint records an area once, and DeadAndRespawn clears jump,
 * skydive, boost and motion around a move to a spot drawn in the last recorded area. Finishing
 * takes two steps: wasTriggerFinishLine is raised at the line, and UpdatePendingFinish, run
 * through UpdatePlaying, acts on it once the racer stands. A racer in WAITING_TO_ENDGAME then
 * lends the camera to the others through FocusCameraToOtherCharacter.
 */
namespace Zor.Game.Race.Characters;

// Checkpoints, the respawn, the finish line, and watching the others afterwards.
public partial class GenericCharacter
{
    /// <summary>
    /// The last draw is taken even when it is blocked, so a crowded area cannot keep the search
    /// going for ever.
    /// </summary>
    private const int MaxSpotDraws = 20;

    /// <summary>A respawn keeps this far from the sides and the far end of its area, and drops from this height.</summary>
    private const float SpotMargin = 1;

    private const float SpotHeadroom = 2;

    private static readonly LayerMask SpotBlockers = LayerMask.Of(Layers.Racer, Layers.Obstacle);

    /// <summary>The line was crossed, and the finish counts as soon as the racer stands on the ground.</summary>
    public bool wasTriggerFinishLine;

    /// <summary>
    /// UpdatePendingFinish leaves this set when it clears wasTriggerFinishLine, so touching the
    /// line again does not start a second finish.
    /// </summary>
    public bool hasBeenReachedFinishLine;

    protected readonly Timer switchCameraTimer = new();
    protected int gravityMultiple = 1;

    private readonly List<GenericCharacter> playersNotFinished = [];
    private readonly int switchCameraTiming = 5;
    /// <summary>
    /// A place in a list that is rebuilt at each switch, not a fixed racer. It starts at -1 so that
    /// the first step forward gives 0.
    /// </summary>
    private int otherPlayerIdx = -1;
    /// <summary>
    /// Several physics steps can fall into one frame, and without this a single tap would skip
    /// several racers.
    /// </summary>
    private long switchedInFrame = -1;

    public bool WasCharacterTriggerFinishedLine() => wasTriggerFinishLine;

    public virtual void TriggerFinishLine() { }

    public virtual void CollectCoin(Coin coin, Transform flyPostion) { }

    public virtual void SetCheckPoint(Vector3 pos) => checkPoint = pos;

    public Transform? GetLastCheckPoint() => collidedObjectList.FindLast(static record => record.isCheckpoint)?.obj.OrNone()?.Transform;

    public virtual void DeadAndRespawn()
    {
        (currentJumpingTransform, nextJumpingIndex) = (null, -1);
        AbortSkydive();
        if (boostType == BOOST_TYPE.BLAST_GATE) boostBlast?.ReleasePlayer();
        ToggleRagdoll(Vector3.Zero);
        ResetCurrentBoost();
        Transform.Position = DrawRespawnSpot();
        Transform.Rotation = Quaternion.Identity;
        Transform.Snap();
        World.Physics.SyncTransforms();
        rb.Halt();
        Free();
        CountdownToDieTimer.SetTimerDone();
        // SetState ignores a request for the present state, so EnterIdle may not run here.
        // Stopping the body is therefore left to Halt above.
        SetState(GroundState);
        UpdatePositionForClients();
        ShowVfx(VFX_NAME.RESPAWN);
        PlayCharacterSFX(SFX.MC_RESPAWN);
        inFakeGroundArea = isOnRotatorPlatform = false;
        gravityMultiple = 1;
    }

    public virtual void SetSwitchingCameraTimer() => switchCameraTimer.SetDuration(switchCameraTiming);

    /// <summary>While waiting for the end, shows the racers still under way, each for a while or until a tap.</summary>
    public void FocusCameraToOtherCharacter()
    {
        if (mState != PLAYER_STATE.WAITING_TO_ENDGAME || switchedInFrame == Time.FrameCount) return;
        if (!switchCameraTimer.Tick(Time.Delta) && !World.Input.PointerPressed) return;
        switchedInFrame = Time.FrameCount;
        playersNotFinished.Clear();
        playersNotFinished.AddRange(Director.genericCharacterList.Where(racer => racer != this && !racer.IsFinish()));
        // The remainder keeps the index valid when the list has shrunk: at index 2 with two racers
        // left, (2 + 1) % 2 gives 1. An empty list is skipped, as it would divide by zero, and the
        // camera returns to this racer.
        if (playersNotFinished.Count > 0) otherPlayerIdx = (otherPlayerIdx + 1) % playersNotFinished.Count;
        CameraSystem.Instance?.LookAt((playersNotFinished.Count > 0 ? playersNotFinished[otherPlayerIdx] : this).Transform);
        SetSwitchingCameraTimer();
    }

    /// <summary>Makes a checkpoint the place to come back to.</summary>
    /// <returns>False when this racer has passed it before.</returns>
    protected bool PassCheckPoint(SceneObject area)
    {
        if (HasCollidedWith(area)) return false;
        AddToCollidedList(area);
        ShowVfx(VFX_NAME.HIT_CHECKPOINT);
        SetCheckPoint(area.Transform.Position);
        return true;
    }

    private Vector3 DrawRespawnSpot()
    {
        var area = GetLastCheckPoint()?.Object.Get<Collider>()?.Bounds ?? Bounds.Around(checkPoint, new Vector3(2, 0, 2));
        var middle = area.Center with { Y = area.Min.Y + SpotMargin };
        // An area 10 wide and 6 deep gives X from -4 to 4 and Z from -3 to 2 around its middle.
        // One narrower than twice the margin would give a negative reach, so X then stays on the
        // middle.
        var (side, half) = (MathF.Max(area.Size.X / 2 - SpotMargin, 0), area.Size.Z / 2);
        for (var draws = 1; ; draws++)
        {
            var spot = middle + new Vector3(World.Random.Range(-side, side), 0, World.Random.Range(-half, half - SpotMargin));
            var above = spot + Vector3.Up * SpotHeadroom;
            var isTaken = World.Physics.CheckCapsule(above, spot, capsuleCol.Radius / 2, SpotBlockers, triggers: false);
            if (!isTaken || draws == MaxSpotDraws) return spot;
        }
    }

    private void UpdatePendingFinish()
    {
        if (!wasTriggerFinishLine || !IsGrounded()) return;
        // Cleared before the rest, so that the landing is handled once and not again in the next
        // step.
        wasTriggerFinishLine = false;
        if (IsRagdollPlaying()) ToggleRagdoll(Vector3.Zero, allowSFX: false);
        AbortSkydive();
        if (IsPlayer) TriggerFinishLine();
        if (!IsBot) return;
        if (IsGameServer) LevelHandler.Instance?.SendLogToClientRpc($"GenericCharacter::BotFinished= {Object.Name}");
        SetState(PLAYER_STATE.FINISH);
    }
}
