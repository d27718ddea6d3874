/*
 * Covers what blows, ragdolls, magnets, slows and the mascot do to a racer, and how control comes
 * back afterwards. SoloRacerFixture supplies the player, the yard and the simulation; a test lays
 * its floor, applies an effect directly on the player and runs the clock past its end. Assertions
 * look both at the effect while it lasts and at what it leaves behind in speed, state and
 * position. Some tests use a second racer or a bot, since these take part in the same rules.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Tests.Race.Characters;

public sealed class HitTests : SoloRacerFixture
{
    private static readonly Vector3 Blow = new(10, 0, 0);

    [Fact]
    public void AKnockBackTakesControlForAMomentAndIgnoresASecondHit()
    {
        Yard.Floor();
        Yard.Steer(Key.Up);
        Sim.Run(1);
        Player.HitPlayer(Blow, 0.2f);
        // The opposite blow comes while the first is in force. If it counted, the racer would not
        // end up on the positive side of X.
        Player.HitPlayer(-Blow, 0.2f);
        var hitAt = Feet;
        Assert.Equal(0.5f, Sim.RunUntil(() => !Player.IsInTrigger()), 0.05f);
        // Ten metres a second for 0.2 s makes about 2 m. Control returns later, after half a
        // second.
        Assert.InRange(Feet.X, 1, 2.2f);
        // The Up key is still held, yet Z does not change: steering is ignored during the
        // knock-back.
        Assert.Equal(hitAt.Z, Feet.Z, 0.01f);
        Sim.Step(3);
        // The held key takes effect again without being pressed anew.
        Assert.Equal(WALK, Player.mState);
    }

    [Fact]
    public void TheFasterRacerBowlsTheSlowerOneOver()
    {
        Yard.Floor();
        var other = Yard.Racer(new Vector3(0, 0, 8));
        Sim.Step();
        other.SetState(IDLE);
        Yard.Steer(Key.Up);
        Sim.RunUntil(other.IsStunning, limit: 2);
        Assert.False(Player.IsStunning());
        // Faster than the bowler's 7 m/s, and no more than 1.1 times that.
        Assert.InRange(other.rb.Velocity.Z, 7, 7.7f);
        Assert.True(Shows(VFX_NAME.HIT_PLAYER));
        // The stun lasts about half a second: still on at 0.45 s, gone by 0.55 s.
        Sim.Run(0.45f);
        Assert.False(other.CanMove());
        Sim.RunUntil(other.CanMove, limit: 0.1f);
    }

    /// <param name="upBy">A doll lies for a second and then gets up once it has lain still for half a second, which a hard blow
    /// puts off a little.</param>
    [Theory]
    [InlineData(10, 1.6f)]
    [InlineData(20, 1.6f)]
    [InlineData(30, 1.8f)]
    public void ARagdollFliesSettlesGetsUpAndRunsOn(float force, float upBy)
    {
        Yard.Floor();
        var thrown = Sim.World.Time.Now;
        Player.ToggleRagdoll(Vector3.Forward * force);
        Sim.Step(5);
        // A second throw while the doll is flying must be ignored; obeyed, it would spoil the
        // forward distance checked below.
        Player.ToggleRagdoll(Vector3.Back * force);
        var hips = Sim.World.Find<RagdollPartScript>()!.Transform;
        Sim.RunUntil(() => !Player.IsRagdollPlaying());
        Assert.InRange(Sim.World.Time.Now - thrown, 1.5f, upBy);
        // An Up.Y within 0.6 of zero puts the hips more than 53 degrees off vertical, so the doll
        // is lying down, whichever side is up.
        Assert.InRange(hips.Up.Y, -0.6f, 0.6f);
        // The distance grows with the force: 2 to 6 m for 10, and 6 to 18 m for 30.
        Assert.InRange(Feet.Z, force * 0.2f, force * 0.6f);
        Assert.Equal(0, Feet.Y, 0.02f);
        Assert.StartsWith("Trigger_Getup", Player.LastTrigger);

        var up = Feet;
        Yard.Steer(Key.Up);
        Sim.Run(1);
        Assert.True(Feet.Z > up.Z + 4);
        Assert.Equal("Walking", Player.animator!.StateName());
    }

    [Fact]
    public void ARagdollThrownOffTheCourseRespawnsEvenAsTheMascot()
    {
        // The floor ends at Z 2, well short of where a force of 20 carries a doll.
        Yard.Floor(toZ: 2);
        Player.ToggleRagdoll(Vector3.Forward * 20);
        // The mascot would last 30 s, far longer than the test, so the respawn has to work while
        // it is on.
        Player.ChangeMascot(30, 3);
        Sim.RunUntil(() => Shows(VFX_NAME.RESPAWN), limit: 3);
        Sim.Run(2);
        Assert.Equal((IDLE, false), (Player.mState, Player.IsRagdollPlaying()));
        Assert.Equal(0, Feet.Length(), 1.1f);
    }

    [Theory]
    [InlineData(Layers.Ground, false)]
    [InlineData(Layers.Obstacle, true)]
    public void ABotGetsUpOnTheGroundAndRespawnsFromAnywhereElse(int surface, bool respawns)
    {
        Yard.Floor(toZ: 6);
        // The bot starts at Z 4 and is thrown onto this second floor, whose layer alone differs
        // between the two cases.
        Yard.Floor(fromZ: 6, layer: surface);
        Yard.Floor(top: -10);
        new SceneObject("Navigation").Add(new NavMeshBuilderManager { BoundsSize = new Vector3(60) });
        var bot = Yard.Racer(new Vector3(5, 0, 4), Define.ID_BOT);
        Sim.Step();
        bot.StartMovement();
        bot.ToggleRagdoll(Vector3.Forward * 20);
        Assert.False(bot.IsFree());
        Sim.RunUntil(bot.IsFree, limit: 4);
        // A Z below 6 means that the bot is back on the first floor, so it respawned instead of
        // getting up where it lay.
        Assert.Equal((respawns, false), (bot.Transform.Position.Z < 6, bot.IsRagdollPlaying()));
    }

    [Fact]
    public void ATurntableCarriesARagdollRoundAndLetsGoOfARacerWhoWalksOff()
    {
        // The floor begins half a metre inside the table's radius of 7, so the racer can walk
        // across the edge.
        Yard.Floor(fromZ: 6.5f);
        Course.CourseFixture.Place(new TurntableObject { Speed = 90, Radius = 7 });
        Player.Transform.Position = new Vector3(0, 0.06f, -4);
        Sim.RunUntil(Player.IsOnRotatorPlatform, limit: 1);
        Player.ToggleRagdoll(Vector3.Forward);
        Sim.RunUntil(() => !Player.IsRagdollPlaying());
        // The push was along Z alone, so the sideways shift comes from the turning table.
        Assert.InRange(Feet.X, -5, -2.5f);

        Yard.Steer(Key.Up);
        Sim.RunUntil(() => Feet.Z > 9, limit: 4);
        Assert.False(Player.IsOnRotatorPlatform());
    }

    [Fact]
    public void AShieldKeepsEverythingOffButAForcedHit()
    {
        Yard.Floor();
        // The shield outlasts the test, which runs no simulated time: the assertions see what the
        // calls do at once.
        Player.SetShieldBoost(10);
        Player.HitPlayer(Blow, 0.2f);
        Player.ToggleRagdoll(Blow);
        Player.SetSlowByTrap(5, 2);
        Player.SetSlowByBoost(5, 2);
        Player.ChangeMascot(5, 2);
        Player.UniversalGravitation2(Blow, "Magnet", 5);
        Player.PlayVFXInRange();
        Player.SetBlastExplode();
        // The slows and the mascot would change the speed, so an unchanged speed shows that they
        // were turned away.
        Assert.Equal((Player.orgSpeed, Vector3.Zero), (Player.speed, Feet));
        Assert.False(Player.IsInTrigger() || Player.isMascot || Player.IsInMagnet() || Shows(VFX_NAME.RANGE_WARNING));
        Player.HitPlayer(Blow, 0.2f, forced: true);
        Assert.True(Player.IsStunning());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMagnetHoldsUntilItsTimeIsUpOrTheRacerRespawns(bool respawns)
    {
        Yard.Floor();
        var magnet = new Vector3(6, 0, 20);
        Player.Transform.Position = new Vector3(3, 0, 20);
        // Left leads away from the magnet, so the racer is walking against the pull while it
        // holds.
        Yard.Steer(Key.Left);
        Sim.Run(0.3f);
        Player.UniversalGravitation2(magnet, "Magnet", 3);
        Sim.Run(2);
        Assert.Equal(0, Vector3.Distance(magnet, Feet), 0.1f);
        Yard.Steer();
        if (respawns) Player.DeadAndRespawn();
        // This brings the total to 3.1 s, just past the magnet's three. Whether or not a respawn
        // came first, the hold and its effect on speed must be gone by then.
        Sim.Run(1.1f);
        Assert.Equal((false, Player.orgSpeed), (Player.IsTrapped("Magnet"), Player.speed));
        Assert.Equal(respawns ? 0 : 20, Feet.Z, 1.1f);
    }

    [Fact]
    public void SlowsAndTheMascotRunTheirTimeAndLeaveNoTrace()
    {
        Yard.Floor();
        GameManager.Instance.season = SEASON.QUIRB;
        var figure = Player.Get<Figure>()!;
        Player.SetSlowByBoost(1, 2);
        Player.SetSlowByTrap(9, 1);
        Assert.Equal((2, 0.5f, true, true), (Player.speed, Player.animator!.Speed, figure.Frosted, Shows(VFX_NAME.DEBUFF_SLOW)));
        // The second argument is the duration, so the longer slow ends after 2 s. The trap's 9
        // cannot be a time, or the racer would still be slow here.
        Sim.Run(2.1f);
        Assert.Equal((7, 1, false, false), (Player.speed, Player.animator.Speed, figure.Frosted, Shows(VFX_NAME.DEBUFF_SLOW)));

        Player.ChangeMascot(1, 3);
        Yard.Steer(Key.Up);
        Sim.Run(0.8f);
        var mascot = Player.playerParts.MascotObj!;
        Assert.Equal((false, "Walking"), (figure.Rig.IsActive, mascot.Require<Animator>().StateName()));
        // For the mascot the order is the other way round: one second at a speed of 3. At 1.1 s
        // the figure is back.
        Assert.Equal(3, Player.rb.Velocity.Z, 0.01f);
        Sim.Run(0.3f);
        Assert.Equal((true, false, 7), (figure.Rig.IsActive, mascot.IsActive, Player.speed));
    }

    [Fact]
    public void TheMascotTakesATriggerThatTheRacerAlreadyHolds()
    {
        Yard.Floor();
        Player.ChangeMascot(1, 3);
        Sim.Run(0.2f);
        var mascotAnimator = Player.playerParts.MascotObj!.Require<Animator>();
        Player.PlayActAnimation(GenericCharacter.walkingTrigger);
        Sim.Run(0.2f);
        // This puts the mascot in Idle behind the racer's back, so the racer still has walking as
        // its last trigger. Asking for walking again must reach the mascot even though nothing
        // changes for the racer.
        mascotAnimator.Play("Idle");
        Player.PlayActAnimation(GenericCharacter.walkingTrigger);
        Sim.Run(0.2f);
        Assert.Equal(("Walking", GenericCharacter.walkingTrigger), (mascotAnimator.StateName(), Player.LastTrigger));
    }
}
