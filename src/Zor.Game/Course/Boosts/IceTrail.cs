/*
 * Records the ice that a slow boost drops behind its carrier and slows the other racers who step
 * on it. ObstacleBoostSlow hands over the speed and the owner through SetBoostValues before it
 * starts the emitter. Each physics step then melts old patches, lays a new one if the emitter has
 * moved far enough, and searches for racers. It runs only on the authority.
 */
namespace Zor.Game.Course.Boosts;

/// <summary>The ice that the emitter on this object lays. It keeps its own record of it, since a server makes no particles.</summary>
public sealed class IceTrail : Component
{
    private const float SlowSeconds = 1;
    private const float PatchSpacing = 0.6f;
    private const float PatchRadius = 1;

    private readonly Queue<(Vector3 Position, float MeltsAt)> patches = new();
    private readonly RacerSearch search = new();
    private ParticleEmitter emitter = null!;
    private SceneObject? mainPlayer;
    private float effectSpeed;
    private Vector3 lastPatch;

    public void SetBoostValues(float slowedSpeed, SceneObject owner) => (effectSpeed, mainPlayer) = (slowedSpeed, owner);

    protected override void OnWake()
    {
        emitter = Object.Require<ParticleEmitter>();
        Enabled = Authority.Holds;
    }

    protected override void OnDisable() => patches.Clear();

    protected override void OnPhysicsStep()
    {
        while (patches.Count > 0 && patches.Peek().MeltsAt <= Time.Now) patches.Dequeue();
        // Lifetime.Max is read as each patch is laid, so the 5 + 3 seconds that ObstacleBoostSlow
        // sets make it melt after 8.
        if (emitter.IsEmitting && (patches.Count == 0 || Vector3.Distance(lastPatch, Transform.Position) >= PatchSpacing))
            patches.Enqueue((lastPatch = Transform.Position, Time.Now + emitter.Effect.Lifetime.Max));
        if (patches.Count > 0) SlowRacersOnIce();
    }

    private void SlowRacersOnIce()
    {
        var extent = Bounds.Empty;
        foreach (var patch in patches) extent = extent.Including(patch.Position);
        // Half the box's diagonal reaches the farthest patch centre and PatchRadius its edge: two
        // patches 6 apart give 3 + 1 = 4. The sphere also takes in bare ground, hence IsOnIce.
        foreach (var racer in search.Within(extent.Center, extent.Size.Length() / 2 + PatchRadius))
            if (racer.Object != mainPlayer && IsOnIce(racer.Transform.Position)) racer.SetSlowByBoost(SlowSeconds, effectSpeed);
    }

    private bool IsOnIce(Vector3 feet)
    {
        foreach (var patch in patches)
            if (Vector3.DistanceSquared(patch.Position, feet) < PatchRadius * PatchRadius) return true;
        return false;
    }
}
