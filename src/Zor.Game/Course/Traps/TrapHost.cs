namespace Zor.Game.Course.Traps;

/// <summary>A place for a trap box: it holds the closed box, makes what is inside, and decides when a touch opens it.</summary>
public abstract class TrapHost : NetComponent
{
    public const int Kinds = 4;

    /// <summary>The templates of the boxes, in the order of <see cref="TRAP_TYPE"/>.</summary>
    public required IReadOnlyList<Template> trapBoxList;

    /// <summary>The closed box.</summary>
    public required SceneObject box;

    /// <summary>Where the opened box lives.</summary>
    public required SceneObject activeBoxDummy;

    public float KaBoomForce = 50;

    protected bool isExploded;

    public BaseBox? trapBox { get; private set; }
    public TRAP_TYPE boxType => trapBox?.boxType ?? TRAP_TYPE.UNKNOW;

    /// <summary>A host gets one box for the whole race; a second call, or an unknown kind, makes nothing.</summary>
    public void CreateTrapBox(int kind)
    {
        if (trapBox is not null || kind is < 0 or >= Kinds) return;
        trapBox = World.Instantiate(trapBoxList[kind], activeBoxDummy).Require<BaseBox>();
        trapBox.box = box;
        OnBoxCreated(trapBox);
    }

    /// <summary>Throws the racers around a Kaboom, each the way they face.</summary>
    public void DoToggle()
    {
        if (trapBox is not Kaboom) return;
        isExploded = true;
        foreach (var racer in trapBox.GetDamageCharacter())
        {
            if (racer.IsTaggedBot) racer.InTrigger();
            racer.ToggleRagdoll(racer.Transform.Forward * KaBoomForce);
        }
    }

    [ClientRpc]
    public void PlayVFXIngameScreenClientRpc(ulong clientId)
    {
        if (Relay(clientId)) return;
        if (Authority.IsLocalPlayer(clientId)) ActionPhraseManager.Instance.PlayVFXIngameScreen(boxType);
    }

    protected abstract void OnBoxCreated(BaseBox created);

    /// <summary>A racer has set the box off, here on the authority.</summary>
    protected abstract void OnSetOff();

    protected void OnHolderTouched(Collider other)
    {
        if (isExploded || trapBox is not { WasTrigger: false } || !Object.IsActive || !Authority.Holds || other.Racer is not { } racer)
            return;
        OnSetOff();
        if (!racer.IsTaggedPlayer) return;
        if (Authority.IsSolo) ActionPhraseManager.Instance.PlayVFXIngameScreen(boxType);
        else PlayVFXIngameScreenClientRpc(racer.OwnerClientId);
    }

    protected void Open()
    {
        trapBox?.SetState(BoxStatus.TRIGGER);
        // The server's call brings the sound to the clients, which would otherwise play it twice.
        if (Authority.IsServer) LevelHandler.Instance.OrNone()?.PlaySoundSFXDebuffBombHitClientRpc(Transform.Position);
        else if (Authority.IsSolo) SoundManager.Instance.Play(SFX.DEBUFF_BOMB_HIT, loop: false, Transform.Position);
    }
}
