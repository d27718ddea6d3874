namespace Zor.Tools.Tours;

/// <summary>A racer close up, with the stick and each of its effects.</summary>
internal sealed class RacersTour : ITour
{
    private static readonly Mesh Slab = new(b => b.Box(Vector3.Zero, new Vector3(40, 4, 220), 0.3f));

    public void Run(Tour tour)
    {
        var yard = new RacerYard(tour.World);
        var paint = new Material { Color = Theme.Grape.Lighter(0.2f), Pattern = SurfacePattern.Checks, Tiling = new(0.25f) };
        yard.Floor(-20, 200).Object.Add(new MeshRenderer(Slab, paint));
        var racer = yard.Racer();
        var rival = yard.Racer(new Vector3(1.6f, 0, 9), Define.ID_BOT);
        rival.SetPlayerName("Brave Otter Kzep");
        yard.Camera.Object.Add(new Chase(racer.Transform));
        tour.Sim.Step();
        racer.SetPlayerName("Sunny Panda Abcd");
        racer.StartMovement();

        var finger = new ScriptedPlayer(tour.Sim);
        finger.Drag(tour.World.Screen.Size * new Vector2(0.5f, 0.85f), new Vector2(0, -150), release: false);
        Show("run", 0.6f, () => { });
        finger.Release();
        Show("jump", 0.25f, () => racer.Jump(null, 700));
        Show("landing", 0.14f, () => tour.Sim.RunUntil(() => racer.mState != PLAYER_STATE.JUMP));
        Show("checkpoint", 0.3f, () => racer.SetActiveVfx(VFX_NAME.HIT_CHECKPOINT, true), settle: 1.2f);
        Show("bump", 0.1f, () => racer.SetActiveVfx(VFX_NAME.HIT_PLAYER, true), settle: 1);
        Show("ragdoll", 0.25f, () => racer.ToggleRagdoll(new Vector3(-12, 0, 4)));
        Show("lying", 0.9f, () => { });
        Show("getting-up", 0.15f, () => tour.Sim.RunUntil(() => !racer.IsRagdollPlaying()), settle: 1);
        Show("respawn", 0.2f, racer.DeadAndRespawn, settle: 1.2f);
        GameManager.Instance.season = SEASON.QUIRB;
        Show("frozen", 0.6f, () => racer.SetSlowByBoost(1, 2), settle: 1.6f);
        Show("bomb-near", 0.7f, racer.PlayVFXInRange);
        racer.StopVFXInRange();
        Show("mascot", 0.7f, () => racer.ChangeMascot(1, 3));

        void Show(string name, float after, Action happen, float settle = 0)
        {
            happen();
            tour.Watch(after);
            tour.Snap(name);
            tour.Watch(settle);
        }
    }

    private sealed class Chase(Transform target) : Component
    {
        protected override void OnLateFrame()
        {
            var ground = target.DrawnPosition.Flat;
            Transform.Position = ground + new Vector3(0, 5, -7);
            Transform.LookAt(ground + Vector3.Up * 1.2f);
        }
    }
}
