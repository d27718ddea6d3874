namespace Zor.Game.Course.Lights;

// Each platform's trap waits high above the course, and comes down when the light stops on another colour.
public sealed partial class GateLight
{
    private const float orgTrapHeight = 50;
    private const float TrapTravelSeconds = 2;
    private const float SinkDepth = 20;
    private const float SinkSeconds = 2;
    private const float SecondsUntilGone = 1;

    /// <summary>One for each trap: the time until the platform under its Kaboom is gone.</summary>
    private Timer[] kaboomActiveTimer = [];

    /// <param name="kinds">One character for each trap, whose code is its kind.</param>
    [ClientRpc]
    public void CreateTrapClientRpc(string? kinds)
    {
        if (Relay(kinds)) return;
        CreateTraps(kinds ?? "");
    }

    [ClientRpc]
    public void TriggerTrapClientRpc(int index)
    {
        if (Relay(index)) return;
        if (lightTrap.ElementAtOrDefault(index) is not { IsExploded: false } trap) return;
        // A client that missed the stop never lowered the trap, and would keep a platform that a Kaboom has taken.
        if (!trap.Object.ActiveSelf)
        {
            trap.Show();
            trap.Transform.Position = RestingPlace(trap, rotatorMaterials[index]);
        }
        trap.SetTrigger();
    }

    private static Vector3 Parked(Component piece) => piece.Transform.Position + Vector3.Up * orgTrapHeight;

    private static Vector3 RestingPlace(LightTrapHandler trap, Component platform) =>
        platform.Transform.Position with { Y = trap.orgPosition.Y };

    private static Tween Send(LightTrapHandler trap, Vector3 place)
    {
        trap.Transform.KillTweens();
        return trap.Transform.MoveTo(place, TrapTravelSeconds).On(TweenClock.Physics);
    }

    private static void ReleaseTrap(LightTrapHandler trap)
    {
        trap.Transform.Position = Parked(trap);
        trap.Hide();
    }

    private void DrawTraps()
    {
        var order = World.Random.Permutation(TrapHost.Kinds);
        var kinds = string.Concat(lightTrap.Select((_, index) => (char)order[index % order.Length]));
        CreateTraps(kinds);
        CreateTrapClientRpc(kinds);
    }

    private void CreateTraps(string kinds)
    {
        foreach (var (index, (trap, platform, kind)) in lightTrap.Zip(rotatorMaterials, kinds).Index())
        {
            trap.Object.SetActive(false);
            trap.CreateTrapBox(kind);
            trap.Transform.Position = Parked(platform);
            trap.triggerCb = _ => TriggerTrapClientRpc(index);
            trap.activeCb = _ => ActiveTrap(index);
            trap.releaseCb = ReleaseTrap;
        }
    }

    private void LowerTraps()
    {
        foreach (var (trap, platform) in lightTrap.Zip(rotatorMaterials))
        {
            var z = platform.Transform.Position.Z;
            if (trap.IsExploded || trap.IsInActivation || platform.currColor == currColor || z <= StartPosZ || z >= EndPosZ) continue;
            trap.Show();
            Send(trap, RestingPlace(trap, platform));
        }
    }

    private void LiftTraps()
    {
        foreach (var trap in lightTrap.Where(trap => trap is { IsExploded: false, IsInActivation: false, Object.ActiveSelf: true }))
            Send(trap, Parked(trap)).OnComplete(trap.Hide);
    }

    private void ActiveTrap(int index)
    {
        if (lightTrap[index].boxType != TRAP_TYPE.KABOOM) return;
        kaboomActiveTimer[index].SetDuration(SecondsUntilGone);
        lightTrap[index].DoToggle();
        var sinking = rotatorMaterials[index].Transform;
        var height = sinking.Position.Y;
        World.Tweens.Between(this, height, height - SinkDepth, SinkSeconds, y => sinking.Position = sinking.Position with { Y = y })
            .On(TweenClock.Physics);
    }

    // One crater at a time: a platform whose Kaboom went off while another's was counting waits for that one to go first.
    private void CountDownKabooms()
    {
        var index = Array.FindIndex(kaboomActiveTimer, static timer => !timer.IsDone());
        if (index >= 0 && kaboomActiveTimer[index].Tick(Time.Delta))
            lightTrap[index].IsExploded = rotatorMaterials[index].IsExploded = true;
    }
}
