/*
 * Builds object trees in code for balls, trap boxes and carried boosts, each from a method that
 * returns a new root. Install ties the two balls and four boosts to paths in a world's template
 * registry, so it must run before that world can make them by path. The trap boxes are not
 * registered there but offered as a list of makers. Trap builds what the four boxes share and
 * leaves the rest to a callback, while AddExplosion serves both the Kaboom and the blast boost.
 */
using static Zor.Game.Course.Placing.CourseKit;

namespace Zor.Game.Course;

/// <summary>What course objects make while a race runs: balls, the insides of trap boxes, and the boosts that racers carry.</summary>
public static class CourseTemplates
{
    public const string CannonBall = "Course/CannonBall";
    public const string FloatingBall = "Course/FloatingBall";

    /// <summary>
    /// Sizes the trigger of each trap as well as the whirlpool and rink meshes, so what is drawn
    /// keeps to the area that acts.
    /// </summary>
    private const float TrapRadius = 3;

    // Boosts hang under a racer, so these are in its own units.
    private const float BlastRadius = 3.2f;
    private const float ShieldRadius = 1.5f;
    private const float Waist = 1;

    /// <summary>
    /// These three meshes are built once and shared by the objects that show them, so changing one
    /// in place would change it for them all.
    /// </summary>
    private static readonly Mesh BlastRing = BoostArt.RangeRing(BlastRadius);
    private static readonly Mesh Whirlpool = TrapArt.Whirlpool(TrapRadius);
    private static readonly Mesh Rink = TrapArt.Rink(TrapRadius);

    /// <summary>In the order of <see cref="TRAP_TYPE"/>.</summary>
    public static IReadOnlyList<Template> TrapBoxes { get; } = [KaboomBox, MagnetBox, FrostBox, MascotBox];

    public static void Install(World world)
    {
        // What is registered is a maker, not an object: nothing is built until a template is asked
        // for.
        world.Templates.Register(CannonBall, () => Ball(floating: false));
        world.Templates.Register(FloatingBall, () => Ball(floating: true));
        // The null-forgiving marks rest on PathOf having a path for each of these four boosts; a
        // boost type without one must not be registered this way.
        world.Templates.Register(PlayerVfx.PathOf(BOOST_TYPE.SPEED_GATE)!, SpeedBoost);
        world.Templates.Register(PlayerVfx.PathOf(BOOST_TYPE.SLOW_GATE)!, SlowBoost);
        world.Templates.Register(PlayerVfx.PathOf(BOOST_TYPE.BLAST_GATE)!, BlastBoost);
        world.Templates.Register(PlayerVfx.PathOf(BOOST_TYPE.SHIELD_GATE)!, ShieldBoost);
    }

    /// <summary>
    /// Returns the model's own object, not the parent. The shadow hangs under it, so hiding or
    /// moving the returned box takes the shadow along.
    /// </summary>
    internal static SceneObject AddClosedBox(SceneObject parent)
    {
        var box = parent.AddModel("Closed box", TrapArt.Box, Toybox.Plastic).Object;
        box.AddAt("Shadow", Vector3.Up * 0.5f).Add(new BlobShadow(1.5f));
        box.Add(new SpringUp());
        return box;
    }

    private static SceneObject Ball(bool floating)
    {
        var ball = new SceneObject("Ball") { Layer = floating ? Layers.FloatingBall : Layers.CannonBall };
        // The scale sits on the root, so the model below it grows too: a floating ball is drawn
        // 2.5 times as large as a cannon ball from the same mesh.
        ball.Transform.LocalScale = new Vector3(floating ? 2.5f : 1);
        var model = ball.AddModel("Model", CannonArt.Ball, Toybox.Plastic);
        model.Object.Add(new BlobShadow(0.6f));
        ball.Add(new SphereCollider { Radius = 0.5f });
        ball.Add(new RigidBody { Mass = floating ? 300 : 40 });
        ball.Add(Knock(floating ? BOUNCING_TYPE.FLOATING_BALL : BOUNCING_TYPE.NORMAL_BALL, 10));
        ball.Add<AudioSource>();
        ball.Add(new ObstacleCannonBall
        {
            IsFloating = floating,
            meshRenderer = model,
            vfxDeactive = ball.AddIdleEffect(CourseEffects.Scraps with { Spread = 180, Speed = (2, 4), Burst = 24 }),
            sfxBounceList = [Sound("sfx_ball_bounce_low"), Sound("sfx_ball_bounce_high")],
            sfxExplodeList = [Sound("sfx_ball_pop_low"), Sound("sfx_ball_pop_high")],
            sfxBounceShield = Sound("sfx_ball_shield"),
        });
        return ball;
    }

    /// <summary>
    /// The bomb belongs to the opening and the explosion to the living effect, so each shows only
    /// while its own holder is active.
    /// </summary>
    private static SceneObject KaboomBox() => Trap(new Kaboom { crumbs = CourseEffects.Crumbs }, "sfx_trap_kaboom", (opening, living) =>
    {
        opening.AddModel("Bomb", TrapArt.Bomb, Toybox.Plastic).Object.Add(new SpringUp());
        AddExplosion(living);
    });

    private static SceneObject MagnetBox() => Trap(new Magnet(), "sfx_trap_magnet", (opening, living) =>
    {
        var magnet = opening.AddModel("Magnet", TrapArt.Horseshoe, Toybox.Plastic, Vector3.Up * 4.2f).Object;
        magnet.Add(new SpringUp());
        magnet.Add<Rotate>();
        var pool = living.AddModel("Whirlpool", Whirlpool, Toybox.Light, Toybox.Painted * 2).Object;
        pool.Add(new SpringUp());
        pool.Add(new Spinner { rotationSpeed = -5 });
        living.AddEffect(CourseEffects.Inrush, Vector3.Up * 0.2f);
    });

