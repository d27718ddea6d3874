/*
 * Switches a bot between two drivers: its agent, which follows the route, and the physics body,
 * which jumps, hits and traps act on. Free turns the agent on and makes the body kinematic;
 * Normally and Lock turn the agent off. The other overrides wrap the base behaviour and then bring
 * the agent's speed or the route back in line with it. The route code reads agent.Enabled to see
 * who is driving.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Race.Bots;

// The hand-over between agent and physics, and what the course does to a bot.
public sealed partial class BotController
{
    /// <summary>The agent's speed from a hand-over until the next physics step sets the real one.</summary>
    private const float CreepSpeed = 1;

    public override bool IsFree() => agent.Enabled;

    /// <summary>Hands the bot to its agent.</summary>
    public override void Free()
    {
        // A magnet or a stun may end after the bot has crossed the line.
        if (agent.Enabled || IsRagdollPlaying() || IsFinish()) return;
        (agent.Enabled, agent.Speed) = (true, CreepSpeed);
        (rb.UseGravity, rb.IsKinematic) = (false, true);
        base.Free();
        isActivedRagdoll = false;
        // Off the mesh no target is set here; KeepDestination sets one once the bot is on it
        // without a path.
        if (HasGroup && agent.IsOnMesh) SetDestination();
        PlayAnim(walkingTrigger);
    }

    public override void Normally()
    {
        // Off before the body is released, so that the two do not both move the bot. After the
        // finish the body stays kinematic.
        agent.Enabled = false;
        (rb.UseGravity, rb.IsKinematic) = (true, IsFinish());
    }

    public override void Lock()
    {
        base.Lock();
        agent.Enabled = false;
        (rb.UseGravity, rb.IsKinematic) = (false, IsFinish());
    }

    public override void Jump(Transform? jumpingTrans, float jumpForce, Vector3? direction = null)
    {
        if (IsFinish()) return;
        currentJumpingTransform = jumpingTrans;
        if (jumpingTrans is null) nextJumpingIndex = None;
        // The last pad has no successor: with three pads, the second sets the index to 2 and the
        // third leaves it unchanged.
        for (var i = 0; i < jumpingPath.Count - 1; i++)
            if (jumpingPath[i] == jumpingTrans) nextJumpingIndex = i + 1;
        base.Jump(jumpingTrans, jumpForce, direction);
    }

    public override void SupportiveForward(float force, Vector3? direction = null)
    {
        if (IsRagdollPlaying() || mState is not (IDLE or WALK or SUPPORT or RUN or JUMP)) return;
        var heading = direction ?? Vector3.Forward;
        SetState(SUPPORT);
        if (IsCarSeason) moveDir = heading;
        UpdateFaceDir();
        // Force scales X and Z only: a heading of (0, 0.5, 1) with force 10 throws (0, 0.5, 10),
        // or (0, 0, 10) in a car season.
        Throw(new Vector3(heading.X * force, IsCarSeason ? 0 : heading.Y, heading.Z * force));
    }

    public override void HitPlayer(Vector3 velocityF, float time, Vector3? at = null, bool forced = false)
    {
        // A bot waiting at a colour-light section takes no hits, not even forced ones.
        if (!isTrafficLight) base.HitPlayer(velocityF, time, at, forced);
    }

    public override void InTrigger()
    {
        if (!IsInTrigger() && !IsFinish()) HandToPhysics(idleTrigger);
    }

    public override void CountdownToDie()
    {
        if (!CountdownToDieTimer.IsDone()) return;
        Normally();
        base.CountdownToDie();
    }

    public override void DeadAndRespawn()
    {
        base.DeadAndRespawn();
        // The checkpoint may lie behind the group that the bot was heading for.
        Rescan(earlyPointIndexToCheck);
        agent.Enabled = true;
        SetDestination();
    }

    public override void ExitWhirlWind()
    {
        base.ExitWhirlWind();
        Normally();
        // Starts at the current group, so a bot thrown forward skips groups but is not sent back
        // to earlier ones.
        Rescan(groupPointIdx);
    }

    public override bool ActiveBoost(BOOST_TYPE bType)
    {
        // A running boost is kept, and false tells the caller that the new one was not taken.
        if (!boostTimer.IsDone()) return false;
        base.ActiveBoost(bType);
        // The agent holds a speed of its own, so it is copied after each base call that may change
        // the bot's.
        agent.Speed = speed;
        return true;
    }

    public override void ResetCurrentBoost()
    {
        base.ResetCurrentBoost();
        agent.Speed = CreepSpeed;
    }

    public override void SetSlowByBoost(float timing, float slowSpeed)
    {
        base.SetSlowByBoost(timing, slowSpeed);
        agent.Speed = speed;
    }

    public override void SetSlowByTrap(float timing, float slowSpeed)
    {
        base.SetSlowByTrap(timing, slowSpeed);
        agent.Speed = speed;
    }

    public override void StopSlow()
    {
        base.StopSlow();
        agent.Speed = speed;
    }
}
