/*
 * Starts, times and ends the boosts that a racer gets from gates, and handles the bombs of others.
 * ActiveBoost leads to an Active method, which shows the effect object through ShowBoost, and then
 * to a Set method, which starts boostTimer and records boostType. UpdateBoost ticks the timer and
 * OnBoostTimeUp reacts when it runs out: speed and shield end at once, while a blast and an ice
 * trail have a second phase to wait for. ResetCurrentBoost ends whatever boostType names, and the
 * server passes starts and ends on to the clients.
 */
namespace Zor.Game.Race.Characters;

// One gate boost at a time. The server tells the clients when one starts and ends, and they also time it themselves.
public partial class GenericCharacter
{
    private const float SpeedBoostFactor = 1.5f;

    public BOOST_TYPE boostType = BOOST_TYPE.NONE;

    protected readonly Timer boostTimer = new();

    /// <summary>
    /// Runs only once the bomb has gone off, and keeps the blast object in view for
    /// blastExplodedTiming seconds more.
    /// </summary>
    private readonly Timer blastBoostAutoDeactiveTimer = new();
    private readonly int blastExplodedTiming = 2;

    /// <summary><see cref="BOOST_TYPE.SLOW_GATE"/> until the last of an ice trail has melted.</summary>
    private BOOST_TYPE preBoostType = BOOST_TYPE.NONE;

    /// <summary>
    /// Each stays null until ShowBoost first fills it, which is why the Stop methods allow for
    /// null.
    /// </summary>
    private ObstacleBoostSpeed? boostSpeed;
    private ObstacleBoostSlow? boostSlow;
    private ObstacleBoostBlast? boostBlast;
    private ObstacleBoostShield? boostShield;

    public virtual bool IsBoostActivating() => boostType != BOOST_TYPE.NONE;

    public virtual bool HasBoost(BOOST_TYPE _type) => boostType == _type;

    public bool HasShield() => boostType == BOOST_TYPE.SHIELD_GATE;

    /// <returns>False while another boost runs.</returns>
    public virtual bool ActiveBoost(BOOST_TYPE bType)
    {
        // Asks the timer and not boostType, so a new boost is also accepted during the second
        // phase of a blast or of an ice trail.
        if (!boostTimer.IsDone()) return false;
        switch (bType)
        {
            case BOOST_TYPE.SPEED_GATE:
                ActiveSpeedBoost();
                if (IsGameServer) ActiveSpeedBoostClientRpc();
                break;
            case BOOST_TYPE.SLOW_GATE:
                ActiveSlowBoost();
                if (IsGameServer) ActiveSlowBoostClientRpc();
                break;
            case BOOST_TYPE.BLAST_GATE:
                ActiveBlastBoost();
                if (IsGameServer) ActiveBlastBoostClientRpc();
                break;
            case BOOST_TYPE.SHIELD_GATE:
                ActiveShieldBoost();
                if (IsGameServer) ActiveShieldBoostClientRpc();
                break;
        }
        return true;
    }

    public virtual void ResetCurrentBoost()
    {
        switch (boostType)
        {
            case BOOST_TYPE.NONE:
                return;
            case BOOST_TYPE.SPEED_GATE:
                // The speed is put back here and not in StopSpeedBoost, so calling that method
                // alone leaves the racer fast.
                speed = orgSpeed;
                StopSpeedBoost();
                if (IsGameServer) StopSpeedByBoostClientRpc();
                break;
            case BOOST_TYPE.SLOW_GATE:
                speed = orgSpeed;
                StopSlowBoost();
                if (IsGameServer) StopSlowByBoostClientRpc();
                break;
            case BOOST_TYPE.BLAST_GATE:
                StopBlastBoost();
                if (IsGameServer) StopBlastBoostClientRpc();
                break;
            case BOOST_TYPE.SHIELD_GATE:
                StopShieldBoost();
                if (IsGameServer) StopShieldBoostClientRpc();
                break;
        }
        // Comes last because StopSlowBoost still reads boostType to decide whether the frost must
        // go.
        ForgetBoost(boostType);
    }

    public virtual void ActiveSpeedBoost()
    {
        // The duration comes from the effect object, so without one neither the timer nor the
        // speed changes.
        if (ShowBoost(ref boostSpeed, BOOST_TYPE.SPEED_GATE) is { } boost) SetSpeedBoost(boost.effectSpeed, boost.effectTiming);
    }

    public virtual void ActiveSlowBoost()
    {
        if (ShowBoost(ref boostSlow, BOOST_TYPE.SLOW_GATE) is { } boost) SetSlowBoost(boost.effectTiming);
    }

    public virtual void ActiveBlastBoost()
    {
        if (ShowBoost(ref boostBlast, BOOST_TYPE.BLAST_GATE) is { } boost) SetBlastBoost(boost.effectTiming);
    }

    public virtual void ActiveShieldBoost()
    {
        if (ShowBoost(ref boostShield, BOOST_TYPE.SHIELD_GATE) is { } boost) SetShieldBoost(boost.effectTiming);
    }

    /// <summary>The boost is always relative to the racer's own speed, whatever the effect object suggests.</summary>
    public virtual void SetSpeedBoost(float _speed, float _timing)
    {
        SetAnimationSpeed(SpeedBoostFactor);
        // Reckoned from orgSpeed and not from the present speed, so repeated calls do not add up:
        // an orgSpeed of 10 gives 15 however often this runs.
        speed = orgSpeed * SpeedBoostFactor;
        TimeBoost(BOOST_TYPE.SPEED_GATE, _timing);
    }

    public virtual void SetSlowBoost(float timing)
    {
        TimeBoost(BOOST_TYPE.SLOW_GATE, timing);
        preBoostType = BOOST_TYPE.SLOW_GATE;
    }

