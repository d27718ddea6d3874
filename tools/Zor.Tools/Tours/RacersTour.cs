/*
 * Puts a racer in an empty yard and photographs its moves and effects one after another, with a
 * camera that follows it. Show triggers something, lets time pass, takes the picture and then
 * waits for the effect to fade. The steps build on each other: the landing needs the jump before
 * it, and lying and getting up need the ragdoll. At the end LineUp surrounds the racer with bots,
 * on foot and then in cars.
 */
namespace Zor.Tools.Tours;

/// <summary>A racer close up, with the stick and each of its effects.</summary>
internal sealed class RacersTour : ITour
{
    private static readonly Mesh Slab = new(b => b.Box(Vector3.Zero, new Vector3(40, 4, 20)));

    public void Run(Tour tour)
    {
        var yard = new RacerYard(tour.World);
        var paint = new Material { Color = Theme.Grape.Lighter(0.2f), Pattern = SurfacePattern.Checks, Tiling = new(0.25f) };
        // Ten floor pieces of 20 units each cover z from -20 to 180, which leaves room for the
        // cars placed around z = 100.
        for (var z = -20; z < 180; z += 20) yard.Floor(z, z + 20).Object.Add(new MeshRenderer(Slab, paint));
        var racer = yard.Racer();
        var rival = yard.Racer(new Vector3(1.6f, 0, 9), Define.ID_BOT);
        rival.SetActivePlayerName(true);
        rival.SetPlayerName("Brave Otter Kzep");
        var chase = yard.Camera.Object.Add(new Chase(racer.Transform));
        tour.Sim.Step();
        racer.SetPlayerName("Sunny Panda Abcd");
        racer.StartMovement();

        var finger = new ScriptedPlayer(tour.Sim);
        // The finger stays down so that the stick is visible in the running picture, and is lifted
        // before the jump.
        finger.Drag(tour.World.Screen.Size * new Vector2(0.5f, 0.85f), new Vector2(0, -150), release: false);
        Show("run", 0.6f, () => { });
        finger.Release();
        Show("jump", 0.25f, () => racer.Jump(null, 700));
        // The action itself waits for the jump to end, so the 0.14 seconds count from touchdown.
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
        // This effect is switched off by hand, so that it does not show in the mascot picture.
        racer.StopVFXInRange();
        Show("mascot", 0.7f, () => racer.ChangeMascot(1, 3), settle: 1);

        // The camera goes higher and further back than its usual 5 and 7 units, to fit three rows
        // of bots.
        chase.Offset = new Vector3(0, 8, -11);
        Show("crowd", 0.2f, () => LineUp(yard, Define.ID_BOT, racer.Transform.Position));
        // The racer moves away from the first crowd, so the cars have a clear stretch of floor.
        racer.Transform.Position = new Vector3(0, 0, 100);
        Show("cars", 1.2f, () => LineUp(yard, Define.ID_BOT_CAR, racer.Transform.Position));

        void Show(string name, float after, Action happen, float settle = 0)
        {
            happen();
            tour.Watch(after);
            tour.Snap(name);
            tour.Watch(settle);
        }
    }

    private static void LineUp(RacerYard yard, string id, Vector3 player)
    {
        for (var i = 0; i < 11; i++)
        {
            // Four bots stand in a row at x = -3.6, -1.2, 1.2 and 3.6, and the rows are 3 units
            // apart. Bot 10 gets 10 % 4 = 2, so x = 1.2, and 10 / 4 = 2, so z = 9; the last row
            // has three.
            var bot = (BotController)yard.Racer(player + new Vector3(i % 4 * 2.4f - 3.6f, 0, 3 + i / 4 * 3), id);
            bot.SetCustomStr(CharUI.RandomizeCustomStr(addSeasonal: false));
        }
    }

    private sealed class Chase(Transform target) : Component
    {
        public Vector3 Offset { get; set; } = new(0, 5, -7);

        /// <summary>
        /// The camera moves late in the frame, after the racer has moved. It follows the ground
        /// position alone, so a jump lifts the racer in the picture and not the camera.
        /// </summary>
        protected override void OnLateFrame()
        {
            var ground = target.DrawnPosition.Flat;
            Transform.Position = ground + Offset;
            Transform.LookAt(ground + Vector3.Up * 1.2f);
        }
    }
}
