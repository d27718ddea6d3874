namespace Zor.Game.Course.Traps;

/// <summary>Draws the kinds of a group of trap boxes: one of each where it can, and never more than one Kaboom.</summary>
public sealed class TrapBoxesManager : Component
{
    private const float ServerDrawDelay = 5;

    public required IReadOnlyList<TrapBoxHandler> trapboxLst;
    public bool ignoredKaboom;

    private bool hasDrawn;

    /// <summary>Draws once every slot is on the network; a slot that joins later asks again.</summary>
    public void CheckCreateTrapBoxes()
    {
        Log.Info("Check creating trap boxes");
        if (trapboxLst.Any(slot => slot.Object.IsActive && !slot.IsSpawned)) Log.Info("Create Trap Boxes fail");
        else CreateTrapBoxes();
    }

    public void CreateTrapBoxes()
    {
        if (hasDrawn) return;
        hasDrawn = true;
        Log.Info("Create Trap Boxes");
        var kinds = World.Random.Permutation(TrapHost.Kinds);
        var hasKaboom = false;
        foreach (var (index, slot) in trapboxLst.Index())
        {
            var kind = kinds[index % kinds.Length];
            if (hasKaboom || kind == (int)TRAP_TYPE.KABOOM && ignoredKaboom)
                kind = World.Random.Range((int)TRAP_TYPE.MAGNET, TrapHost.Kinds);
            hasKaboom |= kind == (int)TRAP_TYPE.KABOOM;
            slot.CreateTrapBox(kind);
        }
    }

    protected override void OnStart()
    {
        if (Authority.IsSolo) CreateTrapBoxes();
        else if (Authority.IsServer) StartRoutine(DrawOnServer());
    }

    private IEnumerator<Wait> DrawOnServer()
    {
        yield return Wait.RealSeconds(ServerDrawDelay);
        Log.Info("Init Trap Boxes");
        foreach (var slot in trapboxLst) slot.trapBoxManager = this;
        CheckCreateTrapBoxes();
    }
}
