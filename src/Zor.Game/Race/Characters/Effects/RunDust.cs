namespace Zor.Game.Race.Characters.Effects;

/// <summary>The puffs at a racer's heels. It is always on, and emits while the racer runs on the ground.</summary>
public sealed class RunDust : RacerEffect
{
    private GenericCharacter? racer;

    public override void Play() => racer = Object.GetInParents<GenericCharacter>();

    protected override void OnLateFrame()
    {
        var isRunning = racer is { mState: PLAYER_STATE.WALK or PLAYER_STATE.RUN or PLAYER_STATE.SLIDE } && !racer.IsRagdollPlaying();
        if (isRunning == IsPlaying) return;
        if (isRunning) base.Play();
        else Stop();
    }
}
