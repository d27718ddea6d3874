/*
 * Ties a sliding box to the trap inside it and keeps the peers in step. OnBoxCreated wires up the
 * callbacks and publishes the kind in trapType, whose change makes the box elsewhere. OnSetOff
 * opens the trap here, then sends the position to the clients; after the release OnFrame counts
 * down and restarts trap and slide together.
 */
namespace Zor.Game.Course.Traps;

/// <summary>
/// A trap box that slides to and fro on a <see cref="MovableObs"/>, and comes back after going off, unless it was a Kaboom.
/// </summary>
public sealed class TrapBoxHandler : TrapHost
{
    public readonly NetValue<int> trapType = new((int)TRAP_TYPE.UNKNOW);

    public TrapBoxesManager? trapBoxManager;

    private MovableObs Mover => box.Require<MovableObs>();

    /// <param name="position">Where the box was touched, under its parent.</param>
    public void SetTrigger(Vector3 position)
    {
        if (trapBox is null) return;
        Mover.StopMovement();
        // Set before Open, so that the anchor already stands where the box was touched when the
        // trap opens.
        activeBoxDummy.Transform.LocalPosition = position;
        Open();
    }

    public void RestartTrap()
    {
        if (trapBox is null) return;
        trapBox.ReStart();
        Mover.ReStart();
    }

    [ClientRpc]
    public void TriggerTrapClientRpc(Vector3 position)
    {
        if (Relay(position)) return;
        SetTrigger(position);
    }

    [ClientRpc]
    public void RestartTrapClientRpc()
    {
        if (Relay()) return;
        RestartTrap();
    }

    protected override void OnWake() => trapType.Changed += (_, kind) => CreateTrapBox(kind);

    protected override void OnSpawn()
    {
        // A client can spawn after the kind was drawn and miss the change, so it reads the current
        // value.
        if (IsServer) trapBoxManager?.CheckCreateTrapBoxes();
        else CreateTrapBox(trapType.Value);
    }

    protected override void OnFrame()
    {
        // Leaves when there is no trap, when it is not yet released, or when it is a Kaboom. The
        // countdown has no authority check, so peers run it themselves and the server also sends
        // the restart.
        if (trapBox is not { boxStatus: BoxStatus.RELEASE } or Kaboom || !trapBox.reappearTimer.Tick(Time.Delta)) return;
        RestartTrap();
        if (Authority.IsServer) RestartTrapClientRpc();
    }

    protected override void OnBoxCreated(BaseBox created)
    {
        created.RegysterTrapActiveCb(DoToggle);
        created.RegysterTrapReleaseCb(() => created.reappearTimer.SetDuration(created.reappearTiming));
        Mover.RegistryCallBack(OnHolderTouched);
        if (Authority.Holds) trapType.Value = (int)boxType;
    }

    protected override void OnSetOff()
    {
        var position = box.Transform.LocalPosition;
        SetTrigger(position);
        TriggerTrapClientRpc(position);
    }
}