    public virtual void SetBlastBoost(float timing)
    {
        TimeBoost(BOOST_TYPE.BLAST_GATE, timing);
        blastBoostAutoDeactiveTimer.SetTimerDone();
    }

    public virtual void SetShieldBoost(float timing) => TimeBoost(BOOST_TYPE.SHIELD_GATE, timing);

    public virtual void StopSpeedBoost()
    {
        SetAnimationSpeed(1);
        boostSpeed?.Object.SetActive(false);
    }

    public virtual void StopSlowBoost()
    {
        SetAnimationSpeed(1);
        boostSlow?.Object.SetActive(false);
        preBoostType = BOOST_TYPE.NONE;
        // A respawn can cut the boost short, and the frost on the screen must not outlast it.
        if (boostType == BOOST_TYPE.SLOW_GATE) StopUIVFXBoostSlow();
    }

    public virtual void StopBlastBoost() => boostBlast?.Object.SetActive(false);

    public virtual void StopShieldBoost() => boostShield?.Object.SetActive(false);

    public virtual void StopUIVFXBoostSlow()
    {
        // Off the server only the main character's screen is concerned, so for other racers
        // nothing happens.
        if (IsGameServer) StopUIVFXBoostSlowClientRpc();
        else if (IsMainCharacter) Director.StopVFXBoostSlow();
    }

    /// <summary>Warns that someone's bomb is near.</summary>
    public virtual void PlayVFXInRange()
    {
        if (HasShield()) return;
        if (IsGameServer) PlayVFXInRangeClientRpc();
        else SetActiveVfx(VFX_NAME.RANGE_WARNING, true);
    }

    /// <summary>
    /// Does not ask about a shield, so a warning that was already showing when the shield was
    /// picked up can still be taken down.
    /// </summary>
    public virtual void StopVFXInRange()
    {
        if (IsGameServer) StopVFXInRangClientRpc();
        else SetActiveVfx(VFX_NAME.RANGE_WARNING, false);
    }

    /// <summary>Someone's bomb went off nearby. A racer that has crossed the line could never finish again, so it stays.</summary>
    public virtual void SetBlastExplode()
    {
        // The warning goes first and in every case, so that a racer spared by its shield or by
        // having finished does not keep it.
        StopVFXInRange();
        if (!HasShield() && !IsFinish() && !hasBeenReachedFinishLine) DeadAndRespawn();
    }

    /// <summary>On a client, has the effect timers run from now on although this component is off.</summary>
    public void ClientNeedUpdatePlaying()
    {
        if (!IsAuthority) Get<ClientCharacterHandler>()?.ClientNeedUpdatePlaying(true);
    }

    /// <summary>
    /// The ref lets one method fill whichever of the four fields belongs to the type. The result is
    /// null if there is no template for the type, or if its object has no T.
    /// </summary>
    private T? ShowBoost<T>(ref T? boost, BOOST_TYPE type) where T : BaseBoost
    {
        boost = boost.OrNone() ?? playerVfx.GetBoostVfxObject(type)?.Get<T>();
        boost?.Object.SetActive(true);
        boost?.StartBoost(Object);
        ClientNeedUpdatePlaying();
        return boost;
    }

    private void TimeBoost(BOOST_TYPE type, float seconds)
    {
        boostTimer.SetDuration(seconds);
        boostType = type;
    }

    private void ForgetBoost(BOOST_TYPE type)
    {
        // If another boost has taken over by now, its time and type are left alone.
        if (boostType != type) return;
        boostTimer.SetTimerDone();
        boostType = BOOST_TYPE.NONE;
    }

    /// <summary>
    /// Takes one branch at most in a call. The second phases are reached only while boostTimer is
    /// done, so a boost started meanwhile runs out first.
    /// </summary>
    private void UpdateBoost()
    {
        if (!boostTimer.IsDone())
        {
            if (boostTimer.Tick(Time.Delta)) OnBoostTimeUp();
        }
        else if (boostType == BOOST_TYPE.BLAST_GATE && !blastBoostAutoDeactiveTimer.IsDone())
        {
            if (blastBoostAutoDeactiveTimer.Tick(Time.Delta)) ResetCurrentBoost();
        }
        else if (preBoostType == BOOST_TYPE.SLOW_GATE && boostSlow?.vfxBoostSlow.IsPlaying != true)
        {
            (boostType, preBoostType) = (BOOST_TYPE.SLOW_GATE, BOOST_TYPE.NONE);
            // The type went back to NONE when the time was up, and ResetCurrentBoost does nothing
            // for NONE. Naming the slow boost again lets it restore the speed and hide the ice
            // object.
            ResetCurrentBoost();
        }
    }

    private void OnBoostTimeUp()
    {
        switch (boostType)
        {
            case BOOST_TYPE.SLOW_GATE:
                boostSlow?.vfxBoostSlow.Stop();
                // From here the racer counts as free of a boost, while preBoostType keeps
                // UpdateBoost waiting for the trail to melt. The frost on the screen goes now and
                // does not wait for that.
                boostType = BOOST_TYPE.NONE;
                StopUIVFXBoostSlow();
                break;
            case BOOST_TYPE.BLAST_GATE:
                boostBlast?.BlastExplode();
                PlayCharacterSFX(SFX.BOOSTGATE_BOMB_EXPLODES);
                // The type stays BLAST_GATE until this runs out, so with nothing else started, a
                // bomb timed at 3 seconds counts as an active boost for about 5.
                blastBoostAutoDeactiveTimer.SetDuration(blastExplodedTiming);
                break;
            default:
                ResetCurrentBoost();
                break;
        }
    }
}
