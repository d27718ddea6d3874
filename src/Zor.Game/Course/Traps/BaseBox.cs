/*
 * Runs a trap's life as a state machine that OnFrame moves on by at most one stage a frame.
 * SetState is the only way to change the stage: it stores the new one, then runs that stage's
 * entry method. UPDATE has no exit of its own, so the box waits there until its host sets TRIGGER.
 * Subclasses override the entry methods or test IsEffectOn; overrides of TriggertTrapBox and
 * ActiveTrapBox must call the base, which sets the timers for the next stage.
 */
namespace Zor.Game.Course.Traps;

/// <summary>The stages of a trap box, in order. TRIGGER and ACTIVE last one frame each.</summary>
public enum BoxStatus { NONE = -1, INIT, UPDATE, TRIGGER, OPENING_UPDATE, ACTIVE, LIVING, RELEASE }

/// <summary>What is inside a trap box. Its host opens it; half a second later its effect is on for five, then it lets go.</summary>
public abstract class BaseBox(TRAP_TYPE boxType) : Component
{
    public readonly TRAP_TYPE boxType = boxType;
    /// <summary>
    /// Not ticked here: a released box has switched its own object off, so TrapBoxHandler sets and
    /// ticks this timer.
    /// </summary>
    public readonly Timer reappearTimer = new();

    public float triggerTiming = 0.5f;
    public float liveTiming = 5;
    public float reappearTiming = 5;
    public float hitToEffectDelay = 0.3f;

    /// <summary>Shown from the opening on; its particles play by themselves.</summary>
    public SceneObject? triggerEffect;

    /// <summary>Shown while the effect is on.</summary>
    public SceneObject? livingEffect;

    /// <summary>The host's closed box.</summary>
    public SceneObject? box;

    public AudioClip? sFXHitTrapbox;
    public AudioClip? sfxTriggerTrapbox;

    private readonly Timer triggerTimer = new();
    private readonly Timer liveTimer = new();
    private readonly RacerSearch search = new();
    private Action? activeTrapCb;
    private Action? releaseTrapCb;

    public BoxStatus boxStatus { get; private set; } = BoxStatus.NONE;

    public bool WasTrigger => boxStatus > BoxStatus.UPDATE;
    public bool CanCheckTrigger => boxStatus < BoxStatus.LIVING;
    /// <summary>
    /// False during OPENING_UPDATE, so in one opening it goes true, false, then true again.
    /// </summary>
    public bool IsInActivation => boxStatus is BoxStatus.TRIGGER or BoxStatus.ACTIVE or BoxStatus.LIVING;

    protected bool IsEffectOn => boxStatus is BoxStatus.ACTIVE or BoxStatus.LIVING;
    protected float RemainingLife => liveTimer.GetTime();
    /// <summary>
    /// Needs a SphereCollider and an even scale, as only X is read: radius 2 at scale 1.5 gives 3.
    /// </summary>
    protected float Radius => Object.Require<SphereCollider>().Radius * Transform.Scale.X;

    public void ReStart()
    {
        // Release switched the object off; it has to be on again for OnFrame to take the box from
        // INIT to UPDATE.
        Object.SetActive(true);
        Arm();
    }

    public void RegysterTrapActiveCb(Action callback) => activeTrapCb = callback;

    public void RegysterTrapReleaseCb(Action callback) => releaseTrapCb = callback;

    /// <summary>The racers in the effect's sphere; none on a client, which is told what happens to them.</summary>
    public List<GenericCharacter> GetDamageCharacter() => Authority.Holds ? search.Within(Transform.Position, Radius) : [];

    public void SetState(BoxStatus status)
    {
        // The patterns bind before the &&: a reset to NONE or INIT is ignored while the box is in
        // TRIGGER or ACTIVE, but accepted in OPENING_UPDATE or LIVING.
        if (status is BoxStatus.NONE or BoxStatus.INIT && boxStatus is BoxStatus.TRIGGER or BoxStatus.ACTIVE) return;
        boxStatus = status;
        switch (status)
        {
            case BoxStatus.NONE or BoxStatus.INIT: Close(); break;
            case BoxStatus.TRIGGER: TriggertTrapBox(); break;
            case BoxStatus.ACTIVE: ActiveTrapBox(); break;
            case BoxStatus.RELEASE: Release(); break;
        }
    }

    protected override void OnStart() => Arm();

    protected override void OnFrame()
    {
        switch (boxStatus)
        {
            case BoxStatus.INIT: SetState(BoxStatus.UPDATE); break;
            case BoxStatus.TRIGGER: SetState(BoxStatus.OPENING_UPDATE); break;
            case BoxStatus.OPENING_UPDATE when triggerTimer.Tick(Time.Delta): SetState(BoxStatus.ACTIVE); break;
            case BoxStatus.ACTIVE: SetState(BoxStatus.LIVING); break;
            case BoxStatus.LIVING when liveTimer.Tick(Time.Delta): SetState(BoxStatus.RELEASE); break;
        }
    }

    protected virtual void TriggertTrapBox()
    {
        box?.SetActive(false);
        triggerTimer.SetDuration(triggerTiming);
        triggerEffect?.SetActive(true);
        Get<AudioSource>()?.PlayOneShot(sFXHitTrapbox);
        // With the default timings this sound comes at 0.3 s, ahead of the effect at 0.5 s.
        CallLater(PlaySecondSound, hitToEffectDelay);
    }

    protected virtual void ActiveTrapBox()
    {
        livingEffect?.SetActive(true);
        activeTrapCb?.Invoke();
        liveTimer.SetDuration(liveTiming);
    }

    protected virtual void ReleasePlayers() { }

    private void Arm() => SetState(BoxStatus.INIT);

    private void PlaySecondSound() => Get<AudioSource>()?.PlayOneShot(sfxTriggerTrapbox);

    private void Close()
    {
        box?.SetActive(true);
        HideEffects();
    }

    private void Release()
    {
        // The stage is already RELEASE, so IsEffectOn is false, but the object is still on while
        // overrides look for racers to free.
        ReleasePlayers();
        HideEffects();
        releaseTrapCb?.Invoke();
        if (boxType != TRAP_TYPE.KABOOM) Object.SetActive(false);
    }

    private void HideEffects()
    {
        triggerEffect?.SetActive(false);
        livingEffect?.SetActive(false);
    }
}
