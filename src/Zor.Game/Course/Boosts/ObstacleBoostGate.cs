/*
 * Counts the colliders inside the gate's trigger. When the count goes from 0 to 1 it picks a
 * boost, gives it to a racer who has none running and squashes the gate; back at 0 the gate rises
 * again. Only the authority runs these triggers, because OnWake disables the component elsewhere.
 * Solo play shows the effects directly through ShowHere, while online three client calls carry
 * them, and the owner's id decides who gets the personal sound and the screen effect.
 */
namespace Zor.Game.Course.Boosts;

/// <summary>Gives a boost to the first racer through it, and stays taken until everything has left it.</summary>
public sealed class ObstacleBoostGate : NetComponent
{
    /// <summary>
    /// Covers the kinds numbered 0 to 3, SPEED_GATE to SHIELD_GATE; the negative kinds are not
    /// gifts and must stay out of the draw.
    /// </summary>
    private const int BoostKinds = 4;
    private const float TakenHeight = 0.2f;
    private const float SquashSeconds = 0.2f;

    public BOOST_TYPE boostType = BOOST_TYPE.RANDOM;

    /// <summary>The pick-up effects and sounds, in the order of <see cref="BOOST_TYPE"/>.</summary>
    public IReadOnlyList<ParticleEmitter> vfxCollectList = [];
    public IReadOnlyList<AudioClip> audioClipList = [];

    /// <summary>The part that is squashed while the gate is taken.</summary>
    public required Transform boostObj;

    /// <summary>Shown while the gate is taken.</summary>
    public SceneObject? shiftCollider;

    public AudioSource? audioSource;
    public AudioSource? audioSource2D;

    private int countHittingBooter;

    public void StopSounds()
    {
        audioSource?.Stop();
        audioSource2D?.Stop();
    }

    public void PlayPsActiveBoost(BOOST_TYPE kind)
    {
        SoundManager.Instance.Play(SFX.BOOSTGATE_BOMB_IGNITES, loop: false, Transform.Position);
        // The kind is the index, so a number outside the list gives null and plays nothing.
        vfxCollectList.ElementAtOrDefault((int)kind)?.Play();
    }

    [ClientRpc]
    public void PlayPsClientRpc(BOOST_TYPE kind)
    {
        if (Relay(kind)) return;
        PlayPsActiveBoost(kind);
        // A client is not told when the gate is free again.
        Squash(TakenHeight).OnComplete(() => Squash(1));
    }

    [ClientRpc]
    public void PlayAudioClientRpc(ulong clientId, BOOST_TYPE kind)
    {
        if (Relay(clientId, kind)) return;
        PlayClip(kind, isOwn: clientId == World.Net.LocalClientId);
    }

    [ClientRpc]
    public void PlayBoostVFXIngameScreenClientRpc(ulong clientId, BOOST_TYPE kind)
    {
        if (Relay(clientId, kind)) return;
        if (Authority.IsLocalPlayer(clientId)) ActionPhraseManager.Instance.PlayBoostVFXIngameScreen(kind);
    }

    protected override void OnWake() => Enabled = Authority.Holds;

    protected override void OnTriggerEnter(Collider other)
    {
        // With two bodies of one collider each, the first makes the count 1 and is served, the
        // second makes it 2 and stops here, and the gate frees only when both have left.
        if (++countHittingBooter > 1) return;
        shiftCollider?.SetActive(true);
        var kind = boostType == BOOST_TYPE.RANDOM ? (BOOST_TYPE)World.Random.Range(0, BoostKinds) : boostType;
        // A first body that is no racer, or a racer who is already boosted, gets nothing but still
        // takes the gate.
        if (other.Racer is { } racer && !racer.IsBoostActivating()) Give(racer, kind);
        Squash(TakenHeight);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (--countHittingBooter > 0) return;
        shiftCollider?.SetActive(false);
        Squash(1);
    }

    private void Give(GenericCharacter racer, BOOST_TYPE kind)
    {
        racer.ActiveBoost(kind);
        if (racer is PlayerController player) player.currentGate = this;
        if (Authority.IsSolo) ShowHere(racer, kind);
        else ShowOnClients(racer.OwnerClientId, kind);
    }

    private void ShowHere(GenericCharacter racer, BOOST_TYPE kind)
    {
        PlayPsActiveBoost(kind);
        PlayClip(kind, isOwn: racer == ActionPhraseManager.Instance.mainCharacter);
        if (racer.IsTaggedPlayer) ActionPhraseManager.Instance.PlayBoostVFXIngameScreen(kind);
    }

    private void ShowOnClients(ulong owner, BOOST_TYPE kind)
    {
        PlayPsClientRpc(kind);
        PlayAudioClientRpc(owner, kind);
        PlayBoostVFXIngameScreenClientRpc(owner, kind);
    }

    private void PlayClip(BOOST_TYPE kind, bool isOwn) =>
        (isOwn ? audioSource2D : audioSource)?.PlayOneShot(audioClipList.ElementAtOrDefault((int)kind));

    private Tween Squash(float height)
    {
        // Ends the tween in progress, so that pressing and releasing do not fight over the same
        // scale.
        boostObj.KillTweens();
        return boostObj.ScaleTo(boostObj.LocalScale with { Y = height }, SquashSeconds).Eased(Ease.OutBack);
    }
}