    /// <summary>
    /// Nothing is added to the opening here, which still has the scraps that Trap gives every box.
    /// </summary>
    private static SceneObject FrostBox() => Trap(new Frost(), "sfx_trap_frost", (_, living) =>
    {
        living.AddModel("Rink", Rink).Object.Add(new SpringUp());
        living.AddEffect(CourseEffects.Snowfall);
    });

    private static SceneObject MascotBox() => Trap(new Mascot(), "sfx_trap_mascot", (opening, _) =>
    {
        opening.AddModel("Eggshell", TrapArt.Eggshell, Toybox.Plastic).Object.Add(new SpringUp());
        opening.AddEffect(CourseEffects.Feathers, Vector3.Up);
    });

    /// <summary>
    /// The dress callback receives the opening holder first and the living holder second; swapping
    /// them would show each part in the wrong phase.
    /// </summary>
    private static SceneObject Trap(BaseBox inside, string sound, Action<SceneObject, SceneObject> dress)
    {
        var trap = new SceneObject(inside.boxType.ToString()) { new SphereCollider { Radius = TrapRadius, IsTrigger = true } };
        trap.Add<AudioSource>();
        // Both holders start inactive, so that nothing put in them shows or plays until its holder
        // is switched on.
        inside.triggerEffect = new SceneObject("Opening", trap) { ActiveSelf = false };
        inside.livingEffect = new SceneObject("Living", trap) { ActiveSelf = false };
        (inside.sFXHitTrapbox, inside.sfxTriggerTrapbox) = (Sound("sfx_trap_open"), Sound(sound));
        inside.triggerEffect.AddEffect(CourseEffects.Scraps, Vector3.Up);
        dress(inside.triggerEffect, inside.livingEffect);
        // The box component goes on last, when its sounds, both holders and their contents, the
        // trigger and the audio source are all in place.
        trap.Add(inside);
        return trap;
    }

    private static void AddExplosion(SceneObject parent)
    {
        parent.AddEffect(CourseEffects.Fireball, Vector3.Up);
        parent.AddEffect(CourseEffects.Stars, Vector3.Up);
        parent.AddEffect(CourseEffects.Shockwave, Vector3.Up * 0.2f);
    }

    private static SceneObject SpeedBoost()
    {
        var boost = new SceneObject("Speed boost");
        boost.Add(new ObstacleBoostSpeed
        {
            vfxBoostSpeed = boost.AddIdleEffect(CourseEffects.SpeedLines, Vector3.Up * Waist),
            rendererBoostList = [AddStreak(-0.4f), AddStreak(0.4f)],
        });
        return boost;

        Trail AddStreak(float x) =>
            boost.AddAt("Streak", new Vector3(x, 0.35f, 0)).Add(new Trail { Color = Theme.Sun, Width = 0.55f, Seconds = 0.5f });
    }

    private static SceneObject SlowBoost()
    {
        var boost = new SceneObject("Slow boost");
        var ice = boost.AddIdleEffect(CourseEffects.IcePatches, Vector3.Up * 0.08f);
        // The ice trail is added to the object of the ice effect rather than to the boost's root,
        // so it shares that object's place just above the ground.
        boost.Add(new ObstacleBoostSlow { vfxBoostSlow = ice, iceTrail = ice.Object.Add<IceTrail>() });
        return boost;
    }

    private static SceneObject BlastBoost()
    {
        var boost = new SceneObject("Blast boost") { Tag = Tags.BoostBlast, Layer = Layers.BoostField };
        // The armed bomb is active from the start and the explosion is not. They are separate
        // children, so that one can be switched off as the other is switched on.
        var bomb = new SceneObject("Armed", boost) { new SpringUp() };
        bomb.AddModel("Range", BlastRing, Toybox.Light, Toybox.Painted * 3);
        var held = bomb.AddModel("Bomb", BoostArt.Bomb, Toybox.Plastic, new Vector3(0.95f, 1.9f, 0)).Object;
        held.Add(new Pulse(0.25f, 0.5f));
        held.AddEffect(CourseEffects.Sparks, new Vector3(0.2f, 0.7f, 0));
        var explosion = new SceneObject("Explosion", boost) { ActiveSelf = false };
        AddExplosion(explosion);
        // Uses the radius that the range ring was drawn with, so the ring shows how far the
        // trigger reaches: 3.2 in the racer's units.
        boost.Add(new SphereCollider { Radius = BlastRadius, IsTrigger = true });
        boost.Add(new ObstacleBoostBlast { vfxBoostBlast = bomb, vfxBoostBlastExplode = explosion });
        return boost;
    }

    private static SceneObject ShieldBoost()
    {
        var boost = new SceneObject("Shield boost") { Tag = Tags.BoostShield, Layer = Layers.BoostField };
        // The root itself is raised, unlike in the other boosts, so the trigger and bubble are
        // centred on the waist. With a radius of 1.5 around a height of 1, the trigger spans
        // heights from -0.5 to 2.5.
        boost.Transform.LocalPosition = Vector3.Up * Waist;
        boost.Add(new SphereCollider { Radius = ShieldRadius, IsTrigger = true });
        var bubble = boost.AddModel("Bubble", BoostArt.Bubble, Toybox.Marking).Object;
        // The halo hangs under the bubble, so whatever is done to the bubble's transform, which
        // the shield component is given, carries the halo with it.
        bubble.AddModel("Halo", BoostArt.Halo).Object.Add<Rotate>();
        boost.Add(new ObstacleBoostShield { bubble = bubble.Transform, vfxBoostShield = boost.AddIdleEffect(CourseEffects.Twinkle) });
        return boost;
    }
}
